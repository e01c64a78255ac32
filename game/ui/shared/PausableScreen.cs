/// <summary>
/// A lobby screen whose view is hidden until it runs, and again under an overlay. Showing redraws the view, which is how
/// a claim reaches it.
/// </summary>
public abstract class PausableScreen<View, Self> : SceneBehaviourScreen<View>
    where View : ScreenView<Self>
    where Self : PausableScreen<View, Self>
{
    protected override Task PostLoad()
    {
        screenBehaviour.SetModel((Self)this);
        screenBehaviour.Hide();
        return Task.CompletedTask;
    }

    protected override Task PauseTask()
    {
        screenBehaviour.Hide();
        return base.PauseTask();
    }

    protected override Task ResumeTask()
    {
        screenBehaviour.Show();
        return base.ResumeTask();
    }
}
