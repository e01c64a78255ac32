namespace fennorak.core;

/// <summary>The values of an enumeration, in the order of their numbers taken as unsigned.</summary>
public static class EnumUtils
{
    public static List<T> GetValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>Wraps round after the last value. An undeclared value is followed by the first.</summary>
    public static T NextValue<T>(T status)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, status) + 1) % values.Length];
    }

    public static T GetRandom<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rng.Range(0, values.Length)];
    }
}
