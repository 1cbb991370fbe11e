using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>The bands that a frame draws, from the top, and the runs of the picture's rows that they change.</summary>
sealed class ChangedBands
{
    readonly List<int> _bands = [];
    readonly List<(int Top, int Rows)> _runs = [];

    public int Count => _bands.Count;

    public ReadOnlySpan<(int Top, int Rows)> Runs => CollectionsMarshal.AsSpan(_runs);

    public int this[int job] => _bands[job];

    public void Clear()
    {
        _bands.Clear();
        _runs.Clear();
    }

    /// <summary>Takes a band lower than any before it.</summary>
    public void Add(int band, int height)
    {
        var top = band * Band.Rows;
        var rows = Math.Min(Band.Rows, height - top);
        if (_bands.Count > 0 && _bands[^1] == band - 1)
            _runs[^1] = (_runs[^1].Top, _runs[^1].Rows + rows);
        else
            _runs.Add((top, rows));
        _bands.Add(band);
    }
}
