/*
 * Builds the human runner's on-screen controls: a layer that drags the view, a stick at the bottom
 * left, and jump and power-up buttons at the bottom right. Build makes them and hands their
 * rectangles, with the controls behind them, to CharacterControls. Those controls are assets asked
 * for by name, and the pointer zones, keys, knob, pressed faces and camera rig are joined only
 * through them. RoundButton gives both buttons their touch area, key and sinking face.
 */
using fennorak.modules.controls;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The human's stick and buttons. Each carries its keys, so that hiding a control locks them as well.</summary>
internal static class RunnerControls
{
    private const float StickRadius = 128;
    private const float KeySize = 54;

    /// <summary>
    /// The drag layer in Build and the camera rig in RunnerTemplates each ask for this by its name,
    /// which is what joins the two.
    /// </summary>
    public static DragControl Look => Assets.Define<DragControl>("Look around", _ => { });

    private static Joystick Steer => Assets.Define<Joystick>("Steer", _ => { });
    private static TapControl Jump => Assets.Define<TapControl>("Jump", _ => { });
    private static TapControl Fire => Assets.Define<TapControl>("Fire", _ => { });

    public static void Build(SceneObject runner)
    {
        var screen = runner.Screen("Controls", SortOrders.Controls);
        // The values below are evaluated in written order, so the look layer becomes a child of
        // the screen before the stick and the buttons. It fills the screen and takes the pointer,
        // so made last it could cover them.
        screen.Add(
            new CharacterControls
            {
                moveJoystick = Steer,
                jumpButton = Jump,
                poweUpButton = Fire,
                cameraUI = screen.Blocker().With(new DragZone { control = Look }).Owner,
                joystickUI = Stick(screen),
                jumpUI = JumpButton(screen),
                powerUpUI = PowerUpButton(screen),
            }
        );
    }

    private static UiRect Stick(UiRect screen)
    {
        var zone = screen.Blocker().Named("Stick").Sized(560, 480).At(Align.BottomLeft).UiRect;
        // The dial's middle lies 190 in from the corner, so at 256 across it spans 62 to 318 both
        // ways. The zone around it is larger, and takes the pointer beyond the rim too.
        var dial = zone.Area("Dial").Sized(2 * StickRadius, 2 * StickRadius).On(Align.BottomLeft, 190, 190);
        dial.Picture(Shapes.Circle).Tinted(Palette.Outline.WithAlpha(0.34f));
        dial.Picture(Shapes.Ring(Color.White)).Tinted(Color.White.WithAlpha(0.85f));
        foreach (
            var (key, place) in new[] { ("W", Align.Top), ("A", Align.Left), ("S", Align.Bottom), ("D", Align.Right) }
        )
            dial.Area("Key").Sized(KeySize, KeySize).On(place).Keycap(cap => cap.Text(key, 30));
        // A steering value of length 1 moves the knob 57.6 from the centre. With its own radius of
        // 56 it then reaches 113.6, still inside the dial's 128.
        var knob = dial.Disc(Palette.Blue, 112).With(new StickKnob { control = Steer, reach = StickRadius * 0.45f });
        knob.Icon(Icons.Paw, 62);

        zone.Add(
            new JoystickZone
            {
                control = Steer,
                baseSize = StickRadius,
                repositionOnDown = false,
                joystickBase = dial,
                group = zone.Add<CanvasGroup>(),
                inactiveAlpha = 0.92f,
            }
        );
        zone.Add(Keys(Key.W, Key.A, Key.S, Key.D));
        zone.Add(Keys(Key.Up, Key.Left, Key.Down, Key.Right));
        return zone;
    }

    private static JoystickKeys Keys(Key up, Key left, Key down, Key right) =>
        new()
        {
            control = Steer,
            up = up,
            left = left,
            down = down,
            right = right,
        };

    private static UiRect JumpButton(UiRect screen)
    {
        var (button, face) = RoundButton(screen, "Jump", Jump, Key.Space, 200, new(-150, 160));
        face.Picture(Shapes.Disc(Palette.Yellow));
        face.Icon(Icons.Jump, 112).At(Align.Center, 0, 10);
        // The cap sits on the button, not on the face, so it keeps its size while the face sinks.
        button.Area("Key").Sized(150, KeySize).On(Align.Bottom).Keycap(cap => cap.Label(GameTexts.Key_Space, 28));
        return button;
    }

    private static UiRect PowerUpButton(UiRect screen)
    {
        // The middles of the two buttons are 240 apart and each is 200 wide, which leaves 40
        // between them.
        var (button, face) = RoundButton(screen, "Power-up", Fire, Key.E, 200, new(-390, 160));
        Image[] rings = [.. Enumerable.Range(0, 2).Select(_ => face.Icon(Shapes.Ring(Color.White), 110))];

        var empty = face.Picture(Shapes.Circle, "Empty").Tinted(Palette.Outline.WithAlpha(0.34f));
        empty.Picture(Shapes.Ring(Color.White)).Tinted(Color.White.WithAlpha(0.6f));
        empty.Icon(Icons.Box, 96).Tinted(Color.White.WithAlpha(0.4f));

        var charge = face.Area("Charge");
        var well = charge.Picture(Shapes.Disc(Palette.Panel));
        // Fill, coat, icon and count start without a sprite because their art depends on the
        // power-up held. PowerUpArtReady copies these same images to get that art ready.
        var fill = charge.Picture(null, "Fill");
        fill.Fill = FillMode.Radial;

        var ready = face.Area("Ready");
        ready.Rays(Color.White, 330);
        var coat = ready.Picture(null, "Coat");

        // PowerUpArtReady takes the icon's direct parent as the face, and requires an ImageEffect
        // on its copies of the icon and the count, so keep both arrangements.
        var icon = face.Icon(null, 140).With(new ImageEffect());
        var count = face.Icon(null, 72).On(Align.TopRight, -26, -26).With(new ImageEffect());
        button.Area("Key").Sized(KeySize, KeySize).On(Align.Bottom).Keycap(cap => cap.Text("E", 30));
        var shown = button.Add(
            new PowerupButton
            {
                disabledImage = empty,
                activationParent = charge,
                activationBackground = well,
                activationFill = fill,
                activeBackgroundParent = ready,
                powerUpBackground = coat,
                powerUpIcon = icon,
                activatedSound = Sounds.Select,
                onActivateImages = rings,
                countParent = count.Owner,
                countBackground = count,
                countText = count.Text("", 40),
            }
        );
        button.Add(new PowerUpArtReady { button = shown });
        return button;
    }

    private static (UiRect Button, UiRect Face) RoundButton(
        UiRect screen,
        string name,
        TapControl control,
        Key key,
        float size,
        Vector2 at
    )
    {
        var button = screen.Area(name).Sized(size, size).On(Align.BottomRight, at.X, at.Y);
        var face = button.Area("Face").With(new PressedLook { control = control });
        // The tap zone is on the button, so the touch area does not shrink when PressedLook scales
        // the face down to 0.88.
        button.TapZone(control, key);
        return (button, face);
    }

    private static void Keycap(this UiRect place, Func<UiRect, TextView> legend)
    {
        place.Picture(Shapes.Plate(Color.White, 14));
        legend(place).Plain().Tinted(Palette.Outline).Stretched(4, 0, 4, 0).Shadow = 0;
    }
}
