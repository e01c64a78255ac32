/*
 * Defines the playable characters, their abilities and the rules of movement they share. Install
 * registers Rules as settings; Rules gathers All, which runs Of for each value of Animal, and Of
 * joins the row in Stats with the skins and an ability from AbilityOf. The two kinds of ability,
 * starting with a power-up and resisting effects, both go through Ability, which fills in the
 * texts and the icon. An animal's enum name runs through its id, its ability and its text keys, so
 * renaming one changes all of these.
 */
using static Zephlings.Content.Animal;
using Effects = Zephlings.Content.StatusEffects;

namespace Zephlings.Content;

/// <summary>The thirteen characters, and how their stats turn into motion.</summary>
public static class Roster
{
    // Everyone has ten points to share out. Weight comes free: it wins bumps, and goes with low handling.
    private static readonly Dictionary<Animal, (float Speed, float Handling, float Defense, float Weight)> Stats = new()
    {
        [Bunny] = (4, 4, 2, 0.9f),
        [Cat] = (3.5f, 5, 1.5f, 0.85f),
        [Dog] = (3.5f, 3, 3.5f, 1),
        [Turtle] = (2, 2.5f, 5.5f, 1.2f),
        [Frog] = (3, 5.5f, 1.5f, 0.85f),
        [Bear] = (3, 2, 5, 1.3f),
        [Tiger] = (5.5f, 2.5f, 2, 1.1f),
        [Raccoon] = (4, 4.5f, 1.5f, 0.9f),
        [Sheep] = (3, 3, 4, 1),
        [Pig] = (3.5f, 2, 4.5f, 1.2f),
        [Monkey] = (4.5f, 4.5f, 1, 0.9f),
        [Rooster] = (5, 4, 1, 0.8f),
        [Elephant] = (3, 1, 6, 1.45f),
    };

    /// <summary>
    /// The order follows the enum's values, and each value needs a row in Stats, or Of's recipe
    /// throws when it looks the animal up.
    /// </summary>
    public static IReadOnlyList<Character> All => [.. Enum.GetValues<Animal>().Select(Of)];

    private static Characters Rules =>
        Assets.Define<Characters>(
            nameof(Characters),
            rules =>
            {
                rules.characters = [.. All];
                // The default is a skin, the first of the bunny's, so that list must not be empty.
                rules.defaultCharacter = Skins.Of(Bunny)[0];
                rules.levelUpCosts = LevelPrices.Characters;

                // From 9 m/s for the slowest beginner to 10.75 at the top; the same in the air, so a jump costs nothing.
                rules.baseGroundSpeed = new() { acceleration = 48, maxSpeed = 8.6f };
                // Top speed matches the ground's, but acceleration is two thirds of it: at a
                // steady rate, 8.6 m/s takes about 0.27 s from rest instead of 0.18.
                rules.baseAirSpeed = new() { acceleration = 32, maxSpeed = 8.6f };
                rules.perLevelMaxSpeed = 2.5f;
                rules.perLevelAcceleration = 2;
                rules.jumpParameters = new() { jumpSpeed = 14, jumpForwardSpeed = 1.5f };

                // Keys give only eight directions, so a turn is spread over several steps.
                rules.baseGroundedAdherence = new() { turn = 0.22f, stop = 0.2f };
                // Turning and stopping are weaker than on the ground, 0.08 against 0.22 and 0.03
                // against 0.2, so a runner is mostly committed to the direction of the jump.
                rules.baseAirAdherence = new() { turn = 0.08f, stop = 0.03f };
                rules.perLevelAdherenceAcceleration = 0.04f;
                rules.perLevelAdherenceTurn = 0.015f;
                rules.perLevelAdherenceStop = 0.005f;
                rules.perLevelDamageReduce = 4;
            }
        );

    /// <summary>
    /// The lambda puts off reading Rules, so this call by itself builds no characters.
    /// </summary>
    public static void Install() => GameContent.AddSettings(() => Rules);

