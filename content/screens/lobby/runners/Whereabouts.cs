using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>
/// Says where a runner not yet found is to be had: at a step of the trophy road, ready there to be claimed, or else in
/// crates. It stays on its object, so that it can show <see cref="whileLocked"/> again.
/// </summary>
public sealed class Whereabouts : Component
{
    /// <summary>Where a locked runner is to be had.</summary>
    public enum Place
    {
        Crates,
        Road,
        ReadyOnRoad,
    }

    /// <summary>The name tag whose runner is meant; without one, the runner of the stats page.</summary>
    public CarouselCharacterUI? tag;
    public TextView text = null!;

    /// <summary>Shown only while the runner is locked.</summary>
    public SceneObject? whileLocked;

    /// <summary>
    /// The keys of the three sentences. The road's has the trophies of the runner's step as {0} and the trophies still
    /// to win as {1}.
    /// </summary>
    public string onTheRoadKey = "";
    public string readyKey = "";
    public string inCratesKey = "";

    private (Character? Runner, LanguageId? Language, Place Place, int ToGo) described;

    // The road never changes its steps, so the runner's is looked for once, and only the balance each frame.
    private (Character? Runner, TrophyRoad.TrophyRoadStep? Step) found;

    private Character? Runner =>
        tag is not null
            ? tag.IModel is CarouselCharacter entry
                ? entry.character
                : null
            : Screens.Get<CharacterStatsScreen>().Character;

    /// <summary>
    /// Where <paramref name="runner"/> is to be had by the balance that the road follows: the step that gives one of
    /// its outfits, and how many trophies are still to win to reach it.
    /// </summary>
    public static (Place Place, int At, int ToGo) Find(Character runner) => Find(StepOf(runner));

    private static (Place Place, int At, int ToGo) Find(TrophyRoad.TrophyRoadStep? step)
    {
        if (step is null)
            return (Place.Crates, 0, 0);
        var toGo = Math.Max(0, step.CumulatedPrice - step.RewardRoad.RoadProgression);
        return (toGo > 0 || !step.CanClaimReward ? Place.Road : Place.ReadyOnRoad, step.CumulatedPrice, toGo);
    }

    private static TrophyRoad.TrophyRoadStep? StepOf(Character runner) =>
        Economy.TrophyRoad.Steps.FirstOrDefault(step =>
            step.Reward?.Content.item is NewSkin found && runner.skins.Contains(found.skin)
        );

    protected override void AfterFrame()
    {
        if (Runner is not { } runner || !ProfileService.HasProfile)
            return;
        whileLocked?.SetActive(!ProfileService.Profile[runner].IsUnlocked);
        if (found.Runner != runner)
            found = (runner, StepOf(runner));
        var (place, at, toGo) = Find(found.Step);
        var now = (runner, Localization.Translation.CurrentLanguage, place, toGo);
        if (described == now)
            return;
        described = now;
        var trophies = Economy.Trophies.TmpIcon;
        text.Text = place switch
        {
            Place.Crates => Localization.Translation[inCratesKey],
            Place.ReadyOnRoad => Localization.Translation[readyKey],
            _ => string.Format(Localization.Translation[onTheRoadKey], $"{trophies}{at}", $"{trophies}{toGo}"),
        };
    }
}
