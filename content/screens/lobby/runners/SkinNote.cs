using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>
/// Answers a tap on an outfit not yet owned, which cannot be worn: the button shakes, and a note over the outfits says
/// where such an outfit is found. Lives on the panel that holds the outfit buttons.
/// </summary>
public sealed class SkinNote : Component
{
    private const float Seconds = 2.4f;

    public SceneObject note = null!;
    public TextView text = null!;

    /// <summary>What to say of an outfit, and of the plain look of a runner not yet found.</summary>
    public string outfitKey = "";
    public string runnerKey = "";

    private UiRect? shaking;
    private float time = Seconds;

    public void Show(Skin skin, UiRect button)
    {
        var isPlain = Settings.Get<Characters>().GetFromSkin(skin)?.skins.FirstOrDefault() == skin;
        text.Text = Localization.Translation[isPlain ? runnerKey : outfitKey];
        Stop();
        (shaking, time) = (button, 0);
        note.SetActive(true);
        Sounds.Refuse.Play();
    }

    protected override void WhenCreated() => note.SetActive(false);

    protected override void WhenDisabled()
    {
        Stop();
        time = Seconds;
        note.SetActive(false);
    }

    protected override void AfterFrame()
    {
        if (time >= Seconds)
            return;
        time += Clock.UnscaledDelta;
        if (shaking.Exists())
            shaking.LocalEulerAngles = RefusalShake.Tilt(time);
        if (time >= Seconds)
            note.SetActive(false);
    }

    private void Stop()
    {
        if (shaking.Exists())
            shaking.LocalEulerAngles = Vector3.Zero;
    }
}
