/*
 * Checks interface components on the pointer area: a pooled list, button feedback and a rotating
 * preview. The list test moves the content by hand and steps a frame so that the views are chosen
 * again. The feedback tests press and release over the area, which carries both the button and its
 * feedbacks, and then look at what was triggered.
 */
using fennorak.modules.economy;
using fennorak.modules.uicomponents;
using fennorak.tools;

namespace Zephlings.Tests;

public class InterfaceTests : PointerTest
{
    [Fact]
    public void A_long_list_only_has_views_for_what_is_in_sight()
    {
        var list = Area.Add(
            new Quantities
            {
                visibilityRect = Box(Area, 500),
                itemsParent = Box(Area, 0),
                itemViewTemplate = Box(new UiRect("Template"), 90).Add<QuantityView>(),
                spacing = 10,
            }
        );
        // Each quantity equals its index, so the views in sight can be named by number.
        var items = Enumerable.Range(0, 100).Select(number => new ItemQuantity { quantity = number }).ToList();
        list.Setup(items);
        Assert.Equal([0, 1, 2, 3, 4], Shown());
        // A view of 90 plus spacing of 10 makes a pitch of 100: a hundred items take 10,000 and
        // item 7 sits at 700.
        Assert.Equal(
            (10_000f, 700f),
            (list.itemsParent.Rect.Width, list.GetItemPlaceholder(items[7])!.AnchoredPosition.X)
        );

        // The window now covers 5050 to 5550. Items 50 and 55 are each partly in sight, so six
        // views are needed instead of five.
        list.itemsParent.AnchoredPosition = new(-5050, 0);
        Host.Step();
        Assert.Equal([50, 51, 52, 53, 54, 55], Shown());
        // Inactive views are counted too, which proves that the first five were reused and one was
        // added.
        Assert.Equal(6, list.itemsParent.GetAllInChildren<QuantityView>(includeInactive: true).Count);

        list.itemsParent.AnchoredPosition = Vector2.Zero;
        list.Setup(items[..2]);
        Host.Step();
        Assert.Equal([0, 1], Shown());
        Assert.Equal(5, list.itemsParent.Children.Count);
        // An item that has left the list must lose its placeholder as well.
        Assert.Null(list.GetItemPlaceholder(items[7]));

        // Sorted because reused views need not follow the order of the items.
        IEnumerable<int> Shown() => list.Views.Select(view => view.Model.quantity).Order();
    }

    [Theory]
    [InlineData(true, "down up click")]
    [InlineData(false, "")]
    public void Only_a_usable_button_gives_feedback(bool interactable, string expected)
    {
        List<string> heard = [];
        var template = Asset.Create<ButtonFeebacksTemplate>();
        // The null entry must be skipped without stopping the others.
        template.downFeedbacks = [new Note(heard, "down"), null!];
        template.upFeedbacks = [new Note(heard, "up")];
        template.clickFeedbacks = [new Note(heard, "click")];
        Area.Add<Button>().Interactable = interactable;
        Area.Add(new ButtonFeedbacks { template = template });

        Down();
        Up();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_click_plays_sounds_and_copies_templates_and_skips_what_is_missing()
    {
        var clip = AudioClip.Synthesise("Click", 1, 0, _ => { });
        var source = Area.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        var template = Asset.Create<ButtonFeebacksTemplate>();
        // The first six feedbacks have nothing assigned and must do nothing; the last three are
        // complete.
        template.clickFeedbacks =
        [
            new AudioClipFeedback(),
            new AudioSourceFeedback(),
            new CustomHapticFeedback(),
            new FennoSoundFeedback(),
            new PrefabFeedback(),
            new HapticFeedback(),
            new AudioClipFeedback { clip = clip },
            new AudioSourceFeedback { source = source },
            new PrefabFeedback
            {
                template = new() { template = new SceneObject("Spark"), position = Area },
            },
        ];
        Area.Add(new ButtonFeedbacks { template = template });
        // PlayOnEnable is set, yet the source must stay silent until the click.
        Assert.False(source.IsPlaying);

        Down();
        Up();
        // One is the given source; the other was made to play the bare clip.
        Assert.Equal(2, Scenes.FindComponents<AudioSource>().Count(each => each.IsPlaying));
        Assert.StartsWith("Spark", Assert.Single(Area.Children).name);
    }

    [Fact]
    public void A_preview_turns_against_the_drag_and_glides_back()
    {
        Area.Add<UIOrbitRotator>();
        Down();
        Move(550, 500);
        Host.Advance(2);
        // A drag of 50 to the right turns the front by 50 against 200 to the left, about 14
        // degrees. The turn is gradual, so time has to pass before it is measured.
        Near.Equal(new Vector3(-50, 0, 200).Normalized, Area.Forward);

        Up();
        Host.Advance(3);
        Near.Equal(Vector3.Forward, Area.Forward);
    }

    /// <summary>
    /// With anchors and pivot in one corner, SizeDelta is the real size and positions count from
    /// the parent's corner, as the list's numbers assume.
    /// </summary>
    private static UiRect Box(UiRect parent, float width) =>
        parent.AddChild(
            new UiRect("Box")
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                Pivot = Vector2.Zero,
                SizeDelta = new(width, 100),
            }
        );

    private sealed class QuantityView : ModelBehaviour<ItemQuantity>;

    private sealed class Quantities : PooledListView<QuantityView, ItemQuantity>;

    private sealed class Note(List<string> heard, string word) : UIFeedback
    {
        public override void Trigger() => heard.Add(word);
    }
}
