/*
 * Reads the arguments by recursion: Parse takes the option at the front, parses the rest, and lays
 * its own value over that result. A mistake comes back in Problem, so the caller looks there
 * before using the other values.
 */
namespace Zephlings.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Without DoNotVerify, a base folder that does not exist yet comes back as an empty string,
    /// leaving a relative path.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zephlings"
        );

    public static string Usage =>
        $"""
            Zephlings, a party racing game.

              --data-dir DIR   keep saves and the log in DIR (default: {DefaultDataFolder})
              --development    enable the debug panel (F2)
              --help           show this text

            W/A/S/D or the arrows steer, Space jumps, E fires, Escape goes back.
            """;

    public string DataFolder { get; private init; } = DefaultDataFolder;
    public bool IsDevelopmentBuild { get; private init; }
    public bool WantsHelp { get; private init; }
    /// <summary>
    /// Tells a given folder from the default, so that a second --data-dir is noticed.
    /// </summary>
    private bool HasDataFolder { get; init; }

    /// <summary>What is wrong with the command line, if anything.</summary>
    public string? Problem { get; private init; }

    /// <summary>
    /// Help ends the parsing: what follows it goes unchecked, while an unknown option before it is
    /// still reported. A folder that is empty or begins with a dash is refused, as in "--data-dir
    /// --development".
    /// </summary>
    public static LaunchOptions Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) switch
            {
                { Problem: not null } problem => problem,
                { HasDataFolder: true } => new() { Problem = "--data-dir is given more than once." },
                var others => others with { DataFolder = Path.GetFullPath(folder), HasDataFolder = true },
            },
            ["--data-dir", ..] => new() { Problem = "--data-dir needs a folder." },
            ["--development", .. var rest] => Parse(rest) with { IsDevelopmentBuild = true },
            ["--help" or "-h", ..] => new() { WantsHelp = true },
            [var unknown, ..] => new() { Problem = $"There is no option \"{unknown}\"." },
        };
}
