using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>A file of atlas pages. It is opened only for the moment a page is read.</summary>
public sealed class AssetPack
{
    private readonly string path;
    private readonly int fileLength;

    internal AssetPack(string name, string path, int fileLength)
    {
        Name = name;
        this.path = path;
        this.fileLength = fileLength;
    }

    public string Name { get; }

    internal List<Atlas> Members { get; } = [];

    private static ReadOnlySpan<byte> Signature => "MZPACK01"u8;

    /// <exception cref="FileNotFoundException">There is no such pack.</exception>
    /// <exception cref="InvalidDataException">Its file is damaged.</exception>
    public static AssetPack Open(string name) => Atlases.Index.OpenPack(name);

    /// <summary>Makes an atlas of this pack ready to draw; null when the pack holds none of that name.</summary>
    public Atlas? LoadAtlas(string name)
    {
        var atlas = Members.Find(candidate => candidate.Name == name);
        atlas?.Bind();
        return atlas;
    }

    /// <summary>Makes a sprite ready to draw, by its name inside whichever atlas of this pack holds it; null when none does.</summary>
    public Sprite? LoadSprite(string name)
    {
        var atlas = Members.Find(candidate => candidate.GetSprite(name) != null);
        atlas?.Bind();
        return atlas?.GetSprite(name);
    }

    internal void Verify()
    {
        if (!Signature.SequenceEqual(Read(0, Signature.Length)))
            throw Damaged();
    }

    /// <summary>
    /// Decodes a page. Its bytes, megabytes of them, are read straight into the decoder's own memory: in the managed
    /// heap they would stay among its large objects until a full collection, or be kept by a pool of arrays.
    /// </summary>
    internal Picture ReadPage(int offset, int length)
    {
        if (length <= 0)
            throw Damaged();
        using FileStream file = OpenAt(offset);
        using SKData bytes = SKData.Create(length) ?? throw new OutOfMemoryException();
        try
        {
            file.ReadExactly(bytes.Span);
        }
        catch (EndOfStreamException)
        {
            throw Damaged();
        }
        return Picture.Decode(bytes) ?? throw Damaged();
    }

    private byte[] Read(int offset, int length)
    {
        using FileStream file = OpenAt(offset);
        var bytes = new byte[length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private FileStream OpenAt(int offset)
    {
        var file = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.Read | FileShare.Delete,
            bufferSize: 0
        );
        if (file.Length != fileLength)
        {
            file.Dispose();
            throw Damaged();
        }
        file.Position = offset;
        return file;
    }

    private InvalidDataException Damaged() => new($"The asset pack {path} is damaged: build the project again.");
}
