/*
 * Drives the race overlay from the state of the race's runners. Setting the model builds one
 * marker for each runner, hands the race on to the panels below and hides them. From then on each
 * frame moves the markers along the bar and, for the human, refreshes the slider and the place.
 * The screen decides which panels are visible, through Show and Hide.
 */
using fennorak.modules.localization;
using trovix.localization;

/// <summary>Keeps the progress bar and the human's position up to date, and switches the overlay's panels.</summary>
public sealed class RaceUIController : ModelBehaviour<Race>
{
    private const float PunchDistance = 16;

    public PlayerPoint playerPoint = null!;
    public PlayerPoint aiPoint = null!;

    /// <summary>The bar along which the markers move; its width stands for the whole course.</summary>
    public UiRect rect = null!;
    public Slider progressSlider = null!;
    public UiRect positionPanel = null!;
    public TextView positionText = null!;
    public TextView positionExposant = null!;
    public PowerUpTargetUIs targetUIs = null!;
    public SceneObject progressionUI = null!;
    public SceneObject feedUI = null!;
    public SceneObject positionUI = null!;

    /// <summary>The hit marker's own object, which shows and hides itself.</summary>
    public SceneObject hitUI = null!;
    public SceneObject playerNamesPanel = null!;

    private List<(Player player, UiRect marker)> progressions = [];
    /// <summary>
    /// Starts at 0, so a first place of 1 or more counts as a change and fills the text in.
    /// </summary>
    private int lastPosition;
    private Vector3 originalPos;

    public void Show(RaceUI.Panels panels) => Switch(panels, true);

    public void Hide(RaceUI.Panels panels) => Switch(panels, false);

    protected override void OnModelSet()
    {
        progressions = [.. model.Players.Select(player => (player, AddMarker(player)))];
        // Taken before any punch has moved the panel, since each later punch starts from this
        // spot.
        originalPos = positionPanel.Position;
        progressSlider.Value = 0;

        PropagateModel();
        // The reticles are bound to a runner and not to the race, so they get their model
        // separately.
        targetUIs.SetModel(model.HumanPlayer);
        Hide(RaceUI.Panels.All);
        hitUI.SetActive(false);
    }

    protected override void EachFrame()
    {
        foreach (var (player, marker) in progressions)
        {
            if (!player.isAi)
            {
                ShowStanding(player);

                // Drawn over the opponents' heads, so the player's own is never hidden under theirs.
                if (rect.Children[^1] != marker)
                    marker.MoveToFront();
            }
            // Markers are anchored to the bar's left edge, so x runs from 0 to its width. On a bar
            // 400 wide, a progression of 0.25 gives 100, and the clamp stops 1.1 at 400.
            marker.AnchoredPosition = new(rect.Rect.Width * Maths.Clamp01(player.normalizedRaceProgression), 0);
        }
    }

    public static string GetExposant(int position) =>
        Localization.Translation[
            position switch
            {
                1 => LK.Position_1st_Identifier,
                2 => LK.Position_2nd_Identifier,
                3 => LK.Position_3rd_Identifier,
                _ => LK.Position_nth_Identifier,
            }
        ];

    private UiRect AddMarker(Player player)
    {
        var point = Instantiate(player.isAi ? aiPoint : playerPoint, rect);
        point.SetModel(player);
        point.UiRect.AnchorMin = point.UiRect.AnchorMax = new Vector2(0, 0.5f);
        return point.UiRect;
    }

    private void ShowStanding(Player human)
    {
        progressSlider.Value = human.normalizedRaceProgression;
        // The slider moves every frame, but the text and the punch wait for a change of place.
        if (human.racePosition == lastPosition)
            return;

        positionText.Text = human.racePosition.ToString();
        positionExposant.Text = GetExposant(human.racePosition);

        // A higher number is a worse place: going from 2 to 3 punches down, from 3 to 2 up.
        var direction = human.racePosition > lastPosition ? Vector3.Down : Vector3.Up;
        // A punch cut off midway would leave the panel displaced, so it is put back before the
        // next one starts.
        positionPanel.KillTweens();
        positionPanel.Position = originalPos;
        positionPanel.PunchPosition(direction * PunchDistance, 0.2f, vibrato: 10);
        lastPosition = human.racePosition;
    }

    /// <summary>
    /// Panels whose flag is absent keep their state. The hit marker has no flag, which is why
    /// OnModelSet hides it by itself.
    /// </summary>
    private void Switch(RaceUI.Panels panels, bool visible)
    {
        if (panels.HasFlag(RaceUI.Panels.Feed))
            feedUI.SetActive(visible);
        if (panels.HasFlag(RaceUI.Panels.Position))
            positionUI.SetActive(visible);
        if (panels.HasFlag(RaceUI.Panels.Progression))
            progressionUI.SetActive(visible);
        if (panels.HasFlag(RaceUI.Panels.PlayerNames))
            playerNamesPanel.SetActive(visible);
    }
}
