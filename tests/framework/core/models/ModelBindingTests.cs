/*
 * Covers the binding of views to models and the field, reference and label types built around it.
 * The private views write down each callback with the model held at that moment, so one string
 * shows both the order of calls and which model was bound. Other tests count update events or step
 * the host, because destruction and trigger resets take effect at a frame's turn.
 */
using System.Runtime.CompilerServices;

namespace Zephlings.Tests;

public sealed class ModelBindingTests : CoreTest
{
    private readonly Score a = new("a");
    private readonly Score b = new("b");

    [Fact]
    public void A_view_hears_only_the_model_it_is_bound_to()
    {
        var view = new SceneObject("View").Spawn().Add<View>();
        view.SetModel(a);
        // The cast picks the overload for any model. Null unbinds, while the Label on the next
        // line is of a type this view doesn't take and leaves no trace.
        view.SetModel((IModel?)null);
        view.SetModel(new Label());
        view.SetModel(b);
        // No longer bound, so nothing is heard. The destruction of b is heard, yet b stays bound
        // until the view itself goes.
        a.Destroy();
        b.Destroy();
        EngineObject.DestroyNow(view.Owner);
        b.Destroy();

        // The last Destroy of b adds nothing, because the view had unwired it.
        Assert.Equal("set a, wire a, unwire a, unset a, set b, wire b, lost b, unwire b, gone b", view.Heard);
    }

    [Fact]
    public void Binding_the_bound_model_again_rewires_it_once()
    {
        var view = new SceneObject("View").Spawn().Add<View>();
        view.SetModel(a);
        view.Model = a;
        a.Destroy();

        // Setting the same model runs the full unbind and bind. A single "lost a" shows that the
        // old wiring was removed and not doubled.
        Assert.Equal("set a, wire a, unwire a, unset a, set a, wire a, lost a", view.Heard);
    }

    [Fact]
    public void A_view_hands_its_model_down_to_every_other_view_that_takes_it()
    {
        var root = new SceneObject("Root").Spawn();
        var hidden = root.AddChild("Hidden");
        // An inactive object must still receive the model; only the view that declines propagation
        // is passed over.
        hidden.SetActive(false);
        var below = hidden.Add<View>();
        var refusing = root.AddChild("Refusing").Add(new View { takesPropagation = false });
        var spreading = root.Add(new View { spreads = true });

        spreading.SetModel(a);

        Assert.Equal(("set a, wire a", "set a, wire a", ""), (spreading.Heard, below.Heard, refusing.Heard));
    }

    [Fact]
    public void A_copy_is_bound_to_the_model_it_is_made_for_after_its_default()
    {
        var template = new SceneObject("Template").Add(new DefaultView { defaultModel = a, setOnAwake = true });
        var unbound = new SceneObject("Unbound").Add(new DefaultView { defaultModel = a });

        var copy = ModelBehaviour<Score>.Instantiate(template, b);
        unbound.Owner.Spawn();

        // The default is bound before OnAwake, and the model given to Instantiate replaces it
        // afterwards.
        Assert.Equal("set a, wire a, awake, unwire a, unset a, set b, wire b", copy.Heard);
        // Without setOnAwake the default model is left alone.
        Assert.Equal("awake", unbound.Heard);
        Assert.Null(unbound.Model);
    }

    [Fact]
    public void A_view_that_was_bound_but_never_active_is_still_unwired()
    {
        var root = new SceneObject("Root");
        var hidden = root.AddChild("Hidden");
        hidden.SetActive(false);
        var view = hidden.Add<View>();
        var refusing = hidden.Add(new View { takesPropagation = false });

        root.Spawn().SetModel(a, isRecursive: true);
        // The hidden view never woke, so it gets no OnDestroyed, but it must still be unwired or
        // the model would keep calling it.
        EngineObject.DestroyNow(root);

        Assert.Equal("set a, wire a, unwire a", view.Heard);
        Assert.Equal("", refusing.Heard);
    }

    [Fact]
    public void The_nearest_model_is_looked_for_below_and_then_above()
    {
        var top = new SceneObject("Top").Spawn();
        var middle = top.AddChild("Middle");
        var bottom = middle.AddChild("Bottom");
        top.Add<View>().SetModel(a);
        bottom.Add<View>().SetModel(b);

        Assert.Same(b, middle.GetModel<Score>());
        // An inactive view doesn't count, so the search finds nothing below and turns to the
        // parents.
        bottom.SetActive(false);
        Assert.Same(a, middle.GetModel<Score>());
    }

    [Fact]
    public void A_reference_writes_only_to_a_live_field()
    {
        var field = Asset.Create<IntField>(field => field.value = 5);
        var reference = new IntReference { reference = field, constantValue = 1 };
        var updates = 0;
        field.OnValueUpdated += () => updates++;

        // Writing the same value still raises the update, once.
        reference.Value = reference.Value;
        Assert.Equal((5, 1), (field.Value, updates));

        EngineObject.DestroyNow(field);
        reference.Value = 9;
        // With the field destroyed, reading falls back to the constant and the write of 9 is
        // dropped: it reaches neither the constant nor the field, which now converts to 0.
        Assert.Equal((1, 0, 1), (reference.Value, (int)field, updates));
    }

