/*
 * Builds picture pages of skins, poses, icons and power-ups. Run installs the game and sizes the
 * window first, then ShowSkins and ShowPowerUps make the pages. Page lays out a grid and calls
 * back for each cell; the callback fills it, often with Stand for a model and Pose for its
 * animation, and returns the caption. Each page is removed after its picture, so pages share
 * nothing on screen.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>Pages of everything that has a model, to be looked at.</summary>
public sealed partial class Gallery : Scenario
{
    /// <summary>
    /// Parameter is the animator parameter that Pose flips away from its resting value, which is
    /// why Fall names IsGrounded: Pose first sets that to true, and the flip makes it false.
    /// </summary>
    private static readonly (string Label, string Parameter)[] Poses =
    [
        ("Idle", ""),
        ("Run", "IsMoving"),
        ("Jump", "IsJumping"),
        ("Fall", "IsGrounded"),
        ("Throw", "IsThrowing"),
        ("Stunned", "Stunned"),
        ("Frozen", "IsFrozen"),
        ("Ghost", "IsGhost"),
        ("Dance", "IsDancing"),
        ("Victory", "IsVictory"),
        ("Defeat", "IsDefeat"),
    ];

    public override string Name => "gallery";
    public override string Summary => "Pictures of every skin, pose, icon and power-up.";

    public override void Run(Playtest play)
    {
        play.Install();
        play.Window?.Resize(1920, 1080);
        ShowSkins(play);
        ShowPowerUps(play);
    }

    private static void ShowSkins(Playtest play)
    {
        var animals = Enum.GetValues<Animal>();
        // Counts on each animal having at least three skins, as the outfit number indexes straight
        // into them.
        for (var outfit = 0; outfit < 3; outfit++)
        {
            var skins = Array.ConvertAll(animals, animal => (Animal: animal, Skin: Skins.Of(animal)[outfit]));
            Page(
                play,
                $"skins-{outfit + 1}",
                skins,
                columns: 7,
                (cell, entry) =>
                {
                    Stand(cell, entry.Skin, yaw: 195).Graph = RunnerAnimators.Menu;
                    return outfit == 0 ? Skins.NameOf(entry.Animal) : entry.Skin.SkinName;
                }
            );
        }
        // The yaw of 15 is the 195 of the front pages less half a turn. Pose returns the blank
        // label, so these cells carry no caption.
        Page(
            play,
            "skins-from-behind",
            [.. Skins.All],
            columns: 13,
            (cell, skin) => Pose(Stand(cell, skin, yaw: 15), ("", "IsMoving"))
        );
        Page(
            play,
            "poses",
            Poses,
            columns: 6,
            (cell, pose) => Pose(Stand(cell, Skins.Of(Animal.Tiger)[0], yaw: 215), pose)
        );

        Sprite[] icons =
        [
            .. Skins.All.Select(skin => skin.headIcon!),
            .. Skins.All.Select(skin => skin.bodyIcon!),
            .. animals.Select(Skins.CardIcon),
        ];
        Page(
            play,
            "icons",
            icons,
            columns: 13,
            (cell, icon) =>
            {
                cell.Icon(icon, 140);
                return "";
            }
        );
        play.Figures["skins"] = Skins.All.Count();
    }

    /// <summary>Lays the items out in a grid and takes a picture. Filling a cell gives its caption.</summary>
    private static void Page<T>(Playtest play, string name, T[] items, int columns, Func<UiRect, T, string> fill)
    {
        var root = new SceneObject(name).Spawn();
        var screen = root.Screen(name, SortOrders.Screen);
        screen.Backdrop(Palette.Blue);
        // The integer division rounds the rows up: 11 poses in 6 columns give 16 / 6 = 2 rows, so
        // a cell is a sixth of the screen wide and half of it high.
        var size = Display.Size / new Vector2(columns, (items.Length + columns - 1) / columns);
        for (var i = 0; i < items.Length; i++)
        {
            // Index 7 in 6 columns lands in column 1, row 1. The row offset is negative because
            // rows go down from the top left. The cell gets its size before fill runs, as Stand
            // reads it.
            var cell = screen
                .Area()
                .Sized(size.X, size.Y)
                .At(Align.TopLeft, i % columns * size.X, -(i / columns) * size.Y);
            cell.Text(fill(cell, items[i]), 34).Across(Align.Bottom, 56, 24);
        }
        // Gives the animators time to move into their poses before the picture.
        play.Advance(0.22f);
        play.Shot(name);
        // Removed at once, so that it cannot show in the next page's picture.
        EngineObject.DestroyNow(root);
    }

    private static Animator Stand(UiRect cell, Skin skin, float yaw)
    {
        // The tighter side decides, so the model fits both ways: a cell of 290 by 290 allows 200
        // by width and 100 by height, and takes 100.
        var scale = MathF.Min(cell.Rect.Width / 1.45f, cell.Rect.Height / 2.9f);
        var feet = cell.Area().With(new ModelView()).AddChild("Feet", new(0, -0.95f * scale, 0));
        feet.LocalScale = new Vector3(scale);
        // The right-hand turn applies first: the model yaws about its own upright axis and is then
        // tilted, so the tilt towards the viewer is the same for every yaw.
        feet.LocalRotation = Quaternion.Euler(-8, 0, 0) * Quaternion.Euler(0, yaw, 0);
        return EngineObject.Instantiate(skin.characterTemplate, feet).Require<Animator>();
    }

    private static string Pose(Animator animator, (string Label, string Parameter) pose)
    {
        animator.SetBool("IsGrounded", true);
        animator.SetFloat("Speed", 1);
        // Must follow the resting values above, as it flips whatever is set. The same name is also
        // sent as a trigger, so the table of poses need not say which kind a parameter is.
        animator.SetBool(pose.Parameter, !animator.GetBool(pose.Parameter));
        animator.SetTrigger(pose.Parameter);
        return pose.Label;
    }
}
