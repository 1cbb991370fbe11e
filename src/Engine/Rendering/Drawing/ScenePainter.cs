using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>Turns the scenes into draw lists. For each frame: begin it, paint each of its cameras, end it.</summary>
public sealed class ScenePainter
{
    readonly SceneryGrid _scenery = new();
    readonly SceneDrawList _list = new();
    readonly List<Camera> _cameras = [];

    public ShadowMap Shadows => _scenery.Shadows;

    /// <summary>Gives the cameras to draw, in order. The first clears the screen, and each starts with fresh depth.</summary>
    public ReadOnlySpan<Camera> BeginFrame()
    {
        SmoothMotion.Blend();
        _scenery.Update();

        InOrder(_cameras);
        return CollectionsMarshal.AsSpan(_cameras);
    }

    /// <summary>The cameras that a frame draws, in order: the top base camera, which fills the screen, and its live overlays.</summary>
    public static void InOrder(List<Camera> cameras)
    {
        // A base camera fills the screen, so only the last of them can be seen.
        Camera? top = null;
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            if (Camera.Live[i] is { IsOverlay: false } camera && (top is null || camera.Depth >= top.Depth))
                top = camera;
        }

        cameras.Clear();
        if (top is null)
            return;

        cameras.Add(top);
        foreach (var overlay in top.Overlays)
        {
            if (overlay.IsLive)
                cameras.Add(overlay);
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    public SceneDrawList Paint(Camera camera)
    {
        _list.Begin(new View(camera));
        foreach (var drawable in Drawable.Live)
        {
            if (camera.Sees(drawable.Owner))
                drawable.Draw(_list);
        }

        _scenery.Draw(_list, camera.LayerMask);
        _list.End();
        return _list;
    }

    public static void EndFrame() => SmoothMotion.Restore();
}
