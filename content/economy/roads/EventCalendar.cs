/*
 * Lays out the weekly events and the road of prizes that their tickets pay for. Rivalry builds an
 * event around two animals and Armoury one around a shared deck. Both go through Define, which
 * adds the race setup and the same milestones to each event. In then limits a finished event to
 * the tracks of one environment. The order of the list in Rotation is the order of the calendar.
 */
using trovix.localization;
using static Zephlings.Content.PowerUpCatalog;
using static Zephlings.Content.Prize;

namespace Zephlings.Content;

/// <summary>Sixteen events, one each week from Monday. Everyone races them at the same level.</summary>
public static class EventCalendar
{
    /// <summary>
    /// Applied to characters and power-ups alike, in place of the levels that players have reached.
    /// </summary>
    private const int CardLevel = 5;

    public static EventsSettings Rotation =>
        Assets.Define<EventsSettings>(
            "Events",
            rotation =>
            {
                rotation.eventsEnabled = true;
                // The debut falls on a Monday at midnight UTC. As events last seven days, that is
                // what makes each one start on a Monday, so move it by whole weeks only. Any move
                // also changes which event falls in which week.
                rotation.eventsDebut = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
                rotation.eventDuration = TimeSpan.FromDays(7);
                rotation.eventsCurrency = Currencies.Tickets;
                // Has to pay the currency set just above, because the steps of the road are priced
                // in tickets.
                rotation.eventRaceRewards = RacePrizes.InEvents();
                rotation.eventLeaderboard = Leaderboards.Event;
                // One pass through the sixteen events takes 112 days. Inserting or removing an
                // entry moves every later one by a week, so swapping two entries disturbs the
                // calendar least.
                rotation.events =
                [
                    Rivalry("hop-and-plod", LK.Event_Title_BunShell, Animal.Turtle, Animal.Bunny),
                    Armoury("missiles", LK.Event_Title_Missile, LK.Event_Text_Missile, Missile),
                    Armoury("jelly", LK.Event_Title_Jelly, LK.Event_Text_Jelly, JellyBall, SpikedJelly, JellyTrap),
                    Rivalry("roar-and-growl", LK.Event_Title_SaberGrizz, Animal.Tiger, Animal.Bear),
                    Armoury("boosts", LK.Event_Title_Speedboost, LK.Event_Text_Speedboost, Boost),
                    Armoury("fire", LK.Event_Title_Fire, LK.Event_Text_Fire, Fireball, SpikedFire, FireTrap)
                        .In(Environments.Canyon),
                    Rivalry("cats-and-dogs", LK.Event_Title_ClawRuff, Animal.Cat, Animal.Dog),
                    Armoury("thunder", LK.Event_Title_Thunder, LK.Event_Text_Thunder, Thundercloud)
                        .In(Environments.Jungle),
                    Rivalry("puddle-pals", LK.Event_Title_SlimyOink, Animal.Frog, Animal.Pig),
                    Armoury("snow", LK.Event_Title_Snow, LK.Event_Text_Snow, Snowball, SpikedSnow, SnowTrap)
                        .In(Environments.Snowfield),
                    Armoury("explosives", LK.Event_Title_Explosive, LK.Event_Text_Explosive, Bomb, Dynamite),
                    Rivalry("jungle", LK.Event_Title_KikiRaj, Animal.Monkey, Animal.Elephant).In(Environments.Jungle),
                    Armoury("mud", LK.Event_Title_Mud, LK.Event_Text_Mud, MudBall, SpikedMud, MudTrap),
                    Armoury(
                        "spikes",
                        LK.Event_Title_Spikes,
                        LK.Event_Text_Spikes,
                        SpikedMetal,
                        SpikedJelly,
                        SpikedMud,
                        SpikedSnow,
                        SpikedFire
                    ),
                    Rivalry("barnyard", LK.Event_Title_CocoWooly, Animal.Rooster, Animal.Sheep).In(Environments.Meadow),
                    Armoury(
                        "balls",
                        LK.Event_Title_Balls,
                        LK.Event_Text_Balls,
                        SmallRock,
                        JellyBall,
                        MudBall,
                        Snowball,
                        Fireball
                    ),
                ];
            }
        );

