using SkiaSharp;

namespace MarvoZindo.Engine;

/// <summary>The packs, atlases, pages and sprite measures that the content builder listed.</summary>
internal sealed class AtlasIndex
{
    public AtlasIndex(string folder)
    {
        using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(Path.Combine(folder, "sprites.index"))));
        for (int packs = reader.ReadInt32(); packs > 0; packs--)
        {
            string name = reader.ReadString();
            var pack = new AssetPack(name, Path.Combine(folder, name + ".pack"), fileLength: reader.ReadInt32());
            for (int atlases = reader.ReadInt32(); atlases > 0; atlases--)
                pack.Members.Add(ReadAtlas(reader, pack));
            Packs.Add(pack);
            Atlases.AddRange(pack.Members);
        }
    }

    public List<AssetPack> Packs { get; } = [];
    public List<Atlas> Atlases { get; } = [];
    public Dictionary<string, Sprite> Sprites { get; } = [];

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
                atlas.Members.Add(sprite);
                Sprites.Add(sprite.Id, sprite);
            }
        }
        return atlas;
    }

    private static Sprite ReadSprite(BinaryReader reader, AtlasPage page)
    {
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
