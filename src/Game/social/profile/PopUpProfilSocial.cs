/*
 * Runs the form where a player sets a public name and photo. InitialiserPopup fills it from the
 * saved profile, and edits go through SetBouton, which swaps the friends and save buttons.
 * SaveDatas checks the input with HasErrors, sends what changed and closes, then reopens the popup
 * for a player whose profile was already valid. A new player also gets an explanation, or a
 * waiting panel, chosen from etat_validation. There are two ways out: CloseMe replaces the close
 * action, while CloseAfterSave keeps it.
 */
using SkiaSharp;
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.State.ModelProfilSocial;

namespace MarvoZindo.Game.Social;

/// <summary>Creates or edits the name and the photo that other players see.</summary>
[Template("Popups/PopUpProfilSocial")]
public sealed partial class PopUpProfilSocial : Abs_PopUp
{
    /// <summary>
    /// The three refusals that etat_validation can hold. ModeNewPlayer treats a higher value as a
    /// profile still waiting.
    /// </summary>
    private const int PhotoRefused = 1;
    private const int NameRefused = 2;
    private const int BothRefused = 3;
    private const int SaveText = 1309;
    private const string SendOverlay = "sendimage";

    /// <summary>
    /// Keyboard height at the last update, kept so that the sheet moves only on a change.
    /// </summary>
    private int keyboardHeight;
    /// <summary>
    /// Whether the field had the focus at the last update, which lets OnUpdate spot the moment it
    /// gains it.
    /// </summary>
    private bool IsKeyboardOpen;

