using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A run of quads from one page, cut to a rectangle of the screen (origin bottom-left).</summary>
public readonly record struct UiBatch(AtlasPage Page, int FirstQuad, int QuadCount, PixelRect Clip);

/// <summary>What the host draws for the UI, back to front. Four vertices make a quad: triangles 0 1 2 and 2 3 0.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> _vertices = [];
    readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>When set, takes the visual that drew each quad, for an audit of what covers what; a frame leaves it unset.</summary>
    internal List<Visual>? Drawers { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Drawers?.Clear();
    }

    internal void Add(Visual drawer, AtlasPage page, PixelRect clip, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Page == page && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new(page, _vertices.Count / 4, 1, clip));

        _vertices.AddRange(a, b, c, d);
        Drawers?.Add(drawer);
    }
}
