namespace Zephlings.Tests;

public class UiFrameTests : UiTest
{
    private static readonly Sprite Dot = Sprite.FromSvg(
        "Dot",
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>"""
    );

    [Fact]
    public void A_photograph_is_asked_for_once_as_data_and_its_place_fills_only_when_it_is_developed()
    {
        var shown = 0;
        var shot = new ModelShot(() =>
        {
            shown++;
            return new SceneObject("Model");
        });
        Box(Screen, 0, 0, 100, 100).Add(new Image { Sprite = Sprite.FromModel("Photo", new(100, 100), shot) });
        var frame = new UiFrame();

        frame.Build(1);
        var photo = Assert.Single(frame.Photos);
        var page = Assert.Single(frame.Batches).Page!;
        Assert.Equal((shot, 0), (photo.Shot, shown));
        Assert.Empty(page.Patches);

        var red = Enumerable.Repeat<byte[]>([255, 0, 0, 255], photo.Width * photo.Height).SelectMany(pixel => pixel);
        frame.Develop(photo, [.. red]);
        var patch = Assert.Single(page.Patches);
        Assert.Equal((photo.Width + 2, photo.Height + 2), (patch.Width, patch.Height));
        Assert.Equal([255, 0, 0, 255], patch.Pixels[..4]);

        frame.Build(1);
        Assert.Empty(frame.Photos);
        Assert.Equal(4, frame.Vertices.Count);
    }

    [Fact]
    public void What_is_kept_ready_is_drawn_into_the_atlas_while_hidden_and_costs_nothing_when_it_shows()
    {
        var kept = Box(Screen, 0, 0, 400, 400);
        kept.Add(new KeptReady());
        var hidden = Box(kept, 0, 0, 300, 300);
        hidden.Add(new Image { Sprite = Dot });
        hidden.SetActive(false);
        Box(Screen, 500, 0, 10, 10).Add<Image>();
        var frame = new UiFrame();

        frame.Build(1);
        var page = Assert.Single(frame.Batches).Page!;
        Assert.Equal(4, frame.Vertices.Count);
        var drawn = page.Patches.Count;

        hidden.SetActive(true);
        frame.Build(1);
        Assert.Equal(8, frame.Vertices.Count);
        Assert.Equal(drawn, page.Patches.Count);
    }

    [Fact]
    public void What_is_kept_ready_for_a_bounce_is_drawn_at_the_finer_size_too_one_picture_a_frame()
    {
        // Made as a screen is, from a copy of its template.
        var template = Box(Screen, 0, 0, 400, 400);
        template.Add(new KeptReady { Enlarged = 2 });
        var picture = Box(template, 0, 0, 100, 100);
        picture.Add(new Image { Sprite = Dot });
        picture.SetActive(false);
        var hidden = EngineObject.Instantiate(template, Screen).Children[0];
        EngineObject.DestroyNow(template);
        var frame = new UiFrame();

        frame.Build(1);
        Assert.Equal(1, frame.PicturesDrawn);
        frame.Build(1);
        Assert.Equal(2, frame.PicturesDrawn);

        hidden.SetActive(true);
        hidden.LocalScale = Vector3.One * 1.5f;
        for (var i = 0; i < 3; i++)
            frame.Build(1);
        Assert.Equal(2, frame.PicturesDrawn);
        Assert.Equal(4, frame.Vertices.Count);
    }
}
