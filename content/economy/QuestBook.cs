/*
 * Builds the quest templates and the rules for drawing, replacing and renewing them. Quest makes a
 * mission and fills its objective and star reward for every difficulty, and Finish adds the rank
 * for race quests. AsOneRunner and WithOneOf then narrow a finished template to one character or
 * one power-up. All quests pay the same stars at the same difficulty.
 */
using trovix.localization;
using static Zephlings.Content.PowerUpCatalog;

namespace Zephlings.Content;

/// <summary>
/// The quests, each with its easy, medium and hard objective. They are the pass's main source of stars.
/// </summary>
internal static class QuestBook
{
    /// <summary>
    /// Indexed by the number of the difficulty, so its order must follow the Mission.Difficulty
    /// enum: 15 for easy, 25 for medium and 40 for hard.
    /// </summary>
    private static readonly int[] StarsPaid = [15, 25, 40];

    public static MissionsSettings Quests =>
        Assets.Define<MissionsSettings>(
            "Quests",
            quests =>
            {
                // Reading Templates is what defines all the missions, so a quest missing from that
                // list is not defined at all.
                quests.missions = Templates;
                (quests.easyWeight, quests.mediumWeight, quests.hardWeight) = (3, 2, 1);
                quests.questExpirationTime = TimeSpan.FromMinutes(10);
                quests.questRenewCost = new() { gems = 10 };
                quests.newQuestNotification = PlatformContent.NewQuestReminder;
            }
        );

    // Quests are saved under these ids. One collision is several bumps, as each runner reports every touch.
    private static List<Mission> Templates =>
        [
            Finish("finish", LK.Quest_Finish, Icons.Flag, [2, 4, 6], rank: 6),
            Finish("finish-as", LK.Quest_Finish_Runner, Icons.Flag, [2, 3, 5], rank: 6).AsOneRunner(),
            Finish("podium", LK.Quest_Finish_Position, Icons.Podium, [2, 3, 5], rank: 3),
            Finish("runner-up-as", LK.Quest_Finish_Position_Runner, Icons.Medal, [2, 3, 4], rank: 2).AsOneRunner(),
            Quest<CollectPowerUpMission>("collect", LK.Quest_Collect, Icons.Box, [6, 12, 20]),
            Quest<CollectPowerUpMission>("collect-as", LK.Quest_Collect_Runner, Icons.Box, [5, 10, 16]).AsOneRunner(),
            Quest<UsePowerUpMission>("use", LK.Quest_Use, Icons.Bolt, [6, 12, 20]),
            Quest<UsePowerUpMission>("use-one", LK.Quest_Use_PowerUp, Icons.Bolt, [2, 3, 5]).WithOneOf(),
            Quest<HitWithPowerUpMission>("hit", LK.Quest_Hit, Icons.Target, [3, 6, 10]),
            Quest<HitWithPowerUpMission>("hit-as", LK.Quest_Hit_Runner, Icons.Target, [3, 5, 8]).AsOneRunner(),
            Quest<HitWithPowerUpMission>("hit-with", LK.Quest_Hit_PowerUp, Icons.Target, [2, 3, 4])
                .WithOneOf(JellyBall, MudBall, SmallRock, Snowball, Fireball, Missile),
            Quest<BumpMission>("bump", LK.Quest_Bump, Icons.Bump, [30, 60, 100]),
            Quest<BumpMission>("bump-as", LK.Quest_Bump_Runner, Icons.Bump, [25, 50, 80]).AsOneRunner(),
        ];

    /// <summary>
    /// The rank is the worst place that still counts. With six paid places in a race, 6 accepts any
    /// of them, 3 asks for the podium and 2 for first or second.
    /// </summary>
    private static FinishRaceMission Finish(string id, string textKey, Sprite image, int[] objectives, int rank)
    {
        var quest = Quest<FinishRaceMission>(id, textKey, image, objectives);
        quest.minimumRank = rank;
        return quest;
    }

    /// <summary>
    /// Expects one objective per difficulty, from easy to hard.
    /// </summary>
    private static T Quest<T>(string id, string textKey, Sprite image, int[] objectives)
        where T : Mission, new() =>
        Assets.Define<T>(
            id,
            quest =>
            {
                (quest.id, quest.description, quest.image, quest.highlightColor) = (id, textKey, image, Palette.Yellow);
                // Walks the enum and uses each value as an index. For collect, medium is index 1,
                // so it asks for 12 boxes and pays 25 stars. Too few objectives throw here, while
                // surplus ones are ignored without notice.
                foreach (var difficulty in Enum.GetValues<Mission.Difficulty>())
                {
                    quest.objectives[difficulty] = objectives[(int)difficulty];
                    quest.rewards[difficulty] = StarsPaid[(int)difficulty];
                }
            }
        );

    /// <summary>
    /// Returns the base type Mission, so it has to end a chain: WithOneOf needs a PowerUpMission
    /// and could not follow it. It changes the quest in place, and repeating it makes no
    /// difference.
    /// </summary>
    private static Mission AsOneRunner(this Mission quest)
    {
        quest.mustUseSpecificCharacter = true;
        return quest;
    }

    /// <summary>Asks for one power-up that the player owns: from this pool, or from all when there is none.</summary>
    private static PowerUpMission WithOneOf(this PowerUpMission quest, params PowerUp[] pool)
    {
        (quest.useSpecificPowerUp, quest.powerUpsPool) = (true, [.. pool]);
        return quest;
    }
}
