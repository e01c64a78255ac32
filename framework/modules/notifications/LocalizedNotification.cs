/*
 * Supplies the texts from localized strings, converted as each property is read, so a scheduled
 * notification keeps the wording it had when Register ran.
 */
using fennorak.modules.localization;

namespace fennorak.modules.notifications;

/// <summary>A notification in the player's language.</summary>
public class LocalizedNotification : AbstractNotification
{
    public LocalizedString title = new();
    public LocalizedString subtitle = new();
    public LocalizedString body = new();

    public override string Title => title;

    public override string Body => body;

    public override string Subtitle => subtitle;
}
