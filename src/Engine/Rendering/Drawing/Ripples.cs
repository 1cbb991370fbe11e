namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>The moving light on water: a repeating tile of colours, made anew for each frame from trains of crossing waves.</summary>
public sealed class Ripples
{
    public const int Size = 256;

    const float TileUnits = 56;
    const int WavesInTrain = 9, Shades = 256;

    /// <summary>The wave height at either end of the table of shades. Heights have a spread of 1.</summary>
    const float Tallest = 3.2f;

    /// <summary>The tile's colour over still water. It is short of white, to leave room for the crests.</summary>
    static readonly Vector4 Still = new(0.76f, 0.87f, 0.9f, 1);

    /// <summary>Each train's shortest and longest wave, in waves to a tile, and its period in seconds.</summary>
    static readonly (float Fewest, float Most, float Period)[] Trains = [(3, 8, 11), (8, 15, 6.7f), (13, 22, 4.3f)];

    // A train at any moment is a mix of itself at the start and a quarter period later, so a frame needs no trigonometry.
    readonly float[][] _heights = new float[2 * Trains.Length][];
    readonly Color[] _shades = new Color[Shades];
    readonly Color[] _tile = new Color[Size * Size];

    public Ripples()
    {
        for (var i = 0; i < Trains.Length; i++)
            (_heights[2 * i], _heights[2 * i + 1]) = Train(i);
        for (var i = 0; i < Shades; i++)
        {
            var height = Tallest * (2f * i / Shades - 1);
            var rolling = Still + new Vector4(0.014f, 0.014f, 0.009f, 0) * height;
            _shades[i] = Color.FromVector(Vector4.Lerp(rolling, Vector4.One, Math.Clamp((height - 1.45f) * 3, 0, 1)));
        }
    }

    /// <summary>The level of the sea, from -1 to 1.</summary>
    internal static float Tide => (float)Math.Sin(Time.UnscaledNow * 1.2);

    /// <summary>What water's colours are multiplied by, so that still water shows them true.</summary>
    internal static Vector4 Brightening => Vector4.One / Still;

    /// <summary>The tile of this frame, in rows.</summary>
    public Color[] Paint()
    {
        Span<float> weights = stackalloc float[_heights.Length];
        for (var i = 0; i < Trains.Length; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * Time.UnscaledNow / Trains[i].Period);
            weights[2 * i] = (float)cos;
            weights[2 * i + 1] = (float)sin;
        }

        Span<int> shades = stackalloc int[Vector<int>.Count];
        for (var at = 0; at < _tile.Length; at += shades.Length)
        {
            var height = Vector<float>.Zero;
            for (var i = 0; i < weights.Length; i++)
                height += new Vector<float>(_heights[i], at) * weights[i];
            Vector.ConvertToInt32((height / Tallest + Vector<float>.One) * (Shades / 2f)).CopyTo(shades);
            for (var i = 0; i < shades.Length; i++)
                _tile[at + i] = _shades[Math.Clamp(shades[i], 0, Shades - 1)];
        }

        return _tile;
    }

    internal static Vector2 PlaceOf(Vector3 point) => new Vector2(point.X, point.Z) / TileUnits;

    static (float[] Start, float[] Later) Train(int train)
    {
        var (fewest, most, _) = Trains[train];
        var amplitude = MathF.Sqrt(2f / (WavesInTrain * Trains.Length));
        var turn = Enumerable.Range(0, Size).Select(step => MathF.SinCos(MathF.Tau * step / Size)).ToArray();
        float[] start = new float[Size * Size], later = new float[Size * Size];
        for (var wave = 0; wave < WavesInTrain; wave++)
        {
            // Whole numbers of waves to a side make the tile repeat. They run along the diagonal, so crests lie across the screen.
            var seed = train * WavesInTrain + wave;
            var count = float.Lerp(fewest, most, Scatter.Share(seed, 0));
            var (sin, cos) = MathF.SinCos(MathF.PI / 4 + 1.3f * ((wave + Scatter.Share(seed, 1)) / WavesInTrain - 0.5f));
            var alongX = (int)MathF.Round(count * cos);
            var alongZ = (int)MathF.Round(count * sin);
            var phase = (int)(Size * Scatter.Share(seed, 2));
            for (var i = 0; i < start.Length; i++)
            {
                var (now, next) = turn[(alongX * (i % Size) + alongZ * (i / Size) + phase) & (Size - 1)];
                start[i] += amplitude * now;
                later[i] += amplitude * next;
            }
        }

        return (start, later);
    }
}
