/*
 * Registers the tutorial screen and builds its scene: the race camera, the hint panels and the
 * invisible gates on the track. Each gate sits at a distance given by TutorialTrack and reports to
 * TutorialBehaviour, which holds the gates, the hints and the skip button together. Hint frames a
 * panel and lets a callback draw its picture, often with keys made by Keycap. The level, the
 * runner and the sounds come from the other catalogues.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The tutorial's hints, and the gates along its track that bring them up.</summary>
internal static class TutorialScene
{
    private const string SceneName = "Tutorial";
    private const float KeySize = 60;

    private static TutorialLevel Screen =>
        Assets.Define<TutorialLevel>(
            SceneName,
            tutorial =>
            {
                tutorial.scene = SceneName;
                tutorial.tutoLevel = LevelCatalog.Tutorial;
                tutorial.playerSetup = RunnerTemplates.Human;
                tutorial.endTutoSound = Sounds.Finish;
                tutorial.shaders = RaceContent.Shaders;
                // Beginner returns a new player each time, so the deck set below belongs to the
                // tutorial alone.
                tutorial.tutoPlayer = FirstRunContent.Beginner();

                // There is nobody to aim at.
                tutorial.tutoPlayer.deck = new PowerUpDeck { powerUps = [PowerUpCatalog.Boost] };
            }
        );

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    private static void Build(Scene scene)
    {
        RaceCamera.Build(scene.Add("Race camera"));
        var screen = scene.Screen("Hints", SortOrders.Hints);
        var root = scene.Add(SceneName);
        root.Add(
            new TutorialBehaviour
            {
                jumpTrigger = Gate(root, TutorialTrack.JumpHint),
                powerUpTrigger = Gate(root, TutorialTrack.PowerUpHint),
                runToEndTrigger = Gate(root, TutorialTrack.RunToEndHint),
                finishTrigger = Gate(root, TutorialTrack.Finish),
                joystickStep = Hint(screen, LK.UI_Tuto_Joystick, SteeringKeys),
                jumpStep = Hint(
                    screen,
                    LK.UI_Tuto_Jump,
                    picture => picture.Label(GameTexts.Key_Space).Keycap(230, 0, 0)
                ),
                powerUpStep = Hint(screen, LK.UI_Tuto_Power, PowerUpKey),
                runToEndStep = Hint(
                    screen,
                    LK.UI_Tuto_Flag,
                    picture => picture.Icon(Icons.Flag, 116).Bobbing(),
                    hand: false
                ),
                skipButton = screen
                    .Button(LK.UI_Skip, Palette.Blue, 40)
                    .Sized(240, 92)
                    .At(Align.TopRight, -Kit.Margin, -Kit.Margin),
            }
        );
    }

    /// <summary>Too wide to run round and too tall to jump.</summary>
    private static TutorialTrigger Gate(SceneObject root, float z)
    {
        // With the centre at height 10, a collider 30 high spans -5 to 25, and 40 across reaches
        // 20 to either side of the middle. It is a trigger, so runners pass through it.
        var gate = root.AddChild("Gate", new Vector3(0, 10, z));
        gate.Layer = Layers.Zone;
        gate.Add(new BoxCollider { Size = new Vector3(40, 30, 1), IsTrigger = true });
        return gate.Add<TutorialTrigger>();
    }

    /// <summary>
    /// The key is both the text and the panel's name. The callback draws into the well before the
    /// hand is added, so the hand comes out on top of the picture.
    /// </summary>
    private static TutorialStep Hint(UiRect screen, string key, Action<UiRect> illustrate, bool hand = true)
    {
        // Between the controls, where it hides nothing of the track ahead.
        var panel = screen.Panel().Sized(980, 172).At(Align.Bottom, -32, Kit.Margin).Sliding(0, -140).Named(key);
        var picture = panel.Well().Sized(270, 134).At(Align.Left, 18, 3).UiRect;
        illustrate(picture);
        // The left inset of 324 keeps the words clear of the well, which ends at 18 + 270 = 288.
        panel.Paragraph(key, 42).Stretched(324, 14, 28, 20);
        // The hand is null for a hint that asks for no input, such as the flag, so code that uses
        // the step has to allow for that.
        return panel.Owner.Add(
            new TutorialStep
            {
                hand = hand ? picture.Icon(Artwork.Hand, 96).On(Align.BottomRight, -14, 22).Bobbing(10).Owner : null,
            }
        );
    }

    private static void SteeringKeys(UiRect picture)
    {
        // Keys of 60 with a gap of 4. W sits at (0, 32), and the index shifts the lower row to A
        // (-64, -32), S (0, -32) and D (64, -32).
        const float Pitch = KeySize + 4;
        picture.Text("W").Keycap(KeySize, 0, Pitch / 2);
        foreach (var (index, key) in new[] { "A", "S", "D" }.Index())
            picture.Text(key).Keycap(KeySize, (index - 1) * Pitch, -Pitch / 2);
    }

    private static void PowerUpKey(UiRect picture)
    {
        picture.Icon(Icons.Box, 104).At(Align.Center, -62);
        picture.Text("E").Keycap(KeySize, 66, 0);
    }

    /// <summary>Sets the text on a key of the keyboard.</summary>
    private static void Keycap(this TextView legend, float width, float x, float y)
    {
        // The cap is made under the legend's present parent, so this has to come before the legend
        // moves into the cap. The legend must therefore already have a parent.
        var cap = legend
            .Owner.Parent!.Picture(Shapes.Button(Palette.Pale), "Key")
            .Sized(width, KeySize)
            .At(Align.Center, x, y);
        // Without the old pose the legend is laid out afresh inside the cap. The larger bottom
        // inset, 10 against 2, lifts the letter above the middle.
        legend.Owner.SetParent(cap.Owner, keepWorldPose: false);
        legend.Plain().Tinted(Palette.Outline).Stretched(4, 2, 4, 10).Shadow = 0;
    }
}
