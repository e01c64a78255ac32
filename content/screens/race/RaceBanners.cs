using trovix.localization;

namespace Zephlings.Content;

/// <summary>The two large texts at the end of a race: the closing countdown and the finish banner.</summary>
internal static class RaceBanners
{
    public static RaceTimerScreen Timer =>
        Assets.Define<RaceTimerScreen>(
            "Race timer",
            timer =>
            {
                timer.prefab = Kit.ScreenTemplate("Race timer", SortOrders.Banner, BuildTimer)
                    .Require<RaceTimerController>();
                timer.timerSound = Sounds.TimerTick;
                timer.timerCriticalSound = Sounds.TimerUrgent;
                timer.timerEndSound = Sounds.TimerEnd;
                timer.raceMusic = Sounds.RaceMusic;
            }
        );

    public static RaceFinishScreen Finish =>
        Assets.Define<RaceFinishScreen>(
            "Race finish",
            finish =>
                finish.prefab = Kit.ScreenTemplate("Race finish", SortOrders.Banner, BuildFinish)
                    .Require<RaceFinishController>()
        );

    private static void BuildTimer(UiRect screen)
    {
        var seconds = screen.Text("", 160).Sized(1200, 240).On(Align.Top, 0, -250);
        // Under the seconds and under the end message alike, since it shows and hides with the text.
        ((UiRect)seconds.Owner)
            .Label(GameTexts.Game_Timer_Label, 44)
            .Sized(900, 64)
            .On(Align.Bottom, 0, 6);
        screen.Add(
            new RaceTimerController
            {
                timerText = seconds,
                criticalColor = Palette.Red,
                endMessage = LK.Game_Timer_End,
            }
        );
    }

    private static void BuildFinish(UiRect screen)
    {
        var band = screen.Picture(null, "Band").Tinted(Palette.Panel);
        // Deep enough to cover the stick and the buttons with their keys, which stay up in the tutorial's finish.
        band.Sized(2000, 360).On(Align.Bottom, 0, 200).Tilted(3).Sliding(-900, -47);
        band.Picture(Artwork.Chequers).Sized(1980, 66).On(Align.Top, 0, 20);
        band.Picture(Artwork.Chequers).Sized(1980, 66).On(Align.Bottom, 0, -20);

        var text = band.Label(LK.Game_Finish_Message, 140).Tinted(Palette.Yellow).InCapitals().Sized(1400, 220);
        screen.Add(new RaceFinishController { finishText = text.Owner });
    }
}
