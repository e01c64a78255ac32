/*
 * Builds a small world and a panel of widgets under one root, and spawns the root once all of it
 * is in place. The figure comes before the confetti and the follow camera, which both need it, and
 * the panel's button plays that confetti and counts its clicks. Walker moves the figure in two
 * halves: its frame update turns keys into a heading and a wish to jump, and the motor's callbacks
 * turn those into rotation and velocity. What the motor makes of them goes back to the animator.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>The island and the panel that <see cref="Showcase"/> plays with.</summary>
internal sealed class ShowcaseStage
{
    private readonly SceneObject root = new("Showcase");
    private readonly ParticleEmitter confetti;

    public ShowcaseStage()
    {
        BuildIsland();
        Figure = BuildFigure();
        confetti = Figure.AddChild("Confetti", Vector3.Up * 2).Add(Confetti());
        root.AddChild("Camera").Add(new Camera()).Owner.Add(new CameraDirector());
        // Sits 6.5 behind the figure on Z and looks ahead along +Z, which is why W leads away from
        // the viewer and D to the right.
        root.AddChild("Follow")
            .Add(
                new VirtualCamera
                {
                    Follow = Figure,
                    LookAt = Figure,
                    FollowOffset = new(0, 3.6f, -6.5f),
                    LookOffset = new(0, 1.8f, 0),
                }
            );
        BuildPanel();
        root.Spawn();
    }

    public SceneObject Figure { get; }
    /// <summary>
    /// The widgets are null only until BuildPanel, called by the constructor, has filled them in.
    /// </summary>
    public Button Button { get; private set; } = null!;
    public Toggle Toggle { get; private set; } = null!;
    public Slider Slider { get; private set; } = null!;
    public TextField Field { get; private set; } = null!;
    public ScrollView List { get; private set; } = null!;
    public int Clicks { get; private set; }

    private void BuildIsland()
    {
        var size = new Vector3(14, 1, 90);
        var lawn = Material.Patterned(SurfacePattern.Checker, Color.Hex("#84DE55"), Color.Hex("#76D24A"), 2);
        // One unit thick and centred at -0.5, so the top lies at height 0, where the figure, trees
        // and hurdle stand. It runs from Z = -10 to 80.
        var ground = root.AddScenery(Mesh.Build(m => m.Box(size, 0.3f, 2)), lawn, new(0, -0.5f, 35));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = size });
        root.AddScenery(Mesh.Build(m => m.Paint("#C58548").Box(13.4f, 3, 89, 0.4f).Grounded(0.4f)), at: new(0, -2, 35));
        root.AddModel(
            "Sea",
            Mesh.Build(m => m.Plane(600, 600)),
            Material.Water(Color.Hex("#22AEEB"), Color.White),
            new(0, -2.5f, 0)
        );
        root.Add(new LensFlare { Direction = new(0.5f, 0.25f, 1) });

        var tree = Mesh.Build(m =>
        {
            m.Paint("#8B5A2B").Cone(0.35f, 2.2f, 0.22f, 7);
            m.Sphere(1.3f, 14).Lumpy(0.1f).Graded("#2F9E44", "#8FE05A").At(0, 2.9f, 0).Swaying(0.08f);
        });
        // Even trees go left and odd ones right, 4 further on each time: number 3 stands at X =
        // 5.8, Z = 20. All share one mesh.
        for (var i = 0; i < 16; i++)
            root.AddScenery(tree, at: new(i % 2 == 0 ? -5.8f : 5.8f, 0, 8 + i * 4), yaw: i * 50)
                .Add(new BlobShadow { Radius = 1.2f, Opacity = 0.25f });

        var stripes = Material.Patterned(SurfacePattern.Stripes, Palette.Red, Color.White, 0.6f);
        var hurdle = root.AddScenery(Mesh.Build(m => m.Box(7, 0.9f, 0.7f, 0.2f, 2)), stripes, new(0, 0.45f, 15));
        // The figure's shadow falls on this layer alone, so the hurdle needs it as much as the
        // lawn does.
        hurdle.Layer = Layers.Ground;
        hurdle.Add(new BoxCollider { Size = new(7, 0.9f, 0.7f) });
        hurdle.AddChild("Sign", Vector3.Up * 2).Add(new WorldText { Text = "Jump!", Size = 1.2f });
    }

    private SceneObject BuildFigure()
    {
        var figure = root.AddChild("Walker");
        figure.Layer = Layers.Runner;
        // Half of 1.5 is 0.75, so the capsule's lower end meets the figure's own origin.
        figure.Add(
            new CapsuleCollider
            {
                Center = new(0, 0.75f, 0),
                Radius = 0.45f,
                Height = 1.5f,
            }
        );
        figure.Add(new BlobShadow { Ground = LayerMask.Of(Layers.Ground) });
        var model = EngineObject.Instantiate(Skins.Of(Animal.Bunny)[1].characterTemplate, figure);
        // The motor is added while the arguments are worked out, so it is there before the walker
        // that makes itself its controller.
        figure.Add(new Walker(figure.Add<CharacterMotor>(), model.Require<Animator>()));
        return figure;
    }

    private static ParticleEmitter Confetti() =>
        new()
        {
            Emitting = false,
            Burst = 60,
            Shape = ParticleShape.Confetti,
            Palette = [Palette.Yellow, Palette.Red, Palette.Blue, Color.White],
            Size = (0.15f, 0.25f),
            Speed = (4, 9),
            Spread = 70,
            Gravity = 9,
            Drag = 1.5f,
            Spin = (200, 500),
            Lifetime = (1, 1.6f),
        };

    private void BuildPanel()
    {
        var screen = root.Screen("Panel", SortOrders.Screen);
        var column = screen.Panel().Sized(520, 1000).At(Align.Left, Kit.Margin).Column(20).Stretched(Kit.Margin);
        column.Text("Every <color=#FFC928>widget</color> <sprite name=\"ui_coins\">", 52).Sized(450, 70);
        column.Text("مرحبا بكم في السباق", 40).Sized(450, 60);
        Button = column.Button(Palette.Yellow).Sized(400, 104);
        Button.Text("Confetti", 46);
        Button.Clicked += () =>
        {
            Clicks++;
            confetti.Play();
        };
        Toggle = column.Switch();
        // Showcase counts on these starting values, off here and 0.2 for the slider, to tell that
        // a click changed something.
        Toggle.IsOn = false;
        Slider = column.ProgressBar(Palette.Green, 420);
        (Slider.Interactable, Slider.Value) = (true, 0.2f);
        Slider.Owner.GetInChildren<Image>()!.Solid();
        Field = column.InputField("Skin_Classic", 440);

        List = column.GridList(136, 136, 12).Sized(456, 330);
        // Showcase scrolls to the last card and expects to end past the middle, so the cards must
        // outgrow the view's height of 330.
        foreach (var animal in Enum.GetValues<Animal>())
            List.Content.Card(Palette.Blue).Icon(Skins.Of(animal)[0].headIcon, 112);

        var portrait = screen.Panel().Sized(340, 420).At(Align.BottomRight, -Kit.Margin, Kit.Margin);
        // World units are tiny beside panel units: at 165 times, something 1.5 tall, like the
        // walker's capsule, fills about 248 of the panel's 420.
        var feet = portrait.Area().With(new ModelView()).AddChild("Feet", new(0, -175, 0));
        (feet.LocalScale, feet.LocalEulerAngles) = (new Vector3(165), new Vector3(0, 200, 0));
        EngineObject.Instantiate(Skins.Of(Animal.Raccoon)[2].characterTemplate, feet).Require<Animator>().Graph =
            RunnerAnimators.Menu;
    }

    /// <summary>The least a motor needs: keys to a velocity, and the result to the animator.</summary>
    private sealed class Walker(CharacterMotor motor, Animator animator) : Component, IMotorController
    {
        /// <summary>
        /// Flat and of length 1, or zero when the figure is to stand still.
        /// </summary>
        private Vector3 heading;
        /// <summary>
        /// Kept from the frame of the press until the motor next asks for a velocity.
        /// </summary>
        private bool wantsJump;

        public void UpdateRotation(ref Quaternion rotation, float deltaTime)
        {
            // A zero heading gives no direction to face, so the figure keeps its last one. At 900
            // degrees a second, half a turn takes 0.2 seconds.
            if (heading != default)
                rotation = Quaternion.RotateTowards(rotation, Quaternion.LookRotation(heading), 900 * deltaTime);
        }

        public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            var isGrounded = motor.Grounding.IsStableOnGround;
            // Sideways speed follows the keys at once, in the air too; only the vertical part
            // carries over from step to step.
            velocity = heading * 9 + Vector3.Up * (isGrounded ? 0 : velocity.Y - 40 * deltaTime);
            if (wantsJump && isGrounded)
            {
                // Peaks after 14 / 40 = 0.35 seconds at about 2.45, enough to clear the hurdle's
                // 0.9.
                velocity.Y = 14;
                // Were the figure still grounded at the next step, the line above would set its
                // vertical speed back to 0 and end the jump.
                motor.ForceUnground();
            }
            // Cleared whether used or not, so a press in mid-air is dropped and does not fire on
            // landing.
            wantsJump = false;
        }

        protected override void WhenCreated() => motor.Controller = this;

        protected override void EachFrame()
        {
            // Letters typed into a field must not walk the figure. Normalizing keeps diagonals at
            // the same speed, not 1.41 times it.
            heading = TextField.Focused is null
                ? new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized
                : default;
            wantsJump |= Input.KeyDown(Key.Space);
            animator.SetBool("IsMoving", heading != default);
            // Either 0 or 1, since the heading is normalized, and not the 9 the figure moves at.
            animator.SetFloat("Speed", heading.Length());
            animator.SetBool("IsGrounded", motor.Grounding.IsStableOnGround);
            // True only while rising faster than 1, so it ends about 0.325 seconds into a jump,
            // just short of the peak.
            animator.SetBool("IsJumping", motor.Velocity.Y > 1);
        }

        /// <summary>
        /// Both keys held cancel out to 0.
        /// </summary>
        private static float Axis(Key less, Key more) => (Input.KeyHeld(more) ? 1 : 0) - (Input.KeyHeld(less) ? 1 : 0);
    }
}
