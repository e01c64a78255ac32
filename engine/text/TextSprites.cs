namespace Zephlings.Engine;

/// <summary>
/// The pictures that rich text can show in line, as <c>&lt;sprite=1&gt;</c> or <c>&lt;sprite name="x"&gt;</c>.
/// </summary>
public static class TextSprites
{
    private static readonly List<(string Name, Sprite Sprite)> Defined = [];

    static TextSprites() => Statics.OnReset(Defined.Clear);

    /// <summary>Adds a picture; its number is the count of those added before it.</summary>
    public static void Add(string name, Sprite sprite) => Defined.Add((name, sprite));

    public static Sprite? Find(string name) => Defined.Find(entry => entry.Name == name).Sprite;

    public static Sprite? Find(int number) => Defined.ElementAtOrDefault(number).Sprite;
}
