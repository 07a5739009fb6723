namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelSpin
{
    public static void FromDictionary(Dictionary<string, object?>? dico) { }

    public static int coffre_actuel { get; set; }

    public static int pieces_or { get; set; }
}
