namespace fennorak.core;

/// <summary>Waits for a key or mouse button, from the next frame on. Cancelling ends the wait without an error.</summary>
public static class InputUtils
{
    public static Task WaitForKeyDown(Key key, CancellationToken cancel = default) =>
        WaitFor(() => Input.KeyDown(key), cancel);

    public static Task WaitForKeyUp(Key key, CancellationToken cancel = default) =>
        WaitFor(() => Input.KeyUp(key), cancel);

    public static Task WaitForMouseButtonDown(int button, CancellationToken cancel = default) =>
        WaitFor(() => Input.MouseDown(button), cancel);

    public static Task WaitForMouseButtonUp(int button, CancellationToken cancel = default) =>
        WaitFor(() => Input.MouseUp(button), cancel);

    private static async Task WaitFor(Func<bool> happened, CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            await Wait.NextFrame;
            if (happened())
                return;
        }
    }
}
