/*
 * Offers two sign-in buttons that share one path. A click goes through SignIn, which takes the
 * continuation, covers the screen with an overlay, starts the chosen service and closes the popup.
 * When the service reports back, the overlay goes and the feature that asked resumes.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Asks the player to sign in with Apple or Google, for a reward.</summary>
[Template("Popups/PopUpUGCAskConnect")]
public sealed class PopUpUGCAskConnect : AccountPrompt
{
    private const string ConnectOverlay = "ugcconnect";

    private readonly BoutonSprite Bouton_Apple;
    private readonly BoutonSprite Bouton_Google;
    private readonly Label TexteBoutonApple;
    private readonly Label TexteBoutonGoogle;

    public PopUpUGCAskConnect()
        : base(Crew(), footer: 2.5f) =>
        ParentPopUp.With(
            Bouton_Google = PopupArt.GoogleButton(4.6f, out TexteBoutonGoogle).At(0, -1.5f),
            Bouton_Apple = PopupArt.AppleButton(4.6f, out TexteBoutonApple).At(0, -2.55f)
        );

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.UGCAskConnect, y: 0);
        Fill(title: 1300);
        TexteBoutonApple.Text = ModelTexte.GetTexte(PopupArt.AppleText);
        TexteBoutonGoogle.Text = ModelTexte.GetTexte(PopupArt.GoogleText);
        Bouton_Apple.action = ClickBoutonApple;
        Bouton_Google.action = ClickBoutonGoogle;
        return base.InitialiserPopup();
    }

    /// <summary>
    /// The two buttons share a size of their own, apart from that of the benefits.
    /// </summary>
    protected override void FitTexts()
    {
        base.FitTexts();
        Texte.FitTextsSize(TexteBoutonApple, TexteBoutonGoogle);
    }

    /// <summary>
    /// Static because it is called for the base constructor's argument, before the instance can be
    /// used. The unequal periods keep the two sailors from bobbing together.
    /// </summary>
    private static Node Crew() =>
        Group(
            new SpriteView("PersosCommuns/cook/whole").At(-1.5f, -1).Scaled(0.8f).Floating(period: 3),
            new SpriteView("PersosCommuns/gunner/whole").At(1.5f, -1.1f).Scaled(-0.8f, 0.8f).Floating(period: 2.3f),
            new Guide(GuidePose.Cheering).At(0, -1.2f).Scaled(0.95f)
        );

    private void ClickBoutonApple() => SignIn(done => ConnectWithApple.Connect(done, null));

    private void ClickBoutonGoogle() =>
        SignIn(done => ConnectWithGoogle.SignIn(done, silent: false, silentOnly: false));

    private void SignIn(Action<Action> start)
    {
        Action? continuation = TakeContinuation();
        // Shown before the start: if done were called at once, an overlay shown afterwards would
        // stay up.
        ScreenLoader.ShowOverlay(ConnectOverlay);
        start(() =>
        {
            ScreenLoader.HideOverlay(ConnectOverlay);
            // The continuation is a captured local, so it outlives the popup, which closes without
            // waiting for the sign-in.
            RunOnce(ref continuation);
        });
        CloseWithoutCallback();
    }
}
