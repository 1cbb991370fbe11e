using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>A multisampled sheet for a camera's 3-D view. The UI has smooth edges of its own, and is spared the cost.</summary>
public sealed class SmoothLayer(GraphicsDevice device) : IDisposable
{
    const int Samples = 4;

    readonly SpriteBatch _copier = new(device);
    RenderTarget2D? _sheet;

    /// <summary>Sends what is drawn next to the sheet, cleared to a colour.</summary>
    public void Begin(Color background)
    {
        var screen = device.Viewport.Bounds;
        if (_sheet?.Bounds != screen)
        {
            _sheet?.Dispose();
            _sheet = new(device, screen.Width, screen.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24, Samples,
                RenderTargetUsage.PreserveContents);
        }

        device.SetRenderTarget(_sheet);
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, (Xna.Vector4)background.ToVector(), depth: 1, stencil: 0);
    }

    /// <summary>Lays the sheet on a target, or on the window, which is then drawn to again.</summary>
    public void End(RenderTarget2D? target, BlendState blend)
    {
        device.SetRenderTarget(target);
        _copier.Begin(SpriteSortMode.Immediate, blend, SamplerState.PointClamp);
        _copier.Draw(_sheet, Xna.Vector2.Zero, Xna.Color.White);
        _copier.End();
    }

    public void Dispose()
    {
        _copier.Dispose();
        _sheet?.Dispose();
    }
}
