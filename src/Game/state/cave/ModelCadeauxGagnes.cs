namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelCadeauxGagnes
{
    public static void FromPHPDatas(Dictionary<string, object?>? dico) { }

    public const int NbParPages = 6;
}
