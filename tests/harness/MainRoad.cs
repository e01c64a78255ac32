namespace Zephlings.Playtests;

/// <summary>The stretches of the way from the splash to the lobby and round a race, played by keys and clicks.</summary>
public static class MainRoad
{
    private const float LongestRace = 240;

    /// <summary>A spot on which no screen has a button, for taps that go anywhere.</summary>
    private static readonly Vector2 Anywhere = new(960, 300);

    extension(Playtest play)
    {
        /// <summary>Starts the game on a profile that has been through the first run, and waits for the lobby.</summary>
        public MainMenuController StartInLobby(Profile.TutoState reached = Profile.TutoState.Done)
        {
            play.StartGame();
            play.Consent();
            play.WaitUntil(() => ProfileService.HasProfile);
            ProfileService.Profile.TutorialState = reached;
            play.Host.Run(Services.Get<ProfileService>().SaveProfile());
            play.RestartGame();
            return play.SettleInLobby();
        }

        public void Consent()
        {
            var consent = play.WaitFor<PopupConsentController>();
            play.Shot("consent");
            play.Click(consent.okButton);
        }

        /// <summary>Taps through a crate and everything that comes out of it.</summary>
        public void OpenCrate()
        {
            play.WaitUntil(IsRunning<OpenCrate>);
            play.Advance(1.2f);
            play.Shot("crate");
            play.Click(Anywhere);
            play.WaitUntil(IsRunning<RewardScreen>);
            play.Advance(1);
            play.Shot("reveal");
            play.Repeat(() => play.Click(Anywhere), until: () => !IsRunning<OpenCrate>());
        }

        /// <summary>Closes whatever the lobby puts up and waits out its count-up, until Run can be clicked.</summary>
        public MainMenuController SettleInLobby()
        {
            play.WaitUntil(IsRunning<MainMenu>);
            play.Advance(0.5f);
            var lobby = Scenes.FindComponent<MainMenuController>(includeInactive: true)!;
            play.Repeat(
                play.DismissOverlay,
                until: () =>
                    play.CanClick(lobby.ButtonFor(MainMenu.MenuOption.Race).Owner)
                    && !lobby.blockingPanel.ActiveInHierarchy
            );
            return lobby;
        }

        /// <summary>Clicks Run and waits until the runners are off.</summary>
        public Race StartRace(MainMenuController lobby)
        {
            play.Click(lobby.ButtonFor(MainMenu.MenuOption.Race));
            return play.AwaitStart();
        }

        /// <summary>Sits through the matchmaking and the start sequence.</summary>
        public Race AwaitStart()
        {
            play.WaitFor<GameSearchController>(settleSeconds: 1.2f);
            play.Shot("matchmaking");
            play.WaitUntil(IsRunning<RaceScreen>);
            play.Advance(0.8f);
            play.Shot("start-line");
            play.Advance(2.7f);
            play.Shot("countdown");

            var race = Screens.Get<RaceScreen>().Race;
            play.WaitUntil(() => race.HumanPlayer.gameState.isPlaying);
            return race;
        }

        /// <summary>Lets the autopilot run the race that is under way, and returns the human's position.</summary>
        public int RunToFinish(Race race)
        {
            var human = race.HumanPlayer;
            using var autopilot = new Autopilot(play);
            foreach (var progress in new[] { 0.1f, 0.4f, 0.7f })
            {
                play.WaitUntil(() => human.raceFinished || human.normalizedRaceProgression > progress, LongestRace);
                play.Shot("race");
            }
            play.WaitUntil(() => human.raceFinished, LongestRace);
            play.Advance(0.9f);
            play.Shot("finish");
            return human.racePosition;
        }

        /// <summary>Continues from the results, and declines the extra reward if one is offered.</summary>
        public void LeaveResults()
        {
            play.WaitUntil(IsRunning<RaceResultsScreen>);
            var results = play.WaitFor<RaceResultsController>(settleSeconds: 1.5f);
            play.Shot("results");
            play.Click(results.continueButton);

            play.Advance(1);
            if (!IsRunning<RaceRewardScreen>())
                return;
            play.Shot("extra-reward");
            var offer = play.WaitFor<RaceRewardController>();
            play.Click(offer.closeButton);
        }

        private void DismissOverlay()
        {
            if (IsRunning<RewardScreen>())
                play.Click(Anywhere);
            else if (CloseButtonOfOverlay() is { } close)
                play.Click(close);
        }

        private void Repeat(Action action, Func<bool> until)
        {
            for (var tries = 0; !until(); tries++)
            {
                play.Check(tries < 60, "to get on within 60 tries");
                action();
                play.Advance(0.6f);
            }
        }
    }

    public static Button ButtonFor(this MainMenuController lobby, MainMenu.MenuOption option) =>
        lobby.buttons.First(entry => entry.targetScreen == option).button;

    public static bool IsRunning<S>()
        where S : ScreenModel =>
        Screens.InstancesReadOnly.Any(screen => screen is S { State: ScreenState.Executing or ScreenState.Paused });

    /// <summary>The button that closes whatever the lobby has put up by itself; null when there is nothing.</summary>
    public static Button? CloseButtonOfOverlay() =>
        Scenes.FindComponent<LeagueUpController>()?.skipButton
        ?? Scenes.FindComponent<UpdateInfoController>()?.closeButton
        ?? Scenes.FindComponent<LeagueOfferPopupController>()?.closeButton
        ?? Scenes.FindComponent<PackOfferPopupController>()?.closeButton
        ?? Scenes.FindComponent<NoAdsPopupController>()?.closeButton
        ?? Scenes.FindComponent<EventPopupController>()?.closeButton
        ?? Scenes.FindComponent<PopupPassController>()?.closeButton
        ?? Scenes.FindComponent<VIPPopupController>()?.closeButton;
}
