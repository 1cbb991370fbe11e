using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Tests.Ui;

/// <summary>A screen canvas on which a layout unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Host.ScreenSize = new(1080, 1920);
        Screen = new SceneObject("Screen").Add<ScreenCanvas>();
    }

    protected ScreenCanvas Screen { get; }

    protected static void AssertArea(Component actual, float left, float bottom, float width, float height)
    {
        var area = actual.Owner.Rect.ScreenArea;
        Assert.Equal(new(left, bottom, width, height), Vector4.Round(new(area.Min.X, area.Min.Y, area.Width, area.Height)));
    }

    protected static Vector2 Middle(Component target) => target.Owner.Rect.ScreenArea.Center;

    /// <summary>Adds a component on an object of its own, in the middle of its parent.</summary>
    protected T Put<T>(T component, float width = 0, float height = 0, Component? parent = null, string name = "") where T : Component
    {
        (parent ?? Screen).Owner.AddChild(name).Add(component).Owner.Rect.Size = new(width, height);
        return component;
    }
}
