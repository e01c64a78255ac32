/*
 * Turns the interface's SVG files into sprites, one property to a drawing. A property goes through
 * Named, which gives Shapes.Drawn a name and a way to read the file; League does the same, but
 * adds stars to the crest's SVG text before it is drawn. AddToText registers some of the icons
 * under names that rich text can use.
 */
namespace Zephlings.Content;

/// <summary>The drawn icons of the interface; all are square.</summary>
public static class Icons
{
    /// <summary>
    /// A league's number is its index here, so the order decides which crest it gets: 3 reads
    /// league-gold. A number outside 0 to 8 throws once the crest's text is read. League also puts
    /// the tier in the sprite's name, as in "League 3.2", to keep crests with different stars
    /// apart.
    /// </summary>
    private static readonly string[] LeagueNames =
    [
        "wood",
        "bronze",
        "silver",
        "gold",
        "platinum",
        "diamond",
        "master",
        "grand-master",
        "champion",
    ];

    // Currencies and what is sold.
    public static Sprite Coin => Named("coin");
    public static Sprite Gem => Named("gem");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Star => Named("star");
    public static Sprite Ticket => Named("ticket");
    public static Sprite Cards => Named("cards");
    public static Sprite CoinPile => Named("coin-pile");
    public static Sprite CoinSack => Named("coin-sack");
    public static Sprite CoinChest => Named("coin-chest");
    public static Sprite GemPile => Named("gem-pile");
    public static Sprite GemSack => Named("gem-sack");
    public static Sprite GemChest => Named("gem-chest");
    /// <summary>
    /// The crates' files start with the kind, not the material, and a misspelt name is not caught
    /// when compiling.
    /// </summary>
    public static Sprite WoodCrate => Named("crate-wood");
    public static Sprite SilverCrate => Named("crate-silver");
    public static Sprite GoldCrate => Named("crate-gold");
    public static Sprite Crown => Named("crown");
    public static Sprite Ad => Named("ad");
    public static Sprite NoAds => Named("no-ads");
    public static Sprite Gift => Named("gift");
    public static Sprite Outfit => Named("outfit");

    // Quests and stats.
    public static Sprite Flag => Named("flag");
    public static Sprite Medal => Named("medal");
    public static Sprite Podium => Named("podium");
    public static Sprite Target => Named("target");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Box => Named("box");
    public static Sprite Bump => Named("bump");
    public static Sprite Speed => Named("speed");
    public static Sprite Handling => Named("handling");
    public static Sprite Shield => Named("shield");
    public static Sprite Jump => Named("jump");

    // Menus.
    public static Sprite Shop => Named("shop");
    public static Sprite Runners => Named("runners");
    public static Sprite PowerUps => Named("power-ups");
    public static Sprite Quests => Named("quests");
    public static Sprite Pass => Named("pass");
    public static Sprite Settings => Named("settings");
    public static Sprite Music => Named("music");
    public static Sprite Sound => Named("sound");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Quality => Named("quality");

    // Signs.
    public static Sprite Home => Named("home");
    public static Sprite Back => Named("back");
    public static Sprite Next => Named("next");
    public static Sprite Close => Named("close");
    public static Sprite Plus => Named("plus");
    public static Sprite Check => Named("check");
    public static Sprite Arrow => Named("arrow");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite Lock => Named("lock");
    public static Sprite Info => Named("info");
    public static Sprite Warning => Named("warning");
    public static Sprite Clock => Named("clock");
    public static Sprite Pencil => Named("pencil");
    public static Sprite Renew => Named("renew");
    public static Sprite Offline => Named("offline");
    public static Sprite Paw => Named("paw");

    /// <summary>The crest of a league, from 0 (wood) to 8 (champion), with a star for each tier.</summary>
    public static Sprite League(int league, int tier = 0) =>
        Shapes.Drawn(
            $"League {league}.{tier}",
            () => Read($"league-{LeagueNames[league]}").Replace("</svg>", TierStars(tier) + "</svg>")
        );

    /// <summary>Makes icons available to rich text. Texts refer to them by number too, so the order is fixed.</summary>
    internal static void AddToText()
    {
        // Counted from 0 within this list, the arrow is 0 and the lock 10. Inserting, removing or
        // swapping a line would make texts that use numbers show a different icon.
        TextSprites.Add("ui_arrow", Arrow);
        TextSprites.Add("ui_clock", Clock);
        TextSprites.Add("ui_cards", Cards);
        // The name is what texts write and need not match the property: another picture for it
        // changes only the second argument.
        TextSprites.Add("ui_vip", Crown);
        TextSprites.Add("ui_coins", Coin);
        TextSprites.Add("ui_gems", Gem);
        TextSprites.Add("ui_trophies", Trophy);
        TextSprites.Add("ui_stars", Star);
        TextSprites.Add("ui_tickets", Ticket);
        TextSprites.Add("ui_ad", Ad);
        // A further icon belongs after this one, where it moves no earlier number.
        TextSprites.Add("ui_lock", Lock);
    }

    /// <summary>
    /// The file's name also serves as the sprite's name, so two icons must not share one. Reading
    /// is passed as a function, which leaves it to Shapes.Drawn when to run it.
    /// </summary>
    private static Sprite Named(string file) => Shapes.Drawn(file, () => Read(file));

    private static string Read(string file) => ContentFiles.ReadText($"screens/kit/icons/{file}.svg");

    /// <summary>
    /// Centres a row of stars on x = 64: one star stands at 64, three at 37, 64 and 91. Dividing by
    /// 2f keeps the half step that an even count needs. A star is 28 wide and the step is 27, so
    /// neighbours just overlap. A count of 0 gives an empty string and leaves the crest as it was,
    /// while a negative one makes Range throw. League inserts the result before the closing svg
    /// tag, so the stars are painted over the crest.
    /// </summary>
    private static string TierStars(int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"""
                        <path transform="translate({64
                            + (i - (count - 1) / 2f) * 27} 112)" fill="#FFE25A" stroke="#101540"
                          stroke-width="4" stroke-linejoin="round"
                          d="M0-14 4.5-5 14-4 7 3 9 13 0 8-9 13-7 3-14-4-4.5-5Z"/>
                        """
                )
        );
}
