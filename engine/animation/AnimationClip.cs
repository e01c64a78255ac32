namespace Zephlings.Engine;

/// <summary>What a clip hands to a method that it calls.</summary>
/// <param name="Weight">How strongly the clip was blended in, 0 to 1.</param>
public readonly record struct ClipEvent(int Int = 0, float Weight = 1);

/// <summary>
/// Motion as functions of progress, which runs from 0 to 1 over the clip. A target is a descendant's name or
/// path, or "" for the animated object itself. Poses are relative to the target's rest pose, so clips add up.
/// </summary>
public sealed class AnimationClip(float length = 1, bool loops = false) : Asset
{
    /// <summary>In seconds.</summary>
    public float Length = length;
    public bool Loops = loops;

    internal List<(Channel Channel, Func<float, Vector3> Sample)> Tracks { get; } = [];
    internal List<(float At, string Method, int Argument)> Calls { get; } = [];

    /// <summary>Flows through the keys; see <see cref="KeyedCurve.Through"/>.</summary>
    public static Func<float, float> Keys(params (float At, float Value)[] keys) => KeyedCurve.Through(keys).Evaluate;

    /// <inheritdoc cref="Keys(ValueTuple{float, float}[])"/>
    public static Func<float, Vector3> Keys(params (float At, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return t => new(x(t), y(t), z(t));

        Func<float, float> Axis(int axis) => Keys([.. keys.Select(key => (key.At, key.Value[axis]))]);
    }

    public AnimationClip Move(string target, Func<float, Vector3> offset) =>
        Add(new(target, PosePart.Position), offset);

    public AnimationClip Move(string target, params (float At, Vector3 Offset)[] keys) => Move(target, Keys(keys));

    public AnimationClip Turn(string target, Func<float, Vector3> eulerAngles) =>
        Add(new(target, PosePart.Rotation), eulerAngles);

    public AnimationClip Turn(string target, params (float At, Vector3 EulerAngles)[] keys) => Turn(target, Keys(keys));

    public AnimationClip Scale(string target, Func<float, Vector3> factor) =>
        Add(new(target, PosePart.Scale), t => factor(t) - Vector3.One);

    public AnimationClip Scale(string target, Func<float, float> factor) => Scale(target, t => new Vector3(factor(t)));

    public AnimationClip Scale(string target, params (float At, Vector3 Factor)[] keys) => Scale(target, Keys(keys));

    public AnimationClip Scale(string target, params (float At, float Factor)[] keys) => Scale(target, Keys(keys));

    /// <summary>Switches the target on and off. Where no clip says, it is as it was authored.</summary>
    public AnimationClip Show(string target, Func<float, bool> isShown) =>
        Add(new(target, PosePart.Shown), t => new(isShown(t) ? 1 : 0, 1, 0));

    /// <summary>Drives a number on a component of the target. Clips that name the same property blend with each other.</summary>
    /// <param name="rest">The value where no clip drives it.</param>
    public AnimationClip Drive<T>(
        string target,
        string property,
        Action<T, float> set,
        Func<float, float> value,
        float rest = 0
    )
        where T : class
    {
        var channel = new Channel(target, PosePart.Value, property) { Set = Apply, Rest = rest };
        return Add(channel, t => new(value(t) - rest, 0, 0));

        void Apply(SceneObject owner, float number)
        {
            if ((owner as T ?? owner.Get<T>()) is { } driven)
                set(driven, number);
        }
    }

    /// <summary>
    /// Calls the method of that name on each component of the animated object that has one. It may take
    /// nothing, an int or a <see cref="ClipEvent"/>.
    /// </summary>
    public AnimationClip Call(float at, string method, int argument = 0)
    {
        Calls.Add((at, method, argument));
        return this;
    }

    /// <summary>The progress that so many play-throughs come to.</summary>
    internal float Progress(float plays) => Loops ? plays - MathF.Floor(plays) : Maths.Clamp01(plays);

    /// <summary>Makes the calls that lie after <paramref name="from"/> and up to <paramref name="to"/>, both in play-throughs.</summary>
    internal void MakeCalls(SceneObject owner, float from, float to, float weight)
    {
        foreach (var (at, method, argument) in Calls)
        {
            if (Loops ? MathF.Floor(to - at) > MathF.Floor(from - at) : from < at && at <= to)
                NamedCalls.Send(owner, method, new(argument, weight));
        }
    }

    private AnimationClip Add(Channel channel, Func<float, Vector3> sample)
    {
        Tracks.Add((channel, sample));
        return this;
    }
}
