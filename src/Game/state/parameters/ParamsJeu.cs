namespace MarvoZindo.Game.State;

/// <summary>Routes the service's eight parameter blocks to their holders and keeps their versions.</summary>
public static partial class ParamsJeu
{
    private const string ClientVersionKey = "version_client";

    private static readonly Block Zindo = new("zindo", ParamsZindo.FromDictionary, ParamsZindo.ToDictionary);
    private static readonly Block Boutique = new(
        "boutique",
        ParamsBoutique.FromDictionary,
        ParamsBoutique.ToDictionary
    );
    private static readonly Block Cave = new("cave", ParamsCave.FromDictionary, ParamsCave.ToDictionary);
    private static readonly Block Concours = new(
        "concours",
        ParamsConcours.FromDictionary,
        ParamsConcours.ToDictionary
    );
    private static readonly Block Spin = new("spin", ParamSpin.FromDictionary, ParamSpin.ToDictionary);
    private static readonly Block AvanceRetard = new(
        "ar",
        ParamsAvanceRetard.FromDictionary,
        ParamsAvanceRetard.ToDictionary
    );
    private static readonly Block Collections = new(
        "collec",
        ParamsCollections.FromDictionary,
        ParamsCollections.ToDictionary
    );
    private static readonly Block Roues = new("roue", ParamsRoues.FromDictionary, ParamsRoues.ToDictionary);
    private static readonly Block[] Blocks = [Zindo, Boutique, Cave, Concours, Spin, AvanceRetard, Collections, Roues];

    public static int version_boutique => Boutique.Version;
    public static int version_zindo => Zindo.Version;
    public static int version_cave => Cave.Version;
    public static int version_concours => Concours.Version;
    public static int version_spin => Spin.Version;
    public static int version_ar => AvanceRetard.Version;
    public static int version_collec => Collections.Version;
    public static int version_roues => Roues.Version;

    /// <summary>Applies the blocks present; those that come from the service are also written to the cache.</summary>
    public static void FromDictionary(Dictionary<string, object?>? datas, bool FromLocalDatas)
    {
        if (FromLocalDatas && datas.GetString(ClientVersionKey) != ParamClient.VERSION_CLIENT_COMPLETE)
        {
            ResetVersion();
            return;
        }

        var received = false;
        foreach (var block in Blocks)
        {
            if (datas.GetDictionary(block.Key) is not { } content)
                continue;
            block.Version = block.Read(content);
            received = true;
        }

        if (received && !FromLocalDatas)
            ToLocalFile();
    }

    public static Dictionary<string, object?> ToDictionary()
    {
        var datas = Blocks.ToDictionary(block => block.Key, object? (block) => block.Write());
        datas[ClientVersionKey] = ParamClient.VERSION_CLIENT_COMPLETE;
        return datas;
    }

    /// <summary>Makes the next log-in ask for every block again.</summary>
    public static void ResetVersion()
    {
        foreach (var block in Blocks)
            block.Version = 0;
    }

    private sealed record Block(
        string Key,
        Func<Dictionary<string, object?>, int> Read,
        Func<Dictionary<string, object?>> Write
    )
    {
        public int Version { get; set; }
    }
}
