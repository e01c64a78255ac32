namespace Zephlings.Playtests;

/// <summary>One way of playing the game. Every subclass is offered on the command line.</summary>
public abstract class Scenario
{
    public static IEnumerable<Scenario> All =>
        typeof(Scenario)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name);

    public abstract string Name { get; }

    /// <summary>One line for the usage text.</summary>
    public abstract string Summary { get; }

    public static string Usage =>
        $"""
            {PlaytestOptions.Synopsis}

            {string.Join('\n', All.Select(scenario => $"  {scenario.Name, -10} {scenario.Summary}"))}
            """;

    public static Scenario Find(string name) =>
        All.FirstOrDefault(scenario => scenario.Name == name) ?? throw new FormatException(Usage);

    /// <summary>Fails by throwing. The engine is fresh and nothing is installed yet.</summary>
    public abstract void Run(Playtest play);
}
