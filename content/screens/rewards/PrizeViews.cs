/*
 * Builds a template for each kind of prize, which RaceBonus and Reveal list in their set-ups
 * beside the item it stands for. A public member names the prize and passes View a function that
 * lays it out and returns the controller holding the parts to be filled in. View supplies the
 * stretched root, the sound and the template. The currency, fixed and card views share Picture,
 * with the words above and below it, while the views for new things put their words on the right
 * with WordsBeside. The Any... items serve the same lists as keys that stand for a whole class.
 */
using fennorak.modules.economy;
using fennorak.modules.sound;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The view of each kind of reward. Each fills the screen, with its picture in the middle or on the left.</summary>
internal static class PrizeViews
{
    /// <summary>Where the picture stands when the words are beside it.</summary>
    public const float Left = -430;

    /// <summary>The height at which a new runner stands.</summary>
    public const float Feet = -290;

    /// <summary>
    /// Shared by the picture, its burst, its twinkles and the words beside it, so that they stay
    /// level with one another.
    /// </summary>
    private const float Middle = 40;

    // The set-ups match by class when no id does, and need an item of each class to match against.
    public static Item AnyCharacterCard => Sample<CharacterCard>();
    public static Item AnyPowerUpCard => Sample<PowerUpCard>();
    public static Item AnySkin => Sample<NewSkin>();
    public static Item AnyPowerUp => Sample<NewPowerUp>();

    /// <summary>
    /// The template is named after the sprite, so two currencies need sprites with different names
    /// to be told apart.
    /// </summary>
    public static RewardController Currency(Sprite picture) =>
        View(
            $"Prize {picture.name}",
            view =>
            {
                Picture(view).Icon(picture, 460).Bobbing(8);
                return new CurrencyRewardController { title = Title(view), quantity = Quantity(view) };
            }
        );

    /// <summary>For what has neither an amount nor a name of its own.</summary>
    public static RewardController Fixed(Sprite picture, string titleKey, string? noteKey = null) =>
        View(
            $"Prize {titleKey}",
            view =>
            {
                // The icon hangs from the point that Picture returns, so its bobbing leaves the
                // burst and the twinkles where they are.
                Picture(view).Icon(picture, 460).Bobbing(8);
                Title(view, titleKey);
                // Without a note nothing is added, and the space below the picture stays empty.
                if (noteKey is not null)
                    view.Paragraph(noteKey, 44).Sized(1200, 170).On(Align.Center, 0, -300).Popping(0.25f);
                return new RewardController();
            }
        );

    /// <summary>Cards that are only on offer have no bar: it would count up cards the player does not have yet.</summary>
    public static RewardController CharacterCards(bool isGranted) =>
        View(
            $"Prize character cards {isGranted}",
            view =>
            {
                // The sizes of the bar and the icon below are in the card's own units, before the
                // scale of 1.9: the 172 icon shows at about 327.
                var card = Picture(view).Card(Palette.Blue).Sized(DeckCards.Width, DeckCards.Height).Scaled(1.9f);
                var bar = card.CardProgressBar(DeckCards.Width - 22).At(Align.Bottom, 0, 22);
                bar.Owner.SetActive(isGranted);
                // With the bar left out, the icon drops by 22 to sit nearer the middle of the
                // card.
                var icon = card.Icon(null, 172).At(Align.Top, 0, isGranted ? -10 : -32);
                return new CharacterCardReward
                {
                    title = Title(view),
                    quantity = Quantity(view),
                    charaIcon = icon,
                    progressBar = bar,
                };
            }
        );

    /// <inheritdoc cref="CharacterCards"/>
    public static RewardController PowerUpCards(bool isGranted) =>
        View(
            $"Prize power-up cards {isGranted}",
            view =>
            {
                // The deck's own card is reused, so a change to DeckCards.Card shows here too. The
                // scale matches that of the character card.
                var card = DeckCards.Card(Picture(view)).Scaled(1.9f);
                card.notificationUI = null;
                card.ProgressBar.Owner.SetActive(isGranted);
                card.icon.At(Align.Top, 0, isGranted ? -16 : -40);
                return new PowerUpCardReward
                {
                    title = Title(view),
                    quantity = Quantity(view),
                    card = card,
                };
            }
        );

