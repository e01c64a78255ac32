/*
 * Feeds the game random input and checks that it holds up. Run sets the shared play and dice,
 * which the other methods need, then makes two rampages with a grant of coins and gems between
 * them. Each random action goes through Do, which steps the game, checks the profile and restarts
 * the game after a quit. A rampage ends by working its way back to the lobby and starting a race.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>Does to the game what no player would, first from a new profile and then from a rich one.</summary>
public sealed class Monkey : Scenario
{
    /// <summary>
    /// Added to whatever the first rampage left of each currency, not set as the balance.
    /// </summary>
    private const int RichBalance = 200_000;

    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.E,
        Key.R,
        Key.Space,
        Key.Enter,
        Key.Backspace,
    ];
    private static readonly string[] Words = ["a", "Zoë", "<color=#F00>", "{0}", "مرحبا", "</b", " ", "\"\\", "😀"];

    private readonly HashSet<string> screensSeen = [];
    private Playtest play = null!;
    private RandomState dice;
    private long frames;
    private int restarts;

    public override string Name => "monkey";

    public override string Summary => "Makes COUNT random clicks, drags, key presses, pauses and clock jumps.";

    /// <summary>
    /// Draws anew at each read, so a drag from Somewhere to Somewhere has two different ends.
    /// </summary>
    private Vector2 Somewhere => new Vector2(dice.Value, dice.Value) * Display.Size;

    public override void Run(Playtest play)
    {
        (this.play, dice) = (play, new RandomState(play.Options.Seed));
        var count = play.Options.Count ?? 20_000;
        // Random clicks may hit links, and this keeps them from opening anything.
        play.Host.Options.OpenUrl = _ => { };
        play.AllowCancelledPurchases();
        play.StartGame();

        Rampage(count / 2);
        foreach (var currency in new[] { Currencies.Coins, Currencies.Gems })
            ProfileService.Profile.AddItem(currency, RichBalance, "Debug", "Monkey");
        // Takes what the halving left over: a count of 5 gives 2 actions, then 3.
        Rampage(count - count / 2);

        play.Figures["actions"] = count;
        play.Figures["frames"] = frames;
        play.Figures["restarts"] = restarts;
        play.Figures["races"] = ProfileService.Profile.RaceCount;
        play.Figures["screensSeen"] = screensSeen.Count;
    }

    /// <summary>Whatever the actions have done, the way to the lobby and into a race must still be open.</summary>
    private void Rampage(int actions)
    {
        (int Weight, Action Act)[] repertoire =
        [
            (900, ClickSomething),
            (400, () => play.Click(Somewhere)),
            (100, () => play.Drag(Somewhere, Somewhere, dice.Range(0.02f, 0.2f))),
            (60, () => Input.FeedPointer(dice.Value < 0.5f, dice.Range(-3, 2))),
            (100, () => Input.FeedWheel(new(0, dice.Range(-5f, 5f)))),
            (250, () => Input.FeedKey(Pick(Keys), dice.Value < 0.6f)),
            (120, () => play.Press(Key.Escape)),
            (30, () => play.Type(Pick(Words))),
            (40, () => play.Advance(dice.Range(0.2f, 2f))),
            (6, Minimise),
            (3, () => play.Host.UtcNow += TimeSpan.FromHours(dice.Range(-24f, 24f * 10))),
            (1, Platform.Quit),
        ];
        // Each action is repeated by its weight, so an even pick is a weighted one. The weights
        // add up to 2,010, so a quit comes about five times in a rampage of 10,000.
        Action[] bag = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];

        for (var i = 0; i < actions; i++)
            Do(Pick(bag));
        // The actions may leave keys or the pointer held down, which would carry on into the race.
        Input.ReleaseAll();
        play.StartRace(FindTheLobby());
    }

    private MainMenuController FindTheLobby()
    {
        for (var tries = 0; tries < 3000; tries++)
        {
            play.Advance(0.4f);
            if (Scenes.FindComponent<MainMenuController>() is { } lobby && CanRun(lobby))
            {
                // A count-up or a pop-up may be only a moment away.
                play.Advance(1);
                if (CanRun(lobby))
                    return lobby;
            }
            // These go through Do as well, so they add to the frames and may restart the game, but
            // the "actions" figure leaves them out.
            Do(Pick<Action>([ClickSomething, () => play.Click(Somewhere), () => play.Press(Key.Escape)]));
        }
        throw new PlaytestFailure($"The lobby cannot be reached from {string.Join(", ", RunningScreens())}.");

        bool CanRun(MainMenuController lobby) =>
            lobby.Exists() && play.CanClick(lobby.ButtonFor(MainMenu.MenuOption.Race).Owner);
    }

    private void Do(Action act)
    {
        var before = Clock.Frame;
        act();
        play.Step();
        // An action may itself run many frames, so the clock's difference is added, not one.
        frames += Clock.Frame - before;
        screensSeen.UnionWith(RunningScreens());
        if (ProfileService.HasProfile)
        {
            foreach (var (id, quantity) in ProfileService.Profile.Items)
                play.Check(quantity >= 0, $"no debt of {id}");
        }
        if (!Platform.IsQuitting)
            return;
        restarts++;
        play.RestartGame();
    }

    private static IEnumerable<string> RunningScreens() =>
        Screens.InstancesReadOnly.Where(screen => screen.State == ScreenState.Executing).Select(screen => screen.key);

    private void ClickSomething()
    {
        // Guards Pick, which would index out of range on an empty array. Up to eight draws look
        // for a clickable widget, stopping at the first; failing that, the click lands anywhere.
        var widgets = Scenes.FindComponents<Widget>().ToArray();
        var target =
            widgets.Length == 0
                ? null
                : Enumerable
                    .Range(0, 8)
                    .Select(_ => Pick(widgets))
                    .FirstOrDefault(widget => play.CanClick(widget.Owner));
        play.Click(target?.UiRect.ScreenRect.Center ?? Somewhere);
    }

    private void Minimise()
    {
        play.Host.SetPaused(true);
        // The clock moves while the game is paused, so up to 90 minutes have gone by when it
        // resumes.
        play.Host.UtcNow += TimeSpan.FromMinutes(dice.Range(0f, 90f));
        play.Host.SetPaused(false);
    }

    private T Pick<T>(T[] choices) => choices[dice.Range(0, choices.Length)];
}
