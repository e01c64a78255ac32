using fennorak.modules.save;

namespace fennorak.module.infopopups;

/// <summary>Shows the pop-ups that are due, most important first, and remembers having done so.</summary>
public class InfoPopups : Service<InfoPopupsSettings>
{
    private readonly Saver<InfoPopupsSave> saver = new JsonFileSaver<InfoPopupsSave>();

    /// <summary>Showings of all pop-ups since the app started.</summary>
    public int SessionShowCount { get; private set; }

    /// <summary>Runs through the pop-ups once, and returns what those that were shown handed back.</summary>
    public async Task<List<object?>> ShowPopups()
    {
        var answers = new List<object?>();
        foreach (var popup in settings.Popups.OrderByDescending(popup => popup.Priority).ToList())
        {
            if (!popup.ShouldShow)
                continue;

            var (stop, data) = await CountAndShow(popup);
            answers.Add(data);
            if (stop)
                break;
        }

        Save().FireAndForget();
        return answers;
    }

    public async Task ShowPopup(InfoPopup popup, bool force = false)
    {
        if (popup.ShouldShow || force)
            await CountAndShow(popup);
        Save().FireAndForget();
    }

    /// <summary>Deletes the file. The counters in memory stay, and the next showing writes them back.</summary>
    public Task DeleteSaves() => saver.Delete();

    protected override async Task DoInit()
    {
        await Services.InitAsync<InternetService>();
        await Load();
    }

    // Counted first, so that the pop-ups after this one already know of it.
    private Task<(bool stop, object? data)> CountAndShow(InfoPopup popup)
    {
        SessionShowCount++;
        popup.LastShowDateUTC = InternetService.UTCNow;
        popup.ShowCount++;
        popup.SessionShowCount++;
        return popup.Show();
    }

    private async Task Load()
    {
        var (loaded, save) = await saver.Load();
        if (!loaded)
            return;

        foreach (var entry in save.popupsSave)
        {
            if (settings.Popups.Find(candidate => candidate.Id == entry.id) is not { } popup)
                continue;

            popup.ShowCount = entry.showCount;
            var ticks = Math.Clamp(entry.lastShowDate, 0, DateTime.MaxValue.Ticks);
            popup.LastShowDateUTC = new DateTime(ticks, DateTimeKind.Utc);
        }
    }

    private Task Save() =>
        saver.Save(
            new InfoPopupsSave
            {
                popupsSave = settings.Popups.ConvertAll(popup => new InfoPopupSave
                {
                    id = popup.Id,
                    showCount = popup.ShowCount,
                    lastShowDate = popup.LastShowDateUTC.Ticks,
                }),
            }
        );
}
