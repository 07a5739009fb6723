/*
 * Keeps the offer cards in step with the loaded offers. MajOffres requests them, OnLoaded asks
 * again after a delay while a refresh is still due, and InitListe then removes, moves, updates or
 * adds cards. Cards call back when their countdown ends or their button is pressed, and both paths
 * lead to another reload unless the player lacks a card. MajOffreEnCours allows one reload at a
 * time and itemEnCours one purchase.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The tab of offers to buy spare cards. It reloads by itself when one starts or ends.</summary>
public sealed class EchangesRachatPuzzles : Component
{
    private const int AlreadyAcceptedText = 1145;
    private const int NotActiveText = 1144;
    private const float ViewHeight = 7.8f;
    private const float ItemHeight = 8.2f;
    private const float ItemHeightI = 6.8f;

    /// <summary>Where the first card's top stands, in the cards' units.</summary>
    private const float OffsetItems = -0.5f;

    /// <summary>At the end of the range the window's top stands this far above the list's end, less the offset.</summary>
    private const float EndInView = ItemHeightI + 3;

    /// <summary>
    /// The cards are shown small enough for the next one to peep in as a card: under an offer resting on top, the
    /// window of 12.6 card units reaches the next offer's title, which lies 12.4 units below the window's top.
    /// </summary>
    private const float CardScale = 0.62f;
    private const float Slide = 0.5f;
    private const float ReloadDelay = 2;
    private const string ReloadOverlay = "maj_offres_rachat";
    private const string AcceptOverlay = "offre_rachat";

    private readonly SpriteScrollController ScrollerListe;
    private readonly Node ParentListe;
    private readonly List<EchangesRachatPuzzleItem> Items = [];
    /// <summary>
    /// True from the request until the list is rebuilt, the retry delay included; the cards read it
    /// to pause their countdowns.
    /// </summary>
    private bool MajOffreEnCours;
    private EchangesRachatPuzzleItem? itemEnCours;

    public EchangesRachatPuzzles()
    {
        this.With(ScrollerListe = Kit.Scroller(5.6f, ViewHeight, out Node content));
        // Puts the cards' origin at the window's upper edge, 7.8 / 2 = 3.9 above its middle.
        ParentListe = content.Add(new Node("Offers").At(0, ViewHeight / 2).Scaled(CardScale));
    }

    public void Init()
    {
        (MajOffreEnCours, itemEnCours) = (false, null);
        ParentListe.DestroyChildren();
        Items.Clear();
        MajOffres();
    }

    protected override void OnDestroy()
    {
        CancelTimers();
        ScreenLoader.HideOverlay(ReloadOverlay);
    }

    private void CancelTimers()
    {
        SetTimeout.Remove(DoMajOffres);
        SetTimeout.Remove(MajOffres);
    }

    private void MajOffres()
    {
        if (MajOffreEnCours || !IsAlive)
            return;
        MajOffreEnCours = true;
        CancelTimers();
        ScreenLoader.ShowOverlay(ReloadOverlay);
        ActionsRachatPuzzle.Afficher(OnLoaded);
    }

    private void OnLoaded()
    {
        // The overlay and the flag are left on through the delay, so no other reload starts before
        // the retry.
        if (IsAlive && ModelRachatPuzzle.MustRefresh())
        {
            SetTimeout.Add(DoMajOffres, ReloadDelay);
            return;
        }
        ScreenLoader.HideOverlay(ReloadOverlay);
        if (IsAlive)
            InitListe();
    }

    private void DoMajOffres()
    {
        // Without this reset MajOffres would return at once, as the flag is still set from the
        // first request.
        MajOffreEnCours = false;
        MajOffres();
    }

    private void MajOffresDelayed()
    {
        // Removing the former timer restarts the delay, so several cards ending together cause one
        // reload.
        SetTimeout.Remove(MajOffres);
        ScreenLoader.ShowOverlay(ReloadOverlay);
        SetTimeout.Add(MajOffres, ReloadDelay);
    }

    private void InitListe()
    {
        MajOffreEnCours = false;
        PreferencesJoueur.LastOffreRachat = ModelRachatPuzzle.LastOffreHeure;
        Prefs.Save();

        int now = ModelPrincipal.GetTimeStamp();
        // An offer that ends exactly now is still kept.
        var offers = ModelRachatPuzzle.ListeOffres.FindAll(offer => !offer.achete && offer.heure_fin >= now);
        // Must be counted before the removal below; only cards gone from the top of the list shift
        // the view.
        int NBDeletedAuDebut = Items.TakeWhile(IsGone).Count();
        Items.FindAll(IsGone).ForEach(item => item.Disparait());
        Items.RemoveAll(IsGone);

        // Runs downwards: a running offer at -0.5 puts the next at -8.7, and if that one is still
        // to come the position ends at -15.5.
        float NextPosItem = OffsetItems;
        foreach (ModelOffreRachatPuzzle offer in offers)
        {
            bool active = offer.is_init && now >= offer.heure_debut;
            UpdateOrCreateItem(offer, active, NextPosItem);
            NextPosItem -= active ? ItemHeight : ItemHeightI;
        }

        // With those two offers, (15.5 + 0.5 - 9.8) * 0.62 gives a scroll range of about 3.84.
        ScrollerListe.SetContentOverflowY(0, (-NextPosItem - OffsetItems - EndInView) * CardScale);
        if (NBDeletedAuDebut > 0)
        {
            // Each card gone from the top takes 8.2 * 0.62 = 5.084 off the scroll, with the same
            // time and easing as the cards' own slide, so those in view seem to stay put.
            float y = ScrollerListe.ToScroll.LocalY - NBDeletedAuDebut * ItemHeight * CardScale;
            ScrollerListe.SetScrollPositionYUnit(y, Slide, OutCirc);
        }

        bool IsGone(EchangesRachatPuzzleItem item) =>
            !offers.Exists(offer => offer.heure_debut == item.Offre.heure_debut);
    }

    private void UpdateOrCreateItem(ModelOffreRachatPuzzle offre, bool active, float y)
    {
        // The start time serves as the offer's identity, here as in IsGone; a known card slides to
        // its place, a new one is put there directly.
        if (Items.Find(shown => shown.Offre.heure_debut == offre.heure_debut) is { } item)
            item.LocalMoveYTo(y, Slide).Ease(OutCirc);
        else
            Items.Add(
                item = ParentListe.Add(
                    new EchangesRachatPuzzleItem(offre, () => MajOffreEnCours, MajOffresDelayed).At(0, y)
                )
            );

        if (active)
            item.SetDatas(offre, AcheterOffre);
        else
            item.SetDataInactif(offre);
    }

    private void AcheterOffre(EchangesRachatPuzzleItem item)
    {
        // Another purchase is pending, so this card only loses the load pill it has just shown.
        if (itemEnCours != null)
        {
            item.RemoveLoad();
            return;
        }
        itemEnCours = item;
        // The card's position is negated and scaled into scroll units: a card at -8.7 scrolls to
        // about 5.39.
        ScrollerListe.SetScrollPositionYUnit(-item.Node.LocalY * CardScale, 0.25f);
        ScreenLoader.ShowOverlay(AcceptOverlay);
        ActionsRachatPuzzle.AccepterOffre(item.Offre, result => AcheterOffreComplete(item, result));
    }

    private void AcheterOffreComplete(EchangesRachatPuzzleItem item, ResultatRachatPuzzle result)
    {
        ScreenLoader.HideOverlay(AcceptOverlay);
        if (result == ResultatRachatPuzzle.OK)
        {
            VueBoutiqueGems.LanceFXMultiple(
                null,
                gem: FromRachatPuzzle.GainAccepterOffre,
                onComplete: () =>
                {
                    // Released only after the gems have flown, so no second purchase starts during
                    // the effect.
                    itemEnCours = null;
                    MajOffres();
                }
            );
            return;
        }

        itemEnCours = null;
        // The offer itself is still valid, so the card stays and no reload is needed.
        if (result == ResultatRachatPuzzle.carte_non_possedee)
        {
            item.MajWarn();
            return;
        }
        int text = result == ResultatRachatPuzzle.offre_deja_complete ? AlreadyAcceptedText : NotActiveText;
        AffichageInfos.AfficheMessageErreur(text, DelayFade: 4, TempsMonter: 5.5f, MovY: 20);
        item.RemoveLoad();
        MajOffresDelayed();
    }
}
