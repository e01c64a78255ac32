namespace Zephlings.Playtests;

public sealed record PlaytestOptions
{
    public const string Synopsis = """
        playtest SCENARIO [NAME] [--window] [--shots DIR] [--seed N] [--count N] [--data-dir DIR] [--gizmos]
                 [--language English|Spanish|Arabic] [--verbose] [--standing] [--world meadow|canyon|snowfield|jungle]
                 [--stand-in]
        """;

    public string Scenario { get; set; } = "";

    /// <summary>The word after the scenario's name, for scenarios that can be narrowed to one thing.</summary>
    public string? Subject { get; set; }
    public bool Window { get; set; }
    public string? Shots { get; set; }
    public int Seed { get; set; } = 1;
    public int? Count { get; set; }
    public string DataFolder { get; set; } = "";
    public bool Gizmos { get; set; }
    public LanguageId Language { get; set; } = LanguageId.English;

    /// <summary>Print the whole log, not only warnings and errors.</summary>
    public bool Verbose { get; set; }

    /// <summary>For patterns: jump onto or over each step and hurdle from a standstill, not on the run.</summary>
    public bool Standing { get; set; }

    /// <summary>For races: the first runner stands for the player, as in a window, and the others pace themselves by it.</summary>
    public bool StandIn { get; set; }

    /// <summary>For the scenarios that lay one stretch at a time: the world to lay it in, rather than the meadow.</summary>
    public string? World { get; set; }

    /// <param name="usage">What an unknown option is answered with.</param>
    /// <exception cref="FormatException">With a message for the user.</exception>
    public static PlaytestOptions Parse(string[] arguments, string usage)
    {
        var options = new PlaytestOptions();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var word))
        {
            _ = word switch
            {
                "--window" => options.Window = true,
                "--gizmos" => options.Gizmos = true,
                "--verbose" => options.Verbose = true,
                "--standing" => options.Standing = true,
                "--stand-in" => options.StandIn = true,
                "--shots" => options.Shots = Value(),
                "--world" => options.World = Value(),
                "--data-dir" => options.DataFolder = Path.GetFullPath(Value()),
                "--seed" => options.Seed = Number(),
                "--count" => options.Count = Number(),
                "--language" when Enum.TryParse(Value(), true, out LanguageId language) => options.Language = language,
                ['-', ..] => throw new FormatException(usage),
                _ when options.Scenario == "" => options.Scenario = word,
                _ => (object)(options.Subject = word),
            };

            string Value() =>
                words.TryDequeue(out var value) ? value : throw new FormatException($"{word} needs a value.");

            int Number() =>
                int.TryParse(Value(), out var number) ? number : throw new FormatException($"{word} needs a number.");
        }
        return options is { Shots: not null, Window: false }
            ? throw new FormatException("--shots needs --window.")
            : options;
    }
}