    // About twenty-five races from end to end.
    private static (int Tickets, Prize Prize)[] Milestones =>
        [
            (10, Coins(100)),
            (15, Cards(8)),
            (15, Box(Crates.Wood)),
            (20, Gems(15)),
            (20, Coins(250)),
            (20, Box(Crates.Silver) with { IsBig = true }),
            (25, Cards(20)),
            (25, Gems(25)),
            (30, Coins(500)),
            (30, Box(Crates.Silver)),
            (40, Box(Crates.Gold)),
        ];

    /// <summary>Half of the field runs as one animal and half as the other.</summary>
    private static ZephlingsEvent Rivalry(string id, string titleKey, Animal first, Animal second) =>
        Define(
            id,
            titleKey,
            LK.Event_Text_Runner,
            Skins.Of(first)[0].headIcon,
            [Runner(Roster.Of(first), null), Runner(Roster.Of(second), null)]
        );

    /// <summary>Everyone carries the same deck, whose first power-up is the event's emblem.</summary>
    private static ZephlingsEvent Armoury(string id, string titleKey, string textKey, params PowerUp[] powerUps)
    {
        // The deck keeps the order of the arguments and is named after the event, so two events
        // with the same id would clash here too.
        var deck = Assets.Define<PowerUpDeck>($"{id} deck", made => made.powerUps = [.. powerUps]);
        // The first power-up supplies the icon, so at least one is needed and an empty list
        // throws. There is a single setup with no character, so all racers get this deck and the
        // choice of runner stays open.
        return Define(id, titleKey, textKey, powerUps[0].icon, [Runner(null, deck)]);
    }

    /// <summary>
    /// Changes the event's race setup in place and returns the same event, so it can be chained
    /// inside the list. Define must have set raceSetup before this runs.
    /// </summary>
    private static ZephlingsEvent In(this ZephlingsEvent made, Level.RaceEnvironment environment)
    {
        made.raceSetup.forceLevel = true;
        // Compares scene names rather than the scene objects. An environment without any matching
        // level would leave this list empty while forceLevel is on.
        made.raceSetup.levels =
        [
            .. LevelCatalog.All.Where(level => level.CurrentEnvScene.sceneName == environment.scene.sceneName),
        ];
        return made;
    }

    /// <summary>
    /// A null leaves that part open: Rivalry fixes the character and passes no deck, while Armoury
    /// fixes the deck and passes no character. The levels are forced in both cases, which is what
    /// puts everyone on equal terms.
    /// </summary>
    private static EventRaceSetup.PlayerSetup Runner(Character? character, PowerUpDeck? deck) =>
        new()
        {
            character = character,
            deck = deck,
            forceCharacterLevel = true,
            characterLevel = CardLevel,
            forcePowerUpLevel = true,
            powerUpLevel = CardLevel,
        };

    /// <summary>
    /// Takes the bare id for the asset's name and puts a prefix on the event's own id, so snow
    /// becomes event-snow. Title and text arrive as translation keys.
    /// </summary>
    private static ZephlingsEvent Define(
        string id,
        string titleKey,
        string textKey,
        Sprite? icon,
        List<EventRaceSetup.PlayerSetup> runners
    ) =>
        Assets.Define<ZephlingsEvent>(
            id,
            made =>
            {
                (made.id, made.eventName, made.description, made.icon) = (
                    $"event-{id}",
                    Key(titleKey),
                    Key(textKey),
                    icon
                );
                // The setup shares the event's asset name but has a type of its own. Cyclic deals
                // the setups out in turn, so two of them split a field of six into three and
                // three, and a single one goes to everybody.
                made.raceSetup = Assets.Define<EventRaceSetup>(
                    id,
                    setup => (setup.playerSetups, setup.pickMode) = (runners, EventRaceSetup.PickMode.Cyclic)
                );
                // The road opens with a step that has neither price nor reward. The milestones
                // after it add up to 250 tickets, which is 25 races at third place's 10 tickets,
                // or 17 at the winner's 15. Check that sum when changing prices here or tickets in
                // RacePrizes.
                made.steps = [new() { name = "Start" }, .. Milestones.Select(row => Step(row.Tickets, row.Prize))];
            }
        );

    /// <summary>
    /// The price is what this one step costs, not a running total. The prize decides the step's
    /// size, which is why one silver crate among the milestones is marked big by hand.
    /// </summary>
    private static ZephlingsEvent.EventRoadStep Step(int tickets, Prize prize) =>
        new()
        {
            name = prize.Content.ToString(),
            stepPrice = tickets,
            bigStep = prize.IsBig,
            reward = prize.AsRoadReward<EventRoadReward>(),
        };
}
