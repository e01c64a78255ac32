/*
 * Shows the outcome of a race in two stages. Setup builds the character, the rank text and the
 * reward lines, and clears what an earlier run left behind. Execute then switches on the mark for
 * the position, starts the character's reaction and waits for the continue button. Both read the
 * rank from the model, so the model has to be set first, and Setup must precede Execute because it
 * creates the animator that Execute triggers.
 */
using fennorak.modules.economy;
using fennorak.modules.localization;
using trovix.localization;

/// <summary>The player's character, dancing or sulking, beside its position and what that earned.</summary>
public class RaceResultsController : ModelBehaviour<RaceResultsScreen>
{
    /// <summary>With the triggers "IsDancing" and "IsDefeat".</summary>
    public AnimatorGraph uiController = null!;
    public SceneObject characterParent = null!;
    public Button continueButton = null!;
    public TextView rankText = null!;
    public TextView raceRewardTemplate = null!;

    /// <summary>One slot for each line of the longest position reward.</summary>
    public UiRect[] raceRewardParents = [];

    /// <summary>By position, first place first. The one for the player's position is switched on.</summary>
    public SceneObject?[] rankFeedbacks = [];
    public Image background = null!;
    public Sprite backgroundDefault = null!;
    public Sprite backgroundEvent = null!;

#pragma warning disable IDE0052 // The runner on show, kept beside its animator.
    private SceneObject characterInstance = null!;
#pragma warning restore IDE0052
    private Animator characterAnimator = null!;

    public void Setup(RacePositionReward positionReward, bool isEvent)
    {
        characterParent.DestroyAllChildren();
        (characterInstance, characterAnimator) = model.Character.Display(characterParent, uiController);
        background.Sprite = isEvent ? backgroundEvent : backgroundDefault;

        // Built in two steps: the rank becomes a localized ordinal, which is then inserted into
        // the sentence about the position.
        var ordinal = Localization.Translation.Get(OrdinalKey(model.Rank), model.Rank);
        rankText.Text = Localization.Translation.Get(LK.Game_Results_Rank, ordinal);
        rankFeedbacks.ForEach(feedback => feedback?.SetActive(false));

        raceRewardParents.ForEach(slot => slot.SetActive(false));
        // Items fill the slots in order, so there must be at least as many slots as items. Slots
        // left over stay hidden.
        foreach (var (index, reward) in positionReward.items.WithIndex())
            ShowReward(reward, raceRewardParents[index]);
    }

    public Task Execute()
    {
        // Ranks start at 1 and the array at 0, so rank 1 takes entry 0. A rank past the end, or an
        // empty entry, shows no mark.
        if (rankFeedbacks.TryGetValue(model.Rank - 1, out var feedback))
            feedback?.SetActive(true);
        // Ranks 1 and 2 dance and ranks from 5 on sulk, while 3 and 4 fire no trigger and stay in
        // the animator's current state.
        if (model.Rank is not (3 or 4))
            characterAnimator.SetTrigger(model.Rank is 1 or 2 ? "IsDancing" : "IsDefeat");
        return continueButton.WaitForClick();
    }

    private static string OrdinalKey(int rank) =>
        rank switch
        {
            1 => LK.Ranks_1st_Identifier,
            2 => LK.Ranks_2nd_Identifier,
            3 => LK.Ranks_3rd_Identifier,
            _ => LK.Ranks_nth_Identifier,
        };

    private void ShowReward(ItemQuantity reward, UiRect slot)
    {
        slot.DestroyAllChildren();
        slot.SetActive(true);
        // An item that isn't displayable leaves its slot switched on but empty. A quantity of 50
        // reads as the icon followed by +50.
        if (reward.item is DisplayableItem item)
            Instantiate(raceRewardTemplate, slot).Text = $"{item.TmpIcon}+{reward.quantity}";
    }
}
