using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Desktop.Hosting;
using Tollbrink.Desktop.Windowing;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Ui.Drawing;
using Xna = Microsoft.Xna.Framework;

namespace Tollbrink.Desktop.Graphics;

/// <summary>Draws the running game: each camera's scene and canvases in turn, then the canvases that have no camera.</summary>
public sealed class FrameRenderer : IDisposable
{
    static readonly Color Blank = Color.Rgb(0x1B8FC4);

    /// <summary>A window that opens for the first time fills in over a few frames of its entrance, instead of holding one up.</summary>
    static readonly TimeSpan TimeForNewSprites = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// New sprites wait while a frame has taken this long so far. The one in which a window is made has spent its time already,
    /// and leaves them to the frames after, but for the least that each frame takes on so that the window still fills in.
    /// </summary>
    static readonly TimeSpan FrameForNewSprites = TimeSpan.FromMilliseconds(8), LeastTimeForNewSprites = TimeSpan.FromMilliseconds(0.5);

    readonly GraphicsDevice _device;
    readonly SceneRenderer _scene;
    readonly List<SceneLayer> _layers = [];
    readonly UiRenderer _ui;
    readonly List<UiDrawList> _uiLists = [];
    readonly bool _onProcessor;

    /// <param name="device">What the frames are drawn with.</param>
    /// <param name="path">Who draws the 3-D views.</param>
    public FrameRenderer(GraphicsDevice device, ScenePath path = ScenePath.Faster)
    {
        _device = device;
        _scene = new(device);
        _ui = new(device);
        _onProcessor = path == ScenePath.Processor || (path == ScenePath.Faster && ProcessorLayer.IsFasterOn(device));
        if (!_onProcessor)
            _layers.Add(new GraphicsCardLayer(device, _scene));
    }

    public ScenePainter Painter { get; } = new();

    /// <summary>
    /// Has the rasteriser draw the first camera's scene whole again beside the picture that it puts together from what it kept,
    /// and hand both to this in every frame, for a check that they are equal. Drawing twice, it is for checks only.
    /// </summary>
    public KeptPictureCheck? CheckKept
    {
        get;
        set
        {
            field = value;
            if (_layers.FirstOrDefault() is ProcessorLayer first)
                first.Check = value;
        }
    }

    /// <summary>The 3-D triangles and draws of the last frame.</summary>
    public (int Triangles, int Draws) Load { get; private set; }

    /// <param name="target">Null for the window. A target must preserve its contents.</param>
    /// <param name="complete">Shows every sprite, however long the new ones take.</param>
    public void Draw(RenderTarget2D? target = null, bool complete = false)
    {
        Load = default;
        _device.SetRenderTarget(target);
        var cameras = Painter.BeginFrame();
        UiPainter.BeginFrame(complete ? null : SpriteAllowance());
        PaintUi(cameras);
        if (cameras.IsEmpty)
            Clear(Blank);
        for (var i = 0; i < cameras.Length; i++)
        {
            var camera = cameras[i];
            var list = Painter.Paint(camera);
            DrawScene(LayerFor(i), list, camera.IsOverlay ? null : camera.Background with { A = byte.MaxValue }, target);
            _ui.Draw(_uiLists[i]);
            _scene.Draw(list.OnTop, list.View);
        }

        _ui.Draw(_uiLists[cameras.Length]);
        ScenePainter.EndFrame();
        NativeHeap.TrimAfterBursts();
    }

    public void Dispose()
    {
        _scene.Dispose();
        foreach (var layer in _layers)
            layer.Dispose();
        _ui.Dispose();
    }

    /// <summary>
    /// The graphics card draws every camera on one sheet. The rasteriser gives each its own, and keeps the first one's scenery:
    /// the others show models in windows, which are seldom still for long.
    /// </summary>
    SceneLayer LayerFor(int camera)
    {
        if (!_onProcessor)
            return _layers[0];

        while (_layers.Count <= camera)
            _layers.Add(new ProcessorLayer(_device, keepsScenery: _layers.Count == 0) { Check = _layers.Count == 0 ? CheckKept : null });
        return _layers[camera];
    }

    static TimeSpan SpriteAllowance()
    {
        var left = FrameForNewSprites - Time.FrameSoFar;
        return left > TimeForNewSprites ? TimeForNewSprites : left < LeastTimeForNewSprites ? LeastTimeForNewSprites : left;
    }

    /// <summary>
    /// Paints the UI of every camera, and of none, before anything is drawn. New pictures then reach their pages while no draw
    /// of this frame reads them yet: software OpenGL would otherwise have to finish the frame so far first.
    /// </summary>
    void PaintUi(ReadOnlySpan<Camera> cameras)
    {
        while (_uiLists.Count <= cameras.Length)
            _uiLists.Add(new());
        for (var i = 0; i <= cameras.Length; i++)
            _ui.TakePatches(UiPainter.Paint(i < cameras.Length ? cameras[i] : null, _uiLists[i]));
    }

    void DrawScene(SceneLayer layer, SceneDrawList list, Color? background, RenderTarget2D? target)
    {
        if (!list.Batches.IsEmpty)
            layer.Draw(list, Painter.Shadows, background, target);
        else if (background is { } color)
            Clear(color);

        foreach (ref readonly var batch in list.Batches)
            Load = (Load.Triangles + batch.IndexCount / 3, Load.Draws + 1);
    }

    void Clear(Color color) => _device.Clear(ClearOptions.Target, (Xna.Vector4)color.ToVector(), depth: 1, stencil: 0);
}
