using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>A camera's 3-D view with smooth edges, drawn on a sheet of its own. The UI is smooth already, and is spared the cost.</summary>
abstract class SceneLayer(GraphicsDevice device) : IDisposable
{
    readonly SpriteBatch _copier = new(device);
    Texture2D? _sheet;

    protected GraphicsDevice Device => device;

    /// <summary>Without a background, what the target shows already stays visible around the scene.</summary>
    public void Draw(SceneDrawList list, ShadowMap shadows, Color? background, RenderTarget2D? target)
    {
        var screen = device.Viewport.Bounds;
        if (_sheet?.Bounds != screen)
        {
            _sheet?.Dispose();
            _sheet = NewSheet(screen.Width, screen.Height);
        }

        Paint(_sheet, list, shadows, background ?? default);
        device.SetRenderTarget(target);
        _copier.Begin(SpriteSortMode.Immediate, background is null ? BlendState.AlphaBlend : BlendState.Opaque, SamplerState.PointClamp);
        _copier.Draw(_sheet, Xna.Vector2.Zero, Xna.Color.White);
        _copier.End();
    }

    public virtual void Dispose()
    {
        _copier.Dispose();
        _sheet?.Dispose();
    }

    protected abstract Texture2D NewSheet(int width, int height);

    protected abstract void Paint(Texture2D sheet, SceneDrawList list, ShadowMap shadows, Color background);
}
