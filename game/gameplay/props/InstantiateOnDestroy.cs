/// <summary>Leaves other objects behind when its own is destroyed: a bomb's blast, a rock's shards.</summary>
public class InstantiateOnDestroy : ModelBehaviour<PowerUp>
{
    public class TemplateObject
    {
        public PrefabTemplate template = new();
        public bool transmitVelocity;
        public Body? referenceRgbd;
    }

    public List<TemplateObject> templates = [];

    protected override void OnDestroyed()
    {
        // Otherwise a bomb still ticking at the finish would go off in the next screen.
        if (Scenes.IsUnloading || Platform.IsQuitting)
            return;
        foreach (var entry in templates)
            Spawn(entry);
    }

    private void Spawn(TemplateObject entry)
    {
        var spawned = entry.template.Instantiate();
        spawned.SetModel(model, isRecursive: true);
        if (!entry.transmitVelocity || entry.referenceRgbd is not { } reference)
            return;
        foreach (var body in spawned.GetAllInChildren<Body>())
            body.Velocity += reference.Velocity;
    }
}
