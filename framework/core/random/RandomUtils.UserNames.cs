/*
 * Builds random user names by drawing one piece from each of a sequence of pools and joining the
 * pieces. A generation method is first mapped to its pools by PoolsOf, then names are drawn until
 * one fits the length limit. DrawFrom supplies each piece, either a capitalised word or a short
 * run of digits.
 */
using static fennorak.core.Words.Pools;

namespace fennorak.core;

public static partial class RandomUtils
{
    private const string numbers = "0123456789";
    private const int MaxNameAttempts = 100;

    /// <summary>The pools that a name is drawn from, in order. "Word" is any word; "123" is one to three digits.</summary>
    public enum UsernameGenerationMethod
    {
        Random,
        Word123,
        WordWord,
        WordWord123,
        WordAdjective,
        WordAdjective123,
        WordAnimal,
        WordAnimal123,
        Animal123,
        AnimalWord,
        AnimalWord123,
        AnimalAdjective,
        AnimalAdjective123,
        Adjective123,
        AdjectiveWord,
        AdjectiveWord123,
        AdjectiveAnimal,
        AdjectiveAnimal123,
    }

    /// <summary>
    /// Each read draws a new name. With the limit at int.MaxValue the first attempt is accepted.
    /// </summary>
    public static string UserName => GenerateUserName(int.MaxValue, UsernameGenerationMethod.Random);

    public static string GenerateUserName(int maxCharacters, params UsernameGenerationMethod[] methods) =>
        GenerateUserName(maxCharacters, methods.GetRandom());

    /// <summary>A name such as BraveFrog407. It is cut to length only when no attempt fits.</summary>
    public static string GenerateUserName(int maxCharacters, UsernameGenerationMethod method)
    {
        // Random is resolved once, before the loop, so all attempts share one pattern and only the
        // words and digits change.
        var pools = PoolsOf(method == UsernameGenerationMethod.Random ? FromEnum<UsernameGenerationMethod>() : method);
        var name = "";
        for (var attempt = 0; attempt < MaxNameAttempts; attempt++)
        {
            name = GenerateUserName(pools);
            if (name.Length <= maxCharacters)
                return name;
        }
        // Reached only when all 100 names were too long, so the cut stays inside the string: with
        // a limit of 5, BraveFrog becomes Brave. The limit must not be negative.
        return name[..maxCharacters];
    }

    public static string GenerateUserName(params Words.Pools[] pools) => string.Concat(pools.Select(DrawFrom));

    /// <summary>
    /// Characters are drawn independently and may repeat. Null or empty input, or a count below
    /// one, gives "".
    /// </summary>
    public static string GetRandomChars(string? s, int count) =>
        string.IsNullOrEmpty(s) || count <= 0
            ? ""
            : string.Concat(count.Iterate().Select(_ => s[Rng.Range(0, s.Length)]));

    /// <summary>
    /// The upper bound is exclusive, so 1 to 4 means one to three digits, and leading zeros such as
    /// 007 can occur. Pascal case keeps joined words readable.
    /// </summary>
    private static string DrawFrom(Words.Pools pool) =>
        pool == Numbers ? GetRandomChars(numbers, Rng.Range(1, 4)) : Words.Of(pool).GetRandom()!.ToPascalCase();

    /// <summary>
    /// Word123 has no arm of its own and takes the default, a word followed by digits.
    /// </summary>
    private static Words.Pools[] PoolsOf(UsernameGenerationMethod method) =>
        method switch
        {
            UsernameGenerationMethod.WordWord => [All, All],
            UsernameGenerationMethod.WordWord123 => [All, All, Numbers],
            UsernameGenerationMethod.WordAdjective => [All, Adjectives],
            UsernameGenerationMethod.WordAdjective123 => [All, Adjectives, Numbers],
            UsernameGenerationMethod.WordAnimal => [All, Animals],
            UsernameGenerationMethod.WordAnimal123 => [All, Animals, Numbers],
            UsernameGenerationMethod.Animal123 => [Animals, Numbers],
            UsernameGenerationMethod.AnimalWord => [Animals, All],
            UsernameGenerationMethod.AnimalWord123 => [Animals, All, Numbers],
            UsernameGenerationMethod.AnimalAdjective => [Animals, Adjectives],
            UsernameGenerationMethod.AnimalAdjective123 => [Animals, Adjectives, Numbers],
            UsernameGenerationMethod.Adjective123 => [Adjectives, Numbers],
            UsernameGenerationMethod.AdjectiveWord => [Adjectives, All],
            UsernameGenerationMethod.AdjectiveWord123 => [Adjectives, All, Numbers],
            UsernameGenerationMethod.AdjectiveAnimal => [Adjectives, Animals],
            UsernameGenerationMethod.AdjectiveAnimal123 => [Adjectives, Animals, Numbers],
            _ => [All, Numbers],
        };
}
