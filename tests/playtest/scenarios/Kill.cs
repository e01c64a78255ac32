using System.Diagnostics;
using System.Text.Json.Nodes;
using fennorak.modules.economy;
using fennorak.modules.iap;
using fennorak.modules.save;
using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// A child process claims a quest, opens a crate, buys in the store and saves as fast as it can, counting in the
/// profile and in the preferences, and is killed: at a random moment, as soon as the saved fields' file, the profile's,
/// the quests', the wallet's or the store's own ledger is replaced, which lands between the files of one save or of one
/// purchase, or once a quest's claim has reached the profile and not yet the quests. Each child buys the VIP once, the
/// store's ledger of it having been let go before it starts, and every sale the store kept must bring its gifts once.
/// The next child takes over whatever files that left, so damage can pile up as it would on a player's computer. After
/// every kill the files are judged as they lie: every record must read whole, at the last save or the one after it,
/// every star must have been paid with its quest's claim and no claimed quest may be claimable again, the crate's luck
/// must have moved with each crate paid, every purchase must be delivered once, with its receipt's claim, and the dead
/// child's hold on the folder must be gone. The last start is read back by a fresh one.
/// </summary>
public sealed class Kill : Scenario
{
    private const string Child = "child";
    private const string Counter = "kill_count";
    private const string CrateClaim = "kill-crate-";

    // The files after whose write a child is killed; none for a random moment.
    private static readonly string?[] AfterWriting =
    [
        null,
        typeof(FieldsSave).FullName,
        nameof(ProfileSave),
        BetweenClaimFiles,
        nameof(MissionsSave),
        IAPService.IAP_SAVE_NAME,
        Ledger,
    ];

    // The desktop store's own record of what it sold, which it writes before the purchase reaches the game.
    private const string Ledger = "local_store";
    private const int LedgerStallMilliseconds = 200;

    // Not a file but the moment between two: a claim saved in the profile whose quest is not yet saved as claimed. The
    // child's quests are slow to follow the profile of a claim, so that the moment lasts until the kill.
    private const string BetweenClaimFiles = "between the files of a claim";
    private const int ClaimStallMilliseconds = 200;
    private const int LongestLifeMilliseconds = 25;

    public override string Name => "kill";
    public override string Summary =>
        "Kills a process while it claims and saves, --count times, and loads what it left.";

    public override void Run(Playtest play)
    {
        if (play.Options.Subject == Child)
            ClaimUntilKilled(play);

        // As the game makes its folder, so that a folder that is not there yet is one to start in.
        Directory.CreateDirectory(Platform.DataFolder);
        var random = new Random(play.Options.Seed);
        var (kills, fromBackup, betweenFiles) = (play.Options.Count ?? 100, 0, 0);
        var (aimedBetween, landedBetween) = (0, 0);
        var (undelivered, deliveredButOpen, vipSold) = (0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // Each child buys the VIP anew, as once a subscription has run out.
            foreach (var end in new[] { SaveExtensions.SAVE_EXT, SaveExtensions.BKP_EXT })
                File.Delete(Path.Join(Platform.DataFolder, Ledger + end));
            var target = AfterWriting[kill % AfterWriting.Length];
            var lastSaved = KillWhileSaving(random.Next(LongestLifeMilliseconds), target);
            fromBackup += Directory
                .GetFiles(Platform.DataFolder, "*" + SaveExtensions.BKP_EXT)
                .Count(backup => !File.Exists(Path.ChangeExtension(backup, SaveExtensions.SAVE_EXT)));
            var isBetween = IsClaimedButNotSaved();
            betweenFiles += isBetween ? 1 : 0;
            aimedBetween += target == BetweenClaimFiles ? 1 : 0;
            landedBetween += target == BetweenClaimFiles && isBetween ? 1 : 0;
            vipSold += VipSalesInLedger();

            play.Host.Restart();
            play.ForgetHeldRecords();
            play.Check(FolderLock.TryTake(), "the killed child's lock to be gone");
            var questsLeft = ReadLatest<MissionsSave>();
            var profile = Start(play);
            var open = Services.Get<IAPService>().Undelivered;
            undelivered += open.Count(receipt => !profile.HasReward(receipt.id));
            deliveredButOpen += open.Count(receipt => profile.HasReward(receipt.id));
            play.Host.Run(StoreOrders.Settle());
            play.Check(
                Directory.GetFiles(Platform.DataFolder, "*.damaged-*").Length == 0,
                "every file to read whole, with nothing kept as damaged"
            );
            CheckCount(play, "the profile", profile.RaceCount, lastSaved);
            CheckCount(play, "the name", int.Parse(profile.UserName[1..]), profile.RaceCount);
            CheckCount(play, "the preferences", Preferences.GetInt(Counter), lastSaved);
            CheckClaims(play, profile, questsLeft);
            CheckPurchases(play, profile, lastSaved);
            var vipClaims = profile.ClaimedRewards.Count(id => id.StartsWith(StoreProducts.WeeklyVip.Id + "-"));
            play.Check(
                vipClaims == vipSold,
                $"each of the {vipSold} VIP sales to bring its gifts once, not {vipClaims}"
            );
            FolderLock.Release();
        }

        play.Check(
            landedBetween == aimedBetween,
            $"each of the {aimedBetween} kills aimed between the files of a claim to have come there, not {landedBetween}"
        );
        play.Figures["kills"] = kills;
        play.Figures["fromBackup"] = fromBackup;
        play.Figures["betweenFiles"] = betweenFiles;
        play.Figures["aimedBetween"] = aimedBetween;
        play.Figures["deliveredAtStart"] = undelivered;
        play.Figures["deliveredButOpen"] = deliveredButOpen;
        play.Figures["vipSold"] = vipSold;
        play.Figures["saves"] = ProfileService.Profile.RaceCount;
        play.Figures["drafts"] = Directory.GetFiles(Platform.DataFolder, "*.new").Length;
        play.RestartAndReadBack();
    }

