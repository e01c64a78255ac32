/// <summary>How a participant is named and pictured on the race's screens.</summary>
public static class PlayerDisplay
{
    private const string VipBadge = "<sprite name=\"ui_vip\">";

    /// <summary>A VIP gets a badge and the VIP colour; anyone else keeps the colour the text has.</summary>
    public static void ShowNameOf(this TextView text, Player player)
    {
        text.Text = player.vip ? VipBadge + player.ShortUserName : player.ShortUserName;
        if (player.vip)
            text.Color = Economy.VIPColor;
    }

    public static void ShowHeadOf(this Image image, Player player) => image.Sprite = player.skin?.headIcon;
}
