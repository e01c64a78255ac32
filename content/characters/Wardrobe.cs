/*
 * Lists the costumes of each animal as data: a name, a rarity and a function that dresses a
 * figure. `Of` puts the shared plain outfit in front of the animal's own two, and `Skins` turns
 * the result into one skin per outfit, in the same order. Nothing is dressed while the list is
 * made; a costume's function runs when a figure is built with it. What it puts on also decides
 * which natural details remain, since the species' features look at the shirt, the shoes and the
 * hat.
 */
using static Skin.SkinRarity;

namespace Zephlings.Content;

/// <summary>A way to dress an animal. Its name is part of the skin's id and of its text key.</summary>
internal sealed record Outfit(string Name, Skin.SkinRarity Rarity, Action<Figure> Dress);

/// <summary>Who wears what.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Colours that costumes have in common, so that a change here reaches each costume using the
    /// name. Shades written out as hex, here or among the animals' features, do not follow: the
    /// dog's own tag repeats the value of `Gold` and would keep the old one.
    /// </summary>
    public const string Red = "#FF4455";
    public const string Gold = "#FFC928";
    public const string Blue = "#2F8FFF";
    public const string Navy = "#2B3578";
    public const string Purple = "#8A4DE8";
    public const string Teal = "#17C3B2";
    public const string Leather = "#8A5430";
    public const string Steel = "#C3CCDD";
    public const string Black = "#37324D";
    public const string Snow = "#FFFFFF";
    public const string Rose = "#FF6FB5";

    /// <summary>
    /// Shared by all animals, as it adds nothing to the figure. With no shirt, shoes or hat, the
    /// animal shows its collar, stripes, toes or tuft.
    /// </summary>
    private static readonly Outfit Classic = new("Classic", Common, _ => { });

    /// <summary>
    /// Classic must stay first, because the card icon takes the first skin as the plain one.
    /// </summary>
    public static Outfit[] Of(Animal animal) => [Classic, .. CostumesOf(animal)];

    /// <summary>
    /// Each arm lists the rare costume first and the epic or legendary one second; nothing sorts
    /// them later, so keep that order by hand. The elephant has no arm of its own and takes the
    /// last one, as would an animal added without costumes, which then gets Party and Ringmaster
    /// instead of an error. Names feed both the skin's id and its text key, and the key leaves out
    /// the animal, so a name used for two animals would show the same text for both.
    /// </summary>
    private static Outfit[] CostumesOf(Animal animal) =>
        animal switch
        {
            Animal.Bunny =>
            [
                new("Pilot", Rare, f => f.Suit(Leather, "#E3C88C", Leather).FlyingCap().Scarf(Red)),
                new("Magician", Epic, f => f.Suit(Black, Black, Black).TopHat(Red).Cape(Red).BowTie(Red)),
            ],
            Animal.Cat =>
            [
                new("Ninja", Rare, f => f.Suit(Black, Black).Headband(Red).Belt(Red).Sword()),
                new("Wizard", Epic, f => f.Suit(Purple, Purple, Gold).WizardHat(Purple).Cape(Navy).Badge(Gold)),
            ],
            Animal.Dog =>
            [
                new("Firefighter", Rare, f => f.Suit(Navy, Navy, Gold).BrimmedHelmet(Red, Gold).Belt(Gold).Tanks(Red)),
                new("Hero", Legendary, f => f.Suit(Blue, Red, Red, Gold).Mask(Red).Cape(Red).Badge(Gold).Belt(Gold)),
            ],
            Animal.Turtle =>
            [
                new("Diver", Rare, f => f.Snorkel("#FF7A2E").Flippers(Gold)),
                new("Knight", Epic, f => f.Suit(Steel, Steel, "#8892AB", "#8892AB").PlumedHelmet(Red).Badge(Red)),
            ],
            Animal.Frog =>
            [
                new("Lifeguard", Rare, f => f.Suit(null, Red).SwimRing(Red).Cap(Red, Snow)),
                new("Royal", Legendary, f => f.Suit(Snow, Purple, Gold).Crown(0.8f).Cape(Red).Ruff(Snow).Belt(Gold)),
            ],
            Animal.Bear =>
            [
                new(
                    "Bumblebee",
                    Rare,
                    f => f.Suit(Gold, Black, Black).Belt(Black, 0.08f).Feelers(Gold).Wings("#D6F3FF")
                ),
                new("Viking", Epic, f => f.Suit("#3E8E7E", Leather, Black).HornedHelmet().Belt(Black).RoundShield(Red)),
            ],
            Animal.Tiger =>
            [
                new("Boxer", Rare, f => f.Suit(null, Blue, Snow).BoxingGloves(Red).Headband(Blue).Belt(Gold)),
                new("Popstar", Legendary, f => f.Suit(Rose, Black, Snow).Headphones(Teal).Sunglasses(Snow).Badge(Gold)),
            ],
            Animal.Raccoon =>
            [
                new(
                    "Explorer",
                    Rare,
                    f => f.Suit("#E3C88C", "#7E8F4A", Leather).BrimmedHelmet("#F0DDA8", Leather).Backpack(Teal)
                ),
                new("Pirate", Epic, f => f.Suit(Red, Navy, Black).PirateHat().Belt(Black).Sword()),
            ],
            Animal.Sheep =>
            [
                new("Skier", Rare, f => f.Suit(Teal, Navy, Red, Red).BobbleHat(Red).Scarf(Gold)),
                new("Angel", Legendary, f => f.Suit("#CFE9FF", "#CFE9FF", Gold).Halo().Wings(Gold).Belt(Gold)),
            ],
            Animal.Pig =>
            [
                new("Chef", Rare, f => f.Suit(Snow, Black, Black).ChefHat().Scarf(Red)),
                new(
                    "Ballerina",
                    Epic,
                    f => f.Suit("#B98BFF", shoes: Snow).Tutu("#E6D4FF").Crown(0.6f).Wings("#FFE1F2")
                ),
            ],
            Animal.Monkey =>
            [
                new("Prankster", Rare, f => f.Suit("#4CD964", Blue, Red).Cap(Gold, Red).Propeller().Backpack(Red)),
                new(
                    "Astronaut",
                    Legendary,
                    f => f.Suit(Snow, Snow, "#FF7A2E", "#FF7A2E").SpaceHelmet().Tanks(Steel).Badge(Blue)
                ),
            ],
            Animal.Rooster =>
            [
                new("Farmer", Rare, f => f.Suit(Red, Blue).WideHat("#F5D36B", "#4CD964", curl: 0).BowTie("#4CD964")),
                new(
                    "Sheriff",
                    Epic,
                    f => f.Suit("#C98A4B", Navy, Leather).WideHat(Leather, Gold, curl: 0.75f).Scarf(Red).Badge(Gold)
                ),
            ],
            _ =>
            [
                new("Party", Rare, f => f.Suit(Teal, shoes: Rose).PartyHat(Rose).Ruff(Gold)),
                new(
                    "Ringmaster",
                    Epic,
                    f => f.Suit(Red, Snow, Black, Snow).TopHat(Gold).BowTie(Gold).Belt(Black).Cape(Navy)
                ),
            ],
        };
}
