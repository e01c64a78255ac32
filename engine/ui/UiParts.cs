namespace Zephlings.Engine;

/// <summary>The interface components of one rectangle, looked up once because every frame asks for them.</summary>
internal sealed class UiParts(SceneObject owner)
{
    public Canvas? Canvas { get; } = owner.Get<Canvas>();
    public CanvasGroup? Group { get; } = owner.Get<CanvasGroup>();
    public ClipMask? Mask { get; } = owner.Get<ClipMask>();
    public Graphic? Graphic { get; } = owner.Get<Graphic>();
    public ImageEffect? Effect { get; } = owner.Get<ImageEffect>();
    public LayoutGroup? Layout { get; } = owner.Get<LayoutGroup>();
    public ContentFitter? Fitter { get; } = owner.Get<ContentFitter>();
    public LayoutItem? Item { get; } = owner.Get<LayoutItem>();
}
