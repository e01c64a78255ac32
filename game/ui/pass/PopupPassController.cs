/// <summary>The season's two characters, its price and the time left in it.</summary>
public class PopupPassController : ModelBehaviour<PopupPassScreen>
{
    public Button buyButton = null!;
    public Button closeButton = null!;
    public TextView priceText = null!;
    public TextView timeRemainingText = null!;

    /// <summary>Where the season's alternative skin stands.</summary>
    public SceneObject firstCharacter = null!;

    /// <summary>Where the season's premium skin stands.</summary>
    public SceneObject secondCharacter = null!;
    public AnimatorGraph lobbyAnimator = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public IEnumerable<SceneObject> CharacterParents => [firstCharacter, secondCharacter];

    private static ZephPassBase Pass => Economy.ZephPass;

    /// <summary>
    /// The buttons and the back key all end in the same pending answer. Its value is dropped here:
    /// the screen looks at the pass itself to learn whether it was bought.
    /// </summary>
    public Task Execute() => tcs.Ask(onBack: Close);

    public void Buy() => BuyPassRoutine().HandleInBackground();

    public void Close() => tcs.Give(false);

    protected override void WhenCreated()
    {
        buyButton.Clicked += Buy;
        closeButton.Clicked += Close;
    }

    /// <summary>
    /// Starts each character at a different point of its animation so that the two do not move in
    /// step. A place without a character has no animator and is passed over.
    /// </summary>
    protected override void WhenEnabled() =>
        CharacterParents.ForEach(place => place.GetInChildren<Animator>()?.RandomizeOffset());

    protected override void OnModelSet()
    {
        priceText.Text = Pass.premiumCost.DisplayCost;
        timeRemainingText.Text = Pass.RemainingTimeFormatted;
        // Emptied first, so that setting the model again replaces the characters instead of adding
        // more on top of them.
        CharacterParents.ForEach(place => place.DestroyAllChildren());
        Pass.ZephPassSkinAlt?.Display(firstCharacter, lobbyAnimator);
        Pass.ZephPassSkinPremium?.Display(secondCharacter, lobbyAnimator);
    }

    protected override void EachFrame() => timeRemainingText.Text = Pass.RemainingTimeFormatted;

    private async Task BuyPassRoutine()
    {
        await Pass.Buy();
        // Ownership decides, not the end of the purchase call: if the pass is still not owned, no
        // answer is given and the pop-up stays open for another try.
        if (Pass.HasPremiumPass)
            tcs.Give(true);
    }
}
