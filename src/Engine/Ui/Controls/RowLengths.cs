namespace Tollbrink.Engine.Ui.Controls;

/// <summary>Where the rows of a virtual list lie. A row that has never been shown is taken to be of average length.</summary>
sealed class RowLengths
{
    const float FirstGuess = 200;

    float?[] _measured = [];
    float[] _starts = [0];
    float _gap;

    public int Count => _measured.Length;

    public float Total => Math.Max(0, _starts[^1] - _gap);

    public float Start(int row) => _starts[row];

    public float Length(int row) => _starts[row + 1] - _starts[row] - _gap;

    /// <summary>The row at a distance from the start, or the nearest one.</summary>
    public int At(float distance)
    {
        var found = Array.BinarySearch(_starts, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, Count - 1));
    }

    /// <summary>Returns whether anything changed.</summary>
    public bool Resize(int count, float gap)
    {
        if (count == Count && gap == _gap)
            return false;

        Array.Resize(ref _measured, count);
        _starts = new float[count + 1];
        _gap = gap;
        Accumulate();
        return true;
    }

    /// <summary>Returns whether anything changed.</summary>
    public bool Measure(int row, float length)
    {
        if (_measured[row] == length)
            return false;

        _measured[row] = length;
        Accumulate();
        return true;
    }

    void Accumulate()
    {
        var guess = _measured.Average() ?? FirstGuess;
        for (var row = 0; row < Count; row++)
            _starts[row + 1] = _starts[row] + (_measured[row] ?? guess) + _gap;
    }
}
