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

    protected sealed override void WhenCreated()
    {
        ls = Services.GetService<Localization>();
        ls.OnLanguageChanged += OnLanguageSet;
        OnAwake();
    }

    protected override void WhenStarted() => OnLanguageSet();

    protected override void WhenDestroyed() => ls?.OnLanguageChanged -= OnLanguageSet;
}
