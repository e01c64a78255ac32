/// <summary>A slot's name card: searching at first, then the runner's name and trophies.</summary>
public sealed class GameSearchPlayerUI : ModelBehaviour<GameSearchPlayer>
{
    public TextView playerName = null!;
    public SceneObject trophiesParent = null!;
    public TextView trophiesCount = null!;
    public SceneObject searchUI = null!;

    /// <summary>
    /// Puts the card back to searching whenever it is given a slot.
    /// </summary>
    protected override void OnModelSet() => ShowFound(false);

    protected override void OnWireModel() => model.onPlayerFound += OnPlayerFound;

    protected override void OnUnwireModel() => model.onPlayerFound -= OnPlayerFound;

    /// <summary>
    /// The texts are filled in before the card switches over, so no stale name shows. The card
    /// looks the same whether or not the arrival is animated.
    /// </summary>
    private void OnPlayerFound(bool animate)
    {
        var player = model.player;
        playerName.ShowNameOf(player);
        // In an event the count is the runner's tickets beside the event currency's icon;
        // otherwise it is the trophies.
        trophiesCount.Text = player.isEvent
            ? $"{Settings.Get<EventsSettings>().eventsCurrency.TmpIcon} {player.tickets}"
            : $"{Economy.Trophies.TmpIcon} {player.trophies}";
        ShowFound(true);
    }

    /// <summary>
    /// The searching sign and the runner's details are never active together.
    /// </summary>
    private void ShowFound(bool found)
    {
        trophiesParent.SetActive(found);
        playerName.Owner.SetActive(found);
        searchUI.SetActive(!found);
    }
}
