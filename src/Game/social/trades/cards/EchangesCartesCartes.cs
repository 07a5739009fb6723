/*
 * Lays the exchangeable cards out two to a row and lets the player tick as many as the remaining
 * allowance permits. Each accepted tap flips a cell's IsSelect and calls SelectCarte, which
 * derives the button and the allowance text from the ticks. The cells themselves hold the
 * selection, so there is no second count to keep in step. The send button turns the ticked cells
 * into one string for the callback given to Init.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The grid of spare cards to tick and send, within the allowance.</summary>
public sealed class EchangesCartesCartes : Component
{
    private const int SendText = 647;
    private const int LimitText = 649;
    private const int OneLeftText = 650;
    private const int SomeLeftText = 651;
    private const float ItemHeight = 2.41f;
    private const string GreyLettering = "<material=BubCyrilic SDF BoutonGris>";
    private const float ColumnX = 1.35f;

    private readonly ScrollList ScrollerListe = new(5.6f, 6) { Gap = 0 };
    private readonly Label txtEchangeRestant = Kit.LightBody(5.2f, 0.6f);
    private readonly BoutonSprite BoutonEnvoyer;
    private readonly Label txtBoutonEnvoyer;
    private readonly List<EchangesCartesItemCarte> Items = [];

    public EchangesCartesCartes() =>
        this.With(
            txtEchangeRestant.At(0, 3.52f),
            ScrollerListe.At(0, 0.15f),
            BoutonEnvoyer = Kit.Button(Hue.Green, 3.4f, out txtBoutonEnvoyer).Named("SendCards").At(0, -3.4f)
        );

    private int NBSelectActu => Items.Count(cell => cell.IsSelect);
    /// <summary>
    /// Ticked cards count as already given: with a maximum of 5, 2 given and 1 ticked, 2 remain.
    /// </summary>
    private int Remaining => ParamsCollections.hist_don_carte_max - ModelCollections.histo_don - NBSelectActu;

    public void Init(Action<string> OnEnvoyer)
    {
        BoutonEnvoyer.action = () => PrepareEnvoyer(OnEnvoyer);
        ScrollerListe.Clear();
        Items.Clear();
        foreach (ModelCarteOfferte[] pair in ModelCollections.GetCartesEchangeables().Chunk(2))
        {
            Node row = ScrollerListe.Add(new Node("Cards"), ItemHeight);
            foreach (ModelCarteOfferte card in pair)
            {
                // The count is read before the cell is added, so even positions go left and odd
                // ones right; a last card without a partner sits on the left.
                var cell = row.Add(new EchangesCartesItemCarte(card).At(Items.Count % 2 == 0 ? -ColumnX : ColumnX, 0));
                cell.Bouton.action = () => ToggleSelection(cell);
                Items.Add(cell);
            }
        }
        // Nothing is ticked yet, so this greys the button and shows the full allowance.
        SelectCarte();
    }

    private void ToggleSelection(EchangesCartesItemCarte cell)
    {
        // Only ticking is limited; a ticked card can be unticked even when nothing remains.
        if (!cell.IsSelect && Remaining <= 0)
        {
            AffichageInfos.AfficheMessageErreur(LimitText);
            return;
        }
        cell.IsSelect = !cell.IsSelect;
        SelectCarte();
    }

    private void SelectCarte()
    {
        bool some = NBSelectActu > 0;
        if (some)
            BoutonEnvoyer.ReactiveBouton();
        else
            BoutonEnvoyer.DesactiveBouton();
        txtBoutonEnvoyer.Text = (some ? "" : GreyLettering) + ModelTexte.GetTexte(SendText);
        txtEchangeRestant.Text = Remaining switch
        {
            <= 0 => "<color=#ff0000>" + ModelTexte.GetTexte(LimitText),
            1 => ModelTexte.GetTexte(OneLeftText),
            var left => ModelTexte.GetTexte(SomeLeftText).Replace("{nb}", left.ToSpacedString()),
        };
    }

    private void PrepareEnvoyer(Action<string> send)
    {
        // Nothing is sent without a tick; the button is just brought back in line with the
        // selection.
        if (NBSelectActu == 0)
            SelectCarte();
        else
            send(
                string.Join(
                    ';',
                    Items.Where(cell => cell.IsSelect).Select(cell => $"{cell.Card.no_puzzle},{cell.Card.no_carte}")
                )
            );
    }
}
