using Tollbrink.Content.Map.Layout;

namespace Tollbrink.Content.Map.Props;

/// <summary>Fills a stretch with bays, which are squeezed or stretched a little to fit it.</summary>
static class Bays
{
    public static Shape Along(Stretch stretch, Func<int, Shape> bay)
    {
        var count = Math.Max(1, (int)MathF.Round(stretch.Length / Walls.Bay));
        var width = stretch.Length / count;
        return stretch.Middle.Place(Many(count, i => bay(i).Scale(width / Walls.Bay, 1, 1)
            .At((i + .5f) * width - stretch.Length / 2, 0, 0)));
    }
}
