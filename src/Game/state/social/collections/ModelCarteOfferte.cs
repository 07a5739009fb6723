namespace MarvoZindo.Game.State;

// TODO
public sealed class ModelCarteOfferte
{
    public ModelCarteOfferte(Dictionary<string, object?>? dico) { }
}
