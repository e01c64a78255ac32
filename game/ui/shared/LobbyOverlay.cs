using static LobbyOverlay.Participant;

/// <summary>
/// Clears the lobby away for a full-screen overlay and brings it back afterwards. Participants that are not running
/// ignore their step, so overlays nest, and work just as well where there is no lobby. The resume is also what redraws
/// a road, the quests or the shop after a claim.
/// </summary>
public sealed class LobbyOverlay
{
    public static readonly LobbyOverlay Crate = new(
        [BackKey, Carousel, Bar, Stage, Pass, Road, Shop, Lobby, Event],
        [Event, Lobby, Shop, Carousel, Bar, Stage, Pass, Road, BackKey]
    );

    public static readonly LobbyOverlay Reveal = new(
        [BackKey, Carousel, Bar, Stage, Pass, Quests, Road, Shop, Lobby, Event],
        [Event, Lobby, Carousel, Shop, Bar, Quests, Stage, Pass, Road, BackKey]
    );

    /// <summary>The VIP, premium pass and event pop-ups.</summary>
    public static readonly LobbyOverlay Promotion = new(
        [Carousel, Bar, Stage, Pass, Quests, Road, Shop, Lobby],
        [Lobby, Carousel, Shop, Bar, Quests, Stage, Pass, Road]
    );

    public static readonly LobbyOverlay UpdateInfo = new(
        [Carousel, Bar, Stage, Pass, Quests, Road, Lobby, Shop],
        [Carousel, Lobby, Shop, Bar, Quests, Stage, Pass, Road]
    );

    public static readonly LobbyOverlay LeagueUp = new(
        [Carousel, Bar, Stage, Pass, Quests, Road, Shop, Lobby],
        [Carousel, Lobby, Shop, Bar, Quests, Stage, Pass, Road]
    );

    private readonly Participant[] opening;
    private readonly Participant[] closing;

    private LobbyOverlay(Participant[] opening, Participant[] closing) =>
        (this.opening, this.closing) = (opening, closing);

    internal enum Participant
    {
        BackKey,
        Carousel,
        Bar,
        Stage,
        Pass,
        Quests,
        Road,
        Shop,
        Lobby,
        Event,
    }

    /// <summary>The lobby comes back even when the work fails; the failure then goes on to the caller.</summary>
    public async Task Run(Func<Task> work)
    {
        opening.ForEach(Suspend);
        try
        {
            await work();
        }
        finally
        {
            closing.ForEach(Restore);
        }
    }

    private static void Suspend(Participant participant)
    {
        switch (participant)
        {
            case BackKey:
                BackButton.Block();
                break;
            case Carousel:
                Screens.Get<CharacterSelect>().ToggleDisplay(false);
                break;
            case Bar:
                Screens.Get<CurrencyBar>().Cancel();
                break;
            default:
                ScreenOf(participant).Pause();
                break;
        }
    }

    private static void Restore(Participant participant)
    {
        switch (participant)
        {
            case BackKey:
                BackButton.Unblock();
                break;
            case Carousel:
                Screens.Get<CharacterSelect>().ToggleDisplay(true);
                break;
            case Bar:
                Screens.Get<CurrencyBar>().Execute();
                break;
            default:
                ScreenOf(participant).Resume();
                break;
        }
    }

    private static ScreenModel ScreenOf(Participant participant) =>
        participant switch
        {
            Stage => Screens.Get<MenuEnvironment>(),
            Pass => Screens.Get<ZephPassScreen>(),
            Quests => Screens.Get<QuestsScreen>(),
            Road => Screens.Get<TrophyRoadScreen>(),
            Shop => Screens.Get<ShopScreen>(),
            Event => Screens.Get<EventScreen>(),
            _ => Screens.Get<MainMenu>(),
        };
}
