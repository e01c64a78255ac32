/*
 * Defines the joints of a runner and builds them as a tree of scene objects under one root, with a
 * renderer that bends the mesh by them. JointOf gives standing positions in the figure's space,
 * ParentOf gives the tree, and Build combines the two. Figure uses the same positions and bone
 * numbers when it makes the mesh, so the two must agree.
 */
namespace Zephlings.Content;

/// <summary>The joints of a runner. Clips find them by these names.</summary>
internal enum Bone
{
    /// <summary>
    /// The order matters: the number of a bone is its index in the list that Build fills, and a
    /// parent must come before its children.
    /// </summary>
    Body,
    Head,
    ArmL,
    ArmR,
    LegL,
    LegR,
    EarL,
    EarR,
    Tail,
    Cape,
    Eyes,
    ShutEyes,
    Smile,
    OpenMouth,
    Frown,
    Rotor,
}

/// <summary>The one body plan: about 1.6 m tall, feet at the origin, facing +Z.</summary>
internal static class Skeleton
{
    /// <summary>The object between the feet that carries the whole figure and its renderer.</summary>
    public const string Whole = "Figure";

    private const float HeadScale = 1.1f;

    public static readonly Vector3 HeadCentre = new(0, 1.1f, 0.02f);
    public static readonly Vector3 BodyCentre = new(0, 0.5f, 0);

    private static Material Fur =>
        Assets.Define<Material>("Runner fur", fur => (fur.Rim, fur.Outline) = (0.3f, 0.012f));

    public static void Build(SceneObject model, Species species, Mesh mesh)
    {
        var whole = model.AddChild(Whole);
        var bones = new List<SceneObject>();
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = ParentOf(bone);
            var origin = parent is null ? Vector3.Zero : JointOf(parent.Value, species);
            // A joint is stored relative to its parent: Head is at 0.76 and Body at 0.3, so Head
            // gets a local height of 0.46.
            var joint = (parent is null ? whole : bones[(int)parent]).AddChild(
                bone.ToString(),
                JointOf(bone, species) - origin
            );
            // One pair of eyes and one mouth start visible; the alternatives stay hidden until a
            // clip shows them.
            joint.SetActive(bone is not (Bone.ShutEyes or Bone.OpenMouth or Bone.Frown));
            bones.Add(joint);
        }
        // The scale carries down to the ears, eyes and mouths, but JointOf does not include it: a
        // mouth joint 0.34 above the head joint ends up 0.374 above it.
        bones[(int)Bone.Head].LocalScale = new Vector3(HeadScale);
        whole.Add(
            new RigRenderer
            {
                Mesh = mesh,
                Material = Fur,
                Bones = bones,
                Reach = new(new(0, 1.15f, 0), new(1.8f, 2.3f, 1.8f)),
            }
        );
    }

    /// <summary>Where a joint is in the standing figure.</summary>
    public static Vector3 JointOf(Bone bone, Species species) =>
        bone switch
        {
            Bone.Body => new(0, 0.3f, 0),
            Bone.Head => new(0, 0.76f, 0),
            Bone.ArmL or Bone.ArmR => new(bone == Bone.ArmL ? -0.23f : 0.23f, 0.64f, 0.01f),
            Bone.LegL or Bone.LegR => new(bone == Bone.LegL ? -0.14f : 0.14f, 0.32f, 0),
            Bone.EarL => HeadCentre + species.EarRoot with { X = -species.EarRoot.X },
            Bone.EarR => HeadCentre + species.EarRoot,
            Bone.Tail => new(0, 0.37f, -0.23f),
            Bone.Cape => new(0, 0.75f, -0.17f),
            Bone.Eyes or Bone.ShutEyes => HeadCentre + species.EyeSpot with { X = 0 },
            _ => HeadCentre,
        };

    /// <summary>
    /// Legs hang from the root, so turning the body leaves the feet in place. A new bone that is
    /// not listed here becomes a child of Head.
    /// </summary>
    private static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Body or Bone.LegL or Bone.LegR => null,
            Bone.Head or Bone.ArmL or Bone.ArmR or Bone.Tail or Bone.Cape => Bone.Body,
            _ => Bone.Head,
        };
}
