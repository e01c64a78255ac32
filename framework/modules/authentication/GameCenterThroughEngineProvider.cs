/*
 * Signs in through the social platform's local user and keeps no state, reading that user afresh
 * on every check. Automatic and requested sign-in are the same call.
 */
using fennorak.modules.socialgameplatforms;

namespace fennorak.modules.authentication;

/// <summary>Signs in the local user of the host's <see cref="ISocialPlatform"/>.</summary>
public class GameCenterThroughEngineProvider : AuthenticationProvider
{
    private const string Attempt = "Sign in to Game Center through Engine Social";

    public override bool IsSignedIn => User?.IsAuthenticated ?? false;

    public override PlatformId Platform => PlatformId.IPhonePlayer;

    private static ISocialUser? User => ISocialPlatform.Current?.LocalUser;

    public override Task Initialize() => Task.CompletedTask;

    public override void Update() { }

    public override async Task<bool> SignInToProvider()
    {
        Log(Attempt);
        // Without a platform or user the right side is skipped, and the attempt is logged as
        // failed.
        var signedIn = User is { } user && await user.Authenticate();
        Log($"{Attempt} {(signedIn ? "success" : "failed")}");
        return signedIn;
    }

    public override Task<bool> AutoSignIn() => SignInToProvider();
}
