namespace Zephlings.Content;

/// <summary>Which canvas lies over which, from the bottom up.</summary>
public static class SortOrders
{
    /// <summary>The race's overlay, under the stick and buttons so that a runner's name never lies over them.</summary>
    public const int Hud = 8;
    public const int Controls = 10;

    /// <summary>The tutorial's hints and its skip button, over the controls they point at.</summary>
    public const int Hints = 20;
    public const int Banner = 30;
    public const int Carousel = 90;
    public const int Lobby = 100;
    public const int Screen = 200;
    public const int CurrencyBar = 300;
    public const int PopUp = 400;
    public const int Overlay = 450;
    public const int Crate = 500;
    public const int Reveal = 600;
    public const int Notice = 700;
    public const int Loading = 800;

    /// <summary>Pop-ups that must be seen even over a loading screen.</summary>
    public const int Alert = 900;

    /// <summary>Adverts, the store and score tables, which are not part of the game.</summary>
    public const int Service = 1000;
    public const int Debug = 2000;
}
