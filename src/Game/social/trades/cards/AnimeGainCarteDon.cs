/*
 * Plays the reveal of a gift card in two steps: StartAnime brings in the title, text and card,
 * then SetDatasGain supplies the card's picture and enables the button. Close either shrinks
 * everything away or, for a new card of an unlocked puzzle, passes the card's node to the
 * collections through PositionCarte. They use the static StartAnimeCarteDon to hide this view, and
 * MajApresCollecte restores the popups at the end. ModeOff is the common resting state.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Reveals a friend's card, and hands a new one over to the collections.</summary>
public sealed class AnimeGainCarteDon : Component
{
    private const int TitleText = 652;
    private const int NewCardText = 653;
    private const int DuplicateText = 654;
    private const int CloseText = 655;
    private const int LockedText = 808;
    private const float Pop = 0.2f;
    private const float RevealAfter = 1.3f;
    private const float ButtonScale = 0.333f;
    private const float TextScale = 0.1f;

    private static AnimeGainCarteDon? Instance;

    private readonly Plate Overlay = Kit.Dimmer(0);
    private readonly Label Texte = Kit.LightBody(5.4f, 1, 34);
    private readonly AnimeGainCarteDon_PiecePuzzle piecePuzzle = new();
    private readonly Node TrGroupeTitre;
    private readonly Label Titre;
    private readonly BoutonSprite Bouton;
    private readonly Label TexteBouton;
    /// <summary>
    /// Set when the reveal starts and narrowed in Close, where it decides both the timing and the
    /// hand-over.
    /// </summary>
    private bool IsNew;
    private double tStartAnim;

    public AnimeGainCarteDon() =>
        this.With(
            Overlay,
            TrGroupeTitre = Kit.TitleRibbon(5.8f, out Titre).At(0, 3.6f),
            Texte.ShownAt(TextScale).At(0, 2.5f),
            piecePuzzle.At(0, -0.1f),
            Bouton = Kit.Button(Hue.Green, 2.8f, out TexteBouton).Named("KeepCard").ShownAt(ButtonScale).At(0, -3)
        );

    /// <summary>The revealed card, while the collections take it over.</summary>
    public static Node? PositionCarte { get; private set; }

    public static void StartAnimeCarteDon()
    {
        if (Instance == null)
            return;
        PositionCarte?.SetActive(false);
        PopUpManager.Hide();
        Instance.ModeOff();
    }

    public void StartAnime(ModelCarteOfferte carte)
    {
        tStartAnim = Clock.RealTime;
        // Clears tweens left from an earlier reveal; it also deactivates the view, so
        // SetActive(true) has to follow.
        ModeOff();
        SetActive(true);
        IsNew = ModelCollections.GetNbPiecePuzzle(carte.no_puzzle, carte.no_carte) == 0;
        Titre.Text = ModelTexte.GetTexte(TitleText);
        Texte.Text = ModelTexte.GetTexte(IsNew ? NewCardText : DuplicateText);
        TexteBouton.Text = ModelTexte.GetTexte(CloseText);
        piecePuzzle.ResetCarte();
        Overlay.FadeTo(0.9f, 0.5f);
        TrGroupeTitre.ScaleTo(1, Pop).Ease(OutBack).After(0.5f);
        Texte.ScaleTo(TextScale, Pop).Ease(OutBack).After(0.7f);
        piecePuzzle.ScaleTo(1.5f, Pop).Ease(OutBack).After(0.9f);
    }

    public void SetDatasGain(ModelCarteOfferte carte)
    {
        // Holds the card until 1.3 after the start: data arriving at 0.4 waits 0.9 more, data
        // arriving at 2 waits 0.
        float delay = (float)Math.Max(0, tStartAnim + RevealAfter - Clock.RealTime);
        piecePuzzle.SetInfos(carte.no_puzzle, carte.no_carte, delay);
        Bouton.ScaleTo(ButtonScale, Pop).Ease(OutBack).After(delay);
        Bouton.SetBaseScale(ButtonScale);
        (Bouton.isActive, Bouton.action) = (true, () => Close(carte));
    }

    protected override void OnCreate()
    {
        Instance = this;
        ModeOff();
    }

    protected override void OnDestroy()
    {
        // Only the registered instance clears the statics, so destroying an older one leaves a
        // newer one registered.
        if (Instance == this)
            (Instance, PositionCarte) = (null, null);
    }

    private static void Shrink(Element part, float delay) => part.ScaleTo(0, Pop).Ease(InBack).After(delay);

    private void ModeOff()
    {
        Bouton.isActive = false;
        Overlay.KillFades();
        Overlay.Alpha = 0;
        foreach (Node part in (Node[])[TrGroupeTitre, Texte.Node, piecePuzzle.Node, Bouton.Node])
        {
            // Tweens are stopped before the scale is set, or a running one would write over the 0.
            part.KillTweens();
            part.SetScale(0);
        }
        SetActive(false);
    }

    private void Close(ModelCarteOfferte carte)
    {
        // Disabled first, so that a second press cannot close twice.
        Bouton.isActive = false;
        Shrink(Bouton, 0);
        // A new card's text and title leave at once; for a duplicate the card goes first, at 0.2,
        // then the text at 0.4 and the title at 0.6.
        Shrink(Texte, IsNew ? 0 : 0.4f);
        Shrink(TrGroupeTitre, IsNew ? 0 : 0.6f);
        // A card of no page of the album has nowhere to fly to, and no puzzle to unlock.
        IsNew &= carte.IsInAlbum;
        if (IsNew && ModelCollections.num_puzzle_debolque >= carte.no_puzzle)
        {
            Overlay.FadeTo(0, Pop);
            // Set before the collections are called, so that they can find the card.
            PositionCarte = piecePuzzle.Node;
            piecePuzzle.ModeRecolte();
            Collections.AfficheCollectionPourRecolteDon(carte.no_puzzle, carte.no_carte, MajApresCollecte, 10);
            return;
        }

        if (IsNew)
            AffichageInfos.AfficheMessage(LockedText, DelayFade: 4, TempsMonter: 5.5f);
        Shrink(piecePuzzle, IsNew ? 0 : 0.2f);
        // For a duplicate, 0.8 is when the title has finished shrinking, 0.6 + 0.2. A new card of
        // a locked puzzle keeps the dimmer for 4, as long as its message's DelayFade.
        Overlay.FadeTo(0, Pop).After(IsNew ? 4 : 0.8f).Then(ModeOff);
    }

    private void MajApresCollecte()
    {
        PopUpManager.Show();
        ModeOff();
        // StartAnimeCarteDon deactivates the card's own node, which ModeOff does not undo; without
        // this the next reveal would show no card.
        piecePuzzle.SetActive(true);
    }
}
