/*
 * Holds the text of saved files to known literals, so that a changed field name, field order or
 * value form fails a test. The profile and quest tests put a hand-written file in place before the
 * Start or Restart that loads it, then compare what the game writes back. Another test uses
 * reflection to check the declared types of the fields that hold savers. The expected strings are
 * compact JSON, so whitespace counts too.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using fennorak.modules.save;
using Zephlings.Content;

namespace Zephlings.Tests;

/// <summary>The files' keys are field names, so a rename that compiles would lose every player's progress.</summary>
public sealed class SaveFormatTests : MetaTest
{
    /// <summary>
    /// The ticks are those of DateTime.MaxValue, the stored form of a date that never comes.
    /// </summary>
    private const string Never = """{"ticks":3155378975999999999,"utc":true}""";

    /// <summary>
    /// Every owner of saved data reaches its files only through the saver's own operations, so any saver will do.
    /// </summary>
    [Fact]
    public void Each_owner_keeps_its_saver_as_a_saver_and_only_the_game_settings_keep_theirs_as_json()
    {
        // The three types only name assemblies to scan, and Distinct drops repeats that would make
        // ToDictionary throw on a duplicate key. Closures and the savers themselves are left out.
        // DeclaredOnly lists an inherited field once, under the class that declares it. A class
        // with two saver fields also throws here, because the key is the class name.
        var owners = new[] { typeof(ProfileService), typeof(FieldsSaver), typeof(fennorak.modules.iap.IAPService) }
            .Select(type => type.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && SavedBy(type) is null)
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => SavedBy(field.FieldType) is not null)
            .ToDictionary(field => field.DeclaringType!.Name, field => field.FieldType);

        // Assert.All passes on an empty sequence, so this shows that the scan found something.
        Assert.Contains(nameof(Missions), owners.Keys);
        Assert.All(
            owners.Where(owner => owner.Key != nameof(GameSettings)),
            owner => Assert.Equal(typeof(Saver<>).MakeGenericType(SavedBy(owner.Value)!), owner.Value)
        );
        Assert.Equal(typeof(JsonFileSaver<GameSettingsState>), owners[nameof(GameSettings)]);

        // Climbs the base classes until one is Saver<T> and returns its T:
        // JsonFileSaver<GameSettingsState> is not Saver<> itself, but its base gives
        // GameSettingsState. Null means that the climb ended without a saver.
        static Type? SavedBy(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Saver<>) ? type.GetGenericArguments()[0]
            : type.BaseType is { } parent ? SavedBy(parent)
            : null;
    }

    [Fact]
    public void A_stored_profile_is_read_and_written_back_unchanged()
    {
        const string Head = """
            {"userName":"Robin","tutoState":3,"elo":12.5,"raceCount":7,"nextSpecialRaceReward":9,"selectedCharacter":"cat","items":[{"id":"trophies","quantity":40}],"lastItems":[{"id":"trophies","quantity":25}],"characters":[
            """;
        const string Boost =
            """{"powerUp":"boost","unlocked":true,"progression":{"level":2,"cards":1},"isNew":false}""";
        const string Tail = """
            ],"deck":{"powerUps":["DECK"]},"claimedRewards":["trophy-road-1"]}
            """;
        // The skin and deck ids used below come from the running game, so it starts once before
        // the file exists.
        Start();
        var (plain, outfit) = (Skins.Of(Animal.Cat)[0].id, Skins.Of(Animal.Cat)[1].id);
        // The outfit is listed before the plain skin, against catalogue order, so a save that
        // sorted the list would show.
        var cat = $$"""
            {"characterId":"cat","selectedSkin":"{{plain}}","unlockedSkins":["{{outfit}}","{{plain}}"],"progression":{"level":3,"cards":4},"isNew":true}
            """;
        // The quotes around DECK close the joined list at both ends. Reversing the starting deck
        // tells a deck read from the file apart from the default one.
        var tail = Tail.Replace("DECK", string.Join("\",\"", Profile.Deck.PowerUps.Select(p => p.id).Reverse()));
        File.WriteAllText(SaveFile(nameof(ProfileSave)), $"{Head}{cat}],\"powerUps\":[{Boost}{tail}");

        Restart();
        Host.Run(ProfileService.SaveProfile());

        var written = Read(nameof(ProfileSave));
        Assert.StartsWith(Head, written);
        Assert.Contains(cat, written);
        // The stored file has no dog, so saving must add an entry with nothing unlocked.
        Assert.Contains("""{"characterId":"dog","selectedSkin":"","unlockedSkins":[],""", written);
        Assert.Contains(Boost, written);
        // The closing brace is cut off because the written file goes on with savedFields, which
        // the stored one lacks.
        Assert.Contains(tail[..^1] + ""","savedFields":{"ints":[{"id":"crate-wood-opened","value":0},""", written);
    }

    [Fact]
    public void Stored_quests_are_read_and_written_back_unchanged()
    {
        string[] slots =
        [
            Slot("bump-as", "\"bunny\"", """{"$type":"MissionSaveExtra"}"""),
            Slot("use-one", "null", """{"$type":"PowerUpSaveExtra","pUpId":"boost"}"""),
            Slot("hit", "null", """{"$type":"PowerUpSaveExtra","pUpId":null}"""),
        ];
        var stored = $$"""{"firstSlot":{{slots[0]}},"secondSlot":{{slots[1]}},"thirdSlot":{{slots[2]}}}""";
        // The spaces make the file differ from the compact text, so the equality below holds only
        // if start-up parsed the file and wrote it again.
        File.WriteAllText(SaveFile(nameof(MissionsSave)), stored.Replace(",", ", "));

        Start();
        Assert.Equal(stored, Read(nameof(MissionsSave)));

        // A quest that is done may be claimed, and from then on its file names the claim.
        Quests[1]!.SetComplete();
        Host.Run(Quests.SaveMissions());
        var claim = Regex.Match(Read(nameof(MissionsSave)), ""","claimId":"(quest-[0-9a-f]{32})"}""");
        Assert.Equal(Quests[1]!.ClaimId, claim.Groups[1].Value);

        // The character and extra arguments go in as raw JSON, so a character id must bring its
        // own quotes while null must not.
        static string Slot(string id, string character, string extra) =>
            $$"""{"missionId":"{{id}}","isNew":true,"difficulty":2,"characterId":{{character}},"expiringDate":{{Never}},"progress":1,"wasClaimed":false,"isPassLocked":true,"extraData":{{extra}}}""";
    }

    [Fact]
    public void The_shop_stores_a_record_for_each_offer()
    {
        Start();
        var gift = ShopCatalog.DailyGift;
        Finish(gift.Buy());

        var written = Read(nameof(ShopSave));
        // The content follows the cycle modulo four: cycle 5 stores the id of products[1].
        Assert.StartsWith(
            $$"""{"periodicProducts":[{"productId":"daily-gift","cycle":{{gift.CurrentCycle}},"contentId":"{{gift.products[gift.CurrentCycle % 4].Id}}","bought":true,"newOffer":true},""",
            written
        );
        Assert.Contains(
            $$"""],"temporaryProducts":[{"productId":"league-offer-1","startAvailability":{{Never}},"bought":false,"newOffer":false},""",
            written
        );
    }

    [Fact]
    public void A_record_given_a_new_field_reads_a_file_written_before_it()
    {
        Play.Install();
        var old = Path.Join(Path.GetDirectoryName(ThisFile()), "saves", "ProfileSave.fnr");
        // Copy throws if the target exists, so the data folder must not hold a profile yet.
        File.Copy(old, SaveFile(nameof(ProfileSave)));

        var (loaded, record) = Host.Run(new JsonFileSaver<GrownProfile>().Load(nameof(ProfileSave)));

        Assert.True(loaded);
        Assert.Equal(("Breezy", 169, 7), (record.userName, record.items[0].quantity, record.addedLater));
        // Loading alone must neither rewrite the file nor set it aside as damaged.
        Assert.Equal(File.ReadAllBytes(old), File.ReadAllBytes(SaveFile(nameof(ProfileSave))));
        Assert.Empty(Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*"));
    }

    private static string ThisFile([CallerFilePath] string path = "") => path;

    private string Read(string name) => File.ReadAllText(SaveFile(name));

    /// <summary>The profile as it would be after a field is added, with nothing else done for older files.</summary>
    public sealed class GrownProfile : ProfileSave
    {
        /// <summary>
        /// A value other than zero shows that the initializer survives loading a file without this
        /// field.
        /// </summary>
        public int addedLater = 7;
    }
}
