/*
 * Runs the scenario named in the arguments and exits with 0 when its report holds.
 */
using Zephlings.Desktop;
using Zephlings.Playtests;

try
{
    var options = PlaytestOptions.Parse(args, Scenario.Usage);
    var scenario = Scenario.Find(options.Scenario);
    using var play = new Playtest(options);
    return play.Report(scenario.Run) ? 0 : 1;
}
catch (Exception problem) when (problem is FormatException or WindowUnavailableException)
{
    Console.Error.WriteLine(problem.Message);
    // Bad arguments or no window, unlike 1 for a failed report.
    return 2;
}
