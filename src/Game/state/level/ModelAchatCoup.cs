namespace MarvoZindo.Game.State;

// TODO
public sealed class ModelAchatCoup
{
    public int coups { get; set; }

    public static ModelAchatCoup? FromDico(Dictionary<string, object?>? dic) => null;
}
