namespace fennorak.core;

/// <summary>A reusable physics query that keeps its hits, nearest first, and allocates nothing after its first run.</summary>
public abstract class CastTest
{
    public const int DEFAULT_BUFFER_SIZE = 8;
    public const float DEBUG_DURATION = 1;

    public TriggerPolicy hitTriggers = TriggerPolicy.UseGlobal;

    /// <summary>The most hits one execution can find. Fixed by the first execution.</summary>
    public int bufferSize = DEFAULT_BUFFER_SIZE;
    public bool debug;

    /// <summary>Hits for which this answers true are dropped.</summary>
    [Runtime]
    public Func<CastHit, bool>? excludeCastCondition;

    private readonly List<CastHit> hits = [];
    private IReadOnlyList<CastHit>? hitsRO;
    private CastHit[]? hitsArray;

    public bool HasHit { get; private set; }
    public IReadOnlyList<CastHit> Hits => hitsRO ??= hits.AsReadOnly();

    /// <summary>The nearest hit; all zero when there is none.</summary>
    public CastHit Hit => hits.First();

    protected CastHit[] HitsArray => hitsArray ??= new CastHit[bufferSize];

    public virtual void Execute()
    {
        hits.Clear();
        var count = DoExecute();
        foreach (var hit in HitsArray.AsSpan(0, count))
        {
            if (excludeCastCondition?.Invoke(hit) != true)
                InsertByDistance(hit);
        }

        HasHit = hits.Count > 0;
        if (HasHit)
            OnHit();
        if (debug)
            DrawDebug();
    }

    public void DrawGizmo()
    {
        var color = Gizmos.Color;
        DrawCastGizmo();
        DrawHitPointsGizmos();
        Gizmos.Color = color;
    }

    /// <summary>Casts into <see cref="HitsArray"/> and returns the number of results.</summary>
    protected abstract int DoExecute();

    protected abstract void OnHit();

    protected abstract void DrawDebug();

    protected abstract void DrawCastGizmo();

    protected void DrawHitPointsGizmos()
    {
        foreach (var hit in hits)
        {
            Gizmos.Color = hit.Collider.IsTrigger ? HtmlColors.red_firebrick : HtmlColors.red;
            GizmosExtensions.DrawSphere(hit.Point, 0.1f);
            GizmosExtensions.DrawCircle(hit.Point, 0.3f, hit.Normal);
            GizmosExtensions.DrawVector(hit.Point, hit.Normal / 2);
        }
    }

    private void InsertByDistance(CastHit hit)
    {
        var index = 0;
        while (index < hits.Count && hits[index].Distance < hit.Distance)
            index++;
        hits.Insert(index, hit);
    }
}