    public static Character Of(Animal animal) =>
        Assets.Define<Character>(
            Skins.NameOf(animal),
            character =>
            {
                // Lowering without regard to culture keeps the id the same on every machine,
                // "bunny" for Bunny.
                character.id = animal.ToString().ToLowerInvariant();
                character.cardIcon = Skins.CardIcon(animal);
                character.availableInCrates = true;
                character.skins = [.. Skins.Of(animal)];
                character.ability = AbilityOf(animal);
                (character.baseSpeed, character.baseHandling, character.baseDefense, character.weight) = Stats[animal];
            }
        );

    /// <summary>
    /// The elephant has no arm of its own and takes the last one. An animal added to the enum
    /// without an arm would get the same resistance to stuns, with no error.
    /// </summary>
    private static CharacterAbility AbilityOf(Animal animal) =>
        animal switch
        {
            Bunny => StartsWith(animal, 50, PowerUpCatalog.Boost),
            Cat => Resists(animal, 30, NineLives, Effects.Stuns),
            Dog => StartsWith(animal, 70, null),
            Turtle => Resists(animal, 40, PowerUpCatalog.SpikedMetal, Effects.Stuns),
            Frog => Resists(animal, 50, PowerUpCatalog.JellyBall, Effects.Jelly),
            Bear => Resists(animal, 45, PowerUpCatalog.SpikedSnow, Effects.Frozen),
            Tiger => Resists(animal, 50, PowerUpCatalog.Fireball, Effects.Fire),
            Raccoon => StartsWith(animal, 80, PowerUpCatalog.Magnet),
            Sheep => Resists(animal, 50, PowerUpCatalog.Snowball, Effects.Frozen),
            Pig => Resists(animal, 50, PowerUpCatalog.MudBall, Effects.Mud),
            Monkey => StartsWith(animal, 70, PowerUpCatalog.FakeTrap),
            Rooster => StartsWith(animal, 40, PowerUpCatalog.Missile),
            _ => Resists(animal, 30, PowerUpCatalog.Bomb, Effects.Stuns),
        };

    // The cat's own: a stun that no power-up names.
    private static Sprite NineLives =>
        Shapes.Drawn("nine-lives", () => ContentFiles.ReadText("runners/icons/nine-lives.svg"));

    /// <summary>
    /// The dog passes null, which is stored as it is, and the icon falls back to the box. A
    /// power-up without an icon gets the box too.
    /// </summary>
    private static CharacterAbility StartsWith(Animal animal, float percent, PowerUp? powerUp) =>
        Ability<PowerUpAtStartAbility>(
            animal,
            powerUp?.icon ?? Icons.Box,
            ability => (ability.probability, ability.powerUp) = (percent, powerUp)
        );

    /// <summary>
    /// The power-up lends only its icon. What is resisted comes from the effects alone, so the two
    /// must be kept in step by hand: the bear shows a spiked snowball and resists Frozen.
    /// </summary>
    private static CharacterAbility Resists(
        Animal animal,
        float percent,
        PowerUp emblem,
        params StatusEffect[] effects
    ) => Resists(animal, percent, emblem.icon, effects);

    /// <summary>
    /// A ready-made array passed to params arrives as the same array, so spreading it gives the
    /// ability a copy of its own. The cat calls this overload directly, with a drawn icon.
    /// </summary>
    private static CharacterAbility Resists(
        Animal animal,
        float percent,
        Sprite? emblem,
        params StatusEffect[] effects
    ) =>
        Ability<EffectResistanceAbility>(
            animal,
            emblem,
            ability => (ability.resistance, ability.resistTo) = (percent, [.. effects])
        );

    /// <summary>
    /// The name holds the animal but not the kind of ability, which suits one ability to each
    /// animal. For the cat the keys are Ability_Cat_01 and Info_Ability_Cat_01. As fill runs last,
    /// it can override what is set before it.
    /// </summary>
    private static T Ability<T>(Animal animal, Sprite? icon, Action<T> fill)
        where T : CharacterAbility, new() =>
        Assets.Define<T>(
            $"{animal} ability",
            ability =>
            {
                ability.abilityName = new() { key = $"Ability_{animal}_01" };
                ability.description = new() { key = $"Info_Ability_{animal}_01" };
                ability.icon = icon;
                fill(ability);
            }
        );
}
