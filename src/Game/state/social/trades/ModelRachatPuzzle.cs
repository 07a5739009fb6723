namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelRachatPuzzle
{
    public static void FromPHPDatas(Dictionary<string, object?>? dico) { }
}
