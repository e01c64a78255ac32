using fennorak.modules.controls;

namespace Zephlings.Tests;

/// <summary>A screen-sized area that catches pointers, which are fed to the engine as a window would feed them.</summary>
public abstract class PointerTest : CoreTest
{
    protected const int Mouse = Input.LeftButton;

    protected PointerTest() => Area = Cover(Canvas.Create("Screen").Spawn());

    protected UiRect Area { get; }

    protected static UiRect Cover(SceneObject parent)
    {
        var area = new UiRect("Area")
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = Vector2.Zero,
        };
        area.Add<ControlRaycastTarget>();
        return parent.AddChild(area);
    }

    /// <summary>Makes a control and puts the zones that write it on the area.</summary>
    protected C Bind<C>(params Func<C, Component>[] zones)
        where C : Control
    {
        var control = Asset.Create<C>();
        foreach (var zone in zones)
            Area.Add(zone(control));
        Host.Step();
        return control;
    }

    protected void Down(float x = 500, float y = 500, int id = Mouse)
    {
        Input.FeedPointerMove(new(x, y), id);
        Input.FeedPointer(down: true, id);
        Host.Step();
    }

    protected void Move(float x, float y, int id = Mouse)
    {
        Input.FeedPointerMove(new(x, y), id);
        Host.Step();
    }

    protected void Up(int id = Mouse)
    {
        Input.FeedPointer(down: false, id);
        Host.Step();
    }
}
