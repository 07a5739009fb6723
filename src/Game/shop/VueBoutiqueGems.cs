namespace MarvoZindo.Game.Shop;

// TODO
public partial class VueBoutiqueGems : Component
{
    public static void LanceFXMultiple(
        Node? position,
        int gem = 0,
        int rhum = 0,
        int jetons = 0,
        int gold = 0,
        int cent_tirelire = 0,
        Action? onComplete = null,
        ParamFX? paramgem = null,
        ParamFX? paramrhum = null,
        ParamFX? paramjeton = null,
        float delaiouverturemenu = -1,
        string? rhumFormat = null
    ) => onComplete?.Invoke();

    public static void LanceFXAchat(Node position) { }

    public static void AchatOffre(PackPaiement offre, Node positionAchat) { }

    public static void AfficheHUD(
        bool extended,
        Action? _OnCloseBoutique = null,
        Action? _OnShowBoutique = null,
        float delay = 0
    ) { }

    public static void CloseHUD() { }

    public static void MajCompteurs() { }

    public static bool HasFX => false;

    public static void OnResize() { }

    public static void FermerBoutique(bool force = false) { }

    public static void AfficherBoutique(Action? OnClose, int page = 0, bool affichePromo = false) { }

    public static void EnableHUDBoutons() { }

    public static void DisableHUDBoutons() { }
}
