/*
 * Checks that an object without a layer of its own takes the one of its nearest ancestor that has
 * one, and that this stays true when layers, parents or lives change.
 */
namespace Tollbrink.Engine.Tests.Scenes;

public sealed class LayerTests : EngineTest
{
    [Fact]
    public void An_object_takes_the_layer_of_its_nearest_ancestor_that_has_one_through_every_change()
    {
        var window = new SceneObject("window");
        var panel = new SceneObject("panel", window);
        var icon = new SceneObject("icon", panel);
        var other = new SceneObject("other") { Layer = 3 };
        Assert.Equal(Layers.Default, icon.Layer);

        (int Layer, Action Change)[] steps =
        [
            (Layers.Ui, () => window.Layer = Layers.Ui),
            (Layers.Ui, () => panel.SetParent(new SceneObject("frame", window))),
            (3, () => panel.SetParent(other)),
            (4, () => other.Layer = 4),
            (Layers.Default, () => panel.SetParent(null)),
            (Layers.Ui, () => panel.SetParent(window)),
            (2, () => panel.Layer = 2),
            (1, () => icon.Layer = 1),
        ];

        // The icon is read after every change, so a value remembered from an earlier step would
        // fail at once.
        foreach (var (layer, change) in steps)
        {
            change();
            Assert.Equal(layer, icon.Layer);
        }
    }

    [Fact]
    public void Descendants_of_a_destroyed_object_lose_its_layer()
    {
        var window = new SceneObject("window", new SceneObject("root") { Layer = Layers.Ui });
        var icon = new SceneObject("icon", window);
        Assert.Equal(Layers.Ui, icon.Layer);

        // The layer came from the root, which lives on; only the link through the window is gone.
        window.DestroyNow();

        Assert.Equal(Layers.Default, icon.Layer);
    }
}
