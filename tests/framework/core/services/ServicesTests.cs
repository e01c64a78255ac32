/*
 * Covers how services are created, started and registered, how their settings are found, and how
 * failures and log messages are reported. The nested services each show one kind of start: slow,
 * immediate, self-referencing or failing. Get returns without waiting for a start to finish, while
 * the first GetAsync caller waits for it. Failures of unawaited starts appear in Warnings, so
 * several tests compare that list line by line.
 */
namespace Zephlings.Tests;

public sealed class ServicesTests : CoreTest
{
    [Fact]
    public void A_service_has_its_settings_and_agent_before_it_starts_and_is_made_once()
    {
        // The disabled entry is skipped and the first enabled one wins, hence level 2 and not 1 or
        // 3.
        AddSettings<Tuning>(tuning => tuning.level = 1, enabled: false);
        AddSettings<Tuning>(tuning => tuning.level = 2);
        AddSettings<Tuning>(tuning => tuning.level = 3);

        var first = Services.GetAsync<SlowService>();
        var second = Services.GetAsync<SlowService>();

        Assert.False(first.IsCompleted);
        // The second caller gets the instance that is already registered and does not wait for its
        // start; the first task is the one that waits.
        Assert.True(second.IsCompleted);
        var service = Host.Run(first);
        Assert.Same(service, Host.Run(second));
        Assert.Same(service, Services.Get<SlowService>());
        Assert.Equal(["level 2 on AGENT0", "ready"], service.Steps);
    }

    [Fact]
    public void Get_starts_a_service_before_registering_it_and_GetAsync_registers_it_first()
    {
        var slow = Services.Get<SlowService>();
        // No time has passed, so the start is still held at its one-second wait. The level is 7
        // because no Tuning was added and the default applies.
        Assert.Equal(["level 7 on AGENT0"], slow.Steps);
        Assert.True(Services.Get<QuickService>().Ready);
        // Lookup goes by the exact type, so a derived service does not stand in for its base.
        Assert.NotSame(Services.Get<QuickService>(), Services.Get<QuickerService>());

        var asking = Host.Run(Services.GetAsync<AskingService>());
        // GetAsync registers the instance before starting it, so a service that asks for itself
        // receives itself.
        Assert.Same(asking, asking.SeenWhileStarting);
        // Initialising a service that already exists neither starts it again nor waits for the
        // rest of its start, so no step is added.
        Host.Run(Services.InitAsync<SlowService>());
        Assert.Equal(["level 7 on AGENT0"], slow.Steps);
    }

    [Fact]
    public void Settings_that_nobody_authored_are_made_once_with_their_defaults()
    {
        Assert.Equal(7, Settings.Get<Tuning>().level);
        Assert.Same(Settings.Get<Tuning>(), Settings.Get<Tuning>());
        // Defaults made on demand are not written into the settings database.
        Assert.Empty(SettingsLoader.database.entries);
    }

    [Fact]
    public void A_failed_start_is_logged_and_not_tried_again()
    {
        var service = Services.Get<BrokenService>();

        Assert.Same(service, Host.Run(Services.GetAsync<BrokenService>()));
        // Assert.Collection requires exactly one line per check, so a second attempt to start
        // would fail here with extra warnings.
        Assert.Collection(
            Warnings,
            line => Assert.Equal("[WARN]FIRE AND FORGET TASK RESULTED IN AN EXCEPTION", line),
            line => Assert.StartsWith("[WARN]System.IO.IOException", line)
        );
        Assert.Contains("no power", Warnings.Last());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_service_that_asks_for_itself_while_starting_fails_instead_of_starting_again()
    {
        var service = Services.Get<SelfishService>();

        Assert.Same(service, Services.Get<SelfishService>());
        // Made is static and is never reset, so this count holds as long as no other test creates
        // the service.
        Assert.Equal(1, SelfishService.Made);
        Assert.Contains(
            Warnings,
            line => line.Contains("SelfishService was asked for before it had finished starting")
        );
    }

    [Fact]
    public void An_unawaited_task_that_is_cancelled_is_reported_like_one_that_failed()
    {
        using var cancel = new CancellationTokenSource();
        Task.Delay(Timeout.Infinite, cancel.Token).FireAndForget();
        Assert.Empty(Errors);

        cancel.Cancel();
        Host.Step();
        Assert.Collection(
            Warnings,
            line => Assert.Equal("[WARN]FIRE AND FORGET TASK RESULTED IN AN EXCEPTION", line),
            line => Assert.StartsWith("[WARN]System.Threading.Tasks.TaskCanceledException", line)
        );
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_failed_start_reaches_whoever_awaits_it() =>
        Assert.Throws<IOException>(() => Host.Run(Services.InitAsync<BrokenService>()));

    [Fact]
    public void The_logger_filters_by_build_and_by_label_and_a_fatal_message_always_quits()
    {
        AddSettings<FennologgerConfig>(config =>
        {
            (config.buildLevel, config.playLevel) = (LogLevel.INFO, LogLevel.OFF);
            // The label is listed twice on purpose to show that a duplicate does not break the
            // setup.
            config.logLabels = [new() { label = "AI" }, new() { label = "AI", logLevel = LogLevel.OFF }];
        });

        Assert.Equal("", Fennologger.Debug("hello"));
        Assert.Equal("[INFO] [CORE] hello", Fennologger.Info("CORE", "hello"));
        Assert.Equal("[WARN][CORE] hello", Fennologger.Warn("CORE", "hello"));
        // The message is suppressed for this label, yet the quit still follows, observed after one
        // step.
        Assert.Equal("", Fennologger.Fatal("AI", "hello"));
        Host.Step();
        Assert.True(Platform.IsQuitting);
    }

    private sealed class Tuning : Settings
    {
        public int level = 7;
    }

    private sealed class SlowService : Service<Tuning>
    {
        public List<string> Steps { get; } = [];

        protected override async Task DoInit()
        {
            // Reading both members here proves they are set before DoInit runs, as either being
            // null would throw.
            Steps.Add($"level {settings.level} on {agent.Owner.name}");
            await Wait.Seconds(1);
            Steps.Add("ready");
        }
    }

    private class QuickService : Service
    {
        public bool Ready { get; private set; }

        protected override Task DoInit()
        {
            Ready = true;
            return Task.CompletedTask;
        }
    }

    private sealed class QuickerService : QuickService;

    private sealed class AskingService : Service
    {
        public AskingService? SeenWhileStarting { get; private set; }

        protected override async Task DoInit() => SeenWhileStarting = await Services.GetAsync<AskingService>();
    }

    private sealed class SelfishService : Service
    {
        public SelfishService() => Made++;

        public static int Made { get; private set; }

        protected override Task DoInit()
        {
            // Get registers after starting, so without a guard this nested call would create
            // another instance, which would do the same again.
            Services.Get<SelfishService>();
            return Task.CompletedTask;
        }
    }

    private sealed class BrokenService : Service
    {
        protected override Task DoInit() => throw new IOException("no power");
    }
}
