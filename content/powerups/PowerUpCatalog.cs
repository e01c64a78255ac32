/*
 * Declares each power-up as a getter and gathers them in All, which PowerUpContent copies into the
 * game's settings. A getter passes a key, a rarity and whatever is special to it to Ball, Thrown,
 * Trap or OnSelf; Missile and Thundercloud fill in their own fields. Every path ends in Define,
 * which derives the id, icon, text keys and charge time from the key and rarity, then runs the
 * callback it was given. Templates and effects are fetched inside that callback, so nothing is
 * built before Assets.Define runs it.
 */
using static CharacterGameState;
using static PowerUp;
using static PowerUp.PowerUpRarity;

namespace Zephlings.Content;

/// <summary>The 24 power-ups. The rarer one is, the more it does and the longer it takes to charge.</summary>
public static class PowerUpCatalog
{
    public static PowerUp MudBall => Ball("Mud_Ball", Common, () => Projectiles.Ball(Element.Mud));
    public static PowerUp SmallRock => Ball("Small_Rock", Common, () => Projectiles.Ball(Element.Rock));
    public static PowerUp Snowball => Ball("Snowball", Common, () => Projectiles.Ball(Element.Snow));
    public static PowerUp JellyBall => Ball("Jelly_Ball", Common, () => Projectiles.Ball(Element.Jelly));
    public static PowerUp Fireball => Ball("Fireball", Rare, () => Projectiles.Ball(Element.Fire));

    public static PowerUp SpikedMud => Thrown("Spiked_Mud", Rare, 30, () => Projectiles.Roller(Element.Mud));
    /// <summary>
    /// The id, icon file and text keys follow this string, not the member's name: here the id is
    /// spike_jelly and the icon spike-jelly.svg.
    /// </summary>
    public static PowerUp SpikedJelly => Thrown("Spike_Jelly", Rare, 30, () => Projectiles.Roller(Element.Jelly));
    public static PowerUp SpikedMetal => Thrown("Spiked_Metal", Epic, 30, () => Projectiles.Roller(Element.Metal));
    public static PowerUp SpikedSnow => Thrown("Spiked_Snow", Epic, 30, () => Projectiles.Roller(Element.Snow));
    public static PowerUp SpikedFire => Thrown("Spiked_Fire", Epic, 30, () => Projectiles.Roller(Element.Fire));

    public static PowerUp JellyTrap => Trap("Jelly_Trap", Common, () => Traps.Patch(Element.Jelly));
    public static PowerUp MudTrap => Trap("Mud_Trap", Common, () => Traps.Patch(Element.Mud));
    public static PowerUp SnowTrap => Trap("Snow_Trap", Rare, () => Traps.Patch(Element.Snow));
    public static PowerUp FireTrap => Trap("Fire_Trap", Rare, () => Traps.Patch(Element.Fire));
    public static PowerUp WolfTrap => Trap("Wolf_Trap", Rare, () => Traps.Jaws);
    public static PowerUp FakeTrap => Trap("Fake_Trap", Epic, () => Traps.FakeBox);

    public static PowerUp Dynamite => Thrown("Dynamite", Rare, 16, () => Explosives.Dynamite);
    public static PowerUp Bomb => Thrown("Bomb", Utlimate, 20, () => Explosives.Bomb);

    /// <summary>
    /// Does not go through Thrown, because it aims at PowerUpTarget.First with no range or view
    /// angle, and spawns its template above the caster instead of in front.
    /// </summary>
    public static PowerUp Missile =>
        Define<PrefabPowerUp>(
            "Missile",
            Utlimate,
            missile =>
            {
                (missile.target, missile.isTargetUI) = (PowerUpTarget.First, true);
                (missile.template, missile.position) = (Explosives.Missile, OnCharacterPosition.up);
                missile.triggerLaunchAnimation = true;
                missile.extraShotChance = true;
            }
        );

    /// <summary>
    /// Has no template: an EffectPowerUp names a status effect instead of an object to spawn, so
    /// nothing has to fly or collide. It sets extraTargetChance where the thrown ones set
    /// extraShotChance, so a level brings more targets, not more shots.
    /// </summary>
    public static PowerUp Thundercloud =>
        Define<EffectPowerUp>(
            "Thundercloud",
            Utlimate,
            cloud =>
            {
                (cloud.target, cloud.isTargetUI, cloud.extraTargetChance) = (PowerUpTarget.Ahead, true, true);
                cloud.statusEffect = StatusEffects.Shocked;
                cloud.triggerLaunchAnimation = true;
            }
        );

