using fennorak.modules.economy;

namespace Zephlings.Playtests;

/// <summary>
/// Visits every screen by clicks and keys and does its job there. Each stop starts in the lobby and ends in it; between
/// stops the profile may be prepared and the clock moved.
/// </summary>
public sealed partial class Tour : Scenario
{
    private Playtest play = null!;
    private Sightings sightings = null!;

    public override string Name => "tour";

    public override string Summary =>
        "Visits every screen and pop-up, checking balances and texts. NAME,NAME picks stops.";

    private static Profile Profile => ProfileService.Profile;

    // What removes the ads or the promotions, such as buying VIP, must come after the stops that need them.
    private (string Name, Action Visit)[] Stops =>
        [
            ("settings", VisitSettings),
            ("quit", DeclineToQuit),
            ("count-up", WatchTheCountUp),
            ("runners", DressAndPickARunner),
            ("deck", ChangeTheDeck),
            ("trophy-road", WalkTheTrophyRoad),
            ("promotion", GetPromoted),
            ("shop", GoShopping),
            ("pop-ups", MeetThePopUps),
            ("prizes", RevealEveryKindOfPrize),
            ("race", RaceForTheBonus),
            ("quests", DoTheQuests),
            ("pass", WalkThePass),
            ("event", RaceInTheEvent),
            ("offline", LoseTheConnection),
            ("first-run", RepeatTheFirstRun),
            ("vip", JoinTheClub),
        ];

    public override void Run(Playtest play)
    {
        this.play = play;
        if (play.Options.Shots is not null)
            play.FramesPerPicture = 120;
        sightings = new Sightings(play);
        var stops = Stops.Where(stop => play.Options.Subject?.Split(',').Contains(stop.Name) ?? true).ToList();
        play.Check(stops.Count > 0, $"one of the stops {string.Join(", ", Stops.Select(stop => stop.Name))}");

        Arrive();
        foreach (var (_, visit) in stops)
        {
            visit();
            play.SettleInLobby();
        }
        RestartAndCompare();
        sightings.Report(mustSeeAll: play.Options.Subject is null);
    }

    /// <summary>Waits for a view, takes its picture and checks the texts on the screen.</summary>
    private T See<T>(string picture, float settleSeconds = 0.8f)
        where T : Component
    {
        var view = play.WaitFor<T>(settleSeconds: settleSeconds);
        sightings.Inspect(view, picture);
        return view;
    }

    /// <summary>Clicks one of the lobby's buttons.</summary>
    private T Open<T>(MainMenu.MenuOption option, string picture)
        where T : Component
    {
        play.Click(play.WaitFor<MainMenuController>().ButtonFor(option));
        return See<T>(picture);
    }

    /// <summary>Does something, and checks that it changed these balances by exactly these amounts.</summary>
    private void Expect(Action act, params (Item Item, int Change)[] changes)
    {
        var before = Array.ConvertAll(changes, each => Profile.GetItem(each.Item));
        act();
        foreach (var (index, (item, change)) in changes.WithIndex())
        {
            var actual = Profile.GetItem(item) - before[index];
            play.Check(actual == change, $"{item.name} to change by {change}, not by {actual}");
        }
    }

    /// <summary>Prepares a balance, as if it had been earned and counted up long ago.</summary>
    private void SetBalance(Item item, int balance)
    {
        Profile.AddItem(item, balance - Profile.GetItem(item), "Debug", "Tour");
        Profile.UpdateLastItemQty(item);
        play.Host.Run(Services.Get<ProfileService>().SaveProfile());
    }

    /// <summary>
    /// Quits, starts again, and checks that everything the player owns came back, and that the new start read each
    /// record as the game last held it.
    /// </summary>
    private void RestartAndCompare()
    {
        var before = Belongings();
        play.RestartAndReadBack();
        play.SettleInLobby();
        var after = Belongings();
        play.Check(
            after.SetEquals(before),
            $"the same profile after a restart; lost {string.Join(", ", before.Except(after))}"
        );
    }

    private static HashSet<string> Belongings() =>
        [
            $"name {Profile.UserName}",
            $"skin {Profile.Skin.name}",
            $"deck {string.Join('/', Profile.Deck.powerUps.Select(powerUp => powerUp.name))}",
            // Each start restores one more of the no-ads item, so only having it is compared.
            $"no ads {Settings.Get<EconomySettings>().HasNoAds}",
            .. Profile
                .Items.Where(item => item.quantity != 0 && item.id != Content.Items.NoAds.Id)
                .Select(item => $"{item.id} x{item.quantity}"),
            .. Profile.ClaimedRewards,
            .. Profile.AvailableCharacters.Select(each =>
                $"{each.Character.name} {each.Progress.Level}.{each.Progress.Cards}"
            ),
            .. Profile.AvailablePowerUps.Select(each =>
                $"{each.PowerUp.name} {each.Progress.Level}.{each.Progress.Cards}"
            ),
        ];
}
