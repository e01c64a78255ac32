namespace fennorak.modules.localization;

/// <summary>A component that updates its object when it starts and at every change of language.</summary>
public abstract class LocalizeComponentBase : Component
{
    protected Localization ls = null!;

    protected virtual void OnAwake() { }

    protected abstract void OnLanguageSet();

    /// <summary>The fonts of the current language: the component's own, else the settings' default.</summary>
    protected LocalizedFont.Fonts? FontsFor(LocalizedFont? font) =>
        ls.CurrentLanguage is { } language ? (font ?? ls.DefaultFont)?[language] : null;

    /// <summary>Puts the key's text on a text, unless only its font may change, and the language's font if it has one.</summary>
    protected void Show(TextView view, string key, bool fontOnly, Font? languageFont)
    {
        if (!fontOnly)
            view.Text = ls[key];
        view.Font = languageFont ?? view.Font;
    }

    /// <inheritdoc cref="Show(TextView, string, bool, Font?)"/>
    protected void Show(WorldText view, string key, bool fontOnly, Font? languageFont)
    {
        if (!fontOnly)
            view.Text = ls[key];
        view.Font = languageFont ?? view.Font;
    }

    protected sealed override void WhenCreated()
    {
        ls = Services.GetService<Localization>();
        ls.OnLanguageChanged += OnLanguageSet;
        OnAwake();
    }

    protected override void WhenStarted() => OnLanguageSet();

    protected override void WhenDestroyed() => ls?.OnLanguageChanged -= OnLanguageSet;
}
