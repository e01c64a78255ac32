namespace Zephlings.Content;

/// <summary>The lobby and the runner and deck screens that open from it.</summary>
public static class LobbyContent
{
    public static void Install()
    {
        Add(() => LobbyStage.Screen, nameof(MenuEnvironment), LobbyStage.Build);
        Add(() => LobbyView.Screen, nameof(MainMenu), LobbyView.Build);
        Add(() => CarouselView.Screen, nameof(CharacterSelect), CarouselView.Build);
        Add(() => RunnerStatsView.Screen, nameof(CharacterStatsScreen), RunnerStatsView.Build);
        Add(() => CollectionView.Screen, nameof(PowerUpSelect), CollectionView.Build);
        Add(() => PowerUpDetailsView.Screen, nameof(PowerUpInfos), PowerUpDetailsView.Build);
        Add(() => DeckSwapView.Screen, nameof(PowerUpReplace), DeckSwapView.Build);
        GameContent.AddScreen(() => CurrencyBarView.Screen);
    }

    private static void Add(Func<ScreenModel> screen, string scene, Action<Scene> build)
    {
        Scenes.Register(scene, build);
        GameContent.AddScreen(screen);
    }
}
