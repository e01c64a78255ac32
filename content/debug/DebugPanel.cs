/*
 * Supplies the window and widgets of the in-game debug module by registering a builder under each
 * resource name that DebugUI declares. Install is the entry point: it adds the settings, registers
 * the window and passes the rest through Widget, which gives every element the same root size.
 * Each builder lays out its views and returns a component holding references to them. Caption and
 * Stack keep the text and the columns alike across builders.
 */
using fennorak.modules.ingamedebug;

namespace Zephlings.Content;

/// <summary>The widgets of the developers' panel, which only exists when the game is started with --development.</summary>
public static class DebugPanel
{
    /// <summary>
    /// Height of a widget's root and of the button in Choice, which have to match for that button
    /// to fill its row.
    /// </summary>
    private const float Line = 68;
    private const float TextSize = 30;

    public static DebugUISettings Settings =>
        Assets.Define<DebugUISettings>(
            "Debug panel",
            settings => settings.mode = DebugUISettings.DebugUIMode.DebugOnly
        );

    /// <summary>
    /// A screen of its own rather than part of the window. The text starts empty and is handed to
    /// PerformanceOverlay, the component that holds it from then on.
    /// </summary>
    private static UiRect Overlay =>
        Kit.ScreenTemplate(
            "Performance overlay",
            SortOrders.Debug,
            screen =>
            {
                var plate = screen.Patch(Palette.Outline.WithAlpha(0.8f)).Sized(340, 52).At(Align.Bottom, 0, 8);
                screen.Add(new PerformanceOverlay { text = plate.Text("", TextSize) });
            }
        );

    public static void Install()
    {
        GameContent.AddSettings(() => Settings);
        // The window is a whole screen, so it bypasses Widget, which would size it as a 200 by 68
        // row.
        Assets.Register(DebugUI.DEBUG_CANVAS, () => Kit.ScreenTemplate(DebugUI.DEBUG_CANVAS, SortOrders.Debug, Window));
        Widget(DebugUI.DEBUG_REGION, Region);
        Widget(DebugUI.DEBUG_ROW, row => new DebugRow { contentParent = row.Row(8) });
        Widget(DebugUI.DEBUG_LABEL, row => new DebugLabel { tmp = Caption(row, 0) });
        Widget(DebugUI.DEBUG_BUTTON, Button);
        // The caption stops 150 short of the right edge to leave room for the switch there.
        Widget(
            DebugUI.DEBUG_TOGGLE,
            row => new DebugToggle { label = Caption(row, 150), toggle = row.Switch().At(Align.Right) }
        );
        Widget(DebugUI.DEBUG_SLIDER, Slider);
        Widget(DebugUI.DEBUG_ENUM_POPUP, Choice);
    }

    /// <summary>
    /// The root is sized before the builder runs, and the component is added to it only once its
    /// references are set.
    /// </summary>
    private static void Widget(string resource, Func<UiRect, DebugElement> build) =>
        Assets.Register(resource, () => Kit.Template(resource, root => root.Add(build(root.Sized(200, Line)))));

    private static void Window(UiRect screen)
    {
        var panel = screen.Panel().Stretched(420, Kit.Margin, Kit.Margin, Kit.Margin);
        panel.Text("Debug", 52).Aligned(Align.Left).Across(Align.Top, 80, -20, Kit.Margin);
        // Shifted left by 128 to leave the corner to the close button.
        var overlayButton = panel.Button(Palette.Blue).Sized(260, 76).At(Align.TopRight, -128, -24);
        overlayButton.Text("Frame rate", TextSize);

        // Title and frame rate button both end 100 below the top (20 + 80 and 24 + 76), so a list
        // starting at 116 clears them by 16. Change these numbers together.
        var list = panel.Scroller().Stretched(24, 116, 24, 28);
        (list.Horizontal, list.Vertical) = (false, true);
        // The list's content starts with no height and Stack lets it grow with its rows, which
        // gives the scroller something to scroll.
        screen.Add(
            new DebugCanvas
            {
                contentParent = Stack(list.Content.Across(Align.Top, 0), padding: 0),
                closeButton = panel.IconButton(Icons.Close, Palette.Red, 76).At(Align.TopRight, -Kit.Margin, -24),
                overlayButton = overlayButton,
                overlay = Overlay,
            }
        );
    }

    /// <summary>
    /// Nests two stacks. The outer one holds the title and the inner one, and only the inner one is
    /// given out as contentParent, so added rows land below the title and the region grows with
    /// them.
    /// </summary>
    private static DebugRegion Region(UiRect root)
    {
        Stack(root, padding: 16).Well().Floating();
        var title = root.Text("", 36).Aligned(Align.Left).Tinted(Palette.Yellow).Sized(0, 48);
        return new DebugRegion { label = title, contentParent = Stack(root.Area("Content").Sized(0, 0), padding: 0) };
    }

    private static DebugButton Button(UiRect root)
    {
        var button = root.Button(Palette.Raised).Stretched();
        return new DebugButton { button = button, label = button.Text("", TextSize).Stretched(12, 2, 12, 2) };
    }

    /// <summary>
    /// Turns a progress bar into a slider by making it interactable. The range is opened to a
    /// billion either way, and the value's text sits on the bar itself. The caption leaves 430 free
    /// for a bar of 420, a gap of 10.
    /// </summary>
    private static DebugSlider Slider(UiRect root)
    {
        var bar = root.ProgressBar(Palette.Blue, 420, 52).At(Align.Right);
        bar.Owner.Require<Image>().Solid();
        (bar.Interactable, bar.Min, bar.Max) = (true, -1e9f, 1e9f);
        return new DebugSlider
        {
            label = Caption(root, 430),
            slider = bar,
            value = bar.Text("", TextSize),
        };
    }

    /// <summary>
    /// Uses a plain button as the dropdown and shows the current choice as the button's text. Its
    /// width of 420 matches the slider's, so both kinds of row line up.
    /// </summary>
    private static DebugEnumPopup Choice(UiRect root)
    {
        var button = root.Button(Palette.Raised).Sized(420, Line).At(Align.Right);
        return new DebugEnumPopup
        {
            label = Caption(root, 430),
            dropdown = button,
            choice = button.Text("", TextSize),
        };
    }

    /// <summary>
    /// Fills the row from the left except for leaveFree at the right, which must be at least as
    /// wide as the control placed there.
    /// </summary>
    private static TextView Caption(UiRect row, float leaveFree) =>
        row.Text("", TextSize).Aligned(Align.Left).Stretched(0, 0, leaveFree, 0);

    /// <summary>
    /// Height follows the children while width is left to the parent, and StretchAcross makes the
    /// children take that width.
    /// </summary>
    private static UiRect Stack(UiRect rect, float padding) =>
        rect.Fitted(width: false, height: true)
            .With(
                new ColumnLayout
                {
                    Spacing = 8,
                    Padding = padding,
                    StretchAcross = true,
                }
            );
}
