using fennorak.modules.controls;

namespace Zephlings.Content;

/// <summary>What the framework itself needs: its settings, the empty scene and the early frame hook.</summary>
public static class CoreContent
{
    private static FennologgerConfig Logging =>
        Assets.Define<FennologgerConfig>(
            "Logging",
            config =>
            {
                config.playLevel = LogLevel.INFO;

                // Any higher, and the failures of unawaited tasks would go unreported.
                config.buildLevel = LogLevel.WARNING;
                config.logLabels = [new() { label = InternetService.LOG, logLevel = LogLevel.WARNING }];
            }
        );

    private static LabelsSettings LabelList =>
        Assets.Define<LabelsSettings>("Labels", list => list.labels = GameLabels.All);

    // Races need a connection, and the game is played offline: it checks loopback and trusts this computer's clock.
    private static InternetServiceSettings Internet =>
        Assets.Define<InternetServiceSettings>(
            "Internet",
            internet =>
            {
                internet.checkConnectionStatus = true;
                internet.connectionServers = ["127.0.0.1"];
                internet.checkInternetTime = true;
                internet.timeServers = [];
                internet.minimumTime = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            }
        );

    public static void Install()
    {
        GameContent.AddSettings(() => Logging);
        GameContent.AddSettings(() => LabelList);
        GameContent.AddSettings(() => Internet);
        Scenes.Register(SceneLoader.EMPTY_SCENE, _ => { });
        FrameLoop.AfterFirstScene(EarlyUpdate.CreateInstance);
        FrameLoop.AfterFirstScene(ControlsBeforeUpdate.CreateInstance);
        FrameLoop.AfterFirstScene(ControlsUpdate.CreateInstance);
    }
}
