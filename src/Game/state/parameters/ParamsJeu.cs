namespace MarvoZindo.Game.State;

// TODO
public static partial class ParamsJeu
{
    public static void FromDictionary(Dictionary<string, object?>? datas, bool FromLocalDatas) { }

    public static int version_ar { get; set; }

    public static int version_boutique { get; set; }

    public static int version_cave { get; set; }

    public static int version_collec { get; set; }

    public static int version_concours { get; set; }

    public static int version_roues { get; set; }

    public static int version_spin { get; set; }

    public static int version_zindo { get; set; }
}
