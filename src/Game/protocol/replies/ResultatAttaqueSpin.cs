namespace MarvoZindo.Game.Protocol;

/// <summary>The outcome of an attack: the gold taken, and whether a shield stopped it.</summary>
public sealed record ResultatAttaqueSpin(int GainPiece, bool Bouclier)
{
    public static ResultatAttaqueSpin? FromDictionary(Dictionary<string, object?>? result) =>
        result == null ? null : new(result.GetInt("gain_piece"), result.GetBool("bouclier"));
}
