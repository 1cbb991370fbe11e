using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Scenery;
using Tollbrink.Engine.Rendering.Software;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Has the engine's own rasteriser draw the scene, and hands the device the finished picture.</summary>
/// <remarks>Only the rows that changed are handed over again.</remarks>
sealed class ProcessorLayer(GraphicsDevice device, bool keepsScenery) : SceneLayer(device)
{
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software Renderer", "Basic Render"];

    readonly Rasteriser _rasteriser = new() { KeepsScenery = keepsScenery };
    Rasteriser? _whole;
    Color[] _shown = [];

    /// <summary>Is given, after each frame, what the sheet shows and the same scene drawn whole.</summary>
    public KeptPictureCheck? Check { get; set; }

    /// <summary>True where the driver has no graphics card behind it, as in a virtual machine or a remote session.</summary>
    public static bool IsFasterOn(GraphicsDevice device) =>
        SoftwareDrivers.Any(name => device.Adapter.Description.Contains(name, StringComparison.OrdinalIgnoreCase));

    public override void Dispose()
    {
        base.Dispose();
        _rasteriser.Dispose();
        _whole?.Dispose();
    }

    protected override Texture2D NewSheet(int width, int height)
    {
        _rasteriser.Forget();
        return new(Device, width, height);
    }

    protected override void Paint(Texture2D sheet, SceneDrawList list, ShadowMap shadows, Color background)
    {
        var pixels = _rasteriser.Draw(list, shadows, background, sheet.Width, sheet.Height).Array!;
        foreach (var (top, rows) in _rasteriser.Changes)
            sheet.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, top, sheet.Width, rows), pixels, top * sheet.Width, rows * sheet.Width);
        if (Check is null)
            return;

        // What OpenGL was given is read back, so that a row left out of the changes shows as well as a wrong sample.
        _whole ??= new() { KeepsScenery = false };
        var whole = _whole.Draw(list, shadows, background, sheet.Width, sheet.Height);
        if (_shown.Length != whole.Count)
            _shown = new Color[whole.Count];
        sheet.GetData(_shown);
        Check(_shown, whole, sheet.Width);
    }
}
