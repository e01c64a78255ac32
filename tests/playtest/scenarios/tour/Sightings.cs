namespace Zephlings.Playtests;

/// <summary>Keeps count of the screens and pop-ups that have really been on show, and of texts that looked wrong.</summary>
internal sealed class Sightings
{
    private const string MissingText = "NO TRANSLATION";

    /// <summary>What no run gives away: pop-ups that are not screens, and screens that are on show without one.</summary>
    private static readonly Dictionary<Type, string> KnownByView = new()
    {
        [typeof(QuitPopup)] = nameof(QuitPopup),
        [typeof(ShopCratePopup)] = nameof(ShopCratePopup),
        [typeof(LeagueOfferPopupController)] = nameof(LeagueOfferPopup),
        [typeof(PackOfferPopupController)] = nameof(PackOfferPopup),
        [typeof(NoAdsPopupController)] = nameof(NoAdsPopup),
        [typeof(PopupNotEnoughController)] = nameof(PopupNotEnough),
        [typeof(GraphicsLoweredNoticeController)] = nameof(GraphicsLoweredNotice),
        [typeof(RaceUIController)] = nameof(RaceUI),
    };

    private readonly Playtest play;
    private readonly HashSet<string> seen = [];
    private readonly SortedSet<string> badTexts = [];

    public Sightings(Playtest play)
    {
        this.play = play;
        play.Host.Stepped += NoteRunningScreens;
    }

    public void Inspect(Component view, string picture)
    {
        if (KnownByView.TryGetValue(view.GetType(), out var key))
            seen.Add(key);
        play.Shot(picture);
        foreach (var text in Scenes.FindComponents<TextView>())
        {
            if (text.Overflows || text.Text.Contains(MissingText))
                badTexts.Add($"{text.Owner.Path}: \"{text.PlainText}\"");
        }
    }

    public void Report(bool mustSeeAll)
    {
        HashSet<string> all =
        [
            .. ScreenTemplates.LoadAsset()!.Templates.Select(screen => screen.key),
            .. KnownByView.Values,
        ];
        play.Figures["screensSeen"] = all.Count(seen.Contains);
        play.Figures["screensTotal"] = all.Count;
        play.Figures["badTexts"] = badTexts.Count;
        play.Check(badTexts.Count == 0, $"every text to fit and be translated:\n{string.Join('\n', badTexts)}\n");
        play.Check(!mustSeeAll || all.IsSubsetOf(seen), $"to see {string.Join(", ", all.Except(seen))} too");
    }

    private void NoteRunningScreens()
    {
        foreach (var screen in Screens.InstancesReadOnly)
        {
            // A plain scene is never run: it is on show as soon as it is loaded.
            if (screen.State == ScreenState.Executing || (screen.GetType() == typeof(SceneScreen) && screen.IsLoaded))
                seen.Add(screen.key);
        }
    }
}
