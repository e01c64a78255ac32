/// <summary>The root of a stretch of track: it sits at the entry and faces along the track.</summary>
public class LevelPatternBehaviour : ModelBehaviour<LevelPattern>
{
    public float length;
    public LevelPoint start = null!;
    public LevelPoint end = null!;

    public float Length => length;
    public LevelPoint Start => start;
    public LevelPoint End => end;

    public override void DrawGizmosSelected() => GizmosExtensions.DrawRectXZ(Owner, new Rect(-100, 0, 200, length));
}
