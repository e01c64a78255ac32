namespace Zephlings.Engine;

/// <summary>
/// Sprays little pictures: a stream with a <see cref="Rate"/>, a one-off with only a <see cref="Burst"/>. Lengths
/// follow the object's scale. All particles in view cost one draw together, but large ones cost their area.
/// </summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class ParticleEmitter : Renderer
{
    /// <summary>The switch. Particles already out live on when it goes off; a one-off turns it off by itself.</summary>
    public bool Emitting = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles sent out at once whenever emission starts.</summary>
    public int Burst;

    /// <summary>Seconds after which a stream stops; 0 is never.</summary>
    public float Duration;

    /// <summary>Starts a stream as if it had long been running: rain, snow.</summary>
    public bool Prewarm;

    /// <summary>Destroys the object once this emitter and those below it have finished.</summary>
    public bool DestroyWhenDone;
    public int MaxParticles = 400;

    public ParticleShape Shape;
    public Between Lifetime = 0.6f;
    public Between Size = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndSize = 1;
    public Color Color = Color.White;
    public Color? EndColor;

    /// <summary>When given, each particle takes one of these in place of <see cref="Color"/>.</summary>
    public List<Color> Palette = [];

    /// <summary>The fractions of life spent appearing and vanishing.</summary>
    public float FadeIn;
    public float FadeOut = 0.4f;
    public bool Additive;

    /// <summary>Particles are born within this distance of a point in the box <see cref="Area"/>.</summary>
    public float Radius;
    public Vector3 Area;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread = 25;

    /// <summary>Degrees by which it must stray: 90 for both makes a flat ring.</summary>
    public float MinSpread;
    public Between Speed = 2;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;
    public float Drag;

    /// <summary>Degrees a second, either way. Spinning particles also start at any angle.</summary>
    public Between Spin;

    /// <summary>Metres of side-to-side drift: leaves, snow, fireflies.</summary>
    public float Flutter;

    /// <summary>Draws a particle along its path, longer by this many seconds of travel: rain, sparks.</summary>
    public float Stretch;

    /// <summary>Lies level instead of facing the camera: ripples, shock waves.</summary>
    public bool Flat;

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool Attached;

    // Its own generator, so that effects never disturb a seeded level.
    private RandomState random;
    private Particle[] particles = [];
    private float elapsed;
    private float owed;
    private bool running;
    private bool hasRun;
    private bool replaysWhenEnabled;

    public int Count { get; private set; }

    public bool IsPlaying => Emitting || Count > 0;

    private bool IsOneOff => Rate <= 0 || Duration > 0;

    /// <summary>Starts from the beginning, burst included.</summary>
    public void Play() => (Emitting, running) = (true, false);

    public void Stop() => Emitting = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - Count);
        if (count <= 0)
            return;
        if (Count + count > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Count + count, particles.Length * 2 + 8)));

        var space = Attached ? Matrix4x4.Identity : Owner.DrawMatrix;
        for (var i = 0; i < count; i++)
            particles[Count++] = NewParticle(space);
    }

    internal override void Describe(SceneView view)
    {
        if (Count == 0)
            return;

        var space = Attached ? Owner.DrawMatrix : Matrix4x4.Identity;
        var scale = MathF.Abs(Owner.WorldScale.Y);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, EndSize, life) * scale / 2;
            var centre = Vector3.Transform(particle.Position, space);
            if (Flutter > 0)
                centre += Flutter * scale * Vector3.Sin(new Vector3(2.1f, 0, 1.6f) * (particle.Age + particle.Phase));
            if (!view.Sees(centre, radius))
                continue;

            var (right, up) = AxesOf(particle, view, space, radius);
            var color = ColorOf(particle, life);
            color.A *= view.CoverOf(this, view.DepthOf(centre) + radius);
            view.Quads.Add(centre, right, up, Shape, color, Additive);
        }
    }

    protected override void WhenCreated()
    {
        random = new RandomState(InstanceId);
        replaysWhenEnabled = Emitting && IsOneOff;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (replaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        running = false;
        Clear();
    }

    protected override void AfterFrame()
    {
        if (Emitting && !running)
            Begin();
        running = Emitting;
        if (IsPlaying)
            Advance(Clock.Delta);
        else if (DestroyWhenDone && hasRun && !AnyPlaying(Owner))
            Destroy(Owner);
    }

    private static bool AnyPlaying(SceneObject item)
    {
        if (item.Get<ParticleEmitter>() is { IsPlaying: true, IsActiveAndEnabled: true })
            return true;
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (AnyPlaying(item.Children[i]))
                return true;
        }
        return false;
    }

    private void Begin()
    {
        (elapsed, owed, hasRun) = (0, 0, true);
        Emit(Burst);
        if (!Prewarm || IsOneOff)
            return;

        const int Steps = 20;
        for (var i = 0; i < Steps; i++)
            Advance(Lifetime.Max / Steps);
    }

    private void Advance(float seconds)
    {
        if (Count > 0)
            Move(seconds);
        if (!Emitting)
            return;

        elapsed += seconds;
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        if (IsOneOff && elapsed >= Duration)
            Emitting = running = false;
    }

    private void Move(float seconds)
    {
        var fall = Gravity * seconds * (Attached ? 1 : MathF.Abs(Owner.WorldScale.Y));
        var kept = 1 / (1 + Drag * seconds);
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity.Y -= fall;
            particle.Velocity *= kept;
            particle.Position += particle.Velocity * seconds;
            particles[alive++] = particle;
        }
        Count = alive;
    }

    private Particle NewParticle(in Matrix4x4 space)
    {
        var inBox = new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f);
        var spin = float.DegreesToRadians(Draw(Spin));
        return new Particle
        {
            Position = Vector3.Transform(inBox * Area + random.InsideUnitSphere * Radius, space),
            Velocity = Vector3.TransformNormal(NewHeading() * Draw(Speed), space),
            Lifetime = MathF.Max(Draw(Lifetime), 0.001f),
            Size = Draw(Size),
            Spin = random.Value < 0.5f ? spin : -spin,
            Phase = random.Value * 20,
            Color = Palette.Count > 0 ? Palette[random.Range(0, Palette.Count)] : Color,
        };
    }

    private Vector3 NewHeading()
    {
        var along = float.Lerp(float.CosPi(MinSpread / 180), float.CosPi(Spread / 180), random.Value);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = float.SinCosPi(random.Value * 2);
        var aim = Quaternion.FromTo(Vector3.UnitY, Direction.Normalized);
        return Vector3.Transform(new Vector3(sin * aside, along, cos * aside), aim);
    }

    private float Draw(Between range) => float.Lerp(range.Min, range.Max, random.Value);

    private Color ColorOf(in Particle particle, float life)
    {
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
        var fade = MathF.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        return color.WithAlpha(color.A * MathF.Min(fade, 1));
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, SceneView view, in Matrix4x4 space, float radius)
    {
        if (Stretch > 0)
        {
            var travel = Vector3.TransformNormal(particle.Velocity, space);
            var side = Vector3.Cross(travel, view.Forward).Normalized;
            return (side * radius, travel.Normalized * radius + travel * (Stretch / 2));
        }

        var (right, up) = Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age);
        var tumble = Shape is ParticleShape.Confetti or ParticleShape.Leaf
            ? MathF.Cos(particle.Phase + particle.Spin * particle.Age * 1.7f)
            : 1;
        return ((right * cos + up * sin) * radius * tumble, (up * cos - right * sin) * radius);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public float Phase;
    }
}