    private static void CheckCount(Playtest play, string what, int found, int lastSaved) =>
        play.Check(
            found == lastSaved || found == lastSaved + 1,
            $"{what} at save {lastSaved} or the next, not {found}"
        );

    // Each quest pays one star, so the stars count the claims that were paid. A done quest, as the quests' file left
    // it, keeps its claim, and one that the file or the profile says was paid is not offered again.
    private static void CheckClaims(Playtest play, Profile profile, MissionsSave? left)
    {
        var claims = profile.ClaimedRewards.Count(id => id.StartsWith("quest-", StringComparison.Ordinal));
        var stars = profile[(DisplayableItem)Economy.Stars];
        play.Check(stars == claims, $"{stars} stars paid for {claims} claimed quests");
        MissionSave?[] saved = [left?.firstSlot, left?.secondSlot, left?.thirdSlot];
        foreach (var (slot, index) in saved.Select((slot, index) => (slot, index)))
        {
            if (slot is not { claimId: { Length: > 0 } claim })
                continue;
            var paid = slot.wasClaimed || profile.HasReward(claim);
            // A paid quest whose wait was over is replaced as the game starts.
            if (paid && slot.expiringDate.DateTime <= InternetService.LocalNow)
                continue;
            var quest = Services.Get<Missions>()[index];
            play.Check(quest?.ClaimId == claim, $"the done quest in slot {index} to keep its claim {claim}");
            play.Check(
                !paid || quest is { WasRewardClaimed: true },
                $"the quest in slot {index}, paid under {claim}, not to be offered again"
            );
        }

        var crates = profile.ClaimedRewards.Count(id => id.StartsWith(CrateClaim, StringComparison.Ordinal));
        var opened = Crates.Wood.openCounter.Value;
        play.Check(opened == crates, $"the crate's luck at {opened} openings for {crates} crates paid");
    }

    // Each purchase brings the trophies, which nothing else in the child pays, up to the count of its round: one paid
    // twice would take them past the next round's, and one lost would leave them short of the last.
    private static void CheckPurchases(Playtest play, Profile profile, int lastSaved)
    {
        play.Check(Services.Get<IAPService>().Undelivered.Count == 0, "every receipt in the wallet delivered at start");
        CheckCount(play, "the trophies that purchases delivered", profile[Economy.Trophies], lastSaved);
    }

    /// <summary>Whether the child died with a quest's claim saved in the profile but not yet in the quests.</summary>
    private static bool IsClaimedButNotSaved()
    {
        var profile = ReadLatest<ProfileSave>();
        var quests = ReadLatest<MissionsSave>();
        return new[] { quests?.firstSlot, quests?.secondSlot, quests?.thirdSlot }.Any(slot =>
            slot is { wasClaimed: false } && profile?.claimedRewards.Contains(slot.claimId) == true
        );
    }

