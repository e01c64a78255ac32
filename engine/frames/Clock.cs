namespace Zephlings.Engine;

/// <summary>Game time, real time and the date, all as the host tells them.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>After a stall the game slows down instead of racing to catch up.</summary>
    private const float LongestFrame = 0.1f;

    private static double time;
    private static float frameDelta;

    static Clock() =>
        Statics.OnReset(() =>
        {
            (time, RealTime, frameDelta, UnscaledDelta, Frame, PhysicsSteps) = (0, 0, 0, 0, 0, 0);
            (Scale, InPhysicsStep) = (1, false);
        });

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time. Inside a physics step, the time of that step.</summary>
    public static float Time => (float)(InPhysicsStep ? SteppedTime : time);

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double RealTime { get; private set; }
    public static float UnscaledTime => (float)RealTime;
    public static float UnscaledDelta { get; private set; }

    public static int Frame { get; private set; }
    public static long PhysicsSteps { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is from the last physics step towards the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((time - SteppedTime) / PhysicsStep));

    public static DateTime UtcNow => Platform.Host.UtcNow();
    public static DateTime LocalNow => UtcNow.ToLocalTime();

    internal static double PreciseTime => time;

    private static double SteppedTime => PhysicsSteps * (double)PhysicsStep;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        RealTime += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * MathF.Max(Scale, 0);
        time += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = SteppedTime + PhysicsStep <= time + 1e-6;
        if (InPhysicsStep)
            PhysicsSteps++;
        return InPhysicsStep;
    }
}
