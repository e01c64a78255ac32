/*
 * Gives the tests of the interface a spawned canvas named Screen, a default font, and helpers that
 * place rectangles and feed the mouse. Each mouse helper steps the host after its input, so its
 * effects are there when it returns.
 */
namespace Zephlings.Tests;

/// <summary>A live canvas and the game's font, with shorthands for placing things and moving the mouse.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Font.Default = Font.FromFile("Font", () => typeof(UiTest).Assembly.GetManifestResourceStream("font.ttf")!);
        Screen.Spawn();
    }

    /// <summary>
    /// Initialisers run before the base constructor, so the canvas is made before EngineTest is set
    /// up, and only spawned afterwards.
    /// </summary>
    protected UiRect Screen { get; } = Canvas.Create("Screen");

    /// <summary>A rectangle placed by its bottom-left corner.</summary>
    protected static UiRect Box(UiRect parent, float x, float y, float width, float height) =>
        parent.AddChild(
            new UiRect("Box")
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.Zero,
                Pivot = Vector2.Zero,
                AnchoredPosition = new Vector2(x, y),
                SizeDelta = new Vector2(width, height),
            }
        );

    protected void MoveMouse(float x, float y)
    {
        Input.FeedPointerMove(new Vector2(x, y));
        Host.Step();
    }

    protected void Press(bool down)
    {
        Input.FeedPointer(down);
        Host.Step();
    }

    /// <summary>
    /// Takes three frames: the pointer arrives, presses and releases.
    /// </summary>
    protected void Click(float x, float y)
    {
        MoveMouse(x, y);
        Press(true);
        Press(false);
    }
}
