/*
 * Checks what copying a component's tree or an asset does to references, records and run-time
 * fields, and how named definitions are built. Linker and Recipe carry the kinds of field in
 * question, and note in their start-up hooks what they could see at that moment. The tests read
 * those notes afterwards to learn whether the fields were filled before the hook ran.
 */
namespace Zephlings.Tests;

public class CopyTests : EngineTest
{
    [Fact]
    public void A_copied_tree_points_at_itself_shares_assets_and_forgets_run_time_state()
    {
        var (outsider, recipe) = (new SceneObject("Outsider"), Asset.Create<Recipe>());
        var template = new SceneObject("Template");
        var inner = template.AddChild("Inner", Vector3.Up);
        var original = template.Add(
            new Linker
            {
                Recipe = recipe,
                Links = [inner, outsider],
                Pair = (inner, 3),
                Scratch = 7,
            }
        );

        var copy = EngineObject.Instantiate(original, Vector3.Right, Quaternion.Identity);

        var copiedInner = Assert.Single(copy.Owner.Children);
        // A link into the copied tree must lead to its counterpart there, while one that leads
        // outside stays as it was.
        Assert.Equal([copiedInner, outsider], copy.Links);
        Assert.Equal((copiedInner, 3), copy.Pair);
        // Redirecting the reference inside the tuple must not write through to the template's own
        // pair.
        Assert.Equal((inner, 3), original.Pair);
        Assert.Same(recipe, copy.Recipe);
        Assert.Equal(0, copy.Scratch);
        // Right from the copy's pose plus Up from Inner gives (1, 1, 0). A link still leading to
        // the template would have read (0, 1, 0), so pose and links are both settled before
        // WhenCreated.
        Assert.Equal(new(1, 1, 0), copy.SeenAtCreation);
        Assert.Null(original.SeenAtCreation);
    }

    [Fact]
    public void A_copied_asset_has_its_own_records_and_is_enabled_after_they_are_filled()
    {
        var next = Asset.Create<Recipe>();
        var original = Asset.Create<Recipe>(recipe => (recipe.Steps, recipe.Next) = ([new Boil { Minutes = 4 }], next));

        var copy = EngineObject.Instantiate(original);

        var step = Assert.IsType<Boil>(Assert.Single(copy.Steps));
        Assert.NotSame(original.Steps[0], step);
        // Only Minutes is set, so 4 * 60 = 240 appears only if AfterRestore ran.
        Assert.Equal(240, step.Seconds);
        Assert.Equal(240, ((Boil)original.Steps[0]).Seconds);
        Assert.Same(next, copy.Next);
        Assert.Equal(1, copy.StepsWhenEnabled);
    }

    [Fact]
    public void Definitions_may_refer_to_each_other_and_are_forgotten_by_a_restart()
    {
        var egg = Egg();
        Assert.Same(egg, egg.Next!.Next);
        // Hen() returns before the tuple assignment gives Egg its steps. Hen sees 1 step rather
        // than 0 only if its WhenEnabled waits for the outer definition to finish.
        Assert.Equal(1, egg.Next.NextStepsWhenEnabled);

        Host.Restart();
        Assert.NotSame(egg, Egg());

        static Recipe Egg() =>
            Assets.Define<Recipe>("Egg", recipe => (recipe.Next, recipe.Steps) = (Hen(), [new Boil()]));
        // Egg is still being defined when this asks for it, so Define must hand back the
        // unfinished asset instead of recursing without end.
        static Recipe Hen() => Assets.Define<Recipe>("Hen", recipe => recipe.Next = Egg());
    }

    private sealed class Linker : Component
    {
        public Recipe? Recipe;
        public List<SceneObject> Links = [];
        public (SceneObject?, int) Pair;

        [Runtime]
        public int Scratch;

        public Vector3? SeenAtCreation { get; private set; }

        protected override void WhenCreated() => SeenAtCreation = Links[0].Position;
    }

    private sealed class Recipe : Asset
    {
        public List<object> Steps = [];
        public Recipe? Next;

        public int StepsWhenEnabled { get; private set; }
        public int? NextStepsWhenEnabled { get; private set; }

        protected override void WhenEnabled() =>
            (StepsWhenEnabled, NextStepsWhenEnabled) = (Steps.Count, Next?.Steps.Count);
    }

    private sealed class Boil : IPersistHooks
    {
        public int Minutes;

        public int Seconds { get; private set; }

        public void BeforePersist() { }

        public void AfterRestore() => Seconds = Minutes * 60;
    }
}
