namespace Zephlings.Content;

/// <summary>
/// What every screen is made of. Each builder adds a child to a rectangle, or to the rectangle of a component, and
/// returns it; each modifier returns what it was given:
/// <code>panel.Button(LK.UI_OK, Palette.Yellow).Sized(320, 110).At(Align.Bottom, 0, 32)</code>
/// A child of a button goes on its face, and a child of a list into its content.
/// </summary>
public static partial class Kit
{
    public const float Margin = 32;

    /// <summary>The height of the strip that the header and the currency bar share.</summary>
    public const float HeaderHeight = 148;

    public static Font Font =>
        Assets.Once(
            "Baloo",
            () => Font.FromFile("Baloo", () => ContentFiles.Open("fonts/BalooBhaijaan2-ExtraBold.ttf"))
        );

    public static void Install()
    {
        Font.Default = Font;
        Icons.AddToText();
    }

    /// <summary>A canvas that covers the screen, as a root of the scene.</summary>
    public static UiRect Screen(this Scene scene, string name, int sortOrder) =>
        scene.Add(Canvas.Create(name, sortOrder));

    /// <summary>A canvas that covers the screen, wherever in the world its parent is.</summary>
    public static UiRect Screen(this SceneObject parent, string name, int sortOrder) =>
        parent.AddChild(Canvas.Create(name, sortOrder));

    /// <summary>A template whose root is a canvas that covers the screen.</summary>
    public static UiRect ScreenTemplate(string name, int sortOrder, Action<UiRect> build) =>
        Template(
            name,
            root =>
            {
                root.Stretched().Add(new Canvas { SortOrder = sortOrder });
                build(root);
            }
        );

    /// <summary>A template for a piece of a screen, such as a card or a row.</summary>
    public static UiRect Template(string name, Action<UiRect> build) => Assets.Template(name, build);

    /// <summary>An empty rectangle that fills its parent until it is given a size or a place.</summary>
    public static UiRect Area(this EngineObject parent, string name = "Area") =>
        InsideOf(parent).AddChild(new UiRect(name)).Stretched();

    /// <summary>Lines its children up from left to right; each keeps its size.</summary>
    public static UiRect Row(this EngineObject parent, float spacing = 16, Align align = Align.Center) =>
        parent.Area("Row").With(new RowLayout { Spacing = spacing, Alignment = align });

    /// <summary>Lines its children up from top to bottom; each keeps its size.</summary>
    public static UiRect Column(this EngineObject parent, float spacing = 16, Align align = Align.Center) =>
        parent.Area("Column").With(new ColumnLayout { Spacing = spacing, Alignment = align });

    public static UiRect Grid(
        this EngineObject parent,
        float cellWidth,
        float cellHeight,
        float spacing = 16,
        Align align = Align.Top
    ) =>
        parent
            .Area("Grid")
            .With(
                new GridLayout
                {
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Spacing = new Vector2(spacing),
                    Alignment = align,
                }
            );

    private static UiRect RectOf(EngineObject item) => item as UiRect ?? ((Component)item).UiRect;

    private static UiRect InsideOf(EngineObject parent) =>
        parent switch
        {
            Widget widget when widget.Owner.Get<ButtonFeel>() is { } feel => feel.face,
            ScrollView list => list.Content,
            _ => RectOf(parent),
        };
}
