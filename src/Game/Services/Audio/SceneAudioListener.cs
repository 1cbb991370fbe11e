using Tollbrink.Engine.Audio;

namespace Morvelt;

/// <summary>The scene's ears, and the parent of its pooled sound players. On the map they sit where the camera looks.</summary>
public sealed class SceneAudioListener : Component, IUpdatable
{
    static SceneAudioListener? _INSTANCE;

    SceneObject? _followTarget;
    float _distance;

    public static SceneAudioListener GetInstance()
    {
        if (_INSTANCE != null)
            return _INSTANCE;
        var listener = new SceneObject("AudioListener");
        listener.Add<SoundListener>();
        return _INSTANCE = listener.Add<SceneAudioListener>();
    }

    /// <summary>Keeps the listener on the target's line of sight, <paramref name="distance"/> lower than the target.</summary>
    public static void SetFollowTarget(SceneObject target, float distance)
    {
        var listener = GetInstance();
        var descent = MathF.Sin(float.DegreesToRadians(target.LocalEuler.X));
        listener._followTarget = target;
        listener._distance = MathF.Abs(descent) > 0.001f ? distance / descent : distance;
    }

    protected override bool CleansUpUnwoken => true;

    public void Update()
    {
        if (_followTarget is { IsDestroyed: false } target)
            Owner.Position = target.Position + target.Forward * _distance;
    }

    protected override void OnDestroy() => _INSTANCE = null;
}
