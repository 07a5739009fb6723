/*
 * AfficheFilleBravo calls OnComplete before it returns, so the flow that asked goes on without a
 * wait; a null callback is skipped.
 */
namespace MarvoZindo.Game.Menu;

// TODO
public partial class FilleBravo
{
    public static void HideFilleBravo() { }

    public static bool isShown { get; set; }

    public static void AfficheFilleBravo(
        Node Parent,
        string txtTitre,
        string txtBulle,
        string txtBouton,
        Action? OnComplete,
        bool afficheOverlay,
        float opaciteOverlay
    ) => OnComplete?.Invoke();
}
