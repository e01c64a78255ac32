/*
 * Redraws the button each frame from the power-up that the model holds, and plays a sound and a
 * burst of rings when it becomes active. A pickup arms trackActivation through OnCollect; the
 * first frame that finds the power-up active disarms it and calls OnActivate. The rings are hidden
 * again by StopOnActivate, which OnActivate schedules and a new pickup calls early.
 */
using fennorak.modules.sound;

/// <summary>The on-screen button that shows the human's power-up, its charge and its remaining uses.</summary>
public class PowerupButton : ModelBehaviour<CharacterGameState>
{
    private const float RingInterval = 0.1f;
    private const float RingFade = 0.2f;

    public Button? button;
    public Image disabledImage = null!;
    public SceneObject activationParent = null!;
    public Image activationBackground = null!;
    public Image activationFill = null!;
    public SceneObject activeBackgroundParent = null!;
    public Image powerUpBackground = null!;
    public Image powerUpIcon = null!;
    public Sound? activatedSound;

    /// <summary>Rings that spread out when the power-up becomes ready.</summary>
    public Image[] onActivateImages = [];
    public SceneObject countParent = null!;
    public Image countBackground = null!;
    public TextView countText = null!;

    private ImageEffect? powerUpIconEffect;
    private ImageEffect? countBackgroundEffect;
    /// <summary>
    /// True from the pickup of an inactive power-up until the frame that finds it active, so the
    /// rings play once for each pickup. One that is already active when collected plays none.
    /// </summary>
    private bool trackActivation;
    /// <summary>
    /// The number last written to countText, so that the text is rebuilt on a change and not at
    /// each frame.
    /// </summary>
    private int shownCount;

    public void OnCollect()
    {
        StopOnActivate();
        trackActivation = model.powerUp is { IsActive: false };
        // A pickup during an earlier punch would otherwise start from a stretched scale.
        activationParent.KillTweens();
        activationParent.LocalScale = Vector3.One;
        activationParent.PunchScale(Vector3.One * 0.2f, 0.3f, 1, 1);
    }

    /// <summary>Nothing to do: the next frame finds the hands empty.</summary>
    public void OnRemove() { }

    public void OnActivate()
    {
        StopAllRoutines();
        activatedSound?.Play();
        // Long enough for the last ring to fade. With three rings it is 0.1 * 3 + 0.4 = 0.7
        // seconds: the last one starts at 0.2, begins to fade at 0.4 and is gone at 0.6.
        var duration = RingInterval * onActivateImages.Length + 0.4f;
        for (var i = 0; i < onActivateImages.Length; i++)
        {
            var ring = onActivateImages[i];
            ring.Enabled = true;
            ring.Color = ring.Color.WithAlpha(1);
            Tween.KillAll(ring);
            // The scaling runs on the owner and the fade on the ring, so each is stopped
            // separately. StopOnActivate ends just the fade, which can leave a scaling from the
            // previous burst still running here.
            ring.Owner.KillTweens();
            ring.Owner.LocalScale = Vector3.One;
            ring.Owner.TweenScale(4, duration).WithDelay(RingInterval * i);
            ring.TweenFade(0, RingFade).WithDelay(RingInterval * i + RingFade);
        }
        this.DelayInvoke(StopOnActivate, duration);
    }

    public void StopOnActivate()
    {
        foreach (var ring in onActivateImages)
        {
            ring.Enabled = false;
            Tween.KillAll(ring);
        }
    }

    protected override void OnModelSet()
    {
        powerUpIconEffect = powerUpIcon.Owner.Get<ImageEffect>();
        countBackgroundEffect = countBackground.Owner.Get<ImageEffect>();
        StopOnActivate();
        // Shows the new model's state at once.
        EachFrame();
    }

    protected override void OnWireModel()
    {
        model.onCollectPowerUp += OnCollect;
        model.onRemovePowerUp += OnRemove;
    }

    protected override void OnUnwireModel()
    {
        model.onCollectPowerUp -= OnCollect;
        model.onRemovePowerUp -= OnRemove;
    }

    protected override void EachFrame()
    {
        if (model is null)
            return;
        var held = model.powerUp;
        // These switches come before the null return because empty hands must clear the button
        // too: each pattern below is false for null. The count appears from two uses up.
        disabledImage.Owner.SetActive(held is null);
        powerUpIcon.Owner.SetActive(held is not null);
        activationParent.SetActive(held is { IsActive: false });
        activeBackgroundParent.SetActive(held is { IsActive: true });
        countParent.SetActive(held is { RemainingUses: > 1 });
        if (held is null)
            return;

        Show(held);
        if (trackActivation && held.IsActive)
        {
            trackActivation = false;
            OnActivate();
        }
    }

    /// <summary>
    /// A rarity without an icon set clears the three backgrounds, so none is left over from the
    /// previous power-up.
    /// </summary>
    private void Show(PowerUp held)
    {
        var icons = Settings.Get<PowerUps>().GetIconsSet(held.Rarity);
        powerUpIcon.Sprite = held.Icon;
        activationFill.Sprite = icons?.circlefillBackground;
        powerUpBackground.Sprite = icons?.circleBackground;
        countBackground.Sprite = icons?.notificationBackground;
        activationFill.FillAmount = held.ActivationProgress;
        powerUpIconEffect?.Enabled = !held.IsActive;
        countBackgroundEffect?.Enabled = !held.IsActive;
        if (shownCount == held.RemainingUses)
            return;
        shownCount = held.RemainingUses;
        countText.Text = shownCount.ToString();
    }
}
