namespace MarvoZindo.Game.Social;

// TODO
public static partial class ModelInfosMultibonus
{
    public static List<string?>? ATTRIBUTION_LINKS { get; set; }

    public static bool AfficheTuto { get; set; }

    public static bool BonusActif { get; set; }

    public static void FromRecolte(Dictionary<string, object?>? reply) { }

    public static void FromServerDatas(List<object?>? list) { }

    public static int NB_ITEM_MULTIBONUS_PAR_JEU { get; set; }
}
