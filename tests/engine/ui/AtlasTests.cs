/*
 * Fills a UiAtlas until it opens a second page, then lets frames pass with no picture asked for
 * and checks that both pages retire and a full-sized one is opened again.
 */
namespace Zephlings.Tests;

public sealed class AtlasTests : EngineTest
{
    [Fact]
    public void What_spills_over_the_first_page_goes_on_a_smaller_one_until_the_next_clearance()
    {
        var atlas = new UiAtlas();
        var square = Sprite.FromSvg(
            "Square",
            () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>"""
        );

        var pages = new List<AtlasPage>();
        // Each width is new, so each request needs room of its own until the first page is full.
        for (var size = 400; pages.Count < 2; size++)
        {
            var page = atlas.Picture(square, new Vector2(size, 600), grey: false).Page;
            if (!pages.Contains(page))
                pages.Add(page);
        }
        Assert.Equal((4096, 2048), (pages[0].Width, pages[1].Width));

        for (var frame = 0; frame <= 600; frame++)
            atlas.BeginFrame();
        Assert.True(pages.All(page => page.IsRetired));
        // This picture was drawn before, but its page is retired, so it has to get a new place.
        Assert.Equal(4096, atlas.Picture(square, new Vector2(400, 600), grey: false).Page.Width);
    }
}
