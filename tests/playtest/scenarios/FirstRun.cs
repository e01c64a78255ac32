/*
 * Takes one new profile from consent through tutorial, crate, name and two races, then restarts
 * and compares what was read back with what was noted before. Run sets the order, and each step
 * counts on the screen that the one before left behind; PlayTutorial and ChooseName handle the two
 * screens that need more than one call. Race positions, trophies and rating end up in
 * play.Figures.
 */
namespace Zephlings.Playtests;

/// <summary>Plays as a new player would, then checks that a restart finds everything saved.</summary>
public sealed class FirstRun : Scenario
{
    private const string PlayerName = "Breezy";

    public override string Name => "first-run";
    public override string Summary => "Consent, tutorial, crate, name, two races and a restart, by keys and clicks.";

    private static Profile Profile => ProfileService.Profile;

    public override void Run(Playtest play)
    {
        play.StartGame();
        play.Consent();
        PlayTutorial(play);
        play.OpenCrate();
        ChooseName(play);

        play.Figures["firstRacePosition"] = play.RunToFinish(play.AwaitStart());
        play.LeaveResults();
        var lobby = play.SettleInLobby();
        play.Shot("lobby");
        // The race just run leaves RaceCount at 0; the one started from the lobby brings it to 1,
        // as the check after the restart expects.
        play.Check(Profile is { TutorialState: Profile.TutoState.Done, RaceCount: 0 });

        play.Figures["secondRacePosition"] = play.RunToFinish(play.StartRace(lobby));
        play.LeaveResults();
        play.SettleInLobby();

        // Noted before the restart, because Profile is looked up anew at each use. The check for
        // more than 0 trophies keeps an empty profile from passing as a match later.
        var (trophies, rating) = (Profile[Economy.Trophies], Profile.Elo);
        play.Check(trophies > 0);
        play.RestartAndReadBack();
        play.SettleInLobby();
        play.Shot("lobby-after-restart");
        play.Check(Profile is { UserName: PlayerName, RaceCount: 1 });
        play.Check(Profile[Economy.Trophies] == trophies && Profile.Elo == rating);
        (play.Figures["trophies"], play.Figures["rating"]) = (trophies, rating);
    }

    private static void PlayTutorial(Playtest play)
    {
        play.WaitUntil(MainRoad.IsRunning<TutorialLevel>);
        var tutorial = play.WaitFor<TutorialBehaviour>();
        play.Shot("tutorial-steer");

        // Disposed only when the method ends, so it is still there while the finish is awaited.
        using var autopilot = new Autopilot(play);
        foreach (var step in new[] { tutorial.jumpStep, tutorial.powerUpStep, tutorial.runToEndStep })
        {
            play.WaitUntil(() => step.Owner.ActiveSelf, what: $"the hint {step.Owner.name}");
            play.Advance(0.4f);
            play.Shot("tutorial-hint");
        }
        play.WaitFor<RaceFinishController>();
        play.Shot("tutorial-finish");
        play.Check(!tutorial.powerUpStep.hand!.ActiveSelf, "the power-up to have been fired");
    }

    private static void ChooseName(Playtest play)
    {
        var welcome = play.WaitFor<WelcomeScreenController>();
        play.Shot("welcome");
        play.Type(PlayerName);
        play.Click(welcome.continueButton);
    }
}
