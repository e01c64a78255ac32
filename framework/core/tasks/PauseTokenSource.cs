namespace fennorak.core;

/// <summary>The controlling side of a <see cref="PauseToken"/>.</summary>
public sealed class PauseTokenSource
{
    public PauseToken Token { get; } = new();

    /// <summary>Completes when a worker acknowledges the pause, or at a resume that comes first.</summary>
    public Task PauseAsync() => Token.Pause();

    /// <summary>Completes when a worker acknowledges the resume; workers that only poll never do.</summary>
    public Task ResumeAsync() => Token.Resume();

    public async void Pause() => await PauseAsync();

    public async void Resume() => await ResumeAsync();
}
