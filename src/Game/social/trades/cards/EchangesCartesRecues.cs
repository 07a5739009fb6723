namespace MarvoZindo.Game.Social;

/// <summary>The cards that friends have sent.</summary>
public sealed class EchangesCartesRecues : Component
{
    private const int GiveText = 646;

    private readonly ScrollList ScrollerListe = new(5.6f, 6.6f) { Gap = 0 };
    private readonly AnimeGainCarteDon AnimeGainDon;
    private readonly BoutonSprite BoutonEchange;
    private readonly Label txtBoutonEchange;
    private Action? OuvrirEchanges;

    public EchangesCartesRecues(AnimeGainCarteDon reveal)
    {
        AnimeGainDon = reveal;
        this.With(
            Group(Kit.Halo(3.6f), Kit.Icon("AtlasCommon/icon/gift", 1.9f).Floating()).At(0, -1.1f),
            ScrollerListe.At(0, 0.5f),
            BoutonEchange = Kit.Button(Hue.Blue, 4, out txtBoutonEchange).Named("GiveCards").At(0, -3.4f)
        );
    }

    public void Init(Action OnEchange)
    {
        BoutonEchange.action = OuvrirEchanges = OnEchange;
        txtBoutonEchange.Text = ModelTexte.GetTexte(GiveText);
        InitListe();
    }

    private void InitListe()
    {
        ScrollerListe.Clear();
        foreach (ModelDonDeCarte don in ModelCollections.liste_dons_de_cartes)
            ScrollerListe.Add(new EchangesCartesItemDon(), PlayerRow.ItemHeight).SetDatasDon(don, RecolterDon);
    }

    private void RecolterDon(ModelDonDeCarte don)
    {
        if (don.carte_offerte is not { } card)
            return;
        AnimeGainDon.StartAnime(card);
        ActionsCollections.RecolterDon(
            don.no_don,
            () =>
            {
                AnimeGainDon.SetDatasGain(FromServicesCollections.CarteRecueDon ?? card);
                if (ModelCollections.liste_dons_de_cartes.Count > 0)
                    InitListe();
                else
                    OuvrirEchanges?.Invoke();
            }
        );
    }
}
