/*
 * Builds the screen for reaching a new league and the single clip that runs it. Install registers
 * the scene and the screen that opens it. Build lays out the crest, the name and two hidden
 * groups, and the clip Rise finds its parts by name, shows the groups and calls the controller's
 * OnLeagueChange at the moment of Change. Strain drives the build-up of crest and glow, and the
 * flash covers the swap. Sound and clip both start when the screen is enabled, which keeps them in
 * step.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The old crest trembles as the fanfare builds, and on its last chord bursts into the new one.</summary>
internal static class Promotion
{
    private const string SceneName = "Promotion";
    /// <summary>
    /// Four slots of 170 with gaps of 28 take 764 of the 860 in the panel. A fifth would need 962,
    /// so raise this only together with the panel's width.
    /// </summary>
    private const int MostPowerUps = 4;
    /// <summary>
    /// The crest, its glow, the shine and the star burst are all centred at this height and must
    /// move together.
    /// </summary>
    private const float CrestHeight = 170;

    // The parts that the clip moves.
    private const string Crest = "Crest";
    /// <summary>
    /// These names are used both in Build and in the clip, which looks its parts up by them.
    /// Renaming a part in one place alone would leave its curve with nothing to move.
    /// </summary>
    private const string Glow = "Glow";
    private const string Glory = "Glory";
    private const string News = "News";

    /// <summary>How far into the clip the league changes, in time with the fanfare's cymbal.</summary>
    private const float Change = 0.64f;

    /// <summary>
    /// Time runs from 0 to 1 over a length of 3, so Change falls at 1.92; a new length would shift
    /// it against the fanfare. The crest shrinks from 0.85 to 0.55, restarts at 0.4 and springs to
    /// 1. Its trembling quickens because the sine takes the square of t. The flash climbs from
    /// 0.60, peaks at 0.64 and is gone by 0.74, so the news, at 0.72, appears in its last traces.
    /// </summary>
    private static AnimationClip Rise =>
        new AnimationClip(3)
            .Scale(
                Crest,
                t =>
                    t < Change
                        ? 0.85f - 0.3f * Strain(t)
                        : 0.4f + 0.6f * Ease.OutElastic.Evaluate(Maths.InverseLerp(Change, 1, t))
            )
            .Turn(Crest, t => Vector3.Forward * 11 * Strain(t) * MathF.Sin(t * t * 190))
            .Scale(Glow, t => 0.4f + 1.4f * Strain(t))
            .Show(Glory, t => t >= Change)
            .Show(News, t => t >= Change + 0.08f)
            .Flashing(t =>
                t < Change
                    ? Maths.InverseLerp(Change - 0.04f, Change, t)
                    : 1 - Maths.InverseLerp(Change, Change + 0.1f, t)
            )
            .Call(Change, nameof(LeagueUpController.OnLeagueChange));

    /// <summary>
    /// The background is as large as the slot, 170, and leaves a rim of 19 round the icon.
    /// </summary>
    private static LeagueUpPowerUpUI PowerUp =>
        Kit.Template(
                "Unlocked power-up",
                root =>
                    root.Stretched()
                        .Add(new LeagueUpPowerUpUI { background = root.Icon(null, 170), icon = root.Icon(null, 132) })
            )
            .Require<LeagueUpPowerUpUI>();

    public static void Install()
    {
        // The screen below finds its scene by name, so both must use SceneName.
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Assets.Define<LeagueUpScreen>(SceneName, screen => screen.scene = SceneName));
    }

    /// <summary>Grows to 1 up to the change, and is 0 after it.</summary>
    private static float Strain(float t) => t < Change ? Ease.InQuad.Evaluate(t / Change) : 0;

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Overlay).Sounding(Sounds.LeagueUp);
        screen.Backdrop(Palette.Raised);
        screen.Halo(Palette.Yellow.Lighter(0.6f), 600).Named(Glow).On(Align.Center, 0, CrestHeight);

        // Hidden until the clip shows it at Change. The star burst goes off on being shown, so
        // hiding the group is also what times the burst.
        var glory = screen.Area(Glory).Hidden();
        glory.Backdrop(Palette.Purple);
        glory.Shine(1500, Palette.Yellow.Lighter(0.6f)).On(Align.Center, 0, CrestHeight);
        glory.ConfettiRain();
        glory.Burst(ParticleShape.Star, 40, 24, Palette.Yellow, Color.White).On(Align.Center, 0, CrestHeight);
        glory.Area("Title").Sliding(0, 140, 0.1f).Ribbon(LK.UI_League_New, Palette.Orange, 860, y: -90);

        // The crest and the name lie outside the hidden groups, so they can be seen both before
        // and after the change.
        var crest = screen.Icon(null, 430).Named(Crest).On(Align.Center, 0, CrestHeight);
        var name = screen.Row(28).Across(Align.Center, 110, -110);

        var news = screen.Area(News).Hidden();
        var unlocks = news.Panel().Sized(860, 290).At(Align.Bottom, 0, 56).Popping();
        // The row starts 84 down, clear of the subtitle, which ends at 78, and has 178 in height
        // for slots of 170. Slots left without a power-up are hidden when the row is enabled, and
        // the others close up.
        var slots = unlocks.Row(28).Stretched(0, 84, 0, 28).With(new EmptySlotHider());
        screen.Add(
            new LeagueUpController
            {
                leagueIcon = crest,
                leagueName = name.Text("", 88).Sized(0, 110).Fitted(),
                leagueTier = name.Text("", 88).Tinted(Palette.Yellow).Sized(0, 110).Fitted(),
                subtitle = unlocks.Label(GameTexts.UI_League_Power_Ups, 38).Across(Align.Top, 56, -22, Kit.Margin),
                powerUpsRegion = unlocks.Owner,
                noPowerUpsRegion = news.Label(LK.UI_Rank_Reached, 56)
                    .Sized(860, 90)
                    .At(Align.Bottom, 0, 220)
                    .Popping()
                    .Owner,
                powerUpsParents =
                [
                    .. MostPowerUps.Iterate().Select(i => slots.Area("Slot").Sized(170, 170).Popping(0.2f + 0.12f * i)),
                ],
                powerUpPrefab = PowerUp,
                skipButton = screen
                    .Button(LK.Menu_Continue, Palette.Yellow, 52)
                    .Sized(400, 124)
                    .At(Align.BottomRight, -56, 56)
                    .Popping(0.5f),
            }
        );
        // The clip drives this picture by its name, so it has to be on the same screen as the
        // player.
        screen.Flash();
        screen.Add(new ClipPlayer { Clip = Rise, PlayOnEnable = true });
    }
}
