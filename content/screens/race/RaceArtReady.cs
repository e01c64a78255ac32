namespace Zephlings.Content;

/// <summary>
/// Keeps ready, from the moment a race loads, what the overlay shows only now and then: the position at every place
/// the race has, with the language's ordinal words, the feed's notices of every runner's hits, alone and in company,
/// with every power-up that the runners' decks hold, the head of whoever hits the human with the call over it, and the
/// progress bar's fill.
/// </summary>
public sealed class RaceArtReady : ModelBehaviour<Race>
{
    public TextView positionText = null!;
    public TextView positionExposant = null!;
    public PowerUpFeedUI feed = null!;
    public Slider progress = null!;
    public PowerUpHitMarker hit = null!;
    public TextView hitCall = null!;

    private readonly List<StandIns> kept = [];

    protected override void OnModelSet()
    {
        kept.ForEach(standIns => standIns.Destroy());
        kept.Clear();
        KeepPositions();
        KeepNotices();
        var hitter = Keep((UiRect)hit.headIcon.Owner.Parent!);
        foreach (var runner in model.Players)
            hitter.Copy(hit.headIcon).ShowHeadOf(runner);
        // Hidden from the start, the marker's call has never looked up its words.
        hitter.CopyLabel(hitCall);

        // The bar fills from nothing, so at the start it shows none of its picture.
        if (progress.Fill is { Parent: UiRect track } fill)
            Keep(track).Copy(fill).AnchorMax = Vector2.One;
    }

    private void KeepPositions()
    {
        var standIns = Keep((UiRect)positionText.Owner.Parent!);
        for (var place = 1; place <= model.Players.Count; place++)
        {
            standIns.Copy(positionText).Text = place.ToString();
            standIns.Copy(positionExposant).Text = RaceUIController.GetExposant(place);
        }
    }

    /// <summary>
    /// Each runner in turn hits all the others, one more at a time: a notice keeps the heads it laid out for fewer
    /// targets, so it comes to hold every layout of them.
    /// </summary>
    private void KeepNotices()
    {
        var runners = model.Players;
        List<PowerUp> powerUps =
        [
            .. runners
                .SelectMany(runner => runner.deck?.PowerUps ?? [])
                .Where(powerUp => powerUp.DisplayInFeed)
                .Distinct(),
        ];
        if (runners.Count == 0 || powerUps.Count == 0)
            return;

        var standIns = Keep(feed.UiRect);
        for (var i = 0; i < runners.Count; i++)
        {
            var notice = standIns.Copy(feed.itemTemplate);
            var targets = Enumerable.Range(1, runners.Count - 1).Select(k => runners[(i + k) % runners.Count]);
            notice.Setup(runners[i], powerUps[i % powerUps.Count], targets.FirstOrDefault());
            foreach (var target in targets.Skip(1))
                notice.AddTarget(target);
        }

        // The rest of the power-ups, each on its own, which is lighter than a notice each.
        foreach (var powerUp in powerUps.Skip(runners.Count))
            standIns.Copy(feed.itemTemplate.powerUpIcon).Sprite = powerUp.icon;
    }

    private StandIns Keep(UiRect place)
    {
        kept.Add(new StandIns(place));
        return kept[^1];
    }
}
