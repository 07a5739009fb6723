/*
 * Lists the gifts waiting to be collected and plays the reveal when one is taken. RecolterDon
 * starts the reveal at once, sends the request, and on completion hands the reveal its final card.
 * The list is then rebuilt, or, when no gift is left, the same callback runs as for the give
 * button.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The cards that friends have sent.</summary>
public sealed class EchangesCartesRecues : Component
{
    private const int GiveText = 646;
    private const float ListWidth = 5.6f;
    private const float ListHeight = 6.9f;

    /// <summary>The list's height in rows: eight gifts show whole, and a ninth makes it scroll by a little.</summary>
    private const float RowsShown = 8.58f / PlayerRow.ItemHeight;

    /// <summary>
    /// RowsShown times the row height is 8.58, so the scale is 6.9 / 8.58, about 0.80, whatever the
    /// row height.
    /// </summary>
    private const float RowScale = ListHeight / (RowsShown * PlayerRow.ItemHeight);

    /// <summary>How many gifts leave room for the picture of a gift below them.</summary>
    private const int GiftsAbovePicture = 4;

    private readonly ScrollList ScrollerListe = new(ListWidth, ListHeight) { Gap = 0 };
    private readonly AnimeGainCarteDon AnimeGainDon;
    private readonly Node GiftPicture;
    private readonly BoutonSprite BoutonEchange;
    private readonly Label txtBoutonEchange;
    private Action? OuvrirEchanges;

    public EchangesCartesRecues(AnimeGainCarteDon reveal)
    {
        AnimeGainDon = reveal;
        this.With(
            GiftPicture = Group(Kit.Halo(3.6f), Kit.Icon("AtlasCommon/icon/gift", 1.9f).Floating()).At(0, -1.1f),
            ScrollerListe.At(0, 0.6f),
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
        {
            // The width is divided by the scale that is then applied, so the row ends up at
            // PlayerRow.Width while its height shrinks.
            ScrollerListe
                .Add(
                    new EchangesCartesItemDon(PlayerRow.Width / RowScale).Scaled(RowScale),
                    PlayerRow.ItemHeight * RowScale
                )
                .SetDatasDon(don, RecolterDon);
        }
        // The picture shows with up to 4 gifts and hides from the fifth, where rows would cover
        // it.
        GiftPicture.SetActive(ModelCollections.liste_dons_de_cartes.Count <= GiftsAbovePicture);
    }

    private void RecolterDon(ModelDonDeCarte don)
    {
        // A gift without a card has nothing to reveal, so neither the animation nor the request
        // starts.
        if (don.carte_offerte is not { } card)
            return;
        AnimeGainDon.StartAnime(card);
        ActionsCollections.RecolterDon(
            don.no_don,
            () =>
            {
                // The card reported by the service takes precedence; the one named in the gift
                // serves only when there is none.
                AnimeGainDon.SetDatasGain(FromServicesCollections.CarteRecueDon ?? card);
                if (ModelCollections.liste_dons_de_cartes.Count > 0)
                    InitListe();
                else
                    OuvrirEchanges?.Invoke();
            }
        );
    }
}
