/*
 * Lists the external friends and passes the chosen one's id to the callback given to Init. A
 * button swaps itself for a text field, and typing there makes OnUpdate filter the rows on each
 * frame. Init has to run at each opening, since it fills the list, empties the field and puts the
 * button back.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Picks the friend who gets the cards, with a search by name.</summary>
public sealed class EchangesCartesAmis : Component
{
    private const int TitleText = 643;
    private const int SearchText = 990;

    private readonly FriendList friends = new(
        6.9f,
        top: 3.97f,
        longFrom: 4,
        EchangesJetonsItemInvite.TypeItemInvite.CARTES
    );
    private readonly Label texteChoisirAmi = Kit.Caption(32, 3.3f);
    private readonly TextField filterInput = new(Lettering.Body, 28, new(4.9f, 0.5f)) { Limit = 30 };
    private readonly Node filterInputCanvas;
    private readonly BoutonSprite BoutonCherche;
    private readonly Label searchCaption;
    private bool mustChangeFilter;

    public EchangesCartesAmis()
    {
        this.With(
            texteChoisirAmi.At(-1, 3.48f),
            BoutonCherche = Kit.Button(Hue.Blue, 2, out searchCaption, 0.6f).Named("OpenSearch").At(1.65f, 3.48f),
            filterInputCanvas = Group(Kit.Row(5.4f, 0.7f), filterInput.Named("Search")).At(0, 3.48f),
            friends.At(0, -0.4f)
        );
        // The flag latches: once something has been typed, emptying the field still runs the
        // filter, which is what brings the hidden rows back.
        filterInput.Changed += text => mustChangeFilter |= text != "";
        BoutonCherche.action = AfficherRechercher;
    }

    public void Init(Action<int> OnSelect)
    {
        texteChoisirAmi.Text = ModelTexte.GetTexte(TitleText);
        filterInput.Placeholder = searchCaption.Text = ModelTexte.GetTexte(SearchText);
        filterInput.Text = "";
        friends.Fill(ModelAmis.liste_amis_externes, (row, friend) => row.SetDatasPuzzle(friend, OnSelect));
        filterInputCanvas.SetActive(false);
        BoutonCherche.SetActive(true);
    }

    // Filtering every frame lets in the rows whose names arrive late.
    protected override void OnUpdate()
    {
        if (mustChangeFilter)
            friends.Arrange(Matches, invite: filterInput.Text == "", rowAfterEnd: false);
    }

    /// <summary>
    /// A row without a name yet is left out. Case is ignored, so "mar" finds "Omar", and an empty
    /// search matches each row that has a name.
    /// </summary>
    private bool Matches(PlayerRow row) =>
        row.NomAmi != "" && row.NomAmi.Contains(filterInput.Text, StringComparison.InvariantCultureIgnoreCase);

    private void AfficherRechercher()
    {
        BoutonCherche.SetActive(false);
        filterInputCanvas.SetActive(true);
        filterInput.Focus();
    }
}
