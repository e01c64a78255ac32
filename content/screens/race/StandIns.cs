using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>
/// Hidden copies of pieces of a screen, showing what the originals will come to show, so that their pictures are
/// drawn into the atlas behind the loading screen rather than in the frame where they first appear. They are never
/// shown: each hangs, inactive, under an area at the root of the screen that keeps them ready, and that area is the
/// size of the place the originals are laid out in, so a copy is drawn at the size its original will be.
/// </summary>
internal sealed class StandIns
{
    private readonly UiRect holder;

    /// <summary>Copies laid out as in that place, which may itself be hidden.</summary>
    public StandIns(UiRect place)
    {
        var root = place;
        while (root.Parent is UiRect parent)
            root = parent;
        holder = root.Area("Kept ready").Sized(place.Rect.Width, place.Rect.Height).With(new KeptReady());
    }

    /// <summary>A hidden copy of a piece of the screen, or of a template, for the caller to fill in.</summary>
    public T Copy<T>(T original)
        where T : EngineObject
    {
        var copy = EngineObject.Instantiate(original, holder);
        var owner = copy switch
        {
            SceneObject item => item,
            Component component => component.Owner,
            _ => throw new ArgumentException($"{original} is neither a scene object nor a component."),
        };
        owner.SetActive(false);
        return copy;
    }

    /// <summary>
    /// A hidden copy of a translated text. A text looks its words up as it first shows, which a copy never does, so
    /// the copy is given them here.
    /// </summary>
    public TextView CopyLabel(TextView label)
    {
        var copy = Copy(label);
        if (copy.Owner.Get<LocalizeText>() is { fontOnly: false, key: var key })
            copy.Text = Localization.Translation[key];
        return copy;
    }

    public void Destroy() => EngineObject.Destroy(holder);
}
