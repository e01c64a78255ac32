/// <summary>The overlay of a running race. It loads with every panel hidden.</summary>
public sealed partial class RaceUI : PrefabBehaviourScreen<RaceUIController>
{
    [Runtime]
    public Race race = null!;

    /// <summary>
    /// Each panel is one bit, so panels combine with "|". All is -1, which has every bit set, so
    /// each HasFlag test in the controller passes.
    /// </summary>
    [Flags]
    public enum Panels
    {
        None = 0,
        Progression = 1,
        Feed = 2,
        Position = 4,
        PlayerNames = 16,
        All = -1,
    }

    /// <summary>Call before loading.</summary>
    public void Setup(Race race) => this.race = race;

    public void ShowPanels(Panels panels) => Instance.Show(panels);

    public void HidePanels(Panels panels) => Instance.Hide(panels);

    protected override Task PostLoad()
    {
        // Runs the controller's OnModelSet, which hides the panels, so nothing shows before
        // ExecuteTask or a call to ShowPanels.
        Instance.SetModel(race);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask()
    {
        ShowPanels(Panels.All);
        return Task.CompletedTask;
    }
}
