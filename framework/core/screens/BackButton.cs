namespace fennorak.core;

/// <summary>Sends the back key to whatever is on top. A view pushes its action as it opens and pops it as it closes.</summary>
public sealed class BackButton : Service
{
    private static BackButton? instance;

    private readonly Stack<Action?> backActions = new();
    private uint blockCount;

    static BackButton() => Statics.OnReset(() => instance = null);

    private static BackButton Instance => instance ??= Services.Get<BackButton>();

    /// <summary>A null action swallows the key.</summary>
    public static void Push(Action? onBack) => Instance.PushInternal(onBack);

    /// <summary>Removes the top action, whoever pushed it.</summary>
    public static void Pop() => Instance.PopInternal();

    public static void Clear() => Instance.ClearInternal();

    /// <summary>Ignores the key until the matching <see cref="Unblock"/>. Blocks nest.</summary>
    public static void Block() => Instance.BlockInternal();

    public static void Unblock() => Instance.UnBlockInternal();

    protected override Task DoInit()
    {
        agent.onUpdate += HandleBackButton;
        instance = this;
        return Task.CompletedTask;
    }

    private void PushInternal(Action? onBack) => backActions.Push(onBack);

    private void PopInternal() => backActions.TryPop(out _);

    private void ClearInternal() => backActions.Clear();

    private void BlockInternal() => blockCount++;

    private void UnBlockInternal()
    {
        if (blockCount > 0)
            blockCount--;
    }

    private void HandleBackButton()
    {
        if (Input.KeyDown(Key.Escape) && blockCount == 0 && backActions.TryPeek(out var onBack))
            onBack?.Invoke();
    }
}
