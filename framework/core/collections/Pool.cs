namespace fennorak.core;

/// <summary>Keeps inactive copies of a template for reuse. Items that are handed out are not tracked.</summary>
public abstract class Pool<MBH> : Component
    where MBH : Component
{
    public MBH? template;
    public int initialCount;
    public bool instanciateAsChild = true;
    public SceneObject? itemsParent;

    private readonly Stack<MBH> pool = new();

    public void SetTemplate(MBH? template) => this.template = template;

    /// <summary>The item released last, else a new copy; null when there is neither an item nor a template.</summary>
    public MBH? GetItem(bool activateGO = true) => DoGetItem(activateGO);

    /// <summary>An item that is released twice is handed out twice.</summary>
    public void ReleaseItem(MBH item)
    {
        item.Owner.SetActive(false);
        pool.Push(item);
    }

    public void FillPool()
    {
        for (var i = 0; i < initialCount && InstanciateTemplate() is { } item; i++)
            pool.Push(item);
    }

    public void ClearPool()
    {
        while (pool.TryPop(out var item))
            Destroy(item.Owner);
    }

    protected override void WhenCreated() => FillPool();

    private MBH? DoGetItem(bool activateGO)
    {
        var item = pool.Count > 0 ? pool.Pop() : InstanciateTemplate();
        if (item.Exists())
            item.Owner.SetActive(activateGO);
        return item;
    }

    private MBH? InstanciateTemplate()
    {
        if (!template.Exists())
            return null;

        var parent = itemsParent.Exists() ? itemsParent : Owner;
        var item = Instantiate(template, instanciateAsChild ? parent : null, keepWorldPose: true);
        item.Owner.SetActive(false);
        return item;
    }
}
