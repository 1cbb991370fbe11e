/*
 * Renders one SVG at several sizes and writes it as a PNG, an ICO and an ICNS file. Png does the
 * drawing for all three, and the container code only puts headers before its results.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Tollbrink.Pack.Steps;

/// <summary>Draws the game's icon in the forms that its window, Windows and macOS take. Both containers just wrap PNG files.</summary>
static class IconStep
{
    static readonly int[] WindowsSizes = [16, 32, 48, 256];

    public static void Run(string sources, ContentFolder folder)
    {
        using var svg = SKSvg.CreateFromFile(Path.Combine(sources, "icon.svg"));
        var picture = svg.Picture ?? throw new InvalidDataException("icon.svg holds no picture.");
        folder.Write("icon.png", Png(picture, 128));
        folder.Write("icon.ico", WindowsIcon(picture));
        folder.Write("icon.icns", MacChunk("icns"u8, MacChunk("ic09"u8, Png(picture, 512))));
    }

    static byte[] Png(SKPicture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        // One factor, taken from the width, scales both directions, so the drawing should be
        // square: a width of 64 drawn at 128 is doubled.
        surface.Canvas.Scale(size / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return file.ToArray();
    }

    static byte[] WindowsIcon(SKPicture picture)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        var images = Array.ConvertAll(WindowsSizes, size => Png(picture, size));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write([0, 0, 1, 0, (byte)images.Length, 0]);

        // The first image follows the header and all entries, at 6 + 16 * 4 = 70 for four sizes.
        // Each later offset adds the length of the image before, so the images must be written in
        // the order of their entries.
        var offset = HeaderBytes + EntryBytes * images.Length;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // Width and height (256 is written as 0), no palette, one plane, 32 bits a pixel.
            writer.Write([(byte)size, (byte)size, 0, 0, 1, 0, 32, 0]);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        Array.ForEach(images, writer.Write);
        return file.ToArray();
    }

    static byte[] MacChunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> content)
    {
        byte[] chunk = [.. type, 0, 0, 0, 0, .. content];
        // The length covers the whole chunk with its eight bytes of header, so 100 bytes of
        // content give 108. It is written big-endian over the four zeros.
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(type.Length), chunk.Length);
        return chunk;
    }
}
