namespace fennorak.modules.authentication;

/// <summary>One way to sign in to a platform's game services.</summary>
public abstract class AuthenticationProvider
{
    public bool isDefaultProvider;

    /// <summary>Signs in at start-up, whichever platform the game is running on.</summary>
    public bool autoSignIn;

    public abstract bool IsSignedIn { get; }

    public abstract PlatformId Platform { get; }

    public abstract Task Initialize();

    public abstract void Update();

    public abstract Task<bool> SignInToProvider();

    public abstract Task<bool> AutoSignIn();

    private protected static void Log(string message) => Fennologger.Info(Authentication.LOG, message);
}
