namespace fennorak.core;

/// <summary>A screen whose content is made and removed for it, with a hook before and after each.</summary>
public abstract class ContentScreen : ScreenModel
{
    protected override Task LoadTask() => LoadContent(Preload, MakeContent, PostLoad);

    protected override Task UnloadTask() => UnloadContent(PreUnload, RemoveContent, PostUnload);

    protected virtual Task Preload() => Task.CompletedTask;

    protected virtual Task PostLoad() => Task.CompletedTask;

    protected virtual Task PreUnload() => Task.CompletedTask;

    protected virtual Task PostUnload() => Task.CompletedTask;

    private protected abstract Task MakeContent();

    private protected abstract Task RemoveContent();
}

/// <summary>A <see cref="ContentScreen"/> whose run yields a value.</summary>
public abstract class ContentScreen<Result> : ScreenModel<Result>
{
    protected override Task LoadTask() => LoadContent(Preload, MakeContent, PostLoad);

    protected override Task UnloadTask() => UnloadContent(PreUnload, RemoveContent, PostUnload);

    protected virtual Task Preload() => Task.CompletedTask;

    protected virtual Task PostLoad() => Task.CompletedTask;

    protected virtual Task PreUnload() => Task.CompletedTask;

    protected virtual Task PostUnload() => Task.CompletedTask;

    private protected abstract Task MakeContent();

    private protected abstract Task RemoveContent();
}
