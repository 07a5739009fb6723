/*
 * Places the exchange tabs and reports taps on them through the callback given to Init. The number
 * of tabs and the selected index together choose a layout, which is handed to each tab's
 * SetSelection as place, size, scale and mirroring. A tap only calls the callback; the layout
 * changes when SetBoutonActif or SetMode3 is called.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The tab bar of the exchanges: two tabs, or three when there are buy-back offers.</summary>
public sealed class EchangesNavigation : Component
{
    private const float ScaleSelect = 1;
    private const float ScaleDeselect = 0.8f;
    private static readonly Vector2 M3Select1 = new(-1.59f, 3.46f);
    private static readonly Vector2 M3Select2 = new(0, 3.53f);
    private static readonly Vector2 M3Select3 = new(1.61f, 3.46f);
    private static readonly Vector2 M3Deselect1 = new(-2, 3.31f);
    private static readonly Vector2 M3Deselect2 = new(0.47f, 3.31f);
    /// <summary>
    /// The middle tab shifts left when the third is selected, since the wide tab is then on its
    /// right.
    /// </summary>
    private static readonly Vector2 M3Deselect2alt = new(-0.44f, 3.31f);
    private static readonly Vector2 M3Deselect3 = new(2.01f, 3.31f);
    private static readonly Vector2 M3SizeDeselect = new(2, 2);
    private static readonly Vector2 M3SizeSelect = new(2.7f, 1.9f);
    private static readonly Vector2 M2Select1 = new(-1.39f, 3.51f);
    private static readonly Vector2 M2Select2 = new(1.41f, 3.51f);
    private static readonly Vector2 M2Deselect1 = new(-1.41f, 3.51f);
    private static readonly Vector2 M2Deselect2 = new(1.33f, 3.51f);
    private static readonly Vector2 M2SizeBase = new(3.1f, 2);

    private readonly EchangesNavigationElement BoutonJetons = new EchangesNavigationElement(
        EchangesNavigationElementType.Jeton,
        AGauche: true
    ).Named("TokensTab");
    private readonly EchangesNavigationElement BoutonCartes = new EchangesNavigationElement(
        EchangesNavigationElementType.Carte
    ).Named("CardsTab");
    private readonly EchangesNavigationElement BoutonRachat = new EchangesNavigationElement(
        EchangesNavigationElementType.Rachat
    ).Named("BuyBackTab");
    private bool Mode3;
    /// <summary>
    /// Remembered so that SetMode3 can lay out the same selection for the other number of tabs; it
    /// starts at 0, the first tab.
    /// </summary>
    private int BoutonActif;

    public EchangesNavigation() => this.With(BoutonJetons, BoutonCartes, BoutonRachat);

    public void Init(Action<int> select, bool Mode3Boutons)
    {
        BoutonJetons.action = () => select(PopUpEchanges.TokensPage);
        BoutonCartes.action = () => select(PopUpEchanges.CardsPage);
        BoutonRachat.action = () => select(PopUpEchanges.BuyBackPage);
        SetMode3(Mode3Boutons);
    }

    public void SetMode3(bool mode3)
    {
        // Set before SetBoutonActif, which reads it to choose the layout.
        Mode3 = mode3;
        BoutonRachat.SetActive(mode3);
        SetBoutonActif(BoutonActif);
    }

    public void majNotifsJeton(int nb) => BoutonJetons.SetCount(nb);

    /// <summary>
    /// A count of zero hides the badge. Mode3 is read at the time of the call, so the mode has to
    /// be set before the count.
    /// </summary>
    public void majNotifsRachat(int nb) => BoutonRachat.SetCount(Mode3 ? nb : 0);

    /// <summary>Lays the tabs out around the selected one; -1 keeps the layout as it is.</summary>
    public void SetBoutonActif(int num)
    {
        BoutonActif = num;
        // A pair without a case, such as any with -1, moves no tab.
        switch (Mode3, num)
        {
            // Side tabs are 2 * 0.8 = 1.6 wide. The selected tab spans x = -1.59 ± 1.35, ending at
            // -0.24, and the cards tab 0.47 ± 0.8, starting at -0.33, so the two overlap slightly;
            // SetSelection puts the selected one last among its siblings.
            case (true, 0):
                Selected(BoutonJetons, M3Select1, M3SizeSelect, invert: false);
                Side(BoutonCartes, M3Deselect2, M3SizeDeselect, invert: true);
                Side(BoutonRachat, M3Deselect3, M3SizeDeselect, invert: true);
                break;
            case (true, 1):
                Side(BoutonJetons, M3Deselect1, M3SizeDeselect, invert: true);
                Selected(BoutonCartes, M3Select2, M3SizeSelect, invert: false);
                Side(BoutonRachat, M3Deselect3, M3SizeDeselect, invert: true);
                break;
            case (true, 2):
                Side(BoutonJetons, M3Deselect1, M3SizeDeselect, invert: true);
                Side(BoutonCartes, M3Deselect2alt, M3SizeDeselect, invert: true);
                Selected(BoutonRachat, M3Select3, M3SizeSelect, invert: true);
                break;
            // With two tabs the buy-back tab is inactive, so it is not placed.
            case (false, 0):
                Selected(BoutonJetons, M2Select1, M2SizeBase, invert: false);
                Side(BoutonCartes, M2Deselect2, M2SizeBase, invert: true);
                break;
            case (false, 1):
                Side(BoutonJetons, M2Deselect1, M2SizeBase, invert: false);
                Selected(BoutonCartes, M2Select2, M2SizeBase, invert: true);
                break;
        }

        // Mode3 goes along because each tab chooses its badge's corner by it.
        void Selected(EchangesNavigationElement tab, Vector2 place, Vector2 size, bool invert) =>
            tab.SetSelection(true, place, size, ScaleSelect, invert, Mode3);

        void Side(EchangesNavigationElement tab, Vector2 place, Vector2 size, bool invert) =>
            tab.SetSelection(false, place, size, ScaleDeselect, invert, Mode3);
    }
}
