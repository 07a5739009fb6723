namespace MarvoZindo.Game.State;

public static partial class ActionsBoutique
{
    /// <summary>Buys a store product, then answers (success, cancelled).</summary>
    public static void AchatOffre(PackPaiement offre, Action<bool, bool>? OnComplete) { } // TODO

    /// <summary>Buys the offer of that position in a promotion, then answers (success, cancelled).</summary>
    public static void AchatPromo(ModelOffrePromo offre, int pos, Action<bool, bool>? OnComplete) { } // TODO
}
