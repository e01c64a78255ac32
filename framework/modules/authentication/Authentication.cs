/*
 * Initialises the configured providers one at a time, in list order, and files each under its
 * exact class. A provider that asks for automatic sign-in finishes it before the next one starts.
 * Per-frame updates begin after the whole list is done, so a provider must not rely on Update
 * during its own start-up.
 */
namespace fennorak.modules.authentication;

/// <summary>Starts the sign-in providers, and signs in with those that do so unasked.</summary>
public class Authentication : Service<AuthenticationSettings>
{
    public const string LOG = "Authentication";

    private static Authentication? instance;

    private readonly Dictionary<Type, AuthenticationProvider> providers = [];

    static Authentication() => Statics.OnReset(() => instance = null);

    public AuthenticationProvider? defaultProvider { get; private set; }

    /// <summary>The provider of exactly this class, if there is one.</summary>
    public static Provider? GetProvider<Provider>()
        where Provider : AuthenticationProvider
    {
        if (instance == null)
            Fennologger.Warn(LOG, "Authentication service not initialized");
        return (Provider?)instance?.providers.GetValueOrDefault(typeof(Provider));
    }

    protected override async Task DoInit()
    {
        Fennologger.Info(LOG, "Initialize");
        // Set before the providers start, so GetProvider stops warning at once but returns null
        // for a provider still initialising.
        instance = this;
        // OfType also drops null entries from the authored list.
        foreach (var provider in settings.providers.OfType<AuthenticationProvider>())
            await Start(provider);
        agent.onUpdate += UpdateProviders;
    }

    private async Task Start(AuthenticationProvider provider)
    {
        var kind = provider.GetType().Name;
        Fennologger.Info(LOG, $"Initialze Provider {kind}");
        await provider.Initialize();
        // Add throws on a second provider of the same class, which would end start-up.
        providers.Add(provider.GetType(), provider);

        // If several providers qualify, the last one in the list wins.
        if (provider.Platform == Platform.Id && provider.isDefaultProvider)
        {
            Fennologger.Info(LOG, $"Provider {kind} is now default provider");
            defaultProvider = provider;
        }
        else
        {
            var why = $"platform: {provider.Platform}, isDefault: {provider.isDefaultProvider}";
            Fennologger.Info(LOG, $"Provider {kind} is not default provider ({why}, currentPlatform: {Platform.Id})");
        }

        if (!provider.autoSignIn)
            return;

        Fennologger.Info(LOG, $"Provider {kind} auto sign in");
        // The result is ignored, so a refused sign-in does not hold back the providers after it.
        await provider.AutoSignIn();
    }

    private void UpdateProviders()
    {
        foreach (var provider in providers.Values)
            provider.Update();
    }
}