    public static PowerUp Boost => OnSelf("Boost", Common, () => StatusEffects.Boost);
    public static PowerUp Bubble => OnSelf("Bubble", Rare, () => StatusEffects.Bubble);
    public static PowerUp Ghost => OnSelf("Ghost", Epic, () => StatusEffects.Ghost);
    public static PowerUp Magnet => OnSelf("Magnet", Epic, () => StatusEffects.Stealing);

    /// <summary>
    /// Runs from Common up to Utlimate with one array for each rarity: 7 + 8 + 6 + 3 = 24. A new
    /// power-up has to be added here as well as declared, since PowerUpContent takes its list from
    /// this one.
    /// </summary>
    public static IReadOnlyList<PowerUp> All =>
        [
            .. new[] { MudBall, SmallRock, Boost, JellyTrap, Snowball, JellyBall, MudTrap },
            .. new[] { Fireball, Bubble, WolfTrap, SnowTrap, FireTrap, SpikedMud, SpikedJelly, Dynamite },
            .. new[] { SpikedMetal, SpikedSnow, SpikedFire, FakeTrap, Ghost, Magnet },
            .. new[] { Bomb, Missile, Thundercloud },
        ];

    /// <summary>
    /// Gives every ball the same reach of 17, against 30 for the spiked rollers.
    /// </summary>
    private static PowerUp Ball(string key, PowerUpRarity rarity, Func<SceneObject> template) =>
        Thrown(key, rarity, 17, template);

    /// <summary>
    /// Aimed at the nearest rival ahead, if there is one within its reach. Each level adds to the chance of another
    /// throw, so that every level can be seen on the power-up's page.
    /// </summary>
    private static PowerUp Thrown(string key, PowerUpRarity rarity, float reach, Func<SceneObject> template) =>
        Define<PrefabPowerUp>(
            key,
            rarity,
            thrown =>
            {
                (thrown.target, thrown.range, thrown.viewAngle) = (PowerUpTarget.ClosestInView, reach, 70);
                (thrown.template, thrown.position) = (template(), OnCharacterPosition.front);
                thrown.isTargetUI = true;
                thrown.triggerLaunchAnimation = true;
                thrown.extraShotChance = true;
            }
        );

    /// <summary>
    /// Sets no target, range or view angle: the trap is dropped behind the caster and waits for
    /// whoever runs into it.
    /// </summary>
    private static PowerUp Trap(string key, PowerUpRarity rarity, Func<SceneObject> template) =>
        Define<PrefabPowerUp>(
            key,
            rarity,
            trap =>
                (trap.template, trap.position, trap.extraShotChance) = (template(), OnCharacterPosition.behind, true)
        );

    /// <summary>
    /// Sets no shot or target chance. Boost, Bubble and Ghost gain from levels through the duration
    /// bonus that StatusEffects.Helps switches on.
    /// </summary>
    private static PowerUp OnSelf(string key, PowerUpRarity rarity, Func<StatusEffect> effect) =>
        Define<EffectPowerUp>(
            key,
            rarity,
            own => (own.target, own.statusEffect, own.displayInFeed) = (PowerUpTarget.Self, effect(), false)
        );

    private static T Define<T>(string key, PowerUpRarity rarity, Action<T> fill)
        where T : PowerUp, new() =>
        Assets.Define<T>(
            key.Replace('_', ' '),
            powerUp =>
            {
                // Mud_Ball gives the file mud-ball.svg, the id mud_ball, the text keys
                // Power_Mud_Ball and Info_Mud_Ball, and the asset name "Mud Ball". Changing a key
                // therefore means renaming its icon and its texts too.
                var file = $"powerups/icons/{key.Replace('_', '-').ToLowerInvariant()}.svg";
                powerUp.id = key.ToLowerInvariant();
                powerUp.icon = Shapes.Drawn(file, () => ContentFiles.ReadText(file));
                powerUp.nameKey = $"Power_{key}";
                powerUp.description = $"Info_{key}";
                powerUp.rarity = rarity;
                // Grows by half for each step in the enum's number: a rarity with the value 2
                // gives 1 + 0.5 * 2 = 2. Renumbering PowerUpRarity would change the charge times.
                powerUp.activationTime = 1 + 0.5f * (int)rarity;
                powerUp.reactivationTime = 0.8f;
                // Comes last, so that a callback can override any of the defaults set above.
                fill(powerUp);
            }
        );
}
