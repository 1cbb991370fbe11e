/*
 * Replays one shared effect at the screen position given to ShowEffect. The instance is made on
 * first use and kept in a static field until OnDestroy clears it, after which the next call makes
 * another.
 */
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Game.Windows.Effects;

/// <summary>A ripple and a few sparks at every click, in front of the windows.</summary>
public sealed class TouchEffect : Component
{
    public const string Address = "Assets/Morvelt/Resources/TouchEffect.prefab";

    const float _DISTANCE = 3;

    static readonly Material _OverWindows = new() { IsLit = false, IsTransparent = true, OnTop = true };

    // In half heights of the screen.
    static readonly ParticleStyle[] _Styles =
    [
        new() { Burst = 1, Life = (0.3f, 0.3f), Speed = (0, 0), Size = (0.04f, 0.04f), EndScale = 4, Mesh = ParticleShapes.Ring },
        new()
        {
            Burst = 5, Life = (0.25f, 0.4f), Speed = (0.3f, 0.5f), Spread = 180, Drag = 4, Size = (0.025f, 0.04f), EndScale = 0.3f,
            Mesh = ParticleShapes.Star, Colors = [Color.White, Theme.Gold],
        },
    ];

    static TouchEffect? _instance;

    readonly ParticleEmitter[] _particleSystems;

    public TouchEffect(Kit ui)
    {
        ui.Root.Layer = FrameworkDefine.UI_LAYER;
        _particleSystems =
            [.. _Styles.Select(style => ui.Root.Add(new ParticleEmitter { Style = style with { Material = _OverWindows } }))];
    }

    public static void ShowEffect(Vector2 screenPosition)
    {
        // If loading yields nothing, the field stays null and the next call tries again. Without a
        // UI camera the effect is not played.
        _instance ??= AssetLoader.Instantiate(Address, null)?.Get<TouchEffect>();
        if (UIFramework.Instance.UICamera is { } camera)
            _instance?._Play(camera, screenPosition);
    }

    protected override void OnDestroy() => _instance = null;

    void _Play(Camera camera, Vector2 screenPosition)
    {
        Owner.Position = camera.ScreenToWorld(screenPosition, _DISTANCE);
        // The styles are measured in half heights of the screen, so the camera's size turns them
        // into world units: at size 5 a ring of 0.04 starts at 0.2.
        Owner.LocalScale = new(camera.Size);
        foreach (var particles in _particleSystems)
            particles.Play();
    }
}
