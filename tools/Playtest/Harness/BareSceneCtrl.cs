using Tollbrink.Engine.Rendering;

namespace Tollbrink.Playtest.Harness;

/// <summary>Stands in for the map, with nothing in it but a camera for windows and what a test adds.</summary>
sealed class BareSceneCtrl(Action<SceneCtrl>? models, Action<SceneCtrl>? controllers) : SceneCtrl
{
    public static void Open(Action<SceneCtrl>? models, Action<SceneCtrl>? controllers)
    {
        AssetCatalog.Register(SceneDefinition.AddressOf(TestGame.MapSceneName), () => new SceneDefinition(() =>
        {
            new SceneObject("UICamera") { Tag = GameDefine.UICamera }.Add(new Camera { LayerMask = Layers.UiMask });
            new SceneObject(SceneDefine.SCENE_ROOT).Add(new BareSceneCtrl(models, controllers));
        }));
        Stage.Load(TestGame.MapSceneName);
        GameEntry.StartGame(TestGame.MapSceneId);
    }

    protected override void _AddModels() => models?.Invoke(this);

    protected override void _AddControllers() => controllers?.Invoke(this);
}
