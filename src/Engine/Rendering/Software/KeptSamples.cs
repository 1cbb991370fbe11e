using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>Every sample of the still scenery, colour and depth, as a band leaves them before anything that moves is drawn.</summary>
sealed class KeptSamples(int width, int height)
{
    public Vector128<byte>[] Colors { get; } = new Vector128<byte>[width * Band.CountFor(height) * Band.Rows];

    public Vector4[] Depths { get; } = new Vector4[width * Band.CountFor(height) * Band.Rows];
}
