using fennorak.modules.haptics;
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>Short ways to give a template a model, a sound or something to leave behind.</summary>
internal static class PropBuilding
{
    public static Material Toy => Assets.Once("Toy", () => Material.Toon());

    public static Material Glass => Assets.Once("Glass", () => Material.Toon(Color.White.WithAlpha(0.66f), rim: 0.9f));

    public static Material Film => Assets.Once("Film", () => Material.Toon(Color.White.WithAlpha(0.45f), rim: 1));

    /// <summary>Adds a model inside a holder, so that the holder can be scaled while the model twirls.</summary>
    public static SceneObject AddProp(
        this SceneObject parent,
        Mesh mesh,
        Material? material = null,
        Vector3 at = default,
        Vector3 spin = default,
        float bob = 0,
        float wobble = 0
    )
    {
        var prop = parent.AddChild(mesh.name, at);
        var model = prop.AddModel("Model", mesh, material ?? Toy);
        if (spin != default || bob != 0 || wobble != 0)
            model.Add(
                new Twirl
                {
                    spin = spin,
                    bob = bob,
                    wobble = wobble,
                }
            );
        return prop;
    }

    public static ScaleUpFX PoppingIn(this SceneObject prop, float seconds = 0.2f) =>
        prop.Add(
            new ScaleUpFX
            {
                targets = [prop],
                duration = seconds,
                ease = Ease.OutBack,
            }
        );

    /// <summary>A source that is heard from where the object is.</summary>
    public static AudioSource AddSpeaker(this SceneObject host) => host.Add(new AudioSource { SpatialBlend = 1 });

    /// <summary>Plays a sound as the object appears, for no longer than the object lasts.</summary>
    public static SceneObject Sounding(this SceneObject item, Sound sound)
    {
        item.Add(
            new SoundPlayer
            {
                sound = sound,
                source = item.AddSpeaker(),
                playTime = MomentPlayer.PlayTime.PlayOnStart,
            }
        );
        return item;
    }

    /// <summary>A copy made at this object's place, which outlives it.</summary>
    public static PrefabTemplate Spawning(this SceneObject place, SceneObject template) =>
        new()
        {
            template = template,
            position = place,
            instantiatePos = PrefabTemplate.InstantiatePos.atPosition,
        };

    /// <summary>Spawns the templates where the object is destroyed.</summary>
    public static void Leaving(this SceneObject item, params SceneObject[] remains) =>
        item.Add(
            new InstantiateOnDestroy
            {
                templates =
                [
                    .. remains.Select(each => new InstantiateOnDestroy.TemplateObject
                    {
                        template = item.Spawning(each),
                    }),
                ],
            }
        );
}
