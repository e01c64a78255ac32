/// <summary>Lays out a name card and a character for each slot of the search.</summary>
public sealed class GameSearchController : ModelBehaviour<GameSearch>
{
    public GameSearchPlayerUI playerUITemplate = null!;
    public SceneObject playerUIsParent = null!;
    public GameSearchCharacterUI characterUITemplate = null!;
    public SceneObject characterUIsParent = null!;
    public SceneObject? contentParent;

    /// <summary>Shown in the content's place while it is hidden, so that the backdrop never stands bare.</summary>
    public SceneObject? waitingSign;

    /// <summary>The depth between neighbours, so that their models do not cut into each other.</summary>
    public float zOffset = -100;
    public Image background = null!;
    public Sprite? backgroundDefault;
    public Sprite? backgroundEvent;

    public void Setup(List<GameSearchPlayer> players, bool eventMode)
    {
        background.Sprite = eventMode ? backgroundEvent : backgroundDefault;
        playerUIsParent.DestroyAllChildren();
        characterUIsParent.DestroyAllChildren();
        HideContent();

        foreach (var (index, slot) in players.Index())
        {
            Instantiate(playerUITemplate, playerUIsParent).SetModel(slot);
            var character = Instantiate(characterUITemplate, characterUIsParent);
            character.SetModel(slot);
            character.Owner.LocalPosition += Vector3.Forward * (index * zOffset);
        }
    }

    public void ShowContent() => ShowsContent(true);

    public void HideContent() => ShowsContent(false);

    private void ShowsContent(bool shows)
    {
        contentParent?.SetActive(shows);
        waitingSign?.SetActive(!shows);
    }
}
