/*
 * Holds back a friend popup until its content has loaded. A subclass calls Announce from
 * InitialiserPopup; it puts up the loading overlay, starts the timer and asks for the photo and
 * name. Settle then lets one outcome through: DoAfficherPopup when both have arrived, or CloseMe
 * when the timer ends first. CloseMe leads on to the next friend notification, or else clears them
 * and turns to the attack ones. The static IsAffiche keeps PopUpAmiInscrit from opening a second
 * popup meanwhile.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Announces a new friend, once the friend's name and photo are there. After ten seconds it gives up unseen.</summary>
public abstract class FriendJoinedPopup : Abs_PopUp
{
    private const string LoadingOverlay = "amiinscrit";
    private const float Patience = 10;

    private readonly PlayerPhoto photo = new(1.9f);
    private readonly PopupFrame frame;
    private readonly BoutonSprite Bouton;
    private readonly Label Texte;
    private readonly Label TxtBouton;
    private Tween? patience;
    private bool ImageLoaded;
    private bool NomLoaded;
    private bool settled;
    private bool closed;

    static FriendJoinedPopup() => StaticManager.AddResetStaticAction(() => IsAffiche = false);

    protected FriendJoinedPopup(float height) =>
        ParentPopUp.With(
            frame = new(5.4f, height, PopupArt.Crest("AtlasCommon/icon/friends", 2), closable: false),
            Group(Kit.Halo(3.4f), photo).At(0, height / 2 - 1.95f),
            Texte = Kit.Body(4.6f, 0.95f, 31).At(0, height / 2 - 3.6f),
            Bouton = Kit.Button(Hue.Green, 2.8f, out TxtBouton).Named("Close").At(0, 0.9f - height / 2)
        );

    /// <summary>True while one of these popups is being prepared or shown.</summary>
    public static bool IsAffiche { get; private set; }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.95f);

    public override void CloseMe()
    {
        if (closed)
            return;
        (closed, IsAffiche) = (true, false);
        // IsAffiche has to be false by now, or AfficheSiBesoin would call back at once instead of
        // showing the next friend.
        if (ModelHistoInvite.HasNotif)
            PopUpAmiInscrit.AfficheSiBesoin(HandOverCallback());
        else
        {
            ActionsSpin.NettoyerNotifsInvites();
            if (ModelHistoAttaque.HasNotif)
                NotifAttaque.AfficheNotifAttaque();
        }
        photo.Clear();
        base.CloseMe();
    }

    /// <summary>What is to run after the last popup of the series.</summary>
    protected abstract Action? HandOverCallback();

    protected bool Announce(PopUpManager.typePopUps kind, HistoInvite ami, bool inscrit)
    {
        IsAffiche = true;
        Accept(kind, y: 0);
        (frame.Title.Text, TxtBouton.Text) = (
            ModelTexte.GetTexte(inscrit ? 686 : 1026),
            ModelTexte.GetTexte(inscrit ? 688 : 1028)
        );
        Bouton.action = CloseMe;
        bool accepted = base.InitialiserPopup();
        ScreenLoader.ShowOverlay(LoadingOverlay);
        patience = Tween.Pause(Patience + 0.1f, ParentPopUp).Unscaled().Then(() => Settle(CloseMe));
        photo.Load(ami, SetNom, _ => CheckIfAllIsLoaded(ImageLoaded = true));
        return accepted;

        void SetNom(string nom)
        {
            Texte.Text = ModelTexte.GetTexte(inscrit ? 687 : 1027).Replace("{nom}", RichText.Literal(nom));
            // An empty name does not count as loaded, so the popup keeps waiting until the timer
            // closes it.
            CheckIfAllIsLoaded(NomLoaded = nom != "");
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // After CloseMe the flag may already belong to the next popup of the series, so it is left
        // alone.
        if (!closed)
            IsAffiche = false;
        // A null patience means that Announce never got as far as the overlay.
        if (patience != null && !settled)
            ScreenLoader.HideOverlay(LoadingOverlay);
    }

    private void CheckIfAllIsLoaded(bool arrived)
    {
        if (arrived && ImageLoaded && NomLoaded)
            Settle(DoAfficherPopup);
    }

    private void Settle(Action outcome)
    {
        if (settled)
            return;
        // Set before the outcome runs, so a late photo or name cannot show a popup that the timer
        // has closed.
        settled = true;
        patience?.Kill();
        ScreenLoader.HideOverlay(LoadingOverlay);
        outcome();
    }
}
