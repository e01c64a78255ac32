/*
 * Resolves which reward each track of a step grants, and lets the player claim it once. Resolve
 * pairs the main or the alternative reward with its own claim id, and the displayed tiers,
 * CanClaimReward and ClaimReward all rely on it. The claims live in the profile, so a step holds
 * no claimed flag itself.
 */
using fennorak.modules.economy;

/// <summary>A step of the pass. Each track has a reward, and an alternative for a player who owns it already.</summary>
public class ZephPassStep : RewardRoadStep<ZephPassBase, ZephPassStep>
{
    public ZephPassRewardBase? freeTier;
    public ZephPassRewardBase? freeTierAlternative;
    public ZephPassRewardBase? premiumTier;
    public ZephPassRewardBase? premiumTierAlternative;

    public event Action? onRewardClaimed;

    public string DisplayName => name;

    /// <summary>
    /// The four claim ids are stored in the profile, so changing a suffix would make claimed
    /// rewards claimable again.
    /// </summary>
    public string FreeTierId => $"{Id}-free";

    public string FreeTierAlternativeId => $"{Id}-free-alt";

    public string PremiumTierId => $"{Id}-premium";

    public string PremiumTierAlternativeId => $"{Id}-premium-alt";

    public bool AlternativeTierClaimed => IsClaimed(FreeTierAlternativeId);

    public bool AlternativePremiumTierClaimed => IsClaimed(PremiumTierAlternativeId);

    /// <summary>
    /// Either id counts, so claiming the alternative also uses up the main reward.
    /// </summary>
    public bool FreeTierClaimed => IsClaimed(FreeTierId) || AlternativeTierClaimed;

    public bool PremiumTierClaimed => IsClaimed(PremiumTierId) || AlternativePremiumTierClaimed;

    /// <summary>The free reward that was claimed, or else the one that a claim would grant.</summary>
    public ZephPassRewardBase? FreeTier => Resolve(free: true).reward;

    /// <summary>The premium reward that was claimed, or else the one that a claim would grant.</summary>
    public ZephPassRewardBase? PremiumTier => Resolve(free: false).reward;

    public override ZephPassStep Copy()
    {
        // The reward fields are copied one by one, so a new one must be added here too.
        var copy = base.Copy();
        copy.freeTier = freeTier;
        copy.freeTierAlternative = freeTierAlternative;
        copy.premiumTier = premiumTier;
        copy.premiumTierAlternative = premiumTierAlternative;
        return copy;
    }

    public bool CanClaimReward(bool free)
    {
        if (!Unlocked || !BelongsToCurrentRoad)
            return false;
        return free
            ? FreeTier != null && !FreeTierClaimed
            : RewardRoad.HasPremiumPass && PremiumTier != null && !PremiumTierClaimed;
    }

    public async Task ClaimReward(bool free)
    {
        if (!CanClaimReward(free))
            return;

        // Reward and id are read together before the grant, as the grant can change what the
        // player owns. The reward isn't null, since CanClaimReward has just checked the same
        // result.
        var (reward, claimId) = Resolve(free);
        await RewardReveal.Claim(reward!.Content, Economy.Context.ZEPH_PASS, "Zeph Pass Reward", claimId);
        onRewardClaimed?.Invoke();
    }

    private static bool IsClaimed(string claimId) => ProfileService.Profile.HasReward(claimId);

    private (ZephPassRewardBase? reward, string claimId) Resolve(bool free)
    {
        var (main, mainId) = free ? (freeTier, FreeTierId) : (premiumTier, PremiumTierId);
        var (alternative, alternativeId) = free
            ? (freeTierAlternative, FreeTierAlternativeId)
            : (premiumTierAlternative, PremiumTierAlternativeId);

        // A recorded claim outranks ownership. Claiming a unique main reward makes it owned, and
        // without the test on mainId the step would then switch to showing the alternative. With
        // neither claimed, an owned main reward gives way to the alternative, which may be null
        // and then leaves nothing to claim.
        var isAlternative =
            main != null && (IsClaimed(alternativeId) || (!IsClaimed(mainId) && main.ContentAlreadyOwned));
        return isAlternative ? (alternative, alternativeId) : (main, mainId);
    }
}
