/*
 * Runs the screen of the gift that vue_Caverne.CadeauEnCours points to. Afficher fills the texts
 * and photos, then branches on statusGain: a negative value opens the digging board, any other
 * goes straight to the celebration. Completing the board leads to the same celebration through
 * AfficheGagnerPrix. Gift is looked up in the catalogue at each use, so its callers handle its
 * absence. ResetCelebration must run before either branch, because a celebration leaves nodes
 * moved, faded or inactive.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>One gift: the board on which it is dug out, or its celebration once it is won.</summary>
public sealed partial class CaverneEnCours : CavePanel
{
    private const int GiftDetails = 727;
    private const int YouWon = 728;
    private const int ItIsYours = 729;
    private const int Documents = 730;
    private const int LongDig = 1069;
    private const float margeEncarts = 0.38f;
    private const float margeTxtEncart = 2.2f;

    /// <summary>The warning about a long dig is open, and the board's tutorial waits for it.</summary>
    public static bool BloqueLeTuto { get; private set; }

    /// <summary>None when a later catalogue no longer holds the gift that was opened.</summary>
    private static ModelCadeauCaverne? Gift => ModelCaverne.ListeCadeaux.ElementAtOrDefault(vue_Caverne.CadeauEnCours);

    /// <summary>Warns that the chosen gift takes long to win, as many times as the service asks.</summary>
    public static void WarnOfLongDig()
    {
        // Kept in a local so that the closing callback records the warning for this gift even if
        // the selection has changed by then.
        int position = ModelCaverne.PositionSelect;
        // The flag is assigned either way, so a call with nothing to warn of also clears it. With
        // CadeauCher at 2, stored counts of 0 and 1 bring the warning and a count of 2 does not.
        BloqueLeTuto =
            ModelTresor.tuto_caverne_ok
            && position >= 0
            && PreferencesJoueur.GetNBAffichagePopupWarningCadeauCaverneCher(position) < ModelCaverne.CadeauCher;
        if (!BloqueLeTuto)
            return;

        vue_Caverne.AfficherValiderEmail(
            ModelTexte.GetTexte(LongDig),
            OnClose: () =>
            {
                PreferencesJoueur.SetNBAffichagePopupWarningCadeauCaverneCher(position);
                BloqueLeTuto = false;
            }
        );
    }

    public override void Afficher()
    {
        if (Gift is not { } gift)
        {
            // The cave is fetched again, and its catalogue shown as it now stands.
            vue_Caverne.AfficherCaverne();
            return;
        }

        // Comes before the board starts, so that BloqueLeTuto is already set when the tutorial
        // could begin.
        WarnOfLongDig();
        base.Afficher();
        AdapteScreen();

        imageCadeau.SetUrlPhoto(gift.UrlImage_BIG);
        imageCadeau2.SetUrlPhoto(gift.UrlImage_BIG);
        texteInfoCadeau.Text = ModelTexte
            .GetTexte(GiftDetails)
            .Replace("{prix}", Texte.FormatDollar(gift.coutDeDeblocage))
            .Replace("{nomCadeau}", gift.nom)
            .Replace("{description}", gift.description);
        textePlancheTitre.Text = ModelTexte.GetTexte(YouWon);
        giftName.Text = gift.nom;
        // These texts are written even for a gift still to win, since AfficheGagnerPrix does not
        // write them when the board is completed.
        var (status, button) = StatusOf(gift);
        texteInfoPrix.Text = ModelTexte.GetTexte(status);
        boutonValider.SetActive(button != null);
        texteBouton.Text = button is { } label ? ModelTexte.GetTexte(label) : "";
        ResetCelebration();

        bool toWin = gift.statusGain < 0;
        ParentJaugeNewCaverne.SetActive(toWin);
        PlancheEtCompteur.SetActive(toWin);
        tableau.SetActive(toWin);
        if (toWin)
        {
            tableau.Init();
            tableau.ShowTableau(null);
            MajJauge();
        }
        else
        {
            AfficheGagnerPrix();
        }
    }

    public override void Masquer()
    {
        base.Masquer();
        imageCadeau.UnloadPhoto();
        imageCadeau2.UnloadPhoto();
    }

    /// <summary>
    /// With a view 6 units wide, the inner width is 5.62: the text's right edge lies at 2.63, its
    /// box is 3.42 wide and the showcase sits at -1.81.
    /// </summary>
    public override void AdapteScreen()
    {
        float width = ViewWidth - margeEncarts;
        Header.LocalY = 4.5f - ResolutionUtils.SpriteSafeZoneTop;
        PlancheHeader.Sized(ViewWidth - 0.1f, HeaderHeight);
        PlaceHome(1);
        texteInfoCadeau.Node.LocalX = width / 2 - 0.18f;
        texteInfoCadeau.Box = texteInfoCadeau.Box with { X = width - margeTxtEncart };
        showcase.LocalX = 1 - width / 2;
        // The frame has its natural size when GridScale is 0.5. It must be scaled and placed
        // before the rim is worked out, as that reads its position and scale.
        boardFrame.Scaled(TableauCaverne.GridScale / 0.5f).At(0, BoardY + TableauCaverne.GridY);
        // Between the gift's header and the board; where a deep notch brings the header down onto the board, the
        // counter keeps to the board's top rim rather than cover its first row.
        float rim = boardFrame.Node.LocalY + boardFrame.Bounds.Top * boardFrame.Node.ScaleY - RumRim;
        btnRhum.Node.LocalY = Math.Max(3.08f - ResolutionUtils.SpriteSafeZoneTop, rim + RumHeight / 2);
    }

    public override void UpdateVueApresAchat() => MajCompteurRhum();

    /// <summary>
    /// Gives the text's id and the button's, where null hides the button. The guarded case of 8 has
    /// to stand before the plain one. The default also takes negative values, so a gift won on the
    /// open board gets ItIsYours and the Documents button.
    /// </summary>
    private static (int Text, int? Button) StatusOf(ModelCadeauCaverne gift) =>
        gift.statusGain switch
        {
            1 or 4 => (742, 750),
            2 => (743, null),
            3 => (744, null),
            6 => (745, null),
            7 => (746, null),
            8 when gift.sousStatusGain == 4 => (748, null),
            8 => (747, 751),
            9 => (749, null),
            _ => (ItIsYours, Documents),
        };

    private static void ValiderPrix()
    {
        if (Gift is { } gift)
            ComportementsPlateforme.OpenURL(gift.urlDocuments);
    }

    private void MajJauge()
    {
        // Leaves the gauge untouched when the gift is gone or its status is 0. A negative status
        // shows the dig's progress, a positive one a full bar.
        if (Gift is not { statusGain: not 0 } gift)
            return;

        JaugeNewCaverne.Value = gift.statusGain < 0 ? ModelTresor.AvancementEtapes : 1;
        TxtJaugeNewCaverne.Text = $"{ModelTresor.CasesCasse}/{ModelTresor.CasesTotal}";
    }

    private void MajCompteurRhum() => txtRhum.Text = ModelJoueur.rhum.ToSpacedString();

    /// <summary>
    /// The player cannot go back through the home button while the board acts; OnFinActionBombeur
    /// must follow to release it.
    /// </summary>
    private void OnStartActionBombeur() => boutonHome.Enabled = false;

    private void OnFinActionBombeur()
    {
        boutonHome.Enabled = true;
        MajJauge();
    }

    /// <summary>
    /// The header's tweens are stopped first, or a fade still running would overwrite the alpha set
    /// next. The board group returns to 0 from the -7 to which the celebration drops it.
    /// </summary>
    private void ResetCelebration()
    {
        Header.KillTweens();
        Header.Alpha = 1;
        PlancheEtCompteur.LocalY = 0;
        CadeauGagneTR.SetActive(false);
        plancheTR.SetScale(0);
        overlayCadeauGagner.Alpha = 0;
        fxConfetti.SetActive(false);
    }

    private void AfficheGagnerPrix()
    {
        ScreenLoader.HideOverlay(TableauCaverne.FinaleOverlay);
        StartRoutine(ShowConfetti());
    }

    /// <summary>
    /// The board drops away first, the plank appears at 0.5 s, its clip starts at 0.65 s, and the
    /// confetti and its sound come at 1.5 s. The board is deactivated after the first wait, which
    /// leaves HideTableau half a second.
    /// </summary>
    private IEnumerator<Wait> ShowConfetti()
    {
        tableau.HideTableau();
        PlancheEtCompteur.LocalMoveYTo(-7, 0.2f).Ease(InBack).Then(() => PlancheEtCompteur.SetActive(false));
        yield return Wait.Seconds(0.5f);

        tableau.SetActive(false);
        CadeauGagneTR.SetActive(true);
        Header.FadeTo(0, 0.25f);
        overlayCadeauGagner.KillFades();
        overlayCadeauGagner.FadeTo(0.7f, 0.25f);
        // The plank is still growing when its clip begins; the clip moves the prize and ribbon
        // inside it, so the two scalings multiply instead of competing.
        plancheTR.ScaleTo(ResolutionUtils.FitScale(6.47f, PlankScale), 0.75f).Ease(OutBack);
        yield return Wait.Seconds(0.15f);

        plancheAnimation.Play(PlankClip);
        yield return Wait.Seconds(0.85f);

        fxConfetti.SetActive(true);
        SFXManager.PlayFX(SFXManager.CommonSFX.CanonFelicitation);
    }
}
