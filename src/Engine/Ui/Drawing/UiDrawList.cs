using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A run of quads from one page, cut to a rectangle of the screen (origin bottom-left).</summary>
public readonly record struct UiBatch(AtlasPage Page, int FirstQuad, int QuadCount, PixelRect Clip);

/// <summary>What the host draws for the UI, back to front. Four vertices make a quad: triangles 0 1 2 and 2 3 0.</summary>
/// <param name="namesDrawers">Whether it keeps the visual that drew each quad, for a check of what covers what; a frame's list does not.</param>
public sealed class UiDrawList(bool namesDrawers = false)
{
    readonly List<UiVertex> _vertices = [];
    readonly List<UiBatch> _batches = [];
    readonly List<Visual>? _drawers = namesDrawers ? [] : null;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The visual that drew each quad, by the quad's index; empty unless the list names its drawers.</summary>
    public IReadOnlyList<Visual> Drawers => _drawers ?? (IReadOnlyList<Visual>)[];

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _drawers?.Clear();
    }

    internal void Add(Visual drawer, AtlasPage page, PixelRect clip, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Page == page && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new(page, _vertices.Count / 4, 1, clip));

        _vertices.AddRange(a, b, c, d);
        _drawers?.Add(drawer);
    }
}
