/*
 * Builds the skins of an animal as generated assets: for each outfit in the wardrobe it models a
 * dressed character and takes icons from copies of that model. `Of` is the way in, and leads
 * through `Define` to `Model` and `Icon`. Assets go by string keys made from the animal and the
 * outfit's name, so two outfits of one animal must not share a name. `Icon` is given a function
 * that makes its model, which lets a copy be posed or cut down while the skin's own template stays
 * whole.
 */
namespace Zephlings.Content;

/// <summary>Each animal's three skins, with their models and the icons photographed from them.</summary>
public static class Skins
{
    private static readonly Vector2 IconSize = new(256, 256);

    /// <summary>The plain skin, then the rare costume, then the epic or legendary one.</summary>
    public static IReadOnlyList<Skin> Of(Animal animal) =>
        Assets.Once<Skin[]>($"{animal} skins", () => [.. Wardrobe.Of(animal).Select(outfit => Define(animal, outfit))]);

    public static IEnumerable<Skin> All => Enum.GetValues<Animal>().SelectMany(Of);

    public static string NameOf(Animal animal) => Species.Of(animal).Name;

    /// <summary>
    /// Item 0 is the plain skin, because `Wardrobe.Of` puts Classic first.
    /// </summary>
    public static Sprite CardIcon(Animal animal) =>
        Assets.Once(
            $"{animal} card icon",
            () => Icon($"{animal} card", () => Posed(Of(animal)[0], RunnerClips.Hooray), yaw: -14)
        );

    private static Skin Define(Animal animal, Outfit outfit) =>
        Assets.Define<Skin>(
            $"{animal} {outfit.Name}",
            skin =>
            {
                // The id names the animal too, as in "bunny_pilot". The text key below does not,
                // so the plain skins of all animals share "Skin_Classic".
                skin.id = $"{animal}_{outfit.Name}".ToLowerInvariant();
                skin.rarity = outfit.Rarity;
                skin.skinName = new() { key = $"Skin_{outfit.Name}" };
                // Set before the icons, whose functions read this template through `Sitter`.
                skin.characterTemplate = Model(skin.name, Species.Of(animal), outfit);
                skin.headIcon = Icon($"{skin.name} head", () => HeadOf(skin), yaw: 12, outline: 0.028f);
                skin.bodyIcon = Icon($"{skin.name} body", () => Posed(skin, RunnerClips.Greeting), yaw: 20);
            }
        );

    private static SceneObject Model(string name, Species species, Outfit outfit)
    {
        var model = new SceneObject(name);
        var mesh = Mesh.Build(m => new Figure(m, species).Build(outfit));
        Skeleton.Build(model, species, mesh);
        var animator = model.Add(new Animator { Graph = RunnerAnimators.Race });
        model.Add(new CharacterAnimation { animator = animator });
        return model;
    }

    private static Sprite Icon(string name, Func<SceneObject> model, float yaw, float outline = 0.016f) =>
        Sprite.FromModel(
            name,
            IconSize,
            new ModelShot(model)
            {
                Yaw = yaw,
                Pitch = 6,
                Outline = outline,
            }
        );

    private static SceneObject Posed(Skin skin, AnimationClip pose)
    {
        var model = Sitter(skin);
        var animator = model.Require<Animator>();
        animator.Graph = AnimatorGraph.Of(pose);
        // The copy never runs by itself, so the new graph is stepped by hand. A step of zero
        // applies the pose without moving the clip on.
        animator.Advance(0);
        return model;
    }

    private static SceneObject HeadOf(Skin skin)
    {
        var model = Sitter(skin);
        var head = model.FindDescendant(nameof(Bone.Head))!;
        // `Model` makes one mesh for the whole figure, so there is no separate body to remove. The
        // bones outside the head's branch are switched off instead.
        foreach (var bone in model.GetInChildren<RigRenderer>()!.Bones.Where(bone => !bone.IsChildOf(head)))
            bone.SetActive(false);
        return model;
    }

    /// <summary>A copy to pose, under a dormant parent so that it never comes to life.</summary>
    private static SceneObject Sitter(Skin skin) =>
        EngineObject.Instantiate(skin.characterTemplate, new SceneObject("Studio"));
}
