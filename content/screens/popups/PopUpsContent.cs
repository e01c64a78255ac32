namespace Zephlings.Content;

/// <summary>The settings, and the notices that come up of their own accord.</summary>
public static class PopUpsContent
{
    public static void Install()
    {
        SettingsPage.Install();
        NewsPage.Install();
        GameContent.AddScreen(() => Notices.Consent);
        GameContent.AddScreen(() => Notices.NotEnough);
        GameContent.AddScreen(() => Notices.GraphicsLowered);
    }
}
