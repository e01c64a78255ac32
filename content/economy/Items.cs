/*
 * Defines the items that crates, prizes and the catalogue hand out. Define gives each one its id
 * and then lets a callback fill in the rest. Some items stand for a draw from a pool, such as
 * AnyRunner, while the Unlocking methods make an item for one given skin or power-up.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>Every reward that is neither a currency nor a crate.</summary>
public static class Items
{
    /// <summary>The runners found in crates. The others stand on the trophy road.</summary>
    private static readonly Animal[] CrateRunners = [Animal.Raccoon, Animal.Sheep, Animal.Monkey, Animal.Rooster];

    public static Card Card =>
        Define<Card>(
            "cards",
            card =>
                (card.nameKey, card.icon, card.tmpIcon) = (
                    GameTexts.UI_Cards,
                    Icons.Cards,
                    "<sprite name=\"ui_cards\">"
                )
        );

    public static NoAdsItem NoAds =>
        Define<NoAdsItem>("no-ads", item => (item.nameKey, item.icon) = (LK.UI_No_Ads, Icons.NoAds));

    /// <summary>
    /// Has only an id, with no name or icon set here.
    /// </summary>
    public static VIP Vip => Define<VIP>("vip");

    public static ZephPassPremium PremiumPass =>
        Define<ZephPassPremium>("premium", item => item.pass = SeasonPass.Monthly);

    /// <summary>Any power-up that the player's league allows and the player lacks.</summary>
    public static NewPowerUp AnyPowerUp => Define<NewPowerUp>("any-power-up");

    /// <summary>
    /// Takes the first skin of each crate runner, which is the plain one. Outfits skips that same
    /// skin, so the two pools never overlap. An animal without skins would throw here.
    /// </summary>
    public static NewRandomSkin AnyRunner =>
        Define<NewRandomSkin>(
            "any-runner",
            item => item.skins = [.. CrateRunners.Select(animal => Skins.Of(animal)[0])]
        );

    /// <summary>
    /// Draws on the outfits of every animal, not just those in CrateRunners.
    /// </summary>
    public static NewRandomSkin AnyOutfit => Define<NewRandomSkin>("any-outfit", item => item.skins = [.. Outfits]);

    /// <summary>Every skin but the plain ones.</summary>
    public static IEnumerable<Skin> Outfits => Enum.GetValues<Animal>().SelectMany(animal => Skins.Of(animal).Skip(1));

    /// <summary>
    /// The skin's id is part of the item's id, so each skin gets an item of its own.
    /// </summary>
    public static NewSkin Unlocking(Skin skin) => Define<NewSkin>($"skin-{skin.id}", item => item.skin = skin);

    /// <summary>
    /// Sets powerUp, which AnyPowerUp leaves unset. That is what separates a given power-up from a
    /// draw.
    /// </summary>
    public static NewPowerUp Unlocking(PowerUp powerUp) =>
        Define<NewPowerUp>($"power-up-{powerUp.id}", item => item.powerUp = powerUp);

    /// <summary>
    /// The id is set before the callback runs, so fill may rely on it.
    /// </summary>
    private static T Define<T>(string id, Action<T>? fill = null)
        where T : Item, new() =>
        Assets.Define<T>(
            id,
            item =>
            {
                item.id = id;
                fill?.Invoke(item);
            }
        );
}
