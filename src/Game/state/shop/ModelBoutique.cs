namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelBoutique
{
    public static void FromDictionary(Dictionary<string, object?>? data) { }
}
