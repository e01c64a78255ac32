namespace Zephlings.Content;

/// <summary>The screens on which the player makes progress between races, and claims what it brings.</summary>
public static class RoadsContent
{
    public static void Install()
    {
        Add<TrophyRoadScreen>("Trophy road", TrophyRoadPage.Build, screen => screen.trophyRoad = LeagueTable.Road);
        Add<ZephPassScreen>("Season pass", PassPage.Build, screen => screen.testZephPass = SeasonPass.Monthly);
        Add<PopupPassScreen>("Premium pass", PremiumPassPage.Build);
        Add<QuestsScreen>("Quests", QuestsPage.Build, screen => screen.adRenew = AdPlacements.QuestRenewal);
        Add<EventScreen>("Event", EventPages.BuildRoad, screen => screen.testEvent = EventCalendar.Rotation.events[0]);
        Add<EventPopupScreen>("Event announcement", EventPages.BuildAnnouncement);
    }

    private static void Add<T>(string name, Action<Scene> build, Action<T>? fill = null)
        where T : ScreenModel, new()
    {
        Scenes.Register(name, build);
        GameContent.AddScreen(() => Assets.Define<T>(name, screen => fill?.Invoke(screen)));
    }
}
