/*
 * Runs the panel of a zoomed island in two steps. PreShow fades in the prompt and arms the
 * character's tap, which calls Show. Show slides the panel up with the portrait and, when there is
 * an OnComplete, starts the bubble, which calls HideClose and ShowClose as the purchase goes on.
 * Hide shrinks and lowers the panel, then deactivates it. The close button is a child of the
 * moving panel but belongs in a corner of the screen, so MajPosBoutonClose runs again at each step
 * as Show moves the panel.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The panel under a zoomed island: a prompt to tap its character, then the character and what it says.</summary>
public sealed class ZoneMessageIleZoom : Component
{
    private const float decalageInfobulle = 2.5f;
    private const float HiddenY = -10;
    private const float CloseScale = 0.5f;

    private readonly Node parent;
    private readonly SpriteView SRPerso;
    private readonly Label txtClique;
    private readonly InfobullePersoMap infobulle;
    private MapIle? ileActu;

    // The prompt is read while the panel is still below the screen, so it stands high above it.
    public ZoneMessageIleZoom() =>
        this.With(
            parent = Group(
                txtClique = Kit.Paragraph(Lettering.White, 42, 4.7f, 1.6f).At(0, 6.7f),
                SRPerso = new SpriteView(),
                infobulle = new InfobullePersoMap { vitesseTexte = 0.015f }.At(0, 1.95f)
            ),
            BoutonClose = Kit.CloseButton().ShownAt(CloseScale)
        );

    public BoutonSprite BoutonClose { get; }

    public async Task PreShow(
        MapIle ile,
        int id_ile,
        Action OnClose,
        Action<bool>? OnComplete = null,
        bool forceAfficheClose = false
    )
    {
        // With the panel at -10, the prompt stands at -10 + 0.8 + 6.7 = -2.5.
        parent.LocalY = 0.8f;
        ileActu = ile;
        BoutonClose.action = OnClose;
        BoutonClose.SetBaseScale(CloseScale);
        EnableClose(false);
        BoutonClose.Scaled(0);
        MajPosBoutonClose();
        infobulle.SetActive(false);
        SetActive(true);
        txtClique.Faded(0).Text = ModelTexte.GetTexte(ModelTexte.AVANCE_ILES_CLIQUE_PERSO[id_ile]);

        await AsyncUtils.Delay(300);
        // The panel or the island may have been destroyed during the wait, hence a check after
        // each delay.
        if (!IsAlive || !ile.IsAlive)
            return;
        txtClique.FadeTo(1, 0.2f).After(1);
        await AsyncUtils.Delay(1000);
        if (!IsAlive || !ile.IsAlive)
            return;

        ile.OnClickPerso = () =>
        {
            // Clears itself first, so the tap works once and the island's collider comes back on.
            ile.OnClickPerso = null;
            txtClique.KillFades();
            txtClique.FadeTo(0, 0.2f);
            Show(id_ile, OnClose, OnComplete, forceAfficheClose);
        };
        // Leaving is offered here just for an unpaid island that may be declined.
        if (!InfobullePersoMap.IsPaid(id_ile) && InfobullePersoMap.MayDecline(id_ile))
            GrowClose().After(0.2f);
    }

    public void Show(int id_ile, Action OnClose, Action<bool>? OnComplete = null, bool forceAfficheClose = false)
    {
        PopUpManager.DisplayRhumDispo(anim: true, onShowBoutique: OnClose, delay: 0);
        // Without OnComplete there is no conversation: no portrait, and the bubble stays at scale
        // 0.
        SetPersonnage(OnComplete == null ? -1 : id_ile);
        infobulle.KillTweens();
        infobulle.Scaled(0);
        if (OnComplete != null)
        {
            infobulle.Init(id_ile, OnComplete, HideClose, ShowClose);
            infobulle.ScaleTo(1, 0.2f).Ease(OutBack).After(0.5f);
        }

        // The button stays away until the bubble has typed its offer and calls ShowClose.
        HideClose();
        parent.LocalMoveYTo(2.2f, 0.1f).OnStep(MajPosBoutonClose).Then(MajPosBoutonClose);
        infobulle.SetActive(true);
        SetActive(true);
        this.KillTweens();
        this.LocalMoveYTo(-6.86f, 0.25f).Ease(OutBack).OnStep(MajPosBoutonClose).Then(MajPosBoutonClose);
    }

    public void Hide()
    {
        // Gives the taps back to the island if the character was never tapped.
        ileActu?.OnClickPerso = null;
        this.KillTweens();
        BoutonClose.KillTweens();
        infobulle.KillTweens();
        txtClique.KillFades();
        txtClique.FadeTo(0, 0.1f);
        BoutonClose.ScaleTo(0, 0.1f).Ease(InBack);
        infobulle.ScaleTo(0, 0.1f).Ease(InBack);
        // Sinks after the 0.1 second shrinking has ended.
        this.LocalMoveYTo(HiddenY, 0.25f).After(0.25f).Ease(InBack).Then(() => SetActive(false));
    }

    public void ShowClose()
    {
        GrowClose();
        MajPosBoutonClose();
    }

    public void HideClose()
    {
        EnableClose(false);
        BoutonClose.ScaleTo(0, 0.2f).Ease(InBack);
    }

    /// <summary>
    /// Sets a world position, so the panel's own place doesn't matter: a view 10 wide gives x 4.5.
    /// </summary>
    public void MajPosBoutonClose() =>
        BoutonClose.Node.Position = new(
            ResolutionUtils.SpriteViewWidth / 2 - 0.5f,
            ResolutionUtils.SpriteTopSafe - 0.5f,
            0
        );

    public void GestionScale()
    {
        float edge = ResolutionUtils.SpriteViewWidth / 2;
        SRPerso.At(-edge, -0.15f);
        // An edge of 4 puts the bubble at -1.5 with room for full size; an edge of 2 puts it at 0
        // and shrinks it to about half.
        infobulle.Node.LocalX = Math.Min(decalageInfobulle - edge, 0);
        infobulle.FitInto(edge - infobulle.Node.LocalX);
        MajPosBoutonClose();
    }

    public void SetPersonnage(int id) => SRPerso.Sprite = id < 0 ? null : Islanders.Portrait(id);

    protected override void OnCreate()
    {
        Node.LocalY = HiddenY;
        GestionScale();
        SetActive(false);
    }

    private Tween GrowClose()
    {
        EnableClose(true);
        return BoutonClose.ScaleTo(CloseScale, 0.1f).Ease(OutBack);
    }

    private void EnableClose(bool enabled)
    {
        // Stops a grow or shrink still running before the caller starts the opposite one.
        BoutonClose.KillTweens();
        BoutonClose.Enabled = enabled;
    }
}
