/*
 * Checks what UiFrame.Build hands to whoever draws the frame: photographs to be taken, batches
 * with their clips, and pictures put into the atlas ahead of need. Each test sets up graphics,
 * builds one or more frames and reads the frame's lists. Two calls bring answers back from the
 * drawing side: Develop delivers the pixels of a photograph, and DrewWithin reports the clip that
 * a batch was really drawn with. A quad has four vertices, so vertex counts tell how many were
 * drawn.
 */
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
            // Counts how often the model is made; it must still be 0 after a build, which only
            // passes the shot on.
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

        // Four bytes for each pixel, in as many pixels as the photograph asked for.
        var red = Enumerable.Repeat<byte[]>([255, 0, 0, 255], photo.Width * photo.Height).SelectMany(pixel => pixel);
        frame.Develop(photo, [.. red]);
        var patch = Assert.Single(page.Patches);
        // The patch has a border one pixel wide on each side, and its first pixel, a corner of
        // that border, is red like the picture.
        Assert.Equal((photo.Width + 2, photo.Height + 2), (patch.Width, patch.Height));
        Assert.Equal([255, 0, 0, 255], patch.Pixels[..4]);

        frame.Build(1);
        Assert.Empty(frame.Photos);
        Assert.Equal(4, frame.Vertices.Count);
    }

    [Fact]
    public void What_a_graphic_drew_is_read_within_the_clip_that_it_was_drawn_within_and_held_to_its_masks()
    {
        var mask = Box(Screen, 200, 200, 50, 50);
        mask.Add<ClipMask>();
        var first = Box(mask, 25, 0, 50, 50).Add<Image>();
        // Its quads go on in the batch of the one before.
        var second = Box(mask, -10, 10, 20, 20).Add<Image>();
        var models = Box(mask, 0, 40, 50, 50).Add<ModelView>();
        var frame = new UiFrame();
        frame.Build(1);
        var drawn = frame.Drawn.ToDictionary(each => each.Graphic);

        // The mask covers 200 to 250 both ways. The first image loses its right half, the second
        // starts at 190 and loses 10 on the left, and the models start at 240 and keep 10 of their
        // height.
        Assert.Equal(
            [new Rect(225, 200, 25, 50), new Rect(200, 210, 10, 20), new Rect(200, 240, 50, 10)],
            [frame.AreaOf(drawn[first]), frame.AreaOf(drawn[second]), frame.AreaOf(drawn[models])]
        );
        Assert.All(frame.Batches, batch => Assert.Equal(new Rect(200, 200, 50, 50), batch.Clip));
        Assert.All(frame.Drawn, each => Assert.True(frame.KeptToClip(each)));

        // A window that lost the clip of a batch says so as it draws it, and what the batch held is read unclipped.
        var lost = drawn[second].FirstBatch;
        frame.DrewWithin(lost, Display.Area);
        Assert.Equal(lost, drawn[first].FirstBatch);
        // Without the clip the second image has its full area again, from 190.
        Assert.Equal(new Rect(190, 210, 20, 20), frame.AreaOf(drawn[second]));
        // The first image shares the batch and so loses its clip as well, while the models have a
        // batch of their own and keep theirs.
        Assert.False(frame.KeptToClip(drawn[first]));
        Assert.True(frame.KeptToClip(drawn[models]));
        // One unit higher than the mask, which passes with a slack of 1 and fails without.
        frame.DrewWithin(drawn[models].FirstBatch, new Rect(200, 200, 50, 51));
        Assert.True(frame.KeptToClip(drawn[models], slack: 1));
        Assert.False(frame.KeptToClip(drawn[models]));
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
        // Only the plain image is drawn: being kept ready puts a picture in the atlas but adds no
        // vertices.
        Assert.Equal(4, frame.Vertices.Count);
        var drawn = page.Patches.Count;

        hidden.SetActive(true);
        frame.Build(1);
        Assert.Equal(8, frame.Vertices.Count);
        // Showing it adds a quad but no patch, so its picture was already there.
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
        // Only the copy is left, so the pictures counted below come from it.
        EngineObject.DestroyNow(template);
        var frame = new UiFrame();

        frame.Build(1);
        // The count runs on over all builds. The picture is wanted at two sizes, and each build
        // draws one of them.
        Assert.Equal(1, frame.PicturesDrawn);
        frame.Build(1);
        Assert.Equal(2, frame.PicturesDrawn);

        hidden.SetActive(true);
        // Lies between the normal size and the enlargement of 2, so the finer picture serves and
        // none is drawn anew.
        hidden.LocalScale = Vector3.One * 1.5f;
        for (var i = 0; i < 3; i++)
            frame.Build(1);
        Assert.Equal(2, frame.PicturesDrawn);
        Assert.Equal(4, frame.Vertices.Count);

        // Hidden again in the middle of its bounce, and looked over again later, it is drawn no finer than before.
        hidden.SetActive(false);
        for (var i = 0; i < 40; i++)
            frame.Build(1);
        Assert.Equal(2, frame.PicturesDrawn);
    }
}
