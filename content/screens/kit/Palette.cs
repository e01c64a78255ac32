namespace Zephlings.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex("#101540");
    public static readonly Color Panel = Color.Hex("#1E2A6E");

    /// <summary>A hollow in a panel.</summary>
    public static readonly Color Well = Color.Hex("#151D55");

    /// <summary>A row or a card that stands out from a panel.</summary>
    public static readonly Color Raised = Color.Hex("#34469F");

    /// <summary>Text that matters less, on a panel.</summary>
    public static readonly Color Pale = Color.Hex("#BFD2FF");

    /// <summary>The main action.</summary>
    public static readonly Color Yellow = Color.Hex("#FFC928");

    /// <summary>Buys and claims.</summary>
    public static readonly Color Green = Color.Hex("#4CD964");

    /// <summary>Secondary actions.</summary>
    public static readonly Color Blue = Color.Hex("#35A7FF");

    /// <summary>Closes and warns.</summary>
    public static readonly Color Red = Color.Hex("#FF4D5E");
    public static readonly Color Orange = Color.Hex("#FF9430");
    public static readonly Color Purple = Color.Hex("#A55BFF");
    public static readonly Color Pink = Color.Hex("#FF66B8");
    public static readonly Color Teal = Color.Hex("#22CDB8");

    /// <summary>What cannot be used yet.</summary>
    public static readonly Color Grey = Color.Hex("#7C88B0");

    public static readonly Color Common = Color.Hex("#84A9D8");
    public static readonly Color Rare = Orange;
    public static readonly Color Epic = Purple;
    public static readonly Color Legendary = Yellow;
}
