using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Software;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Likeness;

/// <summary>
/// Holds every picture that the rasteriser put together from what it kept to the same drawn whole, and names where the first
/// that differs does so. A correct build is equal to the bit, however long the picture has been kept.
/// </summary>
sealed class KeptComparison(Report report)
{
    readonly HashSet<string> _faulted = [];
    long _channels, _unlike, _difference;
    int _pictures;

    /// <summary>What the game is doing, for the faults.</summary>
    public string Moment { get; set; } = "at the start";

    public void Compare(ReadOnlySpan<Color> shown, ReadOnlySpan<Color> whole, int width)
    {
        var one = MemoryMarshal.AsBytes(shown);
        var other = MemoryMarshal.AsBytes(whole);
        var first = one.CommonPrefixLength(other);
        (_pictures, _channels) = (_pictures + 1, _channels + one.Length);
        if (first == one.Length)
            return;

        var (unlike, most) = (0, 0);
        for (var i = first; i < one.Length; i++)
        {
            var difference = Math.Abs(one[i] - other[i]);
            (_difference, unlike, most) = (_difference + difference, unlike + (difference > 0 ? 1 : 0), Math.Max(most, difference));
        }

        _unlike += unlike;
        if (!_faulted.Add(Moment))
            return;

        var (y, x) = Math.DivRem(first / 4, width);
        report.Fault($"The kept picture differs from one drawn whole {Moment}: first in the square of column " +
            $"{x / Rasteriser.SquareWidth} and row {y / Rasteriser.SquareHeight} from the top left (pixel {x}, {y}), " +
            $"in {unlike} of {one.Length} channels, by up to {most} of 255.");
    }

    public void Sum()
    {
        report.Figure("pictures", _pictures);
        report.Figure("mean_difference", _channels == 0 ? 0 : (double)_difference / _channels);
        report.Figure("unlike_percent", _channels == 0 ? 0 : 100.0 * _unlike / _channels);

        // The two above are rounded, and one wrong square in a minute would not show in them.
        report.Figure("unlike_channels", _unlike);
        if (_pictures == 0)
            report.Fault("No picture was compared with one drawn whole.");
    }
}
