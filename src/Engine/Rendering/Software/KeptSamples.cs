using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>Every sample of the still scenery, colour and depth, as a band leaves them before anything that moves is drawn.</summary>
/// <remarks>
/// Held outside the managed heap and given back as soon as the picture's size changes. At 32 bytes a pixel, each maximising and
/// restoring of the window would otherwise leave up to 130 MB in the large object heap, which play never collects.
/// </remarks>
sealed unsafe class KeptSamples : IDisposable
{
    readonly int _length;
    Vector128<byte>* _colors;
    Vector4* _depths;

    public KeptSamples(int width, int height)
    {
        _length = width * Band.CountFor(height) * Band.Rows;
        _colors = (Vector128<byte>*)NativeMemory.Alloc((nuint)_length, (nuint)sizeof(Vector128<byte>));
        _depths = (Vector4*)NativeMemory.Alloc((nuint)_length, (nuint)sizeof(Vector4));
    }

    ~KeptSamples() => Free();

    /// <summary>Undefined until a band has kept its samples.</summary>
    public Span<Vector128<byte>> Colors
    {
        get
        {
            ObjectDisposedException.ThrowIf(_colors == null, this);
            return new(_colors, _length);
        }
    }

    public Span<Vector4> Depths
    {
        get
        {
            ObjectDisposedException.ThrowIf(_depths == null, this);
            return new(_depths, _length);
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(_colors);
        NativeMemory.Free(_depths);
        _colors = null;
        _depths = null;
    }
}
