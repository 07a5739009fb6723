/*
 * Opens and closes a small panel over the bonus calendar, with a text, an action button and a
 * close button. AfficherInfoCollecte fills it and animates it in; FermerInfoCollecte animates it
 * out and then runs a callback; ForceHide drops it at once, with no callback. InfoCollecteAffiche
 * tells whether it is open, and it falls as soon as closing starts, before the fade ends. The
 * three paths share Pose, which stops running animations before setting a start state, and the two
 * that close share Dismiss.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The calendar's panel that says what is left to do in a game, with a button to play or install it.</summary>
public sealed class MultibonusUGCSousPopup : Component
{
    private const float Dimmed = 0.8f;

    private readonly Node GroupeInfoCollecte;
    private readonly Node ConteneurInfoCollecte;
    private readonly Plate OverlayInfoCollecte;
    private readonly BoutonSprite BoutonCloseInfoCollecte;
    private readonly BoutonSprite BoutonInfoCollecte;
    private readonly Label TxtInfoCollecte;
    private readonly Label TxtBoutonInfoCollect;
    private readonly SpriteView SRIcon;
    private bool InfoCollecteAffiche;

    public MultibonusUGCSousPopup() =>
        this.With(
            GroupeInfoCollecte = Group(
                    OverlayInfoCollecte = Kit.Dimmer(0),
                    ConteneurInfoCollecte = Group(
                        new SpriteView("AtlasCommon/captain").Wide(2.2f).At(0, 2.7f).Floating(0.04f, 1.5f),
                        Kit.Panel(5.3f, 3.5f),
                        TxtInfoCollecte = Kit.Body(4.2f, 1.5f, 30).At(0, 0.55f),
                        BoutonInfoCollecte = Kit.Button(Hue.Green, 4.4f, 1)
                            .Named("Play")
                            .At(0, -0.85f)
                            .With(
                                SRIcon = Kit.Icon(null, 0.72f).At(-1.65f, 0.03f),
                                TxtBoutonInfoCollect = Kit.Paragraph(Lettering.White, 32, 3.2f, 0.72f).At(0.4f, 0.04f)
                            ),
                        BoutonCloseInfoCollecte = Kit.CloseButton().At(2.45f, 1.55f)
                    )
                )
                .Hidden()
        );

    public void AfficherInfoCollecte(string txtTexte, string txtBouton, Action actionBouton, int jeu)
    {
        // A second call while the panel is open is ignored, so the first text and action stay.
        if (InfoCollecteAffiche)
            return;
        InfoCollecteAffiche = true;
        SRIcon.Sprite = HelperMultibonus.GameIcon(jeu);
        (TxtInfoCollecte.Text, TxtBoutonInfoCollect.Text) = (txtTexte, txtBouton);
        BoutonInfoCollecte.action = actionBouton;

        Pose(scale: 0, alpha: 0);
        GroupeInfoCollecte.SetActive(true);
        ConteneurInfoCollecte.ScaleTo(1, 0.3f).Ease(OutBack).After(0.1f);
        // The close button gets its action when the 0.4 s fade ends, so a press during the opening
        // does nothing.
        OverlayInfoCollecte
            .FadeTo(Dimmed, 0.4f)
            .Then(() => BoutonCloseInfoCollecte.action = () => FermerInfoCollecte());
        BoutonSprite.AutoriseClicOn([BoutonCloseInfoCollecte, BoutonInfoCollecte]);
    }

    public void FermerInfoCollecte(Action? after = null)
    {
        if (!InfoCollecteAffiche)
        {
            // With nothing to close, the callback runs at once. The calendar relies on this, since
            // its own closing always passes through here.
            after?.Invoke();
            return;
        }
        Dismiss();
        // Closing starts from the fully open pose, even if the opening animation was still under
        // way.
        Pose(scale: 1, alpha: Dimmed);
        ConteneurInfoCollecte.ScaleTo(0, 0.3f).Ease(InBack);
        OverlayInfoCollecte.FadeTo(0, 0.4f).Then(() => GroupeInfoCollecte.SetActive(false)).Then(after);
    }

    public void ForceHide()
    {
        Dismiss();
        Pose(scale: 0, alpha: 0);
        GroupeInfoCollecte.SetActive(false);
    }

    protected override void OnDestroy() => Dismiss();

    private void Dismiss()
    {
        // The click restriction is lifted only if this panel set it, so hiding a closed panel
        // leaves one set elsewhere alone.
        if (InfoCollecteAffiche)
            BoutonSprite.ClearAutoriseClic();
        InfoCollecteAffiche = false;
        // With both actions removed, a press during the closing animation has no effect.
        BoutonCloseInfoCollecte.action = BoutonInfoCollecte.action = null;
    }

    private void Pose(float scale, float alpha)
    {
        ConteneurInfoCollecte.KillTweens();
        OverlayInfoCollecte.KillFades();
        ConteneurInfoCollecte.SetScale(scale);
        OverlayInfoCollecte.Alpha = alpha;
    }
}
