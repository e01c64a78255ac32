using fennorak.modules.controls;
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>The trimmings that the reward screens share.</summary>
internal static class Festivities
{
    /// <summary>Screen units to a metre, for particles drawn over the interface.</summary>
    private const float ParticleScale = 100;

    private static List<Color> Streamers =>
        [Palette.Yellow, Palette.Pink, Palette.Green, Palette.Red, Palette.Teal, Color.White];

    /// <summary>A control that takes any click, however slow: these screens cannot be left in another way.</summary>
    public static TapControl PatientTap(string name) =>
        Assets.Define<TapControl>(name, tap => tap.cancelTapDuration = 60);

    /// <summary>A white screen for a clip to flash with <see cref="Flashing"/>.</summary>
    public static Image Flash(this UiRect screen) => screen.Picture(null, "Flash").Tinted(Color.White.WithAlpha(0));

    public static AnimationClip Flashing(this AnimationClip clip, Func<float, float> alpha) =>
        clip.Drive<Image>("Flash", "alpha", (flash, value) => flash.Color = Color.White.WithAlpha(value), alpha);

    extension(EngineObject parent)
    {
        /// <summary>A place for models, seen a little from above, with its origin in the middle of the view returned.</summary>
        public (UiRect View, SceneObject Stand) Stage(float unitsPerMetre, float yaw, float pitch = 10)
        {
            var view = parent.Area("Stage").Sized(0, 0).With(new ModelView());
            var stand = view.AddChild("Stand");
            stand.LocalScale = new Vector3(unitsPerMetre);
            stand.LocalRotation = Quaternion.Euler(-pitch, 0, 0) * Quaternion.Euler(0, yaw, 0);
            return (view, stand);
        }

        /// <summary>Turning rays round a soft light.</summary>
        public UiRect Shine(float size, Color? color = null)
        {
            var light = color ?? Color.White;
            var shine = parent.Area("Shine").Sized(0, 0);
            shine.Rays(light.WithAlpha(0.55f), size);
            shine.Halo(light.WithAlpha(0.75f), size * 0.62f);
            return shine;
        }

        public UiRect ConfettiRain() =>
            parent
                .Particles(
                    new()
                    {
                        Shape = ParticleShape.Confetti,
                        Palette = Streamers,
                        Rate = 22,
                        Prewarm = true,
                        Area = new Vector3(20, 0, 0),
                        Direction = Vector3.Down,
                        Speed = (2, 3.2f),
                        Lifetime = 5.5f,
                        Size = (0.26f, 0.4f),
                        Spin = (90, 260),
                        Flutter = 0.25f,
                        FadeOut = 0.1f,
                    }
                )
                .On(Align.Top, 0, 40);

        /// <summary>Goes off each time it is shown.</summary>
        public UiRect Burst(ParticleShape shape, int count, float speed, params List<Color> colors) =>
            parent.Particles(
                new()
                {
                    Shape = shape,
                    Palette = colors.Count > 0 ? colors : Streamers,
                    Burst = count,
                    Spread = 180,
                    Speed = (speed * 0.45f, speed),
                    Drag = 1.8f,
                    Gravity = 4,
                    Lifetime = (0.9f, 1.7f),
                    Size = (0.3f, 0.62f),
                    Spin = (80, 320),
                }
            );

        /// <summary>Glints that keep coming and going over a square.</summary>
        public UiRect Twinkles(float size) =>
            parent.Particles(
                new()
                {
                    Shape = ParticleShape.Sparkle,
                    Rate = 7,
                    Area = new Vector3(size, size, 0) / ParticleScale,
                    Speed = 0.3f,
                    Lifetime = 0.9f,
                    Size = (0.35f, 0.8f),
                    FadeIn = 0.4f,
                }
            );

        /// <summary>Says, at the foot of the screen, that a click goes on.</summary>
        public TextView ClickHint(string key) =>
            parent.Label(key, 44).Sized(1200, 64).On(Align.Bottom, 0, 72).Pulsing(0.04f);

        private UiRect Particles(ParticleEmitter emitter)
        {
            var view = parent.Area("Particles").Sized(0, 0).With(new ModelView());
            var source = view.AddChild("Source");
            source.LocalScale = new Vector3(ParticleScale);
            emitter.Attached = true;
            source.Add(emitter);
            return view;
        }
    }

    public static T Sounding<T>(this T item, Sound sound)
        where T : EngineObject =>
        item.With(new SoundPlayer { sound = sound, playTime = SoundPlayer.PlayTime.PlayOnEnable });
}
