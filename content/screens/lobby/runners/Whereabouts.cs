using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>
/// Says where a runner not yet found is to be had: at a step of the trophy road, or else in crates. It stays on its
/// object, so that it can show <see cref="whileLocked"/> again.
/// </summary>
public sealed class Whereabouts : Component
{
    /// <summary>The name tag whose runner is meant; without one, the runner of the stats page.</summary>
    public CarouselCharacterUI? tag;
    public TextView text = null!;

    /// <summary>Shown only while the runner is locked.</summary>
    public SceneObject? whileLocked;

    /// <summary>The keys of the two sentences; the first has the trophies of the runner's step as {0}.</summary>
    public string onTheRoadKey = "";
    public string inCratesKey = "";

    private (Character? Runner, LanguageId? Language) described;

    private Character? Runner =>
        tag is not null
            ? tag.IModel is CarouselCharacter entry
                ? entry.character
                : null
            : Screens.Get<CharacterStatsScreen>().Character;

    protected override void AfterFrame()
    {
        if (Runner is not { } runner || !ProfileService.HasProfile)
            return;
        whileLocked?.SetActive(!ProfileService.Profile[runner].IsUnlocked);
        var now = (runner, Localization.Translation.CurrentLanguage);
        if (described == now)
            return;
        described = now;
        var step = Economy.TrophyRoad.Steps.FirstOrDefault(step =>
            step.Reward?.Content.item is NewSkin found && runner.skins.Contains(found.skin)
        );
        text.Text = step is null
            ? Localization.Translation[inCratesKey]
            : string.Format(Localization.Translation[onTheRoadKey], $"{Economy.Trophies.TmpIcon}{step.CumulatedPrice}");
    }
}
