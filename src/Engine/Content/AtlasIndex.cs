/*
 * Parses sprites.index once, in the constructor, into packs, atlases, pages and sprites, and
 * answers lookups from memory afterwards. The file is a nested run of counted lists without tags,
 * so ReadAtlas and ReadSprite must consume it in exactly the order it was written. Pixels stay in
 * the .pack files; a page gets only its offset and length there.
 */
using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>The packs, atlases, pages and sprite measures that the content builder listed.</summary>
public sealed class AtlasIndex
{
    private readonly Dictionary<string, AssetPack> packsByName = [];
    private readonly List<Atlas> allAtlases = [];
    private readonly Dictionary<string, Sprite> spritesById = [];

    public AtlasIndex(string folder)
    {
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(Path.Combine(folder, "sprites.index"))));
        for (int packs = reader.ReadInt32(); packs > 0; packs--)
        {
            string name = reader.ReadString();
            // The recorded length is compared with the real file at each opening, so a pack that
            // no longer matches this index is reported as damaged.
            var pack = new AssetPack(name, Path.Combine(folder, name + ".pack"), fileLength: reader.ReadInt32());
            for (int atlases = reader.ReadInt32(); atlases > 0; atlases--)
                pack.Members.Add(ReadAtlas(reader, pack));
            packsByName.Add(name, pack);
            allAtlases.AddRange(pack.Members);
        }
    }

    public IReadOnlyList<Atlas> Atlases => allAtlases;
    public IReadOnlyDictionary<string, Sprite> Sprites => spritesById;

    /// <inheritdoc cref="AssetPack.Open"/>
    public AssetPack OpenPack(string name)
    {
        var pack =
            packsByName.GetValueOrDefault(name)
            ?? throw new FileNotFoundException($"There is no asset pack \"{name}\".");
        // Building the index never touches the pack files, so a missing or mismatched one first
        // shows here.
        pack.Verify();
        return pack;
    }

    /// <inheritdoc cref="Engine.Atlases.ReleaseUnused"/>
    public void ReleaseUnused()
    {
        foreach (var atlas in allAtlases)
            atlas.ReleaseUnused();
    }

    /// <inheritdoc cref="Engine.Atlases.ReleaseTextures"/>
    public void ReleaseTextures()
    {
        foreach (var atlas in allAtlases)
        foreach (var page in atlas.Pages)
            page.ReleaseTexture();
    }

    private Atlas ReadAtlas(BinaryReader reader, AssetPack pack)
    {
        var atlas = new Atlas(reader.ReadString(), pack, isBuiltIn: reader.ReadBoolean());
        for (int pages = reader.ReadInt32(); pages > 0; pages--)
        {
            var page = new AtlasPage(atlas, offset: reader.ReadInt32(), length: reader.ReadInt32());
            atlas.Pages.Add(page);
            for (int sprites = reader.ReadInt32(); sprites > 0; sprites--)
            {
                var sprite = ReadSprite(reader, page);
                // Ends as the highest density among the page's sprites: 50, 100 and 80 give 100.
                page.Density = Math.Max(page.Density, sprite.PixelsPerUnit);
                atlas.Members.Add(sprite);
                // Ids must be unique across all packs, since Add throws on a repeat.
                spritesById.Add(sprite.Id, sprite);
            }
        }
        return atlas;
    }

    private static Sprite ReadSprite(BinaryReader reader, AtlasPage page)
    {
        // Arguments, then initializers, are evaluated in written order, so reordering them would
        // misread the file: the string is followed by 12 floats here and 6 below, 72 bytes.
        return new Sprite(
            reader.ReadString(),
            page,
            bounds: new Rect(Next(), Next(), Next(), Next()),
            quad: new Rect(Next(), Next(), Next(), Next()),
            source: new SKRect(Next(), Next(), Next(), Next())
        )
        {
            Borders = new Borders(Next(), Next(), Next(), Next()),
            Joint = new Vector2(Next(), Next()),
        };

        float Next() => reader.ReadSingle();
    }
}
