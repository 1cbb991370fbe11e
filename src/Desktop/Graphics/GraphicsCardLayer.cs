/*
 * Draws a camera's batches into a multisampled render target, which the base class then copies to
 * the real target. The sheet is made again only when the viewport's size changes, and is cleared
 * in each Paint.
 */
using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Has the graphics card draw the scene, multisampled.</summary>
sealed class GraphicsCardLayer(GraphicsDevice device, SceneRenderer scene) : SceneLayer(device)
{
    const int Samples = 4;

    protected override Texture2D NewSheet(int width, int height) => new RenderTarget2D(
        Device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24, Samples, RenderTargetUsage.PreserveContents);

    protected override void Paint(Texture2D sheet, SceneDrawList list, ShadowMap shadows, Color background)
    {
        // Uploads come before the sheet is bound and drawn to, so the draws below find their
        // buffers already current.
        scene.Prepare(list, shadows);
        Device.SetRenderTarget((RenderTarget2D)sheet);
        Device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, (Xna.Vector4)background.ToVector(), depth: 1, stencil: 0);
        foreach (ref readonly var batch in list.Batches)
            scene.Draw(batch, list.View);
    }
}
