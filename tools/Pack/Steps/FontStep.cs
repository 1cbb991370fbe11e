/*
 * Finds two font files inside an assembly's single embedded resource and writes them to the
 * content folder. The resource starts with an index of names, offsets and sizes, which is read
 * first and then used to slice out each face.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tollbrink.Pack.Steps;

/// <summary>Lifts the Inter faces out of the one resource of the package assembly that carries them, without loading it.</summary>
static class FontStep
{
    static readonly string[] Faces = ["Inter-SemiBold.ttf", "Inter-Bold.ttf"];

    public static void Run(string fontAssembly, ContentFolder folder)
    {
        var resource = ReadResource(fontAssembly);
        using var index = new BinaryReader(new MemoryStream(resource));
        // The first number is the length of the index after it, and offsets count from the index's
        // end: a length of 100 puts the data at 104.
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // the index's version
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (var remaining = index.ReadInt32(); remaining > 0; remaining--)
            files[Path.GetFileName(index.ReadString())] = (index.ReadInt32(), index.ReadInt32());

        foreach (var face in Faces)
        {
            if (!files.TryGetValue(face, out var file))
                throw new SourceException(fontAssembly, 1, $"{face} is not in the font package");
            folder.Write($"Assets/Fonts/{face}", resource.AsSpan(dataStart + file.Offset, file.Size));
        }
    }

    static byte[] ReadResource(string assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly));
        var metadata = image.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var section = image.GetSectionData(image.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0).GetReader();
        // The resource's offset counts from the start of the resources directory, where a
        // four-byte length precedes the bytes.
        section.Offset = (int)resource.Offset;
        return section.ReadBytes(section.ReadInt32());
    }
}
