/*
 * Covers the start of the game, the settings, the question before quitting, the promotion and the
 * pop-ups that open over the lobby. Arrive runs before the chosen stops and leaves a profile whose
 * tutorial is done. The other stops begin in the lobby and work on that profile. RestartAt writes
 * the tutorial state and restarts, which is how both Arrive and the first-run stop choose what the
 * next start shows.
 */
using fennorak.module.infopopups;
using fennorak.modules.performance;
using Zephlings.Content;

namespace Zephlings.Playtests;

// The settings, and everything that the lobby puts up by itself.
public sealed partial class Tour
{
    private const string NewName = "Dash Dodger";

    /// <summary>Gets past the consent notice, marks the first run as done, and reads the news.</summary>
    private void Arrive()
    {
        play.StartGame();
        play.Click(See<PopupConsentController>("consent").okButton);
        play.WaitUntil(() => ProfileService.HasProfile);
        // The profile exists only once consent is given, hence the wait before its state is set.
        // The restart then takes the game past the tutorial, to the news.
        RestartAt(Profile.TutoState.Done);
        play.Click(See<UpdateInfoController>("news").closeButton);
        play.SettleInLobby();
        See<MainMenuController>("lobby");
    }

    private void VisitSettings()
    {
        var page = Open<SettingsController>(MainMenu.MenuOption.Settings, "settings");
        var before = Switches();
        // One click on each button must flip one switch, so the four values read before are later
        // compared pair by pair: true, true, false, true has to come back as false, false, true,
        // false.
        foreach (var button in new[] { page.musicButton, page.fxButton, page.vibrationButton, page.performanceButton })
            play.Click(button);
        play.Click(page.playerNameInput);
        play.Type(NewName);
        See<SettingsController>("settings-changed");

        List<string> opened = [];
        // Links are caught in a list instead of being opened, and SequenceEqual also demands their
        // order: privacy policy first, then help.
        play.Host.Options.OpenUrl = opened.Add;
        play.Click(page.ppButton);
        play.Click(page.helpButton);
        play.Check(opened.SequenceEqual([page.privacyPolicyUrl, page.helpUrl]));
        play.Click(page.close);
        GraphicsLoweredNotice.Show();
        See<GraphicsLoweredNoticeController>("graphics-lowered", settleSeconds: 1);

        RestartAndCompare();
        play.Check(Profile.UserName == NewName);
        play.Check(Switches().Zip(before).All(pair => pair.First != pair.Second), "every switch to stay changed");
        // Only the graphics profile is switched back; the other three switches and the new name
        // stay changed for the stops that follow.
        play.Click(Open<SettingsController>(MainMenu.MenuOption.Settings, "settings-kept").performanceButton);
        play.Press(Key.Escape);

        static bool[] Switches()
        {
            var settings = Settings.Get<GameSettings>();
            return
            [
                settings.Music,
                settings.Fx,
                settings.Vibration,
                Services.Get<Performances>().ActivePerformanceProfile == GraphicsProfiles.High,
            ];
        }
    }

    private void DeclineToQuit()
    {
        play.Press(Key.Escape);
        var question = See<QuitPopup>("quit");
        // The second Escape has to answer the question with no: the popup is hidden and the
        // platform is not quitting.
        play.Press(Key.Escape);
        play.Check(!question.Owner.ActiveSelf && !Platform.IsQuitting);
    }

    /// <summary>Wins the last few trophies before the first league that has an offer.</summary>
    private void GetPromoted()
    {
        var step = Economy.TrophyRoad.Steps.First(step =>
            !step.Unlocked && step.IsLeagueUp && step.league.leagueOfferPopup is not null
        );
        // SetBalance marks its amount as counted, while the 12 added next are not. For a step at
        // 500 trophies the balance goes from 496 to 508, which crosses the threshold. Visiting the
        // settings then brings the lobby up again.
        SetBalance(Economy.Trophies, step.CumulatedPrice - 4);
        Profile.AddItem(Economy.Trophies, 12, "Debug", "Tour");
        play.Click(play.WaitFor<MainMenuController>().ButtonFor(MainMenu.MenuOption.Settings));
        play.Press(Key.Escape);

        // One view is inspected twice, since its icon changes while it plays: the old league must
        // still show at the first look and the new one at the second. Both settle times depend on
        // that animation.
        var promotion = See<LeagueUpController>("promotion-before", settleSeconds: 1.2f);
        play.Check(promotion.leagueIcon.Sprite == step.PreviousStep!.league.icon);
        See<LeagueUpController>("promotion", settleSeconds: 1.9f);
        play.Check(promotion.leagueIcon.Sprite == step.league.icon && Profile.CurrentLeague == step.league);
        play.Click(promotion.skipButton);
        play.Click(See<LeagueOfferPopupController>("league-offer-pop-up").closeButton);
    }

    /// <summary>Each start shows one pop-up at most, so a week later it takes several starts to meet them all.</summary>
    private void MeetThePopUps()
    {
        // An offer is promoted only to a player who is far enough along, and who could pay for it.
        var league = Settings.Get<InfoPopupsSettings>().popups.OfType<PackOfferPopup>().First().popupUnlockLeague;
        var threshold = Economy.TrophyRoad.Steps.First(step => step.league == league).CumulatedPrice;
        // Math.Max keeps a balance that is already above the threshold, so trophies won earlier
        // are not taken away.
        SetBalance(Economy.Trophies, Math.Max(threshold, Profile[Economy.Trophies]));
        SetBalance(Economy.Gems, 1000);
        play.Host.UtcNow += TimeSpan.FromDays(9);
        for (var starts = 0; ; starts++)
        {
            play.RestartGame();
            play.WaitUntil(MainRoad.IsRunning<MainMenu>);
            play.Advance(1.2f);
            if (MainRoad.CloseButtonOfOverlay() is not { } close)
                return;

            // The loop ends at the first start without an overlay. With 3 pop-ups in the settings,
            // starts 0, 1 and 2 may show one, and a fourth showing fails the check.
            play.Check(starts < Settings.Get<InfoPopupsSettings>().popups.Count, "each pop-up to come only once");
            var view = close.Owner.Root.GetInChildren<ModelBehaviour>()!;
            sightings.Inspect(view, $"pop-up-{view.GetType().Name}");
            play.Click(close);
            play.Advance(1);
            play.Check(MainRoad.CloseButtonOfOverlay() is null, "one pop-up for each start");
        }
    }

    private void RestartAt(Profile.TutoState state)
    {
        Profile.TutorialState = state;
        // The state is saved before the restart, so that the new start can read it.
        play.Host.Run(Services.Get<ProfileService>().SaveProfile());
        play.RestartGame();
    }
}
