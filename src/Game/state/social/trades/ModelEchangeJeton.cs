namespace MarvoZindo.Game.State;

/// <summary>One gift of tokens, sent or received.</summary>
public sealed record ModelEchangeJeton(int ugc_id_ami, bool recolte)
{
    public static ModelEchangeJeton FromDictionary(Dictionary<string, object?> dico) =>
        new(dico.GetInt("ugc_id_ami"), dico.GetIntBool("recolte"));
}
