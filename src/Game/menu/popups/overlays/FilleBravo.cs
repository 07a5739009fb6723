/*
 * Runs the congratulation scene from request to removal, with the current one in FilleActu.
 * AfficheFilleBravo drops the previous scene, waits 100 ms, then builds the new one and calls
 * Init, which sets the texts, follows resolution changes and starts Show. ShowBouton, handed to
 * the text animation, brings in the button; pressing it runs Leave, which awaits Hide before
 * calling the continuation. Because a scene can be removed or replaced during a delay, the code
 * checks after each wait that it still counts.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The congratulation scene: the guide cheers between two cannons, says her piece, and a button moves on.</summary>
[Template(TemplateName)]
public sealed partial class FilleBravo : Component
{
    private const string TemplateName = "Popups/FilleMessageBravo";
    private const string Salute = "CanonFelicitations";
    private const float ScaleSize = 5.2f;
    private const float PopTime = 0.3f;

    /// <summary>
    /// Number of the latest request, raised by each show or hide. A waiting Appear that holds an
    /// older number gives up, so two calls within 100 ms produce only the second scene.
    /// </summary>
    private static int lastRequest;

    private float opacityOverlay = 0.95f;

    public static bool isShown { get; private set; }
    public static FilleBravo? FilleActu { get; private set; }

    /// <param name="Parent">Null for the scene's root.</param>
    /// <param name="OnComplete">Runs once the button was pressed and the scene has gone.</param>
    public static void AfficheFilleBravo(
        Element? Parent,
        string txtTitre,
        string txtBulle,
        string txtBouton,
        Action? OnComplete,
        bool afficheOverlay = true,
        float opaciteOverlay = 0.95f
    )
    {
        // Has to come before Appear, which is given the number that this call has just raised.
        HideFilleBravo();
        Appear(lastRequest).Forget();

        async Task Appear(int request)
        {
            await AsyncUtils.Delay(100);
            if (
                request != lastRequest
                || Parent is { IsAlive: false }
                || Templates.Make<FilleBravo>(TemplateName) is not { } fille
            )
                return;
            FilleActu = Parent == null ? World.Add(fille) : NodeOf(Parent).Add(fille);
            fille.Init(txtTitre, txtBulle, txtBouton, OnComplete, afficheOverlay, opaciteOverlay);
            await AsyncUtils.Delay(100);
            if (fille.IsAlive)
                SFXManager.PlayFX(SFXManager.CommonSFX.FilleBravo);
        }
    }

    /// <summary>Removes the character at once, or the one on her way; the continuation never runs.</summary>
    public static void HideFilleBravo()
    {
        lastRequest++;
        FilleActu?.Node.Destroy();
        (FilleActu, isShown) = (null, false);
    }

    /// <summary>
    /// Unsubscribes so that a resolution change can't reach a destroyed scene. The shared state is
    /// cleared only if it still belongs to this scene, which leaves a newer one untouched.
    /// </summary>
    protected override void OnDestroy()
    {
        ResolutionUtils.OnResolutionChange -= GestionScale;
        if (FilleActu == this)
            (FilleActu, isShown) = (null, false);
    }

    private void Init(string titre, string bulle, string bouton, Action? OnComplete, bool afficheOverlay, float opacite)
    {
        opacityOverlay = opacite;
        (TxtTitre.Text, TxtBouton.Text) = (titre, bouton);
        Texte.ShowTextCharByChar(TxtMessage, bulle, delaiApparition: 0.03f, delaiDepart: 2, ShowBouton);
        Overlay.SetActive(afficheOverlay);
        Bouton.actionOneTime = () => Leave().Forget();
        Show().Forget();
        // Fits the scene once by hand, since the event covers only later changes. The size
        // argument is ignored, so default will do.
        GestionScale(default);
        ResolutionUtils.OnResolutionChange += GestionScale;

        async Task Leave()
        {
            if (await Hide())
                OnComplete?.Invoke();
        }
    }

    private async Task Show()
    {
        isShown = true;
        Clock.Scale = 1;
        Overlay.FadeTo(opacityOverlay, PopTime).Ease(OutBack);
        GroupeFille.ScaleTo(1, PopTime).Ease(OutBack);
        GroupeTitre.ScaleTo(1, PopTime).Ease(OutBack);
        GroupeBulle.ScaleTo(1, PopTime).Ease(OutBack).After(1.6f);

        // The clip starts after 50 ms and the sound 450 ms later, which matches the shot at 0.45 s
        // in the clip.
        await AsyncUtils.Delay(50);
        if (!IsAlive)
            return;
        AnimeCanons.Play(Salute);
        await AsyncUtils.Delay(450);
        if (IsAlive)
            SFXManager.PlayFX(SFXManager.CommonSFX.CanonFelicitation);
    }

    private void ShowBouton() => GroupeBouton.ScaleTo(1, 0.2f).Ease(OutBack);

    /// <summary>False when the scene was taken away before it had finished leaving.</summary>
    private async Task<bool> Hide()
    {
        const float Step = 0.2f;
        isShown = false;
        // Stops a pop-in that may still be running and would pull the button back towards full
        // size.
        GroupeBouton.KillTweens();
        GroupeBouton.ScaleTo(0, 0.1f).Ease(InBack);
        GroupeTitre.ScaleTo(0, 0.1f).Ease(InBack);
        GroupeBulle.ScaleTo(0, Step).Ease(InBack).After(Step);
        GroupeFille.ScaleTo(0, Step).Ease(InBack).After(Step);
        Overlay.FadeTo(0, Step).Ease(InBack).After(Step);

        // The last exit tweens wait 0.2 s and run 0.2 s, so they end at 0.4 s, inside this delay.
        await AsyncUtils.Delay(500);
        if (FilleActu != this)
            return false;
        Node.Destroy();
        FilleActu = null;
        return true;
    }

    private void GestionScale(Vector2 size) => GroupeScale.SetScale(ResolutionUtils.FitScale(ScaleSize));
}
