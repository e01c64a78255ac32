namespace fennorak.modules.authentication;

/// <summary>The ways to sign in; at most one provider of each class.</summary>
public class AuthenticationSettings : Settings
{
    public List<AuthenticationProvider?> providers = [];
}
