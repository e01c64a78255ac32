/// <summary>What a view waits for. The first answer wins, and one given while nothing is asked is ignored.</summary>
public sealed class PendingAnswer<T>
{
    private TaskCompletionSource<T>? completion;

    public Task<T> Ask() => (completion = new TaskCompletionSource<T>()).Task;

    /// <summary>Asks, and takes over the back key until the answer comes.</summary>
    public async Task<T> Ask(Action onBack)
    {
        BackButton.Push(onBack);
        var answer = await Ask();
        BackButton.Pop();
        return answer;
    }

    public void Give(T answer) => completion?.TrySetResult(answer);
}
