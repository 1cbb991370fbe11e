using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Audio;

/// <summary>Reads and writes clips as WAV files of 16-bit PCM.</summary>
public static class WavFile
{
    const int Riff = 0x46464952, Wave = 0x45564157, Format = 0x20746D66, Data = 0x61746164;
    const int FormatSize = 16;
    const short Pcm = 1, Bits = 16;

    public static SoundClip Read(string path)
    {
        var file = new BinaryReader(File.OpenRead(path));
        try
        {
            return ReadHeader(file, path);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public static byte[] Encode(SoundClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.ReadSamples().AsSpan());
        var frameSize = clip.Channels * sizeof(short);
        using var file = new MemoryStream();
        file.Write(MemoryMarshal.AsBytes([Riff, 20 + FormatSize + bytes.Length, Wave, Format, FormatSize]));
        file.Write(MemoryMarshal.AsBytes([Pcm, (short)clip.Channels]));
        file.Write(MemoryMarshal.AsBytes([clip.SampleRate, clip.SampleRate * frameSize]));
        file.Write(MemoryMarshal.AsBytes([(short)frameSize, Bits]));
        file.Write(MemoryMarshal.AsBytes([Data, bytes.Length]));
        file.Write(bytes);
        return file.ToArray();
    }

    static SoundClip ReadHeader(BinaryReader file, string path)
    {
        var container = file.ReadInt32();
        _ = file.ReadInt32();
        var kind = file.ReadInt32();
        if (container != Riff || kind != Wave)
            throw new InvalidDataException($"{path} is not a WAV file.");

        var formatSize = SeekChunk(file, Format);
        var encoding = file.ReadInt16();
        var channels = file.ReadInt16();
        var rate = file.ReadInt32();
        _ = file.ReadInt32();
        _ = file.ReadInt16();
        var bits = file.ReadInt16();
        if (encoding != Pcm || bits != Bits || channels is not (1 or 2))
            throw new InvalidDataException($"{path} is not 16-bit mono or stereo PCM.");

        file.BaseStream.Position += formatSize - FormatSize;
        var length = SeekChunk(file, Data);
        return length <= file.BaseStream.Length - file.BaseStream.Position
            ? new SoundClip(file.BaseStream, (int)length, rate, channels)
            : throw new InvalidDataException($"{path} is cut short.");
    }

    /// <summary>Moves to the content of the next chunk with that tag, and gives its size.</summary>
    static uint SeekChunk(BinaryReader file, int tag)
    {
        while (file.ReadInt32() != tag)
        {
            var skipped = file.ReadUInt32();
            file.BaseStream.Position += skipped + skipped % 2;
        }

        return file.ReadUInt32();
    }
}
