/*
 * Pictures the power-ups in three ways: icons on cards in a Page grid, then models and status
 * effects set out in an Arena by Field. ShowPowerUps splits the models and effects into pages, and
 * Field calls Exhibit or Afflict to place each item and uses the returned name as its caption.
 * Everything on a page is placed before time advances, so one picture shows all of it at the same
 * age.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed partial class Gallery
{
    private const float Spacing = 3.4f;

    private static void ShowPowerUps(Playtest play)
    {
        Page(
            play,
            "power-up-icons",
            [.. PowerUpCatalog.All],
            columns: 8,
            (cell, powerUp) =>
            {
                var card = Settings.Get<PowerUps>().GetIconsSet(powerUp.Rarity)!.rectBackground;
                cell.Picture(card).Sized(200, 230).At(Align.Center, 0, 36).Icon(powerUp.Icon, 160);
                return powerUp.Name;
            }
        );

        (string Name, SceneObject Template)[] things =
        [
            .. PowerUpCatalog.All.OfType<PrefabPowerUp>().Select(powerUp => (powerUp.Name, powerUp.template)),
            ("Power-up box", RaceProps.PowerUpBox),
            ("Cannon", RaceProps.Cannon),
        ];
        foreach (var (index, page) in things.Chunk(11).Index())
            Field(play, $"power-up-models-{index + 1}", page, (_, at, thing) => Exhibit(thing, at));

        // Except drops the own effects already listed among the attacks, so that those are not
        // shown twice.
        StatusEffect[] effects =
        [
            .. StatusEffects.Attacks,
            StatusEffects.Robbed,
            .. PowerUpCatalog.All.OfType<EffectPowerUp>().Select(own => own.Effect).Except(StatusEffects.Attacks),
        ];
        foreach (var (index, page) in effects.Chunk(7).Index())
            Field(play, $"status-effects-{index + 1}", page, Afflict);
        play.Figures["powerUps"] = PowerUpCatalog.All.Count;
    }

    /// <summary>Sets the items out in two rows on the grass and takes a picture. Placing one gives its caption.</summary>
    private static void Field<T>(Playtest play, string name, T[] items, Func<Arena, Vector3, T, string> place)
    {
        using var arena = new Arena(play);
        // Rounds up, so an odd item goes to the first row: 11 items give 6 columns, with 6 in the
        // first row and 5 in the second.
        var columns = (items.Length + 1) / 2;
        var camera = arena.Scene.Add("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 6 });
        camera.Owner.Position = new(0, 6, 9);
        camera.Owner.LookAt(new(0, 0.8f, 0));

        var captions = arena.Scene.Screen("Captions", SortOrders.Screen);
        foreach (var (index, item) in items.Index())
        {
            // Centres the columns on x = 0. With 6 columns, index 0 stands at 2.5 * 3.4 = 8.5 and
            // index 5 at -8.5. Index 6 starts the second row, nearer the camera, at 8.5 again.
            var at = new Vector3(((columns - 1) / 2f - index % columns) * Spacing, 0, index < columns ? -3.5f : 6.5f);
            // Needs the camera already placed and turned, since the caption follows the projected
            // point.
            var below = camera.WorldToScreen(at + Vector3.Forward * 1.7f);
            captions.Text(place(arena, at, item), 34).Sized(320, 56).On(Align.BottomLeft, below.X, below.Y);
        }
        play.Advance(0.45f);
        play.Shot(name);
    }

    private static string Exhibit((string Name, SceneObject Template) thing, Vector3 at)
    {
        // A projectile that does not snap to the ground, or one that seeks, is raised by 1;
        // anything else, including a template with neither component, stands on the ground.
        var flies =
            thing.Template.Get<PhysicProjectile>() is { snapOnGround: false }
            || thing.Template.TryGet<SeekerProjectile>(out _);
        var copy = EngineObject.Instantiate(
            thing.Template,
            at + Vector3.Up * (flies ? 1 : 0),
            Quaternion.Euler(0, 50, 0)
        );
        // Keeps physics from moving the copy in the time that passes before the picture; a copy
        // without a Body is left as it is.
        copy.Get<Body>()?.IsKinematic = true;
        return thing.Name;
    }

    private static string Afflict(Arena arena, Vector3 at, StatusEffect effect)
    {
        var runner = arena.Enter(at.X, at.Z, Animal.Bunny).gameState;
        // Set before play begins, so the runner stays above its caption.
        runner.motionState.speedFactor = 0;
        runner.SetPlaying(true);
        // Not awaited, as the effect has to be still running when Field advances time and takes
        // the picture.
        runner.ApplyStatusEffect(effect, 1).FireAndForget();
        return effect.name;
    }
}
