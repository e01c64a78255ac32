/*
 * Sets up what a new player meets first. Install registers the first-run screen, the welcome scene
 * where a name is entered, and the tutorial. Running makes a plain player for an animal, and both
 * the human beginner and the computer opponents start from it, so a change there reaches them all.
 * TutorialScene takes its runner from Beginner.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>A new player's first minutes: the tutorial, the free crate, the name and the first race.</summary>
public static class FirstRunContent
{
    private const string WelcomeScene = "Welcome";

    /// <summary>Slow enough for a careful beginner to beat.</summary>
    private static readonly (Animal Animal, float Difficulty, int Trophies)[] Opponents =
    [
        (Animal.Cat, 0.1f, 14),
        (Animal.Dog, 0.06f, 9),
        (Animal.Frog, 0.03f, 5),
        (Animal.Pig, 0, 2),
        (Animal.Turtle, 0, 0),
    ];

    private static TutorialScreen FirstRun =>
        Assets.Define<TutorialScreen>(
            "First run",
            firstRun =>
            {
                firstRun.firstCrate = Crates.Wood;
                firstRun.firstRaceLevel = LevelCatalog.FirstRace;
                // The opponents are made whenever this definition runs, so the screen gets a list
                // of its own.
                firstRun.firstRaceAIs = FirstOpponents();
            }
        );

    public static void Install()
    {
        GameContent.AddScreen(() => FirstRun);
        GameContent.AddScreen(() => Assets.Define<WelcomeScreen>(WelcomeScene, screen => screen.scene = WelcomeScene));
        Scenes.Register(WelcomeScene, BuildWelcome);
        TutorialScene.Install();
    }

    /// <summary>The human, before there is a name or a chosen runner to go by.</summary>
    internal static Player Beginner() => Running(Animal.Bunny);

    /// <summary>
    /// Makes new Player objects on every call, in the order of the table. The first, for example,
    /// is the cat with difficulty 0.1 and 14 trophies, and the last is the turtle with 0 for both.
    /// </summary>
    internal static List<Player> FirstOpponents() =>
        [
            .. Opponents.Select(opponent =>
            {
                var player = Running(opponent.Animal);
                (player.isAi, player.aiDifficulty, player.trophies) = (true, opponent.Difficulty, opponent.Trophies);
                return player;
            }),
        ];

    /// <summary>
    /// Uses the animal's name as the user name and its first skin, so each animal used here needs
    /// at least one skin.
    /// </summary>
    private static Player Running(Animal animal) =>
        new()
        {
            userName = Skins.NameOf(animal),
            character = Roster.Of(animal),
            skin = Skins.Of(animal)[0],
        };

    private static void BuildWelcome(Scene scene)
    {
        var screen = scene.Screen(WelcomeScene, SortOrders.Screen);
        screen.Picture(Artwork.Hills).Solid();
        screen.GameLogo().Scaled(0.46f).On(Align.Top, 0, -150);
        screen.Mascot(Animal.Bunny, height: 520, yaw: 160).On(Align.Bottom, -520, 160);

        // 860 wide and centred at 300, the panel begins at 300 - 430 = -130, which keeps it right
        // of the bunny at -520.
        var panel = screen.Panel().Sized(860, 520).At(Align.Center, 300, -110).Popping();
        panel.Ribbon(LK.UI_Welcome, Palette.Orange, 740, y: -8);
        panel.Label(LK.UI_Nickname, 44).Tinted(Palette.Pale).Across(Align.Top, 64, -96, 48);
        screen.Add(
            new WelcomeScreenController
            {
                nameInput = panel.InputField(LK.UI_Nickname_Placeholder, 660, 112).At(Align.Center, 0, 24),
                continueButton = panel
                    .Button(LK.Menu_Continue, Palette.Yellow, 54)
                    .Sized(440, 124)
                    .At(Align.Bottom, 0, 52),
            }
        );
    }
}
