using trovix.localization;

namespace Zephlings.Content;

/// <summary>What runners and power-ups share for levelling up: the bar of cards collected, and the button.</summary>
public static class UpgradeViews
{
    /// <summary>
    /// The level on a disc, then the cards towards the next one; both turn green when there are enough.
    /// </summary>
    public static UIProgressBehaviour CardProgressBar(this EngineObject parent, float width)
    {
        var root = parent.Area("Card progress").Sized(width, 44);
        var bar = root.ProgressBar(Palette.Blue, 0).Stretched(26, 0, 0, 0);
        bar.Fill!.Require<Image>().Enabled = false;
        var filled = bar.Fill!.Picture(Shapes.Bar(Palette.Blue));
        var ready = bar.Fill!.Picture(Shapes.Bar(Palette.Green));
        var flash = bar.Fill!.Patch(Color.White.WithAlpha(0.45f), 11);
        var count = bar.Text("", 28).Stretched(24, 2, 6, 2);
        return root.Add(
            new UIProgressBehaviour
            {
                slider = bar,
                currentValue = count,
                fillEffect = flash,
                barBackground = filled.Owner,
                barBackgroundUpgrade = ready.Owner,
                lvlBackground = root.Disc(Palette.Purple, 58).On(Align.Left, 24).Owner,
                lvlBackgroundUpgrade = root.Disc(Palette.Green, 58).On(Align.Left, 24).Owner,
                levelValue = root.Text("", 32).Sized(52, 40).On(Align.Left, 24, 2),
                maxLevelKey = LK.UI_Maxed,
                progressSound = Sounds.Scroll,
            }
        );
    }

    /// <summary>Names the next level and its price in cards and coins.</summary>
    public static UpgradeButton LevelUpButton(this EngineObject parent, float width)
    {
        var button = parent.Button(null).Sized(width, 140).Named("Upgrade");
        var price = button.Patch(Color.White.WithAlpha(0.6f), 18).Across(Align.Bottom, 54, 14, 22);
        return button.Owner.Add(
            new UpgradeButton
            {
                button = button,
                backgroundOn = button.Coat(Palette.Green).Owner,
                backgroundOff = button.Coat(Palette.Grey).Owner,
                upgradeText = button.Text("", 36).Across(Align.Top, 48, -12, 20),
                priceText = price.Text("", 38),
                upgradeTextKey = LK.UI_Upgrade_To_Level,
            }
        );
    }
}
