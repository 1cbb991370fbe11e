using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering;

/// <summary>A component that cameras draw. It does its work only when asked to, so it is free without a screen.</summary>
public abstract class Drawable : Component
{
    int _slot;

    internal static List<Drawable> Live { get; } = [];

    internal abstract void Draw(SceneDrawList list);

    protected override void OnEnable()
    {
        _slot = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        Live[_slot] = Live[^1];
        Live[_slot]._slot = _slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
