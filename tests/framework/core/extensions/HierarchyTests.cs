/*
 * Covers helpers that walk scene hierarchies: copying poses between trees, destroying and listing
 * children, centring an item in a scroll view, and replacing materials and tags across the active
 * scene. Each test builds a small tree, calls the helper once and reads the objects back.
 */
namespace Zephlings.Tests;

public class HierarchyTests : CoreTest
{
    [Fact]
    public void Poses_are_copied_down_to_the_level_where_two_trees_differ()
    {
        var (source, copy) = (new SceneObject("Source").Spawn(), new SceneObject("Copy").Spawn());
        source.AddChild("Arm", Vector3.Up).AddChild("Hand", Vector3.Right);
        source.AddChild("Tail", Vector3.Back).AddChild("Tip");
        // Children are paired by their order and not by name: A takes Arm's pose, B takes Hand's
        // and Stump takes Tail's.
        var hand = copy.AddChild("A").AddChild("B");
        var stump = copy.AddChild("Stump");

        copy.CopyFromRecursive(source);

        // Stump still gets its own pose; only the level below it, where Tail has a child and Stump
        // has none, is given up with a warning.
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Back), (hand.Position, stump.Position));
        Assert.Contains("CANNOT COPY CHILDS OF Tail, TO Stump", Assert.Single(Warnings));

        copy.DestroyAllChildren(child => child != stump);
        // The destroyed children leave the tree only when the frame turns.
        Host.Step();
        Assert.Equal([stump], copy.GetChildrenRecursive());
    }

    [Theory]
    [InlineData(1000, 250, 0.1875f)]
    [InlineData(1000, 50, 0)]
    [InlineData(1000, 2000, 1)]
    [InlineData(200, 0, 0)]
    [InlineData(100, 20, 0.8f)]
    [InlineData(100, 0, 1)]
    [InlineData(100, 150, 0)]
    public void A_list_scrolls_to_centre_an_item_as_far_as_it_can(float contentWidth, float itemX, float position)
    {
        // With the view 200 wide, the position is (itemX - 100) / (contentWidth - 200), held to
        // 0..1. So 250 in 1000 gives 150 / 800 = 0.1875, and 20 in 100 gives -80 / -100 = 0.8.
        // Equal widths would divide by zero, and 0 is expected there.
        var view = Canvas.Create("Screen").Spawn().AddChild(new UiRect("View") { SizeDelta = new(200, 100) });
        // A pivot on the left edge makes the item's x count from the start of the content.
        var content = view.AddChild(new UiRect("Content") { Pivot = new(0, 0.5f), SizeDelta = new(contentWidth, 100) });
        var list = view.Add(new ScrollView { Content = content });

        var item = content.AddChild("Item", Vector3.Right * itemX);
        list.ScrollToItemHorizontal(content, item);

        // Asked after the scroll, so the answer must not depend on where the content now stands.
        Assert.Equal(position, list.GetItemHorizontalNormalizedPos(content, item), 4);
        // Content no wider than the view has nowhere to scroll, whatever it is asked.
        Assert.Equal(contentWidth > 200 ? position : 0, list.HorizontalPosition, 4);
    }

    [Fact]
    public void Replacers_skip_inactive_renderers_empty_slots_and_the_tags_of_roots()
    {
        var (grass, wood, snow) = (Material.Lit(Color.White), Material.Lit(Color.White), Material.Lit(Color.White));
        var root = Scenes.Active.Add("Track");
        var (shown, hidden) = (Slab(), Slab());
        hidden.Owner.SetActive(false);
        root.Tag = "Grass";

        Asset
            .Create<MaterialReplacer>(replacer =>
                replacer.materials = [
                    new(),
                    new() { original = grass, replacement = wood },
                    new() { original = grass, replacement = snow },
                ]
            )
            .ReplaceMaterialsInActiveScene();
        Asset
            .Create<TagReplacer>(replacer => replacer.tags = [new() { original = "Grass", replacement = "Snow" }])
            .ReplaceTagsInActiveScene();

        // Of the two entries for grass the later one wins. The blank entry must not match the
        // empty slot, and wood has no entry, so it stays.
        Assert.Equal(new[] { snow, null, wood }, shown.SharedMaterials);
        Assert.Same(grass, hidden.Material);
        // Unlike materials, tags are replaced on inactive objects too; only the root keeps its
        // own.
        Assert.Equal(("Grass", "Snow", "Snow"), (root.Tag, shown.Owner.Tag, hidden.Owner.Tag));

        MeshRenderer Slab()
        {
            var slab = root.AddChild("Slab");
            slab.Tag = "Grass";
            return slab.Add(new MeshRenderer { SharedMaterials = [grass, null, wood] });
        }
    }
}
