using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>
/// A dialog that a stand-in lays over the whole game. Escape dismisses it, and the game never sees that key.
/// </summary>
public abstract class ServiceDialog : Component
{
    private readonly TaskCompletionSource<bool> answer = new();

    /// <summary>Closes the dialog without accepting it.</summary>
    public Button Dismiss { get; private set; } = null!;

    protected float SecondsOpen { get; private set; }

    /// <summary>Shows the dialog until it has an answer; true means accepted.</summary>
    public async Task<bool> Run()
    {
        var screen = Canvas.Create(GetType().Name, SortOrders.Service);
        Dismiss = Build(screen);
        Dismiss.Clicked += () => Answer(false);
        screen.Add(this);
        screen.Spawn().KeepAcrossScenes();

        BackButton.Block();
        var accepted = await answer.Task;
        screen.SetActive(false);
        Destroy(screen);

        // The key that dismissed it counts as pressed until this frame is over.
        await Wait.NextFrame;
        BackButton.Unblock();
        return accepted;
    }

    /// <summary>Fills the screen, and returns the button that dismisses the dialog.</summary>
    protected abstract Button Build(UiRect screen);

    protected void Answer(bool accepted) => answer.TrySetResult(accepted);

    protected override void EachFrame()
    {
        SecondsOpen += Clock.UnscaledDelta;
        if (Input.KeyDown(Key.Escape))
            Answer(false);
    }

    protected override void WhenDestroyed() => Answer(false);
}
