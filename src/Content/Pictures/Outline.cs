namespace Tollbrink.Content.Pictures;

/// <summary>The line round a picture that lifts it off a card of any colour.</summary>
static class Outline
{
    /// <summary>Lays the line under premultiplied RGBA pixels.</summary>
    public static void Add(byte[] pixels, int width, int height, float thickness, Color color)
    {
        var distances = Distances(pixels, width, height);
        for (var i = 0; i < distances.Length; i++)
        {
            var showing = Math.Clamp(thickness + 1 - distances[i], 0, 1) * (255 - pixels[4 * i + 3]);
            if (showing <= 0)
                continue;
            pixels[4 * i] += (byte)(color.R * showing / 255);
            pixels[4 * i + 1] += (byte)(color.G * showing / 255);
            pixels[4 * i + 2] += (byte)(color.B * showing / 255);
            pixels[4 * i + 3] += (byte)showing;
        }
    }

    /// <summary>Each pixel's distance from the picture, spread in one sweep down and one back up.</summary>
    static float[] Distances(byte[] pixels, int width, int height)
    {
        var distances = new float[width * height];
        for (var i = 0; i < distances.Length; i++)
            distances[i] = pixels[4 * i + 3] == 0 ? width + height : 1 - pixels[4 * i + 3] / 255f;

        for (var y = 1; y < height; y++)
        {
            for (var x = 1; x < width - 1; x++)
                Spread(y * width + x, -1);
        }
        for (var y = height - 2; y >= 0; y--)
        {
            for (var x = width - 2; x > 0; x--)
                Spread(y * width + x, 1);
        }
        return distances;

        void Spread(int i, int behind)
        {
            if (distances[i] == 0)
                return;
            var row = i + behind * width;
            var straight = MathF.Min(distances[i + behind], distances[row]) + 1;
            var slanted = MathF.Min(distances[row - 1], distances[row + 1]) + 1.4f;
            distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
        }
    }
}
