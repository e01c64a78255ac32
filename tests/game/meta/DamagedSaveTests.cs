/*
 * Damages save files on disk in many ways, restarts the game and checks what it reads back, what
 * it keeps aside and what it leaves alone. Most tests follow one path: start, give something that
 * can be recognised, save, spoil a file, restart and compare. A damaged file is expected to be
 * copied to a name with ".damaged-" in it while the backup takes its place, though a missing text
 * or a single bad quest costs less than the whole file. Saving is part of the checks, since a
 * later save must not carry the damage into the backup.
 */
using System.Text.Json.Nodes;
using fennorak.modules.iap;
using fennorak.modules.save;
using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>
/// SaveFile(record) is the latest save, and the same path with an "o" added is the backup, which
/// holds the save before it. Each save moves the latest file into the backup, so a test that needs
/// both copies to hold its state saves twice.
/// </summary>
public sealed class DamagedSaveTests : MetaTest
{
    /// <summary>
    /// The file is written before the game first starts, so the test gives it no backup to fall
    /// back on. Each row has to end with the bunny in its first skin and a full deck, even the row
    /// that selects the cat, whose only unlocked skin is one that has gone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"userName\":\"Cut sho")]
    [InlineData("[1,2,3]")]
    [InlineData("{}")]
    [InlineData("""{"items":null,"characters":null,"powerUps":null,"deck":null,"claimedRewards":null}""")]
    [InlineData(
        """{"items":[null,{}],"characters":[null,{}],"powerUps":[null,{}],"deck":{"powerUps":[null]},"claimedRewards":[null]}"""
    )]
    [InlineData(
        """{"selectedCharacter":"dodo","characters":[{"characterId":"dodo"}],"powerUps":[{"powerUp":"anvil"}],"deck":{"powerUps":["anvil","kazoo"]}}"""
    )]
    [InlineData(
        """{"selectedCharacter":"cat","characters":[{"characterId":"cat","selectedSkin":"gone","unlockedSkins":["gone"]},{"characterId":"bunny"}]}"""
    )]
    [InlineData(
        """{"elo":99,"lastItems":[{"id":"trophies","quantity":-5}],"characters":[{"characterId":"bunny","progression":{"level":40,"cards":-3}}]}"""
    )]
    public void A_damaged_profile_still_gets_from_the_lobby_into_a_race(string json)
    {
        File.WriteAllText(SaveFile(nameof(ProfileSave)), json);
        Host.FrameSeconds = 1f / 30;

        var race = Play.StartRace(Play.StartInLobby());

        Assert.Equal(Skins.Of(Animal.Bunny)[0], race.HumanPlayer.skin);
        // OfType drops empty places and Distinct drops repeats, so a deck filled up with either
        // would count fewer than five.
        Assert.Equal(5, Profile.Deck.PowerUps.OfType<PowerUp>().Distinct().Count());
    }

    [Fact]
    public void A_selected_skin_that_has_gone_gives_way_to_one_that_is_owned()
    {
        Start();
        var outfit = Skins.Of(Animal.Cat)[1];
        outfit.Unlock();
        Profile.SelectCharacter(Roster.Of(Animal.Cat));
        var record = ProfileSave.From(Profile);
        // Only the selection is spoiled. The unlocked skins stay in the record, and the second cat
        // skin, unlocked above, has to be found through them.
        record.characters.ForEach(character => character.selectedSkin = "gone");

        Assert.Equal(outfit, Profile.From(record).Skin);
    }

    [Fact]
    public void A_ruined_profile_falls_back_on_the_save_before_it()
    {
        Start();
        Give(Economy.Gems, 77);
        Host.Run(ProfileService.SaveProfile());
        // The second save moves the first into the backup, so both copies hold the 77 gems before
        // the latest is ruined.
        Host.Run(ProfileService.SaveProfile());
        File.WriteAllText(SaveFile(nameof(ProfileSave)), "\0\0\0");

        Restart();
        Assert.Equal(77, Profile[Economy.Gems]);
    }

