/*
 * Runs the report form from opening to destruction. Afficher makes the popup and hands it the
 * player's data; InitialiserPopup fills the texts, wires the buttons and grows the form into view.
 * Depending on the ticks and on the reports left, the send button leads to an error shake, the
 * attack information, a refusal or a request to the server. The other buttons and the server's
 * answer end in CloseMe, which acts once and destroys the node after the fade.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Reports another player's picture or name. It lives outside the queue, and destroys itself when closed.</summary>
[Template(TemplateName)]
public sealed partial class PopUpSignalerJoueur : Component
{
    private const string TemplateName = "Popups/PopUpSignalerJoueur";
    private const string OverlayKey = "signaler";
    private const int SendText = 1338;
    private const int NoRightLeftText = 1342;
    private const float baseScale = 7.2f;
    private const float maxScale = 0.7f;

    private Data_SignalerJoueur? _datapopup;
    private bool closing;

    private static float TargetScale => ResolutionUtils.FitScale(baseScale, maxScale);
    private static bool MayReport => ModelProfilSocial.droits_de_signalements > 0;

    private bool HasReason => Check1.IsTicked || Check2.IsTicked || Check3.IsTicked;

    public static void Afficher(string? image, string? nom, int no_joueur, int ugc_id, int score)
    {
        if (Templates.Make<PopUpSignalerJoueur>(TemplateName) is { } popup)
            World.Add(popup).InitialiserPopup(new Data_SignalerJoueur(image, nom, no_joueur, ugc_id, score));
    }

    /// <summary>
    /// Call it once per popup: it adds handlers to the comment field and to the resolution event,
    /// and a second call would add them again.
    /// </summary>
    public void InitialiserPopup(Data_SignalerJoueur data)
    {
        _datapopup = data;
        Titre.Text = GetTexte(1375);
        SignalerTxt.Text = GetTexte(1336).Replace("{nom}", RichText.Literal(data.nom ?? ""));
        (Check1.Caption.Text, Check2.Caption.Text, Check3.Caption.Text) = (
            GetTexte(1340),
            GetTexte(1341),
            GetTexte(1372)
        );
        InputComment.Placeholder = GetTexte(1339);
        SignalerTxt_non.Text = GetTexte(1337);
        (InfoAttaqueTxt.Text, InfoAttaqueTxtBoutonClose.Text) = (GetTexte(1373), GetTexte(1374));
        Texte.FitTextsSize(Check1.Caption, Check2.Caption, Check3.Caption);

        SignalerBtn_oui.action = DoSignaler;
        SignalerBtn_non.action = ModeProfil;
        InfoAttaqueBoutonClose.action = () => CloseMe();
        Check1.Changed = Check2.Changed = Check3.Changed = MajChecks;
        InputComment.Changed += InputChanged;
        // No tick has changed yet, so the first state is drawn by hand, which also hides the error
        // plate.
        MajChecks();
        if (!MayReport)
            SayNoRightLeft();

        Overlay.FadeTo(0.88f, 0.125f);
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;
        Popup.Scaled(0).ScaleTo(TargetScale, 0.25f).Ease(OutBack);
    }

    /// <summary>
    /// Covers a popup destroyed without CloseMe, whose handler would otherwise stay on the event;
    /// after CloseMe, this second removal does nothing.
    /// </summary>
    protected override void OnDestroy() => ResolutionUtils.OnResolutionChangeSimple -= GestionScale;

    private static void SayNoRightLeft() => AffichageInfos.AfficheMessageErreur(NoRightLeftText, 4, 5.5f);

    /// <summary>
    /// Grey is only a look: the send button keeps its action, so DoSignaler has to test the same
    /// conditions again.
    /// </summary>
    private void MajChecks()
    {
        SignalError.SetActive(false);
        bool ready = HasReason && MayReport;
        SignalerBtn_oui.fondBouton?.Sprite = ready ? SignalerBtn_oui.spriteBase : SignalerBtn_oui.spriteGris;
        SignalerTxt_oui.Text = (ready ? "" : "<material=BubCyrilic SDF BoutonGris>") + GetTexte(SendText);
    }

    private void InputChanged(string text) => InputComment.Text = TextField.Drawable(text);

    /// <summary>
    /// The order of the tests matters. An attack is answered with information before the right to
    /// report is looked at, so ticking both Picture and Attacks sends nothing, even with reports
    /// left.
    /// </summary>
    private void DoSignaler()
    {
        if (closing || _datapopup == null)
            return;
        if (!HasReason)
        {
            SignalError.SetActive(true);
            // Ends a shake still running, so that the next one starts from the form's resting
            // place.
            this.KillTweens(complete: true);
            this.Shake(0.6f, 0.05f);
            SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
        }
        else if (Check3.IsTicked)
            ModeInfoAttaque();
        else if (!MayReport)
            SayNoRightLeft();
        else
            Send(_datapopup);
    }

    /// <summary>
    /// DoSignaler has already turned away a ticked Check3, so only the name and picture reasons
    /// travel. The overlay and the form stay until callback_empty runs.
    /// </summary>
    private void Send(Data_SignalerJoueur player)
    {
        ScreenLoader.ShowOverlay(OverlayKey);
        ControllerExternalData.SendAction(
            new PHP_UGC_SignalerJoueur
            {
                no_joueur_demande = player.no_joueur,
                ugc_id_demande = player.ugc_id,
                pseudo = Check2.IsTicked,
                image = Check1.IsTicked,
                commentaire = InputComment.Text,
                callback_empty = () =>
                {
                    ScreenLoader.HideOverlay(OverlayKey);
                    CloseMe();
                },
            }
        );
    }

    private void ModeInfoAttaque()
    {
        GroupeSignaler.SetActive(false);
        GroupeInfoAttaque.SetActive(true);
    }

    /// <summary>
    /// Goes back to the player's details, which open only once this popup has faded.
    /// </summary>
    private void ModeProfil()
    {
        if (_datapopup is { } player)
            CloseMe(() =>
                PopUpDetailJoueur.Afficher(player.image, player.nom, player.no_joueur, player.ugc_id, player.score)
            );
    }

    private void CloseMe(Action? after = null)
    {
        if (closing)
            return;
        closing = true;
        // Removed before the closing tween starts, or a change of resolution would stop that tween
        // and bring the form back to full size.
        ResolutionUtils.OnResolutionChangeSimple -= GestionScale;
        Popup.ScaleTo(0, 0.25f).Ease(InBack);
        // The fade ends at 0.1 + 0.25 = 0.35 s, after the form's 0.25 s shrink; only then does the
        // follow-up run, and the destruction last.
        Overlay.FadeTo(0, 0.25f).After(0.1f).Then(after).Then(() => Node.Destroy());
    }

    private void GestionScale()
    {
        // A tween left running, such as the opening one, would overwrite the scale set next.
        Popup.KillTweens();
        Popup.SetScale(TargetScale * ResolutionUtils.PopupScale);
    }
}
