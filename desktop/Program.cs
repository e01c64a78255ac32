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
    var isOurs = FolderLock.TryTake();
    // A second copy must not take over the log of the copy that holds the folder.
    using var log = new LogFile(launch.DataFolder, inFile: isOurs);
    // The driver reads the environment from threads of its own, so it is set before anything starts one.
    DriverCache.KeepInDataFolder(launch.DataFolder, isOurs);
    if (isOurs)
        StartupCompilation.Begin(launch.DataFolder);
    using var window = GameWindow.Open(new WindowOptions());
    using var audio = new AudioOutput();
    DesktopGame.Start(isOurs);
    DesktopGame.RunLoop(window);
    return 0;
}
catch (WindowUnavailableException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
