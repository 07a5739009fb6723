/*
 * Plays a three-part welcome, driven by one button whose action changes from stage to stage.
 * AfficheWelcome creates the show and Afficher fills in the texts; AfficherFille then brings in
 * the guide and types her message, after which AfficherBoutonNext offers the button. Its presses
 * lead in turn to AfficheGagnants, AfficheFin and Fermer, which hands control back through
 * OnComplete and destroys the node. A stage binds the next one only when it is ready for it, and
 * the async steps stop if the show has been destroyed.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Treasure;

/// <summary>Welcomes a new player before the first level, with a salute and the cave's winners.</summary>
[Template(TemplateName)]
public sealed class WelcomeGagnants : WinnersShow
{
    private const string TemplateName = "Popups/WelcomeGagnants";
    private const string Salute = "CanonFelicitations";
    private const float ButtonScale = 0.3f;
    private const float TextScale = 0.7f;

    private readonly Node GroupeTitre;
    private readonly Node GroupeFilleEtBulle;
    private readonly Node GroupeFille;
    private readonly Node GroupeBulle;
    private readonly Node GroupeGagnants;
    private readonly Node GroupeBouton;
    private readonly DefilementGagnants CarouselGagnants = new() { AfficheLigne3 = false };
    private readonly ClipPlayer AnimeCanons;
    private readonly BoutonSprite Bouton;
    private readonly Label TxtTitre;
    private readonly Label TxtMessage;
    private readonly Label TxtBouton;
    private readonly Label Texte1;
    private readonly Label Texte2;
    private readonly Label TexteDisclaimer;
    /// <summary>
    /// Kept from Afficher until Fermer; a show destroyed before its fade-out ends does not call it.
    /// </summary>
    private Action? OnComplete;

    public WelcomeGagnants()
    {
        // One clip object goes both to the guide and to AnimeCanons, which plays it by the name
        // Salute.
        var salute = new Clip(Salute, 1.2f);
        this.With(
                GroupeFilleEtBulle = Group(
                        GroupeFille = FilleBravo.SalutingGuide(salute).At(0, 3.05f).Scaled(0),
                        GroupeBulle = FilleBravo.SpeechBubble(out TxtMessage).At(0, -0.75f).Scaled(0)
                    )
                    .At(0, -0.77f),
                GroupeGagnants = Group(
                        CarouselGagnants.At(0, 0.05f).Scaled(0.5f),
                        Texte1 = Kit.Paragraph(Lettering.White, 38, 5.4f, 1).At(0, 3.75f).ShownAt(TextScale),
                        Texte2 = Kit.Paragraph(Lettering.Gold, 42, 5.4f, 1.1f).At(0, -1.6f).ShownAt(TextScale),
                        TexteDisclaimer = Kit.LightBody(5.4f, 0.55f, 19).At(0, -4.3f).ShownAt(TextScale)
                    )
                    .At(OffScreen, 0),
                GroupeTitre = Kit.TitleRibbon(5.2f, out TxtTitre).At(0, 5.55f).Scaled(0),
                GroupeBouton = Group(
                        Bouton = Kit.Button(Hue.Green, 3.5f, out TxtBouton, 1.1f).Named("Next").ShownAt(ButtonScale)
                    )
                    .At(0, -3.4f)
                    .Scaled(0)
            )
            .Having(AnimeCanons = new ClipPlayer(salute) { PlayOnEnable = false });
    }

    /// <summary>Whether the cannons fire again for the winners.</summary>
    public bool canonAtEachStep { get; init; }

    private static float Fit => ResolutionUtils.FitScale(5.85f);

    public static void AfficheWelcome(Node Parent, Action? OnNext)
    {
        // Without its layout the welcome is skipped, and the level still starts.
        if (Templates.Make<WelcomeGagnants>(TemplateName) is { } welcome)
            Parent.Add(welcome).Afficher(OnNext);
        else
            OnNext?.Invoke();
    }

    public void ResetCanons() => AnimeCanons.Play(Salute);

    /// <summary>
    /// The event is static and would otherwise keep calling AdapteScreen on a destroyed show.
    /// </summary>
    protected override void OnDestroy() => ResolutionUtils.OnResolutionChangeSimple -= AdapteScreen;

    private void Afficher(Action? OnNext)
    {
        OnComplete = OnNext;
        AdapteScreen();
        (TxtTitre.Text, TxtBouton.Text, TexteDisclaimer.Text) = (GetTexte(293), GetTexte(1168), GetTexte(1167));
        CarouselGagnants.Init();
        Texte1.Text = GetTexte(1164).Replace("{nbCadeau}", ModelCarouselGagnants.Total.ToSpacedString());
        Texte2.Text = GetTexte(1165).Replace("{valeur}", ModelCarouselGagnants.PrixTotal.ToSpacedString(2));
        ResolutionUtils.OnResolutionChangeSimple += AdapteScreen;
        AfficherFille().Forget();
    }

    private void AdapteScreen()
    {
        // The button and two of the texts stop growing at 0.9: for a Fit of 1 the button gets 0.27
        // and Texte1 0.63, while the disclaimer takes the full 0.7.
        float small = Math.Min(Fit, 0.9f);
        foreach (Node group in (Node[])[GroupeFilleEtBulle, GroupeTitre, GroupeFin])
            group.SetScale(Fit);
        Bouton.Scaled(ButtonScale * small).SetBaseScale(ButtonScale * small);
        Texte1.Scaled(TextScale * small);
        Texte2.Scaled(TextScale * small);
        TexteDisclaimer.Scaled(TextScale * Fit);
    }

    private async Task AfficherFille()
    {
        Texte.ShowTextCharByChar(TxtMessage, GetTexte(294), delaiDepart: 2, OnComplete: AfficherBoutonNext);
        Overlay.FadeTo(0.94f, 0.3f);
        GroupeFille.ScaleTo(1, 0.3f).Ease(OutBack);
        // AdapteScreen has already given the title its full scale, so it goes back to zero before
        // growing to Fit.
        GroupeTitre.Scaled(0).ScaleTo(Fit, 0.3f).Ease(OutBack);
        // Open by 1.9 s, just ahead of the message, whose typing has a start delay of 2.
        GroupeBulle.ScaleTo(1, 0.3f).Ease(OutBack).After(1.6f);
        if (!await Outlives(50))
            return;
        ResetCanons();
        SFXManager.PlayFX(SFXManager.CommonSFX.FilleBravo);
        if (await Outlives(450))
            SFXManager.PlayFX(SFXManager.CommonSFX.CanonFelicitation);
    }

    private void AfficherBoutonNext() => Offer(AfficheGagnants);

    /// <summary>
    /// Used where the button is out of sight: at first scaled to zero, later slid off to the left
    /// by AfficheFin.
    /// </summary>
    private void Offer(Func<Task> step)
    {
        PopIn(GroupeBouton, 1);
        Bind(step);
    }

    private void Bind(Func<Task> step) =>
        Bouton.action = () =>
        {
            // Cleared before the step runs, so a second tap does nothing until the next Bind.
            Bouton.action = null;
            step().Forget();
        };

    private async Task AfficheGagnants()
    {
        Slide(GroupeFilleEtBulle, -OffScreen);
        Slide(GroupeGagnants, 0);
        if (canonAtEachStep)
            ResetCanons();
        // The button has stayed in place, so it needs only a new action, given once the slides
        // have had time to end.
        if (await Outlives(500))
            Bind(AfficheFin);
    }

    private async Task AfficheFin()
    {
        foreach (Node group in (Node[])[GroupeGagnants, GroupeTitre, GroupeBouton])
            Slide(group, -OffScreen);
        if (!await ShowClosingLine(200))
            return;
        TxtBouton.Text = GetTexte(1170);
        Offer(Fermer);
    }

    private async Task Fermer()
    {
        if (!await FadeOut(GroupeBouton))
            return;
        CallbackSlot.Answer(ref OnComplete);
        Node.Destroy();
    }
}
