/// <summary>How a player is named and pictured on the screens.</summary>
public static class PlayerDisplay
{
    private const string VipBadge = "<sprite name=\"ui_vip\">";

    /// <summary>
    /// Shows the name as it was typed, whatever tags it holds. A VIP gets a badge and the VIP colour; anyone else keeps
    /// the colour the text has.
    /// </summary>
    public static void ShowName(this TextView text, string name, bool isVip)
    {
        text.Text = isVip ? VipBadge + TextView.Plain(name) : TextView.Plain(name);
        if (isVip)
            text.Color = Economy.VIPColor;
    }

    public static void ShowNameOf(this TextView text, Player player) => text.ShowName(player.ShortUserName, player.vip);

    public static void ShowHeadOf(this Image image, Player player) => image.Sprite = player.skin?.headIcon;
}
