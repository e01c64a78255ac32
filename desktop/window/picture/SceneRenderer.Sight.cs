using Raylib_cs;

namespace Zephlings.Desktop;

// Asking what showed of some of the things in a picture that has just been drawn.
internal sealed partial class SceneRenderer
{
    private uint query;

    /// <summary>
    /// Right after <see cref="Draw"/> of the same view: draws the things that the tally picks again, with no colour,
    /// first against the depth that the picture left and then over everything, and returns the samples that passed
    /// each time. When the tally names what may hide them, the depth is laid down again from only that first, so the
    /// depth of the picture is lost but its colours are kept. See-through things are seen through, as drawn. A tally
    /// of a part of the picture has that part drawn over the whole of it, and its samples scaled back.
    /// </summary>
    public (long Shown, long Covered) CountSamples(SceneView view, PixelTally tally)
    {
        var counted = (DrawCalls, Triangles);
        if (query == 0)
            query = Gl.NewQuery();
        Begin(view);
        var share = 1f;
        if (tally.Within is { } part)
        {
            if (tally.Hides is null)
                throw new InvalidOperationException("A part of the picture is counted only against what hides it.");
            uniforms.Crop(part);
            share = part.Width * part.Height;
        }
        Rlgl.DisableColorBlend();
        Rlgl.ColorMask(false, false, false, false);
        if (tally.Hides is { } hides)
        {
            Gl.Clear(Gl.DepthBuffer);
            foreach (ref readonly var item in view.Solid)
            {
                if (hides(item) && !tally.Counts(item))
                    Draw(item, view);
            }
        }
        Rlgl.DisableDepthMask();
        var shown = Samples(view, tally.Counts, Gl.LessOrEqual);
        var covered = Samples(view, tally.Counts, Gl.Always);
        Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableColorBlend();
        End();
        (DrawCalls, Triangles) = counted;
        return ((long)(shown * share), (long)(covered * share));
    }

    private long Samples(SceneView view, Func<DrawItem, bool> counts, uint depthTest)
    {
        Gl.DepthFunc(depthTest);
        Gl.BeginCountingSamples(query);
        DrawPicked(view.Solid, view, counts);
        DrawPicked(view.SeeThrough, view, counts);
        return Gl.EndCountingSamples(query);
    }

    private void DrawPicked(ReadOnlySpan<DrawItem> items, SceneView view, Func<DrawItem, bool> counts)
    {
        foreach (ref readonly var item in items)
        {
            if (counts(item))
                Draw(item, view);
        }
    }
}
