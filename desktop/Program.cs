/*
 * Checks the command line, then runs the game until it ends, returning 2 for bad arguments, 1
 * without a window and 0 otherwise.
 */
using Zephlings.Desktop;

var launch = LaunchOptions.Parse(args);
if (launch.Problem is not null)
{
    Console.Error.WriteLine($"{launch.Problem} Try --help.");
    return 2;
}
if (launch.WantsHelp)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

try
{
    Platform.Start(DesktopGame.Describe(launch));
    // Disposed on leaving the try block, even when the loop throws.
    using var start = StartUp.Open(new WindowOptions());
    DesktopGame.Start(start.HoldsFolder);
    DesktopGame.RunLoop(start.Window);
    return 0;
}
catch (WindowUnavailableException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
