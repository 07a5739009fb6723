/*
 * Decides which entries the side menu lists, where they stand and which badges call for attention.
 * MajBoutonsAfterUGCConnect rebuilds ListeBoutons from the player's progress and then calls
 * GestionScale, which spaces the rows by the length of that list and places everything tied to the
 * screen's width. InitNotifs works apart from them: it turns the state of the models into badges
 * and button animations.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class vue_Menu
{
    private const float maxXmenu = -5;
    private const float decXmenu = 0.5f;
    private const float sizeScreen = 10.2f;
    private const float offsetBoutton = 1.7f;
    private const int FriendGemsWorthCollecting = 6;

    /// <summary>
    /// Holds the listed entries from top to bottom; GestionScale takes each row's number from its
    /// index here.
    /// </summary>
    private readonly List<MenuEntry> ListeBoutons = [];

    /// <summary>
    /// A call that comes after the menu is destroyed is ignored.
    /// </summary>
    private void MajBtnSocial()
    {
        if (!Destroyed)
            MajBoutonsAfterUGCConnect();
    }

    private void MajBoutonsAfterUGCConnect()
    {
        int step = ModelTresor.etape_scenario;
        // The gift and boat icons share one place on the map entry, so exactly one of them is
        // turned on.
        bool showsGift = step > 1 && !ModelPrincipal.ReviewMenu;
        IconeTresorCadeau.SetActive(showsGift);
        IconeTresorBateau.SetActive(!showsGift);

        // At step 2 the spin stays out while affiche_tuto is 1 and comes in at 0 or from 2 up;
        // past step 2 it is listed whatever that value. The puzzle entry is stricter and also
        // needs 0.
        bool hasSpin = step > 2 || (step == 2 && ModelSpin.affiche_tuto is 0 or >= 2);
        (MenuEntry Entry, bool Listed)[] entries =
        [
            (boutonMenuSettings, true),
            (boutonMenuContact, true),
            (boutonMenuProfil, true),
            (boutonMenuCarte, ModelTresor.CanAfficheAccesBateau),
            (boutonMenuSpin, hasSpin),
            (boutonMenuPuzzle, hasSpin && ModelSpin.affiche_tuto == 0),
            (
                boutonMenuConcours,
                ModelPrincipal.ModeReviewAny || ModelJoueur.PartiesGagnees >= ParamsZindo.PartieGagneeMinConcours
            ),
            (boutonMenuReglement, true),
            (boutonMenuAide, true),
            (
                boutonMenuSweeps,
                ModelPrincipal.AfficheSweepDansMenu
                    && (ModelPrincipal.ReviewZindo || ModelTresor.num_etape_tresor < ModelPrincipal.EtapeLienSweeps)
            ),
            (boutonMenuBoutique, true),
            (BoutonSocial, !ModelJoueur.CompteUGC),
        ];

        // Refilled from scratch, so the method can run again after each change of state.
        ListeBoutons.Clear();
        foreach (var (entry, listed) in entries)
        {
            entry.SetActive(listed);
            if (listed)
                ListeBoutons.Add(entry);
        }
        MenuEntry.ShareCaptionSize(ListeBoutons);
        boutonSpin.SetActive(hasSpin);
        GestionScale();
    }

    private void GestionScale()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        PosxFermeBtn = width / 2 - 1.2f;
        PosxOuvertBtn = width / 2 - 0.5f;
        // The slide is held to 5 units: a width of 8 gives -5, while a narrow 5 gives 0.5 - 5 =
        // -4.5.
        PosxOuvert = Math.Max(decXmenu - width, maxXmenu);
        // A slide under way is cut short and the tab put where the open or closed menu wants it,
        // or the tween would go on towards a position worked out for the old width.
        boutonMenu.KillTweens();
        boutonMenu.Node.LocalX = ouvert ? PosxOuvertBtn : PosxFermeBtn;
        MenuDroite.LocalX = width / 2 + 1;

        // The sign-in entry counts for a row and a half. With it, 12 entries give a step of 10.2 /
        // 13.5, about 0.76, and its fixed height of -11.15 falls half a row below its normal
        // place. Without it, 11 entries give 10.2 / 12 = 0.85.
        float step = sizeScreen / (ListeBoutons.Count + (BoutonSocial.Node.ActiveSelf ? 1.5f : 1));
        float RowY(float row) => -offsetBoutton - step * (row + 1);
        // The sign-in entry keeps the place set in the constructor.
        foreach (var (row, entry) in ListeBoutons.Index().Where(listed => listed.Item != BoutonSocial))
            entry.At(1, RowY(row));
        // Each rope hangs halfway between two rows, so the last listed entry has none below it.
        foreach (var (row, separator) in ListeSeparateurs.Index())
            separator.At(-0.4f, RowY(row + 0.5f)).SetActive(row + 1 < ListeBoutons.Count);

        ParentDrapeaux.Position = new(0.5f - width / 2, 6.36f, 0);
        TxtSecurise2.Box = TxtSecurise2.Box with { X = Math.Min(width - 0.8f, 6.5f) };
        PlaceShortcuts();
    }

    /// <summary>Lines the shortcuts up from the bottom right corner of the screen, wherever the content has slid.</summary>
    private void PlaceShortcuts()
    {
        float x = ResolutionUtils.SpriteViewWidth / 2 - 0.79f;
        // Goes from right to left, and a hidden shortcut uses up no room: without the spin, the
        // next one takes the corner. At a width of 10, three visible ones stand at 4.21, 3.01 and
        // 1.81.
        foreach (BoutonSprite shortcut in (ReadOnlySpan<BoutonSprite>)[boutonSpin, boutonRoues, boutonMultibonus])
        {
            shortcut.Node.Position = new(x, -3.98f, 0);
            if (shortcut.Node.ActiveSelf)
                x -= 1.2f;
        }
    }

    private void InitNotifs()
    {
        if (Destroyed)
            return;
        bool spin =
            ModelJoueur.jetons >= ParamSpin.MAX_JETONS
            || GiftsWaiting
            || ModelRachatPuzzle.NotifNouvelleOffre
            || ModelAds.MustAfficheAdsJeton;
        bool wheels = ModelRoue.RoueActu == 0 || ModelAds.MustAfficheAdsRoue;
        Flag(notifSpin, spin);
        Flag(notifSpinGlobal, spin);
        Flag(notifRoues, wheels);
        Flag(notifBoutique, ModelBoutique.AffichePopupPromo() != null || ModelAds.MustAfficheAdsGems);
        Flag(notifTresor, ModelTresor.AfficheNotifTresor);
        Flag(notifPuzzle, ModelCollections.HasPuzzleCollectable());
        // Friends' gems raise the badge only from 6 up, and once the wait before the next
        // collection is over.
        Flag(
            notifConcours,
            ModelRanking.BonusGemsAmi >= FriendGemsWorthCollecting
                && ModelPrincipal.GetTempsRestantTo(ModelZindo.concours_next_collecte_ami) <= 0
        );
        notifMessages.SetNB(ModelMessages.NbMessagesNonLus);
        notifMultibonus.SetNB(ModelInfosMultibonus.NBJeuColecteEnCours());
        // Adds up badges set above, so it must come after them. Unread messages count for one at
        // most: seven messages and a waiting spin give 2. The wheel and multibonus badges are left
        // out, and so is notifSpinGlobal, which repeats notifSpin.
        notifGeneral.SetNB(
            notifSpin.GetNB
                + notifBoutique.GetNB
                + notifTresor.GetNB
                + Math.Min(notifMessages.GetNB, 1)
                + notifPuzzle.GetNB
                + notifConcours.GetNB
        );
        Beckon(boutonSpin, spin);
        Beckon(boutonRoues, wheels);
        Beckon(boutonMultibonus, ModelInfosMultibonus.HasRecolteEnAttente());

        static void Flag(PastilleNotif badge, bool raised) => badge.SetNB(raised ? 1 : 0);

        // Stops the animations as well as starting them, so a later call calms a button whose
        // reason has gone.
        static void Beckon(BoutonSprite button, bool beckons)
        {
            if (beckons)
            {
                button.StartScaleAnim();
                button.StartClignotement();
            }
            else
            {
                button.StopScaleAnim();
                button.StopClignotement();
            }
        }
    }
}
