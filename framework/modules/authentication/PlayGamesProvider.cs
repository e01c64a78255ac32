/*
 * Signs in through the account object that the host must supply, after Initialize has made it the
 * active one. Both public sign-in methods share SignIn and differ in whether the player may be
 * asked.
 */
using Host = Zephlings.Engine.Platform;

namespace fennorak.modules.authentication;

/// <summary>Signs in through the host's <see cref="IGameAccount"/>.</summary>
public class PlayGamesProvider : AuthenticationProvider
{
    /// <summary>The server access code of the last sign-in.</summary>
    public string providerToken { get; private set; } = "";

    public override bool IsSignedIn => Account.IsAuthenticated;

    public override PlatformId Platform => PlatformId.Android;

    /// <summary>
    /// Goes through the alias because the Platform property hides the engine class of that name.
    /// </summary>
    private static IGameAccount Account => Host.Require<IGameAccount>();

    public override Task Initialize()
    {
        Account.Activate();
        return Task.CompletedTask;
    }

    public override void Update() { }

    public override Task<bool> SignInToProvider()
    {
        Log("Sign in to Play Games");
        return SignIn(interactive: true);
    }

    public override Task<bool> AutoSignIn()
    {
        Log("Auto Sign in to Play Games");
        return SignIn(interactive: false);
    }

    private async Task<bool> SignIn(bool interactive)
    {
        // This path requests no code, so providerToken keeps its value.
        if (IsSignedIn)
        {
            Log("Already signed in to Play Games");
            return true;
        }

        var status = await Account.SignIn(interactive);
        if (status != SignInStatus.Success)
        {
            Fennologger.Error(Authentication.LOG, $"Sign in to Play Games failed: {status}");
            return false;
        }

        Log("Sign in to Play Games success");
        // Awaited before returning, so true means the code is stored; an exception here reaches
        // the caller although the player is signed in.
        providerToken = await Account.RequestServerAccess(forceRefresh: true);
        return true;
    }
}
