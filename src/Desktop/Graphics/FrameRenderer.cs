using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Ui.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Draws the running game: each camera's scene and canvases in turn, then the canvases that have no camera.</summary>
public sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    static readonly Color Blank = Color.Rgb(0x1B8FC4);

    readonly SceneRenderer _scene = new(device);
    readonly SmoothLayer _layer = new(device);
    readonly UiRenderer _ui = new(device);

    public ScenePainter Painter { get; } = new();

    /// <summary>The 3-D triangles and draws of the last frame.</summary>
    public (int Triangles, int Draws) Load { get; private set; }

    /// <param name="target">Null for the window. A target must preserve its contents.</param>
    public void Draw(RenderTarget2D? target = null)
    {
        Load = default;
        device.SetRenderTarget(target);
        var cameras = Painter.BeginFrame();
        UiPainter.BeginFrame();
        if (cameras.IsEmpty)
            Clear(Blank);
        foreach (var camera in cameras)
        {
            var list = Painter.Paint(camera);
            DrawScene(list, camera.IsOverlay ? null : camera.Background with { A = byte.MaxValue }, target);
            _ui.Draw(UiPainter.Paint(camera));
            _scene.Draw(list.OnTop);
        }

        _ui.Draw(UiPainter.Paint(null));
        ScenePainter.EndFrame();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _layer.Dispose();
        _ui.Dispose();
    }

    void DrawScene(SceneDrawList list, Color? background, RenderTarget2D? target)
    {
        _scene.Prepare(list, Painter.Shadows);
        if (list.Batches.IsEmpty)
        {
            if (background is { } color)
                Clear(color);
            return;
        }

        _layer.Begin(background ?? default);
        foreach (ref readonly var batch in list.Batches)
        {
            _scene.Draw(batch);
            Load = (Load.Triangles + batch.IndexCount / 3, Load.Draws + 1);
        }

        _layer.End(target, background is null ? BlendState.AlphaBlend : BlendState.Opaque);
    }

    void Clear(Color color) => device.Clear(ClearOptions.Target, (Xna.Vector4)color.ToVector(), depth: 1, stencil: 0);
}