    public static RewardController NewRunner =>
        View(
            "Prize runner",
            view =>
            {
                // There is no Picture here: the runner is a model, which Reveal stands at Left and
                // Feet on its own stage. The podium is placed from the same two constants, 36
                // lower, so that it stays under the feet.
                view.Picture(Artwork.Podium).Sized(520, 224).On(Align.Center, Left, Feet - 36).Popping();
                var (subtitle, runner) = WordsBeside(view);
                // The small yellow title is a child of the runner's name, so it slides in with it.
                // Both subtitle texts are handed over, one for a new runner and one for a new
                // skin.
                return new NewCharacterReward
                {
                    characterName = runner,
                    title = runner.Text("", 72).Tinted(Palette.Yellow).Across(Align.Bottom, 100, -56),
                    subtitle = subtitle,
                    newCharacter = new() { key = LK.UI_new_runner },
                    newSkin = new() { key = LK.UI_new_skin },
                };
            },
            Sounds.LevelUp
        );

    public static RewardController NewPowerUp =>
        View(
            "Prize power-up",
            view =>
            {
                // The words are built round x = 400 and the picture round Left, -430, so the two
                // halves nearly balance about the centre.
                var (subtitle, title) = WordsBeside(view);
                var icon = Picture(view, Left).Icon(null, 540).Bobbing(10);
                return new NewPowerUpReward
                {
                    title = title,
                    subtitle = subtitle,
                    subtitleKey = LK.UI_new_power_up,
                    icon = icon,
                };
            },
            Sounds.LevelUp
        );

    /// <summary>
    /// The sound sits on the root and plays whenever the view is enabled. Without one of its own, a
    /// view gets Sounds.Reward.
    /// </summary>
    private static RewardController View(string name, Func<UiRect, RewardController> build, Sound? sound = null) =>
        Kit.Template(name, root => root.Add(build(root.Stretched().Sounding(sound ?? Sounds.Reward))))
            .Require<RewardController>();

    /// <summary>
    /// The id is the asset's own name, such as "Any CharacterCard", so each class gets a different
    /// one.
    /// </summary>
    private static T Sample<T>()
        where T : Item, new() => Assets.Define<T>($"Any {typeof(T).Name}", item => item.id = item.name);

    /// <summary>
    /// Returns a point without size that grows in from a tenth of its scale. The burst and twinkles
    /// are its siblings, so they do not grow with it, and each must be given the same x.
    /// </summary>
    private static UiRect Picture(UiRect view, float x = 0)
    {
        view.Burst(ParticleShape.Star, 22, 17, Palette.Yellow, Color.White).On(Align.Center, x, Middle);
        var picture = view.Area("Picture").Sized(0, 0).On(Align.Center, x, Middle).With(new Entrance { scale = 0.1f });
        view.Twinkles(620).On(Align.Center, x, Middle);
        return picture;
    }

    /// <summary>
    /// An empty key leaves the text for the controller to fill. Fixed passes a real key instead, as
    /// its plain controller is given no title.
    /// </summary>
    private static TextView Title(UiRect view, string key = "") =>
        view.Label(key, 96).Sized(1300, 130).On(Align.Center, 0, 380).Sliding(0, 60, 0.1f);

    private static TextView Quantity(UiRect view) =>
        view.Text("", 130).Tinted(Palette.Yellow).Sized(800, 170).On(Align.Center, 0, -290).Popping(0.2f);

    /// <summary>
    /// The confetti falls over the whole view, while the ribbon and the text share one area and
    /// slide in together. The text starts 140 below the top of that area to keep clear of the
    /// ribbon.
    /// </summary>
    private static (TextView Subtitle, TextView Title) WordsBeside(UiRect view)
    {
        view.ConfettiRain();
        var words = view.Area("Words").Sized(920, 400).On(Align.Center, 400, Middle).Sliding(200, 0, 0.25f);
        return (words.Ribbon("", Palette.Blue, 920, y: -60), words.Text("", 130).Wrapped().Stretched(0, 140, 0, 0));
    }
}
