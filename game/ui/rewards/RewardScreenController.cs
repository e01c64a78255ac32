using fennorak.modules.controls;
using fennorak.modules.economy;
using fennorak.modules.rateus;

/// <summary>Gives each reward the whole screen, in the view that suits its kind, until a tap moves on.</summary>
public class RewardScreenController : ScreenView<RewardScreen>
{
    private static readonly int CHARACTER_APPEAR = Animator.Hash("IsUnlock");

    public List<RewardSetup> setups = [];

    /// <summary>Seconds that a card's bar takes to count up.</summary>
    public float animationDuration = 3;
    public Image background = null!;
    public SceneObject shinyMiddle = null!;
    public SceneObject shinyLeft = null!;
    public SceneObject rewardParent = null!;

    /// <summary>Shown while more rewards are to come.</summary>
    public SceneObject rewardCountParent = null!;
    public TextView rewardCount = null!;

    /// <summary>Put on a revealed character; with the trigger "IsUnlock".</summary>
    public AnimatorGraph lobbyAnimator = null!;
    public SceneObject characterParent = null!;

    /// <summary>Brings the character's stage in.</summary>
    public ClipPlayer charaAnim = null!;
    public TapControl skipReward = null!;

    private Animator? characterAnimator;

    public Task Execute() =>
        ShowDuring(async () =>
        {
            var rewards = model.Rewards;
            foreach (var (index, reward) in rewards.WithIndex())
            {
                UpdateRemaining(rewards.Count - index);
                await ShowReward(reward);
            }
        });

    public async Task ShowReward(ItemQuantity reward)
    {
        if (RewardViewSetup.Find(setups, reward.item) is not { } setup)
        {
            Fennologger.Error(RewardScreen.LOG, $"No setup found for reward {reward}");
            return;
        }

        ClearStage();
        Stage(reward, setup);
        if (reward.item is NewSkin newSkin)
            StageCharacter(newSkin.skin);

        await Wait.Seconds(setup.skipMinTime);
        await skipReward.WaitForTap();
        // A review is good for one showing, and a reveal can hold several skins.
        if (reward.item is NewSkin && Services.Get<RateUs>() is { IsPrepared: true } review)
            review.Request();
        ClearStage();
    }

    /// <summary><paramref name="remaining"/> counts the reward on show, and the counter does not.</summary>
    public void UpdateRemaining(int remaining)
    {
        rewardCountParent.SetActive(remaining > 1);
        if (remaining > 1)
            rewardCount.Text = $"{remaining - 1}";
    }

    protected override void OnModelSet()
    {
        Hide();
        ClearStage();
    }

    private void Stage(ItemQuantity reward, RewardSetup setup)
    {
        background.Sprite = reward.item is NewPowerUp { PowerUp: { } powerUp }
            ? Settings.Get<PowerUps>().GetIconsSet(powerUp.rarity)?.rewardBackground
            : setup.background;
        shinyMiddle.SetActive(setup.isMiddle);
        shinyLeft.SetActive(!setup.isMiddle);

        var view = Instantiate(setup.rewardTemplate, rewardParent);
        view.SetModel(reward);
        view.Animate(animationDuration);
    }

    private void StageCharacter(Skin skin)
    {
        characterAnimator = skin.Display(characterParent, lobbyAnimator).animator;
        charaAnim.Play();
        characterAnimator.SetTrigger(CHARACTER_APPEAR);
    }

    private void ClearStage()
    {
        characterParent.DestroyAllChildren();
        rewardParent.DestroyAllChildren();
    }

    public class RewardSetup : RewardViewSetup
    {
        /// <summary>Whether the shine stands in the middle rather than on the left.</summary>
        public bool isMiddle = true;

        /// <summary>Seconds before a tap counts.</summary>
        public float skipMinTime;

        /// <summary>A new power-up takes its rarity's instead.</summary>
        public Sprite? background;
    }
}