    /// <summary>
    /// The three conditions must hold together, so a refused profile stays editable even with no
    /// edits left.
    /// </summary>
    private static bool IsLocked => edition_possible <= 0 && ModelJoueur.ProfilSocialRempli && etat_validation == 0;
    private bool HasNewName => InputPseudo.Text != Pseudo;
    private bool HasNewPicture => !string.IsNullOrEmpty(SelectedImageLoaded) && SelectedImageLoaded != ImageOrig;
    private bool IsNameTooShort => InputPseudo.Text.Length < pseudo_min_length;

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.ProfilSocial, y: 0);
        (Titre.Text, TxtChoosePic.Text, TxtTakePic.Text) = (GetTexte(1305), GetTexte(1307), GetTexte(1306));
        (TxtBoutonAmis.Text, TxtBoutonProfil.Text) = (GetTexte(1012), GetTexte(1371));
        (InputPseudo.Limit, InputPseudo.ReadOnly, InputPseudo.Placeholder) = (
            pseudo_max_length,
            IsLocked,
            GetTexte(1308)
        );
        // Set before the handler is attached, so filling the field doesn't count as typing.
        InputPseudo.Text = FilterName(Pseudo);
        InputPseudo.Changed += InputChanged;
        lockedName.SetActive(IsLocked);
        lockedName.action = ShowMessageEditionImpossible;
        BoutonClose.action = QuitteBtn_oui.action = CloseMe;
        BoutonAmis.action = GererLesAmis;
        BoutonSave.action = SaveDatas;
        BoutonProfil.action = ComportementsPlateforme.AfficheIFrameProfil;
        BoutonProfil.SetActive(!ModelPrincipal.ModeReviewAny);
        InitPicture();

        SizeSheet(explained: !ModelJoueur.EspaceSocialValide);
        if (!ModelJoueur.EspaceSocialValide)
            ModeNewPlayer();
        // The saved photo may still be downloading, in which case SetImage hasn't run yet, and the
        // buttons need a state until it does.
        SetBouton();
        // Comes after the texts are set, because the common size depends on them.
        Texte.FitTextsSize(TxtBoutonAmis, TxtBoutonSave, TxtBoutonProfil);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.95f);

    /// <summary>Leaves without saving, which runs the record's own way out instead of its close action.</summary>
    public override void CloseMe()
    {
        // Becomes null when Datas is another kind of record, and then no close action runs.
        OnClose = (Datas as Data_ProfilSocial)?.CloseForced;
        CloseAfterSave();
    }

    protected override void OnUpdate()
    {
        // True only on the update where the field gains the focus, so an error raised later,
        // during typing, isn't wiped on the next one.
        if (InputPseudo.IsFocused && !IsKeyboardOpen)
            txt_erreur_nom.SetActive(false);
        IsKeyboardOpen = InputPseudo.IsFocused;

        int height = KeyboardUtilities.GetHeight();
        if (height == keyboardHeight)
            return;
        keyboardHeight = height;
        ParentPopup.KillTweens();
        // Converts screen pixels to scene units and never goes below 1.31, so a keyboard height of
        // 0 gives 1.31. The earlier tween is killed above, or two moves would compete.
        ParentPopup.LocalMoveYTo(Math.Max(1.31f, height * ResolutionUtils.ScreenPixelToSpriteRatio), 0.1f);
    }

    private static string FilterName(string? nom) => TextField.Drawable(nom);

    private static void ShowMessageEditionImpossible() => AffichageInfos.AfficheMessage(1312);

    /// <summary>Shows an error when there is one, and says so.</summary>
    private static bool Complain(Label error, bool wrong, int text)
    {
        // The label is switched both ways, so a check that now passes also hides its old message.
        error.SetActive(wrong);
        if (wrong)
            error.Text = GetTexte(text).Replace("{nb}", $"{pseudo_min_length}");
        return wrong;
    }

    private void ModeNewPlayer()
    {
        if (etat_validation > BothRefused)
        {
            ModeEnValidation();
            return;
        }
        TxtNouveauJoueur.Text = GetTexte(
            etat_validation switch
            {
                BothRefused => 1315,
                NameRefused => 1313,
                PhotoRefused => 1314,
                _ => 1311,
            }
        );
    }

    /// <summary>
    /// Hides the ribbon's close button with the form, leaving the panel's own button, which runs
    /// the same CloseMe.
    /// </summary>
    private void ModeEnValidation()
    {
        (QuitteTxt.Text, QuitteTxt_oui.Text) = (GetTexte(1316), GetTexte(1317));
        BoutonClose.SetActive(false);
        GroupeProfil.SetActive(false);
        GroupeQuitte.SetActive(true);
    }

    private void InputChanged(string nom)
    {
        // Writes back only when the filter removes something. If the assignment raises Changed
        // again, this test ends the loop.
        if (FilterName(nom) != nom)
            InputPseudo.Text = FilterName(nom);
        txt_erreur_nom.SetActive(false);
        SetBouton();
    }

    private void SetBouton()
    {
        // A new player sees the save button from the start. Others see the friends button until
        // the name or the photo differs.
        bool modified = !ModelJoueur.EspaceSocialValide || HasNewPicture || HasNewName;
        // A form that isn't ready greys the button but leaves it tappable, so that a tap can show
        // what is missing.
        bool ready = !IsNameTooShort && !string.IsNullOrEmpty(SelectedImageLoaded);
        BoutonSave.SetActive(modified);
        BoutonAmis.SetActive(!modified);
        BoutonSave.Recolour(ready ? Hue.Orange : Hue.Grey);
        TxtBoutonSave.Text = (ready ? "" : "<material=BubCyrilic SDF BoutonGris>") + GetTexte(SaveText);
    }

    private bool HasErrors()
    {
        // The "or" belongs to the pattern, so this reads as (photo or both refused) and no new
        // picture. A refused photo blocks saving until it is replaced.
        bool samePhoto = etat_validation is PhotoRefused or BothRefused && !HasNewPicture;
        bool sameName = etat_validation is NameRefused or BothRefused && !HasNewName;
        // The single bars run both checks of a pair, so both labels are updated. The double bar
        // skips the second pair once the first has complained; otherwise a passing length check
        // would hide the message about a refused name.
        return (Complain(txt_erreur_img, samePhoto, 1367) | Complain(txt_erreur_nom, sameName, 1368))
            || (
                Complain(txt_erreur_nom, IsNameTooShort, 1321)
                | Complain(txt_erreur_img, SelectedImageLoaded == null && !HasPic, 1322)
            );
    }

    private void SaveDatas()
    {
        HideBoutonsImage();
        if (HasErrors())
        {
            // Finishes a running move first, so the shake starts from the sheet's final position.
            ParentPopup.KillTweens(complete: true);
            ParentPopup.Shake(0.6f, 0.05f);
            SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
            return;
        }
        // Stays null when the photo is unchanged, so the request then carries the name without an
        // image.
        byte[]? jpeg = HasNewPicture ? PreviousTex?.Encode(SKEncodedImageFormat.Jpeg, 100) : null;
        if (jpeg != null)
            Hey.LogSTD("SENDING NEW PICTURE", PreviousTex?.Width, PreviousTex?.Height, jpeg.Length / 1024);
        // Read before the request, so the choice rests on the state when the player pressed save,
        // not on what the reply may change.
        bool reopen = ModelJoueur.EspaceSocialValide;
        ScreenLoader.ShowOverlay(SendOverlay);
        new PHP_UGC_MajProfil { pseudo = InputPseudo.Text, image = jpeg }.Send(() =>
        {
            ScreenLoader.HideOverlay(SendOverlay);
            CloseAfterSave();
            if (reopen)
                PopUpManager.AffichePopup(new AbsPopupData(PopUpManager.typePopUps.ProfilSocial));
        });
    }

    /// <summary>
    /// Calls the base close directly, because this class's CloseMe would replace the close action.
    /// </summary>
    private void CloseAfterSave()
    {
        Loader.RemoveAll();
        InputPseudo.Blur();
        base.CloseMe();
    }

    private void GererLesAmis()
    {
        PopUpManager.AffichePopup(new Data_ManageFriends());
        CloseMe();
    }
}
