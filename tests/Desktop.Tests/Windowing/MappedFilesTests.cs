/*
 * Checks which memory mappings are picked out to be let go, and that native code still works after
 * its pages were. The first test feeds a made-up listing to the parser and touches no real memory;
 * the second acts on the running process, using Skia as the library whose pages go and come back.
 */
using SkiaSharp;
using Tollbrink.Desktop.Windowing;

namespace Tollbrink.Desktop.Tests.Windowing;

public class MappedFilesTests
{
    /// <summary>
    /// Each mapping is a header line with range, rights and path, followed by its figures. Most
    /// entries differ from an accepted one in a single respect, such as anonymous pages, write
    /// access, nothing resident or a deleted file.
    /// </summary>
    const string Smaps = """
        7f0000000000-7f0000100000 r--p 00000000 08:01 11 /usr/lib/libdraw.so.1
        Rss:                 512 kB
        Anonymous:           512 kB
        VmFlags: rd mr mw me
        7f0000100000-7f0000300000 r-xp 00100000 08:01 11 /usr/lib/libdraw.so.1
        Rss:                1024 kB
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me
        7f0000300000-7f0000400000 rw-p 00300000 08:01 11 /usr/lib/libdraw.so.1
        Rss:                  64 kB
        Anonymous:             0 kB
        7f0000400000-7f0000500000 r-xp 00000000 08:01 12 /usr/lib/libidle.so
        Rss:                   0 kB
        Anonymous:             0 kB
        7f0000500000-7f0000600000 r-xp 00000000 08:01 13 /opt/game/Game.dll
        Rss:                 256 kB
        Anonymous:             0 kB
        7f0000600000-7f0000700000 r--s 00000000 08:01 13 /opt/game/Game.dll
        Rss:                 128 kB
        Anonymous:             0 kB
        7f0000700000-7f0000800000 r-xs 00000000 00:01 14 /memfd:doublemapper (deleted)
        Rss:                 256 kB
        Anonymous:             0 kB
        7f0000800000-7f0000900000 rw-p 00000000 00:00 0
        Rss:                1024 kB
        Anonymous:          1024 kB
        7f0000900000-7f0000a00000 r--p 00000000 08:01 15 /opt/game/Content/Fonts/Face Bold.ttf
        Rss:                  16 kB
        Anonymous:             0 kB
        7f0000a00000-7f0000b00000 r--p 00000000 08:01 16 /opt/game/old.so (deleted)
        Rss:                  16 kB
        Anonymous:             0 kB
        """;

    [Fact]
    public void Only_pages_that_are_copies_of_their_file_are_let_go()
    {
        var found = MappedFiles.Unwritten(Smaps.Split('\n'));

        // Sizes turn from kB into bytes, so 1024 kB is expected as 1024 * 1024. Of the two
        // Game.dll mappings only the shared, read-only one is expected, and the font shows that a
        // path with a space in it is accepted.
        Assert.Equal(
            [(0x7f0000100000, 0x7f0000300000, 1024L * 1024), (0x7f0000600000, 0x7f0000700000, 128L * 1024),
                (0x7f0000900000, 0x7f0000a00000, 16L * 1024)],
            found.Select(mapping => ((long)mapping.Start, (long)mapping.End, mapping.Resident)));
    }

    [Fact]
    public void Code_that_was_let_go_still_runs()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Drawing once brings Skia's code into memory, so that there is something to let go.
        using (var warm = new SKBitmap(8, 8))
        using (var canvas = new SKCanvas(warm))
            canvas.Clear(SKColors.Red);

        Assert.True(MappedFiles.LetGo() > 0);

        // The same kind of drawing again has to run code whose pages may have to be read back from
        // the file.
        using var bitmap = new SKBitmap(8, 8);
        using (var canvas = new SKCanvas(bitmap))
            canvas.Clear(SKColors.Blue);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(3, 3));
    }
}