    /// <summary>
    /// Each row is valid JSON, so parsing alone does not give the damage away. The last one puts
    /// the shape of a quests file where the profile belongs.
    /// </summary>
    [Theory]
    [InlineData(nameof(ProfileSave), "{}")]
    [InlineData(nameof(ProfileSave), """{"foo":1}""")]
    [InlineData(nameof(MissionsSave), "{}")]
    [InlineData(nameof(ProfileSave), """{"firstSlot":null,"secondSlot":null,"thirdSlot":null}""")]
    public void An_object_that_is_not_its_record_falls_back_on_the_backup_and_never_takes_its_place(
        string record,
        string damage
    )
    {
        Start();
        Give(Economy.Gems, 77);
        Host.Run(ProfileService.SaveProfile());
        Host.Run(ProfileService.SaveProfile());
        var good = File.ReadAllText(SaveFile(record));
        File.WriteAllText(SaveFile(record), damage);

        Restart();
        // Two saves would push a damaged file left in place into the backup and then out of it, so
        // the copy found aside below must have been made apart from the saving.
        Host.Run(ProfileService.SaveProfile());
        Host.Run(ProfileService.SaveProfile());

        Assert.Equal(77, Profile[Economy.Gems]);
        Assert.Equal(good, File.ReadAllText(SaveFile(record)));
        // Single fails on none and on more than one, so the damage must be kept exactly once, with
        // its text unchanged.
        Assert.Equal(
            damage,
            File.ReadAllText(Assert.Single(Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*")))
        );
    }

    /// <summary>A null in one place of a record that the game saved twice, at a path of keys and list positions.</summary>
    [Theory]
    [InlineData(nameof(ProfileSave), "items")]
    [InlineData(nameof(ProfileSave), "characters")]
    [InlineData(nameof(ProfileSave), "powerUps")]
    [InlineData(nameof(ProfileSave), "deck")]
    [InlineData(nameof(ProfileSave), "elo")]
    [InlineData(nameof(ProfileSave), "items/0/quantity")]
    [InlineData(nameof(ProfileSave), "characters/0/progression")]
    [InlineData(nameof(ProfileSave), "claimedRewards/0")]
    [InlineData(nameof(MissionsSave), "firstSlot/expiringDate")]
    [InlineData(nameof(MissionsSave), "secondSlot/progress")]
    [InlineData(nameof(ShopSave), "periodicProducts")]
    [InlineData(nameof(ShopSave), "periodicProducts/0/cycle")]
    [InlineData("fennorak.modules.save.FieldsSave", "ints/0/value")]
    public void A_null_where_a_record_holds_none_falls_back_on_the_backup_and_never_takes_its_place(
        string record,
        string at
    )
    {
        Start();
        Give(Economy.Gems, 77);
        // The steps up to the saves must leave something at each path in the rows, because a list
        // position that is not there throws in the walk below.
        Finish(Services.Get<ProfileService>().OpenCrateAndSave(Crates.Wood, "crate"));
        Host.Run(ProfileService.SaveProfile());
        Host.Run(ProfileService.SaveProfile());
        Host.Run(Services.Get<ShopService>().Save());
        Host.Run(Services.Get<ShopService>().Save());
        // Both texts are taken before the damage: the latest to be spoiled, the backup to show
        // later that it was not replaced.
        var (good, backup) = (File.ReadAllText(SaveFile(record)), File.ReadAllText(SaveFile(record) + "o"));
        // A byte order mark at the start would make the parser fail.
        var json = JsonNode.Parse(good.TrimStart('\uFEFF'))!;
        var keys = at.Split('/');
        // Walks to the parent of the last key, taking numbers as list positions. For
        // "items/0/quantity" it stops at the first item, where "quantity" is set to null; for
        // "claimedRewards/0" it stops at the list, and position 0 is set to null; for "elo" it
        // stays at the root.
        var parent = keys[..^1].Aggregate(json, (node, key) => int.TryParse(key, out var i) ? node[i]! : node[key]!);
        if (int.TryParse(keys[^1], out var index))
            parent[index] = null;
        else
            parent[keys[^1]] = null;
        File.WriteAllText(SaveFile(record), json.ToJsonString());

        Restart();
        Assert.Equal(77, Profile[Economy.Gems]);
        Host.Run(ProfileService.SaveProfile());

        // Had the damaged file been left in place, the save above would have moved it here.
        Assert.Equal(backup, File.ReadAllText(SaveFile(record) + "o"));
        Assert.Equal(
            json.ToJsonString(),
            File.ReadAllText(Assert.Single(Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*")))
        );
    }

    /// <summary>
    /// A null in a text whose owner reads a missing or empty one in its own way, at a path as above: the file is read
    /// as though the text were empty, and with it the latest save, which is no damage.
    /// </summary>
    [Theory]
    [InlineData(nameof(ProfileSave), "userName")]
    [InlineData(nameof(ProfileSave), "selectedCharacter")]
    [InlineData(nameof(ProfileSave), "characters/cat/characterId")]
    [InlineData(nameof(ProfileSave), "characters/cat/selectedSkin")]
    [InlineData(nameof(ProfileSave), "powerUps/0/powerUp")]
    [InlineData(nameof(ShopSave), "periodicProducts/0/productId")]
    [InlineData(nameof(ShopSave), "temporaryProducts/0/productId")]
    [InlineData("fennorak.modules.save.FieldsSave", "ints/0/id")]
    public void A_null_text_that_its_owner_may_find_missing_reads_as_missing_and_keeps_the_latest_save(
        string record,
        string at
    )
    {
        Start();
        Profile.UserName = "Ada";
        Profile.SelectCharacter(Roster.Of(Animal.Cat));
        Skins.Of(Animal.Cat)[1].Unlock();
        Finish(Services.Get<ProfileService>().OpenCrateAndSave(Crates.Wood, "crate"));
        Give(Economy.Gems, 77);
        Host.Run(ProfileService.SaveProfile());
        // The backup now holds 77 gems and the latest save 82, so the balance after the restart
        // tells which of the two was read.
        Give(Economy.Gems, 5);
        Host.Run(ProfileService.SaveProfile());
        Host.Run(Services.Get<ShopService>().Save());
        var json = JsonNode.Parse(File.ReadAllText(SaveFile(record)).TrimStart('\uFEFF'))!;
        // The rows name the cat because its place in the list is not fixed: if it stands fourth,
        // "characters/cat/selectedSkin" becomes "characters/3/selectedSkin".
        var cat = Profile.Characters.ToList().FindIndex(character => character.Character == Roster.Of(Animal.Cat));
        var keys = at.Replace("cat", cat.ToString()).Split('/');
        var parent = keys[..^1].Aggregate(json, (node, key) => int.TryParse(key, out var i) ? node[i]! : node[key]!);
        // If the text were missing already, setting it to null would test nothing.
        Assert.NotNull(parent[keys[^1]]);
        parent[keys[^1]] = null;
        File.WriteAllText(SaveFile(record), json.ToJsonString());
        // The same record with an empty text at that place, kept to be loaded second. Both
        // readings must give the same state.
        parent[keys[^1]] = "";
        var asMissing = json.ToJsonString();

        Restart();
        Assert.Equal(82, Profile[Economy.Gems]);
        Assert.Empty(Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*"));
        var read = Snapshot();
        // Written out in full, since the restart may have saved over the file.
        File.WriteAllText(SaveFile(record), asMissing);
        Restart();

        Assert.Equal(Snapshot(), read);
        if (at == "userName")
            Assert.Equal("Me", Profile.UserName);

        // The shop saves as it starts.
        string Snapshot() =>
            FieldJson.Write(ProfileSave.From(Profile))
            + File.ReadAllText(SaveFile(nameof(ShopSave)))
            + FieldJson.Write(Services.Get<FieldsSaver>().Snapshot());
    }

    [Fact]
    public void With_both_copies_damaged_the_player_is_told_once_where_they_were_kept()
    {
        Host.FrameSeconds = 1f / 30;
        Play.StartInLobby();
        Give(Economy.Gems, 77);
        Host.Run(ProfileService.SaveProfile());
        File.WriteAllText(SaveFile(nameof(ProfileSave)), "{}");
        // With the backup spoiled as well there is nothing left to fall back on, so the game must
        // begin a new profile, with no gems.
        File.WriteAllBytes(SaveFile(nameof(ProfileSave)) + "o", [0xEF, 0xBB, 0xBF, 0, 1]);

        Play.RestartGame();
        Play.WaitUntil(() => ProfileService.HasProfile);
        // Saves twice before looking, so that neither the message nor the copies kept aside may be
        // doubled or lost by later saves.
        Host.Run(ProfileService.SaveProfile());
        Host.Run(ProfileService.SaveProfile());

        Assert.Equal(0, Profile[Economy.Gems]);
        var told = Assert.Single(Scenes.FindComponents<TextView>(), text => text.name == "Kept").Text;
        var kept = Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*").Order().ToList();
        // Compared as bytes and not as text, since reading as text would drop the byte order mark.
        // Sorted by path, the copy of the latest save comes before that of the backup.
        Assert.Equal(
            [
                [.. "{}"u8],
                [0xEF, 0xBB, 0xBF, 0, 1],
            ],
            kept.Select(File.ReadAllBytes)
        );
        Assert.All(kept, path => Assert.Contains(Path.GetFileName(path), told));
        Play.Click(Assert.Single(Scenes.FindComponents<Button>(), button => button.Owner.name == "OK"));
        Play.Advance(1);
        Assert.DoesNotContain(Scenes.FindComponents<TextView>(), text => text.name == "Kept");
    }

    [Fact]
    public void A_lost_device_id_keeps_the_wallet_aside_and_what_the_store_sold_comes_back()
    {
        Start();
        Finish(Services.Get<IAPService>().Purchase(StoreProducts.NoAds));
        Finish(Services.Get<IAPService>().Purchase(StoreProducts.MonthlyVip));
        var wallet = File.ReadAllBytes(SaveFile(IAPService.IAP_SAVE_NAME));
        // The wallet file itself is not touched. Both copies of the id are removed, the option
        // that could supply one is cleared and the store's own file is emptied, yet the wallet has
        // to turn up aside byte for byte.
        File.Delete(Path.Join(Host.Options.DataFolder, "device-id"));
        File.Delete(Path.Join(Host.Options.DataFolder, "device-id.old"));
        File.WriteAllText(SaveFile("local_store"), "{}");
        Host.Options.DeviceId = null;

        Restart();
        Play.Advance(2);

        Assert.True(Economy.IsVIP);
        Assert.True(StoreProducts.NoAds.WasPurchased);
        Assert.Contains(
            Directory.GetFiles(Host.Options.DataFolder, "wallet_inventory.fnr.damaged-*"),
            path => File.ReadAllBytes(path).SequenceEqual(wallet)
        );
        Restart();
        // At most two such lines may stand in the log after a second restart, as many as the
        // purchases made above.
        Assert.Empty(Host.Log.Where(line => line.Text.Contains("is owned but was not in purchases save")).Skip(2));
    }

    [Theory]
    [InlineData("""{"missionId":"gone"}""")]
    [InlineData("""{"missionId":"use-one"}""")]
    [InlineData("""{"missionId":"bump","difficulty":9}""")]
    public void A_quest_that_cannot_be_restored_is_replaced_and_the_others_are_kept(string slot)
    {
        File.WriteAllText(
            SaveFile(nameof(MissionsSave)),
            $$$"""{"firstSlot":{{{slot}}},"secondSlot":null,"thirdSlot":{"missionId":"finish","progress":1}}"""
        );
        File.WriteAllText(
            SaveFile(nameof(ShopSave)),
            """{"periodicProducts":[null,{"productId":"gone"}],"temporaryProducts":[null]}"""
        );
        // One error is expected from both files together, although the shop file holds null and
        // unknown products too.
        Play.Expect(Fault.Error, 1, () => Start());

        // The first slot has to get a new quest with something to do, while the progress of 1 in
        // the third shows that the rest of the file was still read.
        Assert.True(Quests[0] is { IsNew: true, Objective: > 0 });
        Assert.True(Quests[2] is { Id: "finish", Progress: 1 });
        Assert.True(ShopCatalog.DailyGift.IsAvailable);
    }

    [Theory]
    [InlineData("missionId", "\"gone\"")]
    [InlineData("difficulty", "999")]
    public void A_file_with_a_quest_that_cannot_be_restored_is_kept_aside_before_the_first_save(
        string key,
        string value
    )
    {
        Start();
        Host.Run(Quests.SaveMissions());
        Host.Run(Quests.SaveMissions());
        var backup = File.ReadAllText(SaveFile(nameof(MissionsSave)) + "o");
        var json = JsonNode.Parse(File.ReadAllText(SaveFile(nameof(MissionsSave))).TrimStart('\uFEFF'))!;
        // The value is JSON text, which is why "gone" carries its own quotes and 999 is read as a
        // number.
        json["secondSlot"]![key] = JsonNode.Parse(value);
        File.WriteAllText(SaveFile(nameof(MissionsSave)), json.ToJsonString());

        // The quests are saved as they start, with a new quest in the place of the one that could not be restored.
        Play.Expect(Fault.Error, 1, () => Restart());

        // The save at the start must not have pushed the file with the bad quest into the backup.
        Assert.Equal(backup, File.ReadAllText(SaveFile(nameof(MissionsSave)) + "o"));
        Assert.Equal(
            json.ToJsonString(),
            File.ReadAllText(Assert.Single(Directory.GetFiles(Host.Options.DataFolder, "MissionsSave.fnr.damaged-*")))
        );
    }

    /// <summary>
    /// Here the text on disk is good and the reading code throws, so nothing may be treated as
    /// damage: no fallback, no copy aside and no further saving.
    /// </summary>
    [Fact]
    public void A_fault_in_our_own_reading_leaves_both_copies_in_place_and_fails_the_playtest()
    {
        Play.Install();
        var saver = new JsonFileSaver<Brittle>();
        Host.Run(saver.Save(new() { count = 1 }));
        Host.Run(saver.Save(new() { count = 2 }));
        var files = Directory.GetFiles(Host.Options.DataFolder, typeof(Brittle).FullName + ".*");
        var before = files.Select(File.ReadAllBytes).ToList();

        // Both begin as true, so a false below can only come from the calls themselves.
        var (loaded, saved) = (true, true);
        Assert.False(
            Play.Report(_ =>
            {
                loaded = Host.Run(saver.Load()).success;
                saved = Host.Run(saver.Save(new() { count = 3 }));
            })
        );
        // After the failed load the save has to be refused as well; otherwise a count of 3 would
        // replace a file that nobody could read. Two errors are counted in all.
        Assert.Equal((false, false, 2), (loaded, saved, Play.Count(Fault.Error)));
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFiles(Host.Options.DataFolder, "*.damaged-*"));
    }

    /// <summary>A record whose own code fails on every reading.</summary>
    public sealed class Brittle : IPersistHooks
    {
        [RecordKey]
        public int count;

        /// <summary>
        /// Left empty so that writing works: the test needs two saves on disk before reading fails.
        /// </summary>
        public void BeforePersist() { }

        public void AfterRestore() => throw new NullReferenceException();
    }
}
