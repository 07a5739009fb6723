/*
 * Runs the card exchange as four views of which ShowOnly leaves one active. Init shows the waiting
 * gifts if there are some, and otherwise AfficherEchanges chooses between the friend list and a
 * notice that giving is not possible now. From the friend list, control passes to the card grid,
 * then to the send action, whose completion calls Init again. While the notice counts down,
 * OnUpdate refreshes its text and restarts the tab when the time is up.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The tab where cards from friends are collected, and spare ones given.</summary>
public sealed class EchangesCartes : Component
{
    private const int NoGiftText = 833;
    private const int WaitText = 645;
    private const int NoSpareText = 37;
    private const string Overlay = "envoicarte";

    private readonly Label txtEnHaut = Kit.Paragraph(Lettering.Gold, 42, 5, 1.1f);
    private readonly Label txtEnBas = Kit.LightBody(5, 1.4f, 32);
    private readonly Node DonsInactifs;
    private readonly EchangesCartesRecues Cadeaux;
    private readonly EchangesCartesAmis Amis = new();
    private readonly EchangesCartesCartes Cartes = new();
    /// <summary>
    /// True only while the notice is up because of the waiting time. With no spare cards and no
    /// wait it stays false, so OnUpdate leaves that text alone.
    /// </summary>
    private bool IsDonInactif;
    private int AmiSelect;

    public EchangesCartes(AnimeGainCarteDon reveal) =>
        this.With(
            DonsInactifs = Group(
                Kit.Halo(5),
                Kit.Icon("PersosCommuns/lookout/whole", 3.4f).At(-0.4f, 0).Floating(),
                Kit.Icon("AtlasCommon/icon/cards", 1.4f).At(1.4f, -0.8f).Floating(period: 2),
                txtEnHaut.At(0, 2.9f),
                txtEnBas.At(0, -2.8f)
            ),
            Cadeaux = new EchangesCartesRecues(reveal),
            Amis,
            Cartes
        );

    private static int SecondsToWait => ModelPrincipal.GetTempsRestantTo(ModelCollections.heure_prochain_don);

    public void Init()
    {
        (AmiSelect, IsDonInactif) = (0, false);
        if (ModelCollections.liste_dons_de_cartes.Count == 0)
        {
            AfficherEchanges();
            return;
        }
        Cadeaux.Init(AfficherEchanges);
        ShowOnly(Cadeaux.Node);
    }

    protected override void OnUpdate()
    {
        if (!IsDonInactif)
            return;
        // Init clears IsDonInactif, so the restart happens once and not on each frame.
        if (SecondsToWait <= 0)
            Init();
        else
            txtEnBas.Text = Countdown();
    }

    private static string Countdown() =>
        ModelTexte.GetTexte(WaitText).Replace("{reste}", Texte.ToCoCTime(SecondsToWait));

    private void AfficherEchanges()
    {
        IsDonInactif = SecondsToWait > 0;
        // The wait is tested first and wins over a lack of spare cards when the text is chosen.
        if (IsDonInactif || ModelCollections.GetCartesEchangeables().Count == 0)
        {
            txtEnHaut.Text = ModelTexte.GetTexte(NoGiftText);
            txtEnBas.Text = IsDonInactif ? Countdown() : ModelTexte.GetTexte(NoSpareText);
            ShowOnly(DonsInactifs);
            return;
        }
        Amis.Init(AmiSelected);
        ShowOnly(Amis.Node);
    }

    private void AmiSelected(int ugc_id)
    {
        AmiSelect = ugc_id;
        // An id of zero or less names no friend, so the list stays on screen.
        if (ugc_id <= 0)
            return;
        Cartes.Init(EnvoyerCartes);
        ShowOnly(Cartes.Node);
    }

    private void EnvoyerCartes(string liste_cartes)
    {
        ScreenLoader.ShowOverlay(Overlay);
        ActionsCollections.EnvoyerCartes(
            AmiSelect,
            liste_cartes,
            () =>
            {
                // The overlay goes before Init, which then picks the next view from the current
                // gifts and waiting time.
                ScreenLoader.HideOverlay(Overlay);
                Init();
            }
        );
    }

    private void ShowOnly(Node shown)
    {
        foreach (Node view in (Node[])[DonsInactifs, Cadeaux.Node, Amis.Node, Cartes.Node])
            view.SetActive(view == shown);
    }
}
