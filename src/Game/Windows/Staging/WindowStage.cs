using Tollbrink.Engine.Rendering;

namespace Tollbrink.Game.Windows.Staging;

/// <summary>A little 3-D scene far from the map. Its camera takes the world camera's place while it exists.</summary>
public abstract class WindowStage(Camera camera) : Component, IUpdatable
{
    public static readonly Vector3 Site = new(9999);

    readonly float _size = camera.Size;
    Camera? _worldCamera;

    // A narrow screen shrinks the windows to fit its width, and the scene must stay in step with them.
    public void Update()
    {
        var design = GameEntry.FrameworkSetting.designResolution;
        camera.Size = _size * Math.Max(1, design.X / design.Y / Camera.Aspect);
    }

    protected override void OnCreate()
    {
        Owner.Position = Site;
        if (UIFramework.Instance.UICamera is { } uiCamera)
            camera.Overlays.Add(uiCamera);
        _worldCamera = GameEntry.CurScene.WorldCamera is { Enabled: true } shown ? shown : null;
        _worldCamera?.Enabled = false;
        Update();
    }

    protected override void OnDestroy()
    {
        if (_worldCamera is { IsDestroyed: false })
            _worldCamera.Enabled = true;
    }
}
