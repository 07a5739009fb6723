namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelRoue
{
    public static void FromPHPDatas(Dictionary<string, object?>? dico) { }

    public static int GetPositionCorrespondante(int positionServeur) => 0;

    public static int RoueActu { get; set; }
}
