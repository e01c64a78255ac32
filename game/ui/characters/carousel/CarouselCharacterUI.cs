/// <summary>The label that follows a character of the carousel across the screen.</summary>
public class CarouselCharacterUI : ModelBehaviour<CarouselCharacter>
{
    /// <summary>Scaled to show and hide the label.</summary>
    public SceneObject showPivot = null!;

    /// <summary>Scaled up as the character nears the centre.</summary>
    public SceneObject hoverPivot = null!;

    /// <summary>Takes the place of the progress bar for a locked character.</summary>
    public TextView notFound = null!;
    public TextView characterName = null!;
    public UIProgressBehaviour progressBar = null!;
    public NotificationUI notification = null!;

    private UiRect parent = null!;

    protected override void OnModelSet()
    {
        characterName.Text = model.character.name;
        parent = (UiRect)Owner.Parent!;
        progressBar.SetModel(model.CharacterProgression.Progress);
        notification.SetModel(model.CharacterProgression);
    }

    protected override void OnWireModel()
    {
        model.onShow += Show;
        model.onHide += Hide;
        model.onUpdateUIPosition += Follow;
    }

    protected override void OnUnwireModel()
    {
        model.onShow -= Show;
        model.onHide -= Hide;
        model.onUpdateUIPosition -= Follow;
    }

    private void Show()
    {
        var isUnlocked = model.CharacterProgression.IsUnlocked;
        progressBar.Owner.SetActive(isUnlocked);
        progressBar.UpdateValues();
        notFound.Owner.SetActive(!isUnlocked);
        showPivot.KillTweens();
        showPivot.TweenScale(1, 0.2f).WithEase(Ease.OutBack);
    }

    private void Hide()
    {
        showPivot.KillTweens();
        showPivot.LocalScale = Vector3.Zero;
    }

    private void Follow(Vector3 worldPosition, float scale)
    {
        if (MenuCamera.Instance is { } lobby)
            Owner.LocalPosition = lobby.Camera.WorldToRectTransformPoint(worldPosition, parent);
        hoverPivot.LocalScale = new Vector3(scale);
    }
}
