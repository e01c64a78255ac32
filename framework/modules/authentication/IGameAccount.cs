namespace fennorak.modules.authentication;

/// <summary>
/// A games account with a sign-in of its own, apart from the social platform's. The host provides it.
/// </summary>
public interface IGameAccount
{
    bool IsAuthenticated { get; }

    /// <summary>Makes this account the one behind the social platform.</summary>
    void Activate();

    /// <summary>Signs in, either silently or by asking the player.</summary>
    Task<SignInStatus> SignIn(bool interactive);

    /// <summary>A code that lets a server act for the player. It is a secret, and never goes to the log.</summary>
    Task<string> RequestServerAccess(bool forceRefresh);
}

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
