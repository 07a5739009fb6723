namespace MarvoZindo.Game.Shop;

// TODO
public partial class VueBoutiqueGems
{
    public static void LanceFXMultiple(
        Node? position,
        int gem = 0,
        int rhum = 0,
        int jetons = 0,
        int gold = 0,
        int cent_tirelire = 0,
        Action? onComplete = null
    ) { }

    public static void AchatOffre(PackPaiement offre, Node positionAchat) { }

    public static void AfficheHUD(
        bool extended,
        Action? _OnCloseBoutique = null,
        Action? _OnShowBoutique = null,
        float delay = 0
    ) { }

    public static void CloseHUD() { }

    public static void MajCompteurs() { }
}
