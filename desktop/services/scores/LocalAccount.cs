using fennorak.modules.authentication;
using fennorak.modules.socialgameplatforms;

namespace Zephlings.Desktop;

/// <summary>The one account on this computer. It has no password, and is whoever the profile says.</summary>
internal sealed class LocalAccount : ISocialUser, IGameAccount
{
    public string UserName => ProfileService.HasProfile ? ProfileService.Profile.UserName : "";

    public bool IsAuthenticated { get; private set; }

    public void Activate() { }

    public Task<bool> Authenticate() => Task.FromResult(IsAuthenticated = true);

    public async Task<SignInStatus> SignIn(bool interactive)
    {
        await Authenticate();
        return SignInStatus.Success;
    }

    /// <summary>There is no server to give access to.</summary>
    public Task<string> RequestServerAccess(bool forceRefresh) => Task.FromResult("");
}
