/// <summary>The view of a screen, shown and hidden with its own object.</summary>
public abstract class ScreenView<M> : ModelBehaviour<M>
    where M : class, IModel
{
    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);

    /// <summary>Shows the view for as long as the work lasts, however that ends.</summary>
    public async Task ShowDuring(Func<Task> work)
    {
        Show();
        try
        {
            await work();
        }
        finally
        {
            Hide();
        }
    }

    /// <inheritdoc cref="ShowDuring(Func{Task})"/>
    public async Task<T> ShowDuring<T>(Func<Task<T>> work)
    {
        var result = default(T)!;
        await ShowDuring(async () =>
        {
            result = await work();
        });
        return result;
    }
}
