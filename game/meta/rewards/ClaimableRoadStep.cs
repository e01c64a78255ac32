using fennorak.modules.economy;

/// <summary>A step of a road that holds at most one reward, claimed once under the step's id when it is reached.</summary>
public abstract class ClaimableRoadStep<Road, Step> : RewardRoadStep<Road, Step>
    where Road : RewardRoad<Road, Step>
    where Step : ClaimableRoadStep<Road, Step>, new()
{
    public event Action? onRewardClaimed;

    public bool HasReward => StepReward.Exists();

    public bool RewardClaimed => ProfileService.Profile.HasReward(Id);

    public bool CanClaimReward => Unlocked && HasReward && !RewardClaimed && BelongsToCurrentRoad;

    /// <summary>The authored reward, whichever field the road keeps it in.</summary>
    protected abstract RoadReward? StepReward { get; }

    /// <summary>The economy context that the grant is recorded under.</summary>
    protected abstract string ClaimContext { get; }

    protected abstract string ClaimAction { get; }

    public async Task ClaimReward()
    {
        if (!CanClaimReward)
            return;

        await RewardReveal.Claim(StepReward!.Content, ClaimContext, ClaimAction, Id);
        onRewardClaimed?.Invoke();
    }
}
