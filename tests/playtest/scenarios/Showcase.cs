/*
 * Plays one stage through the harness and reports how it ended up. After a second for the stage to
 * settle, Run either leaves a person to play in a window or feeds keys and clicks itself and
 * checks what they did to the figure and the panel. Both ways end by reading the same figures off
 * the stage.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>The engine on its own: a figure on the motor, a follow camera, particles and every widget, in one scene.</summary>
public sealed class Showcase : Scenario
{
    /// <summary>
    /// Two at 16:9 and one near 1.43 to 1, so the button must also be hit in a layout of another
    /// shape.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080), (1111, 777)];

    public override string Name => "showcase";
    public override string Summary =>
        "A small scene of every engine feature. With the name \"live\", play it yourself for --count seconds.";

    public override void Run(Playtest play)
    {
        play.Install();
        var stage = new ShowcaseStage();
        play.Advance(1);
        if (play.Options.Subject == "live")
            HandOver(play);
        else
            TryEverything(play, stage);

        play.Figures["x"] = MathF.Round(stage.Figure.Position.X, 1);
        play.Figures["z"] = MathF.Round(stage.Figure.Position.Z, 1);
        play.Figures["clicks"] = stage.Clicks;
        play.Figures["toggle"] = stage.Toggle.IsOn;
        play.Figures["slider"] = MathF.Round(stage.Slider.Value, 2);
        play.Figures["text"] = stage.Field.Text;
        play.Figures["scrolled"] = MathF.Round(1 - stage.List.VerticalPosition, 2);
    }

    private static void HandOver(Playtest play)
    {
        play.FramesPerPicture = 1;
        var window = play.Window ?? throw new PlaytestFailure("Playing live needs --window.");
        window.Paced = true;
        play.Advance(play.Options.Count ?? 30);
        play.Shot("live");
    }

    private static void TryEverything(Playtest play, ShowcaseStage stage)
    {
        // At 9 units a second, 0.3 seconds lead to about X = 2.7.
        Hold(play, Key.D, 0.3f);
        play.Check(stage.Figure.Position.X > 1, "D to lead towards +X");
        play.Check(Camera.Main!.WorldToViewport(stage.Figure.Position + Vector3.Right).X > 0.5f, "+X on the right");
        Hold(play, Key.W, 0.5f);

        // The stage starts the toggle off and the slider at 0.2, so the check below fails unless
        // both clicks took effect.
        play.Click(stage.Toggle);
        play.Click(stage.Slider);
        play.Click(stage.Field);
        play.Type("Breezy");
        play.Press(Key.Enter);
        play.ScrollTo(stage.List.Content.Children[^1]);
        play.Check(
            stage is { Toggle.IsOn: true, Slider.Value: > 0.4f, Field.Text: "Breezy", List.VerticalPosition: < 0.5f }
        );

        foreach (var (width, height) in WindowSizes)
        {
            play.Window?.Resize(width, height);
            play.Advance(1);
            play.Click(stage.Button);
            play.Press(Key.Space);
            // A jump starts at 14 and loses 40 a second: after 0.25 seconds the height is near 3.5
            // - 1.25 = 2.25.
            play.Advance(0.25f);
            play.Check(stage.Figure.Position.Y > 1, "Space to jump");
            play.Shot($"{width}x{height}");
        }
        play.Check(stage.Clicks == WindowSizes.Length);
    }

    private static void Hold(Playtest play, Key key, float seconds)
    {
        // Held while time advances, because the walker reads held keys in each frame.
        Input.FeedKey(key, down: true);
        play.Advance(seconds);
        Input.FeedKey(key, down: false);
    }
}
