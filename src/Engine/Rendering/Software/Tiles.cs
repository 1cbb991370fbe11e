namespace Tollbrink.Engine.Rendering.Software;

/// <summary>
/// The screen in squares of a band's height, each marked when something that moves may cover it. A square that was marked in
/// neither this frame nor the last shows only what stands still, and keeps its pixels.
/// </summary>
sealed class Tiles
{
    public const int Columns = Band.Rows * 2;

    int _across, _width;
    bool[] _now = [], _before = [];

    /// <summary>Starts afresh on a screen of another size, with nothing marked.</summary>
    public void Resize(int width, int height)
    {
        (_across, _width) = ((width + Columns - 1) / Columns, width);
        var count = _across * Band.CountFor(height);
        if (count > _now.Length)
            (_now, _before) = (new bool[count], new bool[count]);
        Array.Clear(_now);
        Array.Clear(_before);
    }

    /// <summary>Marks the squares of a band from one column up to and including another. Threads may mark at once.</summary>
    public void Mark(int band, int firstColumn, int lastColumn) =>
        _now.AsSpan(band * _across + firstColumn / Columns, Math.Min(lastColumn / Columns, _across - 1) - firstColumn / Columns + 1)
            .Fill(true);

    /// <summary>Finds the next run of squares of a band, at or after <paramref name="square"/>, that changed since the last frame.</summary>
    /// <param name="square">Moves on to the end of the run.</param>
    /// <param name="from">The run's first column.</param>
    /// <param name="to">The column after the run, at most the width.</param>
    public bool TryFindChange(int band, ref int square, out int from, out int to)
    {
        var first = band * _across;
        while (square < _across && !IsChanged(first + square))
            square++;
        from = square * Columns;
        while (square < _across && IsChanged(first + square))
            square++;
        to = Math.Min(_width, square * Columns);
        return from < to;
    }

    /// <summary>Makes this frame's marks the last frame's, and starts afresh.</summary>
    public void Turn()
    {
        (_now, _before) = (_before, _now);
        Array.Clear(_now);
    }

    bool IsChanged(int square) => _now[square] || _before[square];
}
