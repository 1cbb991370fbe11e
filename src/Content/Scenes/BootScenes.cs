/*
 * Registers two scenes that share one recipe and differ in their name and controller type.
 * Building a scene creates the interface camera, then the title screen, and last the scene root
 * with its controller.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Windows.Loading;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Content.Scenes;

/// <summary>The launch and restart scenes: a scene controller behind the title picture.</summary>
public static class BootScenes
{
    public const string Launch = "Launch";
    public const string Restart = "Restart";

    public static void Register()
    {
        Register<LaunchSceneCtrl>(Launch);
        Register<RestartSceneCtrl>(Restart);
    }

    static void Register<T>(string name) where T : SceneCtrl, new() =>
        AssetCatalog.Register(SceneDefinition.AddressOf(name), () => new SceneDefinition(() =>
        {
            new SceneObject("UICamera") { Tag = GameDefine.UICamera }
                .Add(new Camera { LayerMask = Layers.UiMask, Background = Sea });
            new SceneObject(nameof(TitleScreen)).Add<TitleScreen>();
            // The controller is added last, so the camera and the title screen already exist when
            // it joins the scene.
            new SceneObject(SceneDefine.SCENE_ROOT).Add<T>();
        }));
}
