namespace Zephlings.Playtests;

/// <summary>Keeps count of the screens and pop-ups that have really been on show, and of texts that looked wrong.</summary>
internal sealed class Sightings
{
    private const string MissingText = "NO TRANSLATION";

    /// <summary>The smallest size that is easy to read on the logical screen.</summary>
    private const float SmallestText = 26;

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
    private readonly HashSet<ScreenModel> watched = [];
    private readonly SortedSet<string> badTexts = [];
    private readonly SortedSet<string> smallTexts = [];
    private readonly SortedSet<string> touches = [];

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
        foreach (var touch in Touches.Of(play.DrawnInterface(), KeptApart()))
            touches.Add($"{picture}: {touch}");
        foreach (var text in Scenes.FindComponents<TextView>())
        {
            if (text.Overflows || text.Text.Contains(MissingText))
                badTexts.Add($"{text.Owner.Path}: \"{text.PlainText}\"");
            if (DrawnSize(play, text) is < SmallestText - 0.05f and var size)
                smallTexts.Add($"{text.Owner.Path}: \"{text.PlainText}\" at {size:0.#}");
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
        play.Figures["smallTexts"] = smallTexts.Count;
        play.Figures["touches"] = touches.Count;
        play.Check(badTexts.Count == 0, $"every text to fit and be translated:\n{string.Join('\n', badTexts)}\n");
        play.Check(smallTexts.Count == 0, $"every text to be easy to read:\n{string.Join('\n', smallTexts)}\n");
        play.Check(touches.Count == 0, $"no text or pill to touch another thing:\n{string.Join('\n', touches)}\n");
        play.Check(!mustSeeAll || all.IsSubsetOf(seen), $"to see {string.Join(", ", all.Except(seen))} too");
    }

    /// <summary>Where no text or pill may touch anything else: the season pass, and its button in the lobby.</summary>
    private static List<SceneObject> KeptApart() =>
        [
            .. Scenes.FindComponents<ZephPassController>().Select(view => view.Owner),
            .. Scenes.FindComponents<MainMenuZephPassButton>().Select(button => button.Owner),
        ];

    /// <summary>
    /// The size a text is drawn at on the logical screen, after it has shrunk to fit and been scaled with what holds
    /// it; none when nothing of it is on show.
    /// </summary>
    private static float? DrawnSize(Playtest play, TextView text)
    {
        if (string.IsNullOrWhiteSpace(text.PlainText) || text.Owner is not UiRect rect || !play.IsDrawn(text))
            return null;
        var toScreen = rect.LocalToWorld;
        return text.ShownFontSize * MathF.Sqrt(MathF.Abs(toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21));
    }

    private void NoteRunningScreens()
    {
        foreach (var screen in Screens.InstancesReadOnly)
        {
            // In a window, loads that follow one another may all be done within a frame, so a loading screen with
            // nothing behind it to wait for can come and go unseen: it is noted as it changes, not only after frames.
            if (watched.Add(screen))
                screen.OnChangeState += (_, _) => Note(screen);
            Note(screen);
        }
    }

    private void Note(ScreenModel screen)
    {
        // A plain scene is never run: it is on show as soon as it is loaded.
        if (screen.State == ScreenState.Executing || (screen.GetType() == typeof(SceneScreen) && screen.IsLoaded))
            seen.Add(screen.key);
    }
}
