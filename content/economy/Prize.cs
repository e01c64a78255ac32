/*
 * Pairs a reward with the way it is shown, so that roads can list their rewards in short calls
 * such as Coins(100). The factory methods choose picture, label and size, and AsRoadReward and
 * AsPassReward copy the result into the asset that a road needs. Labels are either translation
 * keys, made by Key, or fixed text, made by Literal.
 */
using fennorak.modules.economy;
using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>A reward with the picture and label under which roads and the shop show it.</summary>
internal sealed record Prize(ItemQuantity Content, Sprite? Icon, LocalizedString Label)
{
    /// <summary>Worth a larger card.</summary>
    public bool IsBig { get; init; }

    /// <summary>
    /// Each bound belongs to the next picture: 149 shows one coin, 150 a pile and 4000 a chest.
    /// </summary>
    public static Prize Coins(int count) =>
        Counted(
            Currencies.Coins,
            count,
            count switch
            {
                < 150 => Icons.Coin,
                < 1000 => Icons.CoinPile,
                < 4000 => Icons.CoinSack,
                _ => Icons.CoinChest,
            }
        );

    public static Prize Gems(int count) =>
        Counted(
            Currencies.Gems,
            count,
            count switch
            {
                < 20 => Icons.Gem,
                < 200 => Icons.GemPile,
                < 1000 => Icons.GemSack,
                _ => Icons.GemChest,
            }
        );

    public static Prize Cards(int count) => Counted(Items.Card, count, Icons.Cards);

    /// <summary>
    /// Only the gold crate is big by default, and callers can override that using a with
    /// expression. The test relies on two reads of Crates.Gold comparing equal.
    /// </summary>
    public static Prize Box(Crate crate) =>
        new(crate.Times(1), crate.icon, Key(crate.nameKey)) { IsBig = crate == Crates.Gold };

    /// <summary>
    /// Same as the outfit prize for the animal's first skin, but labelled with the animal's name
    /// instead of the skin's.
    /// </summary>
    public static Prize Runner(Animal animal) =>
        Outfit(Skins.Of(animal)[0]) with
        {
            Label = Literal(Skins.NameOf(animal)),
        };

    public static Prize Outfit(Skin skin) =>
        new(Items.Unlocking(skin).Times(1), skin.bodyIcon, skin.skinName) { IsBig = true };

    public static Prize Power(PowerUp powerUp) =>
        new(Items.Unlocking(powerUp).Times(1), powerUp.icon, Key(powerUp.nameKey)) { IsBig = true };

    public static LocalizedString Key(string key) => new() { key = key };

    /// <summary>
    /// Makes a new, unnamed asset on each call. The callback runs after the shared values are set,
    /// so it can add to them or replace them.
    /// </summary>
    public T AsRoadReward<T>(Action<T>? more = null)
        where T : RoadReward, new() =>
        Asset.Create<T>(reward =>
        {
            (reward.content, reward.icon, reward.rewardName) = (Content, Icon, Label);
            more?.Invoke(reward);
        });

    public ZephPassReward AsPassReward() =>
        Asset.Create<ZephPassReward>(reward =>
            (reward.content, reward.icon, reward.rewardName) = (Content, Icon, Label)
        );

    /// <summary>
    /// The label is the bare count, such as x250, which needs no translation.
    /// </summary>
    private static Prize Counted(Item item, int count, Sprite icon) =>
        new(item.Times(count), icon, Literal($"x{count}"));

    /// <summary>
    /// Turns translation off so that the text is shown as given instead of being looked up as a
    /// key.
    /// </summary>
    private static LocalizedString Literal(string text) => new() { translate = false, alternativeValue = text };
}
