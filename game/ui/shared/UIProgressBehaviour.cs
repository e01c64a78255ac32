/*
 * Draws a card's level, its card count against the next price, and a fill bar, all through one
 * drawing method. It redraws at once when the model is set or raises its level or card event, and
 * gradually when a caller runs the animation. The animation reads the model's last and current
 * values, so it has to start after the change it is meant to show.
 */
using fennorak.modules.localization;
using fennorak.modules.sound;

/// <summary>A card's level and its cards against the price of the next level.</summary>
public class UIProgressBehaviour : ModelBehaviour<CardProgress>
{
    public TextView currentValue = null!;
    public TextView levelValue = null!;
    public Slider slider = null!;

    /// <summary>Shown while the bar counts up.</summary>
    public Image fillEffect = null!;

    /// <summary>Shown, like the two upgrade backgrounds, while there are enough cards for the next level.</summary>
    public SceneObject? updgradableImage;
    public SceneObject barBackgroundUpgrade = null!;
    public SceneObject barBackground = null!;
    public SceneObject lvlBackgroundUpgrade = null!;
    public SceneObject lvlBackground = null!;
    public string maxLevelKey = "";

    /// <summary>Played at each tick of the count.</summary>
    public Sound? progressSound;

    public void UpdateValues() => Draw(model.Cards, model.Progress);

    /// <summary>Counts from the cards held before the last change to those held now.</summary>
    public async Task Animate(float duration)
    {
        // The first pass has both times at 0, so it draws the old count silently. The final redraw
        // lands on the exact values, since the last frame may stop short of the full duration.
        fillEffect.Owner.SetActive(true);
        var (time, previous) = (0f, 0f);
        do
        {
            UpdateAnimatedValues(Maths.InverseLerp(0, duration, time), Maths.InverseLerp(0, duration, previous));
            (previous, time) = (time, time + Clock.Delta);
            await Wait.NextFrame;
            // The object may be destroyed during the wait, and its views must not be touched after
            // that.
            if (!this.Exists())
                return;
        } while (time <= duration);
        UpdateValues();
        fillEffect.Owner.SetActive(false);
    }

    public void UpdateAnimatedValues(float interpolation, float lastInterpolation)
    {
        if (model.IsMaxLevel)
        {
            UpdateValues();
            return;
        }

        // The sound plays only when the rounded count changes between two frames. Going from 10 to
        // 20 cards, fractions 0.26 and 0.28 both show 13 and stay silent, while 0.36 shows 14 and
        // ticks.
        var shown = CardsAt(interpolation);
        if (shown != CardsAt(lastInterpolation))
            progressSound?.Play();
        Draw(shown, Maths.Lerp(model.LastProgres, model.Progress, interpolation));
    }

    public void CheckUpgradable(bool isUpgradable)
    {
        updgradableImage?.SetActive(isUpgradable);
        barBackgroundUpgrade.SetActive(isUpgradable);
        lvlBackgroundUpgrade.SetActive(isUpgradable);
        barBackground.SetActive(!isUpgradable);
        lvlBackground.SetActive(!isUpgradable);
    }

    protected override void OnModelSet()
    {
        UpdateValues();
        fillEffect.Owner.SetActive(false);
    }

    protected override void OnWireModel()
    {
        model.onLevelUp += UpdateValues;
        model.onCardsUp += UpdateValues;
    }

    protected override void OnUnwireModel()
    {
        model.onLevelUp -= UpdateValues;
        model.onCardsUp -= UpdateValues;
    }

    private int CardsAt(float interpolation) =>
        Maths.RoundToInt(Maths.Lerp(model.LastCardsCount, model.Cards, interpolation));

    private void Draw(int cards, float fill)
    {
        var price = model.UpgradeCost?.cards;
        currentValue.Text = price is null ? Localization.Translation[maxLevelKey] : $"{cards} / {price}";
        levelValue.Text = $"{model.Level}";
        slider.Value = fill;
        // Without an upgrade cost the price is null and the comparison is false, so the ordinary
        // backgrounds show.
        CheckUpgradable(cards >= price);
    }
}
