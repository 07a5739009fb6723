/*
 * Takes the font file out of the resources embedded in a .NET assembly and offers it as raw bytes
 * and as a Skia typeface. ReadArchive copies the resource archive out of the assembly, and Extract
 * walks the archive's index to the one entry it wants. Both results are made once, when the class
 * is initialised, and then kept.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace MarvoZindo.ContentBuilder;

/// <summary>Inter Bold, taken out of the resource archive of the package that carries it.</summary>
internal static class GameFont
{
    public const string FileName = "Inter-Bold.ttf";

    public static byte[] Bytes { get; } = Extract();

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Bytes.
    /// </summary>
    public static SKTypeface Typeface { get; } = SKTypeface.FromData(SKData.CreateCopy(Bytes));

    private static byte[] Extract()
    {
        using var reader = new BinaryReader(new MemoryStream(ReadArchive()));
        // Offsets in the index count from its end: with an index length of 100 the data starts at
        // 104, and an entry at offset 20 is read from 124.
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith("/" + FileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }
        throw new InvalidDataException($"The font package holds no {FileName}.");
    }

    private static byte[] ReadArchive()
    {
        using var package = new PEReader(
            File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Fonts", "inter.package"))
        );
        var metadata = package.GetMetadataReader();
        var resource = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == "!AvaloniaResources");
        int resources = package.PEHeaders.CorHeader?.ResourcesDirectory.RelativeVirtualAddress ?? 0;
        var blob = package.GetSectionData(resources + (int)resource.Offset).GetReader();
        // The resource opens with its own length, which the inner call reads first.
        return blob.ReadBytes(blob.ReadInt32());
    }
}