    [Fact]
    public void An_enum_field_is_chosen_by_position_or_name_and_tells_nobody()
    {
        var size = Asset.Create<EnumField>(field => field.values = ["small", "large"]);
        var updates = 0;
        size.OnValueUpdated += () => updates++;

        size.ObjectValue = "large";
        // The value is set by name but read back as a position, here 1.
        Assert.Equal("large", size[(int)size.ObjectValue!]);
        size.ObjectValue = "huge";
        // An unknown name is stored as -1, and a position outside the list reads as the first
        // entry. Setting through ObjectValue raises no update.
        Assert.Equal((-1, "small", "small", 0), ((int)size.ObjectValue!, size[-1], size[2], updates));
        Assert.Throws<InvalidCastException>(() => size.ObjectValue = 1.5f);
    }

    [Fact]
    public void A_copied_field_object_has_fields_of_its_own_at_their_authored_values()
    {
        var lives = Asset.Create<IntField>(field => (field.name, field.value) = ("lives", 3));
        var original = Asset.Create<FieldObject>(set => set.fields = [lives]);
        // This writes to the shared asset itself, so lives now holds 1 while its authored value is
        // still 3.
        original.SetValue("lives", 1);

        var copy = original.Copy();
        // The copy starts from the authored value and not from the current one.
        Assert.Equal(3, copy.GetField<IntField>("lives")!.Value);
        copy.SetValue("lives", 9);
        Assert.Equal(1, lives.Value);
    }

    [Fact]
    public void A_trigger_field_clears_at_the_start_of_the_next_frame()
    {
        // Created by hand before the field is set; the step then runs the frame start that clears
        // it.
        EarlyUpdate.CreateInstance();
        var trigger = Asset.Create<ResetedBoolField>();
        trigger.Value = true;
        Host.Step();
        Assert.False(trigger.Value);
    }

    [Fact]
    public void Labels_are_carried_by_id_and_asked_for_by_name()
    {
        var wall = new Label { name = "Wall" };
        AddSettings<LabelsSettings>(settings => settings.labels = [wall]);
        var root = new SceneObject("Root");
        var child = root.AddChild("Child");
        child.SetActive(false);
        // The second id has no entry in the settings. It is carried all the same, but has no name
        // to be listed under.
        root.Add(new GOLabels { labelIds = [wall.Id, "undefined"], applyLabelsToChildren = true });
        // Spawning spread the labels to the inactive child first, so removing one from the root
        // leaves the child's in place.
        root.Spawn().RemoveLabel("Wall");

        Assert.Equal(["Wall"], child.Labels());
        Assert.False(root.HasLabel("Wall"));
        // True only because of the id without a name.
        Assert.True(root.HasLabel());
    }

    [Fact]
    public void A_destroyed_object_keeps_its_labels_while_held_and_is_let_go_after()
    {
        var wall = new Label { name = "Wall" };
        AddSettings<LabelsSettings>(settings => settings.labels = [wall]);
        var kept = new SceneObject("Kept").Spawn();
        kept.AddLabel("Wall");
        var released = LabelAndDestroy();
        EngineObject.Destroy(kept);
        // Carries out the pending destructions, so that the engine lets go of both objects before
        // the collection.
        Host.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass frees what the finalizers held on to in the first.
        GC.Collect();
        Assert.True(kept.HasLabel("Wall"));
        // The label registry must not itself keep an object alive, yet it still lists a destroyed
        // one that somebody holds.
        Assert.Equal([kept], Services.Get<Labels>().GetGameObjectsWithLabel(wall.Id));
        Assert.False(released.TryGetTarget(out _));
    }

    /// <summary>
    /// If this were inlined, the local could stay alive in the test's own frame and the object
    /// would not be collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> LabelAndDestroy()
    {
        var go = new SceneObject("Released").Spawn();
        go.AddLabel("Wall");
        EngineObject.Destroy(go);
        return new(go);
    }

    private sealed class Score(string name) : Model
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// Logs its callbacks in order. OnModelUnset still sees the old model, which is how "unset a"
    /// can name it.
    /// </summary>
    private sealed class View : ModelBehaviour<Score>
    {
        public bool takesPropagation = true;
        public bool spreads;

        private readonly List<string> heard = [];

        public string Heard => string.Join(", ", heard);

        protected override bool AllowModelPropagation => takesPropagation;

        protected override void OnModelSet()
        {
            heard.Add($"set {model}");
            // Passes the model on before this view's own wiring, which follows OnModelSet.
            if (spreads)
                PropagateModel();
        }

        protected override void OnModelUnset() => heard.Add($"unset {model}");

        protected override void OnWireModel() => heard.Add($"wire {model}");

        protected override void OnUnwireModel() => heard.Add($"unwire {model}");

        protected override void OnModelDestroyed() => heard.Add($"lost {model}");

        protected override void OnDestroyed() => heard.Add($"gone {model}");
    }

    /// <summary>
    /// Logs its waking among the binding calls, to show on which side of it the default model
    /// arrives.
    /// </summary>
    private sealed class DefaultView : ModelBehaviourWithDefault<Score>
    {
        private readonly List<string> heard = [];

        public string Heard => string.Join(", ", heard);

        protected override void OnModelSet() => heard.Add($"set {model}");

        protected override void OnModelUnset() => heard.Add($"unset {model}");

        protected override void OnWireModel() => heard.Add($"wire {model}");

        protected override void OnUnwireModel() => heard.Add($"unwire {model}");

        protected override void OnAwake() => heard.Add("awake");
    }
}
