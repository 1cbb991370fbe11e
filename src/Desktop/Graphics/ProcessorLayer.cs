using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using Tollbrink.Engine.Rendering.Software;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Has the engine's own rasteriser draw the scene, and hands the device the finished picture.</summary>
sealed class ProcessorLayer(GraphicsDevice device) : SceneLayer(device)
{
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software Renderer", "Basic Render"];

    readonly Rasteriser _rasteriser = new();

    /// <summary>True where the driver has no graphics card behind it, as in a virtual machine or a remote session.</summary>
    public static bool IsFasterOn(GraphicsDevice device) =>
        SoftwareDrivers.Any(name => device.Adapter.Description.Contains(name, StringComparison.OrdinalIgnoreCase));

    protected override Texture2D NewSheet(int width, int height) => new(Device, width, height);

    protected override void Paint(Texture2D sheet, SceneDrawList list, ShadowMap shadows, Color background) =>
        sheet.SetData(_rasteriser.Draw(list, shadows, background, sheet.Width, sheet.Height));
}
