/*
 * Registers the progress screens: trophy road, season pass, premium pass, quests, event and event
 * announcement. Install passes Add a name, a page's Build method and a callback that fills the
 * screen model, and Add ties the scene and the model together through that name.
 */
namespace Zephlings.Content;

/// <summary>The screens on which the player makes progress between races, and claims what it brings.</summary>
public static class RoadsContent
{
    public static void Install()
    {
        Add(
            "Trophy road",
            TrophyRoadPage.Build,
            (TrophyRoadScreen s) => (s.scene, s.trophyRoad) = (s.name, LeagueTable.Road)
        );
        Add(
            "Season pass",
            PassPage.Build,
            (ZephPassScreen s) => (s.scene, s.testZephPass) = (s.name, SeasonPass.Monthly)
        );
        Add("Premium pass", PremiumPassPage.Build, (PopupPassScreen s) => s.scene = s.name);
        Add("Quests", QuestsPage.Build, (QuestsScreen s) => (s.scene, s.adRenew) = (s.name, AdPlacements.QuestRenewal));
        // The event screen takes the first entry of the rotation, so the rotation must hold at
        // least one event when this callback runs.
        Add(
            "Event",
            EventPages.BuildRoad,
            (EventScreen s) => (s.scene, s.testEvent) = (s.name, EventCalendar.Rotation.events[0])
        );
        Add("Event announcement", EventPages.BuildAnnouncement, (EventPopupScreen s) => s.scene = s.name);
    }

    // A screen and its scene share their name.
    private static void Add<T>(string name, Action<Scene> build, Action<T> fill)
        where T : ScreenModel, new()
    {
        // The scene is registered under the very name that the fill callbacks copy into s.scene,
        // so a rename belongs in Install's argument alone.
        Scenes.Register(name, build);
        GameContent.AddScreen(() => Assets.Define(name, fill));
    }
}
