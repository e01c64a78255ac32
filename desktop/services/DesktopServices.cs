/*
 * Registers one local object for each service interface named in Install. Constructing them here
 * also reads the saved records of the store, the notifications and the scores.
 */
using fennorak.modules.ads;
using fennorak.modules.analytics;
using fennorak.modules.authentication;
using fennorak.modules.iap;
using fennorak.modules.notifications;
using fennorak.modules.rateus;
using fennorak.modules.socialgameplatforms;

namespace Zephlings.Desktop;

/// <summary>
/// This computer's stand-ins for a phone's services. Nothing that they are given leaves the computer.
/// </summary>
public static class DesktopServices
{
    public static void Install()
    {
        Platform.Provide<IAdMediator>(new LocalAds());
        Platform.Provide<IAppStore>(new LocalStore());
        Platform.Provide<IAnalyticsBackend>(new AnalyticsFile());
        Platform.Provide<INotificationCentre>(new LocalNotifications());
        Platform.Provide<IReviewManager>(new LocalReviews());

        // Both registrations share this one object, so signing in through the game account also
        // marks the score platform's LocalUser as authenticated.
        var account = new LocalAccount();
        Platform.Provide<IGameAccount>(account);
        Platform.Provide<ISocialPlatform>(new LocalScores(account));
    }
}
