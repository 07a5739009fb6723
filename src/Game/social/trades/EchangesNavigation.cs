namespace MarvoZindo.Game.Social;

/// <summary>The tab bar of the exchanges: two tabs, or three when there are buy-back offers.</summary>
public sealed class EchangesNavigation : Component
{
    private static readonly Vector2 M3Select1 = new(-1.59f, 3.46f);
    private static readonly Vector2 M3Select2 = new(0, 3.53f);
    private static readonly Vector2 M3Select3 = new(1.61f, 3.46f);
    private static readonly Vector2 M3Deselect1 = new(-2, 3.31f);
    private static readonly Vector2 M3Deselect2 = new(0.47f, 3.31f);
    private static readonly Vector2 M3Deselect2alt = new(-0.44f, 3.31f);
    private static readonly Vector2 M3Deselect3 = new(2.01f, 3.31f);
    private static readonly Vector2 M2Select1 = new(-1.39f, 3.51f);
    private static readonly Vector2 M2Select2 = new(1.41f, 3.51f);
    private static readonly Vector2 M2Deselect1 = new(-1.41f, 3.51f);
    private static readonly Vector2 M2Deselect2 = new(1.33f, 3.51f);

    private readonly EchangesNavigationElement BoutonJetons = new EchangesNavigationElement(634, AGauche: true).Named(
        "TokensTab"
    );
    private readonly EchangesNavigationElement BoutonCartes = new EchangesNavigationElement(642).Named("CardsTab");
    private readonly EchangesNavigationElement BoutonRachat = new EchangesNavigationElement(1131).Named("BuyBackTab");
    private bool Mode3;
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
        Mode3 = mode3;
        BoutonRachat.SetActive(mode3);
        SetBoutonActif(BoutonActif);
    }

    public void majNotifsJeton(int nb) => BoutonJetons.SetCount(nb);

    public void majNotifsRachat(int nb) => BoutonRachat.SetCount(Mode3 ? nb : 0);

    public void SetBoutonActif(int num)
    {
        BoutonActif = num;
        Vector2[] places = (Mode3, num) switch
        {
            (true, 0) => [M3Select1, M3Deselect2, M3Deselect3],
            (true, 1) => [M3Deselect1, M3Select2, M3Deselect3],
            (true, 2) => [M3Deselect1, M3Deselect2alt, M3Select3],
            (false, 0) => [M2Select1, M2Deselect2],
            (false, 1) => [M2Deselect1, M2Select2],
            _ => [],
        };
        EchangesNavigationElement[] tabs = [BoutonJetons, BoutonCartes, BoutonRachat];
        for (int i = 0; i < places.Length; i++)
            tabs[i].SetSelection(i == num, places[i], Mode3);
    }
}
