using System.Diagnostics;

namespace Tollbrink.Playtest.Saves;

/// <summary>What can stand in a file's place and is no file that the game could read.</summary>
public enum StandIn
{
    Pipe,
    Folder,
    LinkToADevice,

    /// <summary>A sparse file, larger than a save may be.</summary>
    HugeFile,
}

public static class StandIns
{
    /// <summary>Puts the stand-in where nothing is.</summary>
    /// <param name="hugeBytes">The size of a <see cref="StandIn.HugeFile"/>.</param>
    public static void Put(StandIn kind, string path, long hugeBytes = SaveFile.MostBytes + 1)
    {
        switch (kind)
        {
            case StandIn.Pipe:
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0)
                        throw new InvalidOperationException($"mkfifo {path} failed.");
                }
                break;
            case StandIn.Folder:
                Directory.CreateDirectory(path);
                break;
            case StandIn.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var huge = File.Create(path))
                    huge.SetLength(hugeBytes);
                break;
        }
    }
}
