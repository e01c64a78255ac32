/*
 * Reads every text on the trophy road, the pass, the events page and the quests page in three
 * languages and fails on any that overflows its place. Each page is opened from the lobby,
 * scrolled along its road or filled in turn with each event or quest from the settings, and every
 * state ends in Read, which does the checking.
 */
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>The tour sees one week's event, three quests and the start of each road; this reads all the rest.</summary>
public sealed class RoadTextTests : WholeGameTest
{
    [Theory]
    [InlineData(LanguageId.English)]
    [InlineData(LanguageId.Spanish)]
    [InlineData(LanguageId.Arabic)]
    public void Every_prize_event_and_quest_fits_its_place(LanguageId language)
    {
        // Set before the game starts, so that the first texts are already in this language.
        Play.Host.Options.SystemLanguage = language;
        var lobby = Play.StartInLobby();

        Visit<TrophyRoadController>(MainMenu.MenuOption.TrophyRoad, ReadFromEndToEnd);
        Visit<ZephPassController>(MainMenu.MenuOption.ZephPass, ReadFromEndToEnd);
        Visit<EventScreenController>(MainMenu.MenuOption.Events, ReadEveryEvent);
        Visit<QuestsController>(MainMenu.MenuOption.Quests, ReadEveryQuest);

        void Visit<T>(MainMenu.MenuOption option, Action<T> read)
            where T : Component
        {
            Play.Click(lobby.ButtonFor(option));
            read(Play.WaitFor<T>());
            // Closes the page, so that the lobby's buttons can be clicked for the next one.
            Play.Press(Key.Escape);
        }
    }

    private void ReadFromEndToEnd(Component page)
    {
        var road = page.FindScrollView();
        // Twenty-one stops from 0 to 1, each a twentieth further along, so both ends are read.
        for (var stop = 0; stop <= 20; stop++)
        {
            road.HorizontalPosition = stop / 20f;
            Read(page);
        }
    }

    private void ReadEveryEvent(EventScreenController page)
    {
        ReadFromEndToEnd(page);
        var events = Services.Get<EventsService>();
        foreach (var each in Settings.Get<EventsSettings>().events)
        {
            each.Init();
            // Made current by hand, because the calendar would show only one of the events.
            events.ForceCurrentEvent(each);
            page.UpdateSide();
            Read(page);
        }
    }

    private void ReadEveryQuest(QuestsController page)
    {
        foreach (var template in Settings.Get<MissionsSettings>().missions)
        {
            // Puts a copy in the first place, so that initializing the quest does not change the
            // template in the settings.
            var quest = Services.Get<Missions>()[0] = EngineObject.Instantiate(template);
            quest.Initialize(Mission.Difficulty.hard, isZephPassExclusive: false);
            page.UpdateScreen();
            Read(page);
        }
    }

    private void Read(Component page)
    {
        // Lets two frames pass, so that the change made just before has reached the texts.
        Play.Step(2);
        Assert.Empty(
            page.Owner.GetAllInChildren<TextView>().Where(text => text.Overflows).Select(text => text.PlainText)
        );
    }
}