    /// <summary>
    /// As <see cref="IsClaimedButNotSaved"/>, while the child may be moving the files; false in mid-move.
    /// </summary>
    private static bool IsClaimedButNotSavedNow()
    {
        try
        {
            return IsClaimedButNotSaved();
        }
        catch (Exception moving) when (moving is IOException or System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private static T? ReadLatest<T>()
        where T : class
    {
        var main = Path.Join(Platform.DataFolder, typeof(T).FullName + SaveExtensions.SAVE_EXT);
        var path = File.Exists(main) ? main : Path.ChangeExtension(main, SaveExtensions.BKP_EXT);
        return File.Exists(path) ? FieldJson.Read<T>(File.ReadAllText(path)) : null;
    }

    private static Profile Start(Playtest play)
    {
        play.Install();
        play.Host.Run(Services.InitAsync<IAPService>());
        foreach (var quest in Settings.Get<MissionsSettings>().missions)
        foreach (var difficulty in Enum.GetValues<Mission.Difficulty>())
            quest.rewards[difficulty] = 1;
        play.Host.Run(Services.InitAsync<ProfileService>());
        play.Host.Run(Services.InitAsync<Missions>());
        play.Host.Run(Services.InitAsync<Economy>());
        return ProfileService.Profile;
    }

    private static void ClaimUntilKilled(Playtest play)
    {
        if (!FolderLock.TryTake())
            throw new PlaytestFailure("The folder is still held by the child before.");
        var profile = Start(play);
        var quests = Services.Get<Missions>();
        // The store's answer follows its ledger within the same frame: a disk slow to write gives the kill its moment.
        var ledger = Path.Join(Platform.DataFolder, Ledger + SaveExtensions.SAVE_EXT);
        var profilePath = Path.Join(Platform.DataFolder, nameof(ProfileSave) + SaveExtensions.SAVE_EXT);
        var isClaiming = false;
        SavedRecords.Held += (path, _, read) =>
        {
            if (!read && path == ledger)
                Thread.Sleep(LedgerStallMilliseconds);
            if (!read && path == profilePath && isClaiming)
                Thread.Sleep(ClaimStallMilliseconds);
        };
        var first = profile.RaceCount + 1;
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalSeconds < 30; )
        {
            if (quests[0] is { WasRewardClaimed: true })
                play.Host.Run(quests.RenewQuest(0));

            var next = profile.RaceCount + 1;
            Preferences.SetInt(Counter, next);
            (profile.RaceCount, profile.UserName) = (next, $"K{next}");
            // As a race does, which saves the quest done before the lobby offers its claim.
            quests[0]!.SetComplete();
            play.Host.Run(quests.SaveMissions());
            isClaiming = true;
            var claim = quests[0]!.ClaimReward();
            while (!claim.IsCompleted)
                play.Click(new Vector2(960, 300));
            play.Host.Run(claim);
            isClaiming = false;
            play.Host.Run(Services.Get<ProfileService>().OpenCrateAndSave(Crates.Wood, CrateClaim + next));
            var goods = Economy.Trophies.Times(Math.Max(1, next - profile[Economy.Trophies]));
            Buy(StoreProducts.SmallGems, [goods]);
            // Not in the first round, which ends before the parent starts to watch the files.
            if (next > first && StoreProducts.WeeklyVip.IsAvailable)
                Buy(StoreProducts.WeeklyVip, Economy.VIPRewards);
            Console.WriteLine(profile.RaceCount);
        }
        throw new PlaytestFailure("Nobody came to kill this process.");

        void Buy(AbstractIAP product, List<ItemQuantity> goods)
        {
            var purchase = StoreOrders.Buy(product, goods, "Kill", "Buy");
            while (!purchase.IsCompleted)
            {
                if (Scenes.FindComponent<StoreDialog>() is { } store)
                    play.Click(store.Confirm);
                else
                    play.Step();
            }
            play.Check(play.Host.Run(purchase) is not null, $"the store to sell {product.Id}");
        }
    }

    /// <summary>The VIP sales that the store's ledger holds as the child left it: the main file, or else its backup.</summary>
    private static int VipSalesInLedger()
    {
        var main = Path.Join(Platform.DataFolder, Ledger + SaveExtensions.SAVE_EXT);
        var path = File.Exists(main) ? main : Path.ChangeExtension(main, SaveExtensions.BKP_EXT);
        if (!File.Exists(path))
            return 0;
        var sales = JsonNode.Parse(File.ReadAllText(path))?["sales"]?.AsArray() ?? [];
        return sales.Count(sale => (string?)sale?["productId"] == StoreProducts.WeeklyVip.Id);
    }

    /// <summary>Returns the count of the last save that the child saw through to its end.</summary>
    /// <param name="record">The record whose next write the child is killed after, before the next file's.</param>
    private int KillWhileSaving(int milliseconds, string? record)
    {
        string[] arguments = [typeof(Kill).Assembly.Location, Name, Child, "--data-dir", Platform.DataFolder];
        var written = new FileInfo(Path.Join(Platform.DataFolder, record + SaveExtensions.SAVE_EXT));
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = child.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        written.Refresh();
        for (
            var (before, wait) = (written.LastWriteTimeUtc, Stopwatch.StartNew());
            record is not null && wait.Elapsed.TotalSeconds <= 5;
            written.Refresh()
        )
        {
            if (
                record == BetweenClaimFiles
                    ? IsClaimedButNotSavedNow()
                    : written.Exists && written.LastWriteTimeUtc != before
            )
                break;
        }
        child.Kill();
        child.WaitForExit();

        var last = $"{first}\n{child.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1];
        return int.TryParse(last, out var count) ? count : throw new PlaytestFailure($"The child said: {last}");
    }
}
