/*
 * Shows one winner's picture, prize and description in a popup that plays by itself up to its
 * buttons. AfficheGagnant creates it and Afficher fills it in, then AfficheDebut brings in the
 * headline, the winner and the buttons in turn. The Next button leads through AfficheFin and the
 * closing line to Fermer, which destroys the node. The picture loads alongside and comes in
 * through SetPhoto when it is ready. After each pause the async steps check that the popup still
 * exists, and stop if it does not.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Treasure;

/// <summary>Presents the cave's latest winner, once after the log-in.</summary>
[Template(TemplateName)]
public sealed class LoginGagnants : WinnersShow
{
    private const string TemplateName = "Popups/LoginGagnants";
    private const int DeliveredState = 9;
    private const float ButtonScale = 0.3f;

    private readonly Node GroupeDebut;
    private readonly Node GroupeGagnant;
    private readonly Node EncartGagnant;
    private readonly Node GroupeBouton;
    private readonly Node GroupeBoutonVideo;
    private readonly SpriteView SrPhoto;
    private readonly SpriteView SrLoader;
    private readonly BoutonSprite Bouton;
    private readonly BoutonSprite BoutonVideo;
    private readonly Label TexteDebut;
    private readonly Label TextePrix;
    private readonly Label TexteDescription;
    private readonly Label TxtBouton;
    private readonly Label TxtBoutonVideo;

    public LoginGagnants() =>
        this.With(
            GroupeDebut = Group(TexteDebut = Headline()).At(OffScreen, 1.3f),
            GroupeGagnant = Group(
                    EncartGagnant = Group(
                            Kit.Halo(8),
                            Kit.Panel(4, 4),
                            SrLoader = Kit.Spinner(1).Faded(0),
                            SrPhoto = Kit.Icon(null, 3.9f).Faded(0),
                            Kit.TitleRibbon(4.6f, out TextePrix).At(0, -1.9f),
                            Kit.Sparkles(5, 5)
                        )
                        .At(0, 0.45f),
                    TexteDescription = Kit.Paragraph(Lettering.White, 36, 5.4f, 1).At(0, -2.55f).ShownAt(0.1f)
                )
                .At(OffScreen, 0),
            GroupeBoutonVideo = Group(
                    BoutonVideo = Kit.Button(Hue.Blue, 5, out TxtBoutonVideo, 1.1f).Named("Video").ShownAt(ButtonScale)
                )
                .At(OffScreen, -2.2f),
            GroupeBouton = Group(
                    Bouton = Kit.Button(Hue.Green, 4.2f, out TxtBouton, 1.2f).Named("Next").ShownAt(ButtonScale)
                )
                .At(OffScreen, -4)
        );

    /// <summary>The server time of the last showing.</summary>
    public static int LAST_AFFICHAGE { get; set; }
    public static bool IsShown { get; private set; }

    public static void AfficheGagnant(Node? Parent)
    {
        // Without its template no popup is made, and IsShown stays as it was.
        if (Templates.Make<LoginGagnants>(TemplateName) is { } popup)
            (Parent ?? World.Root).Add(popup).Afficher();
    }

    protected override void OnDestroy()
    {
        // On the normal way out Fermer has already done the first two steps; here they also cover
        // a popup destroyed in mid-show. The load is cancelled with the same SetPhoto that was
        // registered for it.
        BoutonSprite.ClearAutoriseClic();
        IsShown = false;
        ControllerChargement.CancelLoadGagnant(SetPhoto);
    }

    private void Afficher()
    {
        IsShown = true;
        AdapteScreen();
        SetUrlPhoto(ModelLastGagnant.UrlImage ?? "");
        LAST_AFFICHAGE = ModelPrincipal.GetTimeStamp();
        (TxtBouton.Text, TxtBoutonVideo.Text) = (GetTexte(1395), GetTexte(1396));
        TexteDebut.Text = GetTexte(ModelLastGagnant.Etat == DeliveredState ? 1393 : 1394);
        (TextePrix.Text, TexteDescription.Text) = (ModelLastGagnant.PrixAffichage, ModelLastGagnant.Description);
        AfficheDebut().Forget();
        BoutonSprite.AutoriseClicOn([Bouton, BoutonVideo]);
    }

    private void AdapteScreen()
    {
        bool hasVideo = !string.IsNullOrEmpty(ParamServeur.URL_VIDEO_TESTIMONIALS);
        float scale = ResolutionUtils.FitScale(5.85f, 0.9f);
        // Replaces the constructor's OffScreen: both lines now wait at 10, from where Slide brings
        // them to 0.
        GroupeFin.Scaled(scale).LocalX = GroupeDebut.Scaled(scale).LocalX = 10;
        // Raised further when the video button, at -2.2, has to fit beneath.
        GroupeGagnant.Scaled(scale).LocalY = hasVideo ? 1.2f : 0.65f;
        // Zero scale keeps the winner unseen when AfficheDebut moves its group to the middle,
        // until PopIn.
        EncartGagnant.SetScale(0);
        TexteDescription.Scaled(0);
        Bouton.Scaled(ButtonScale * scale).SetBaseScale(ButtonScale * scale);
        BoutonVideo.Scaled(ButtonScale * scale).SetBaseScale(ButtonScale * scale);
        GroupeBoutonVideo.SetActive(hasVideo);
    }

    private void SetUrlPhoto(string url_photo)
    {
        SrLoader.FadeTo(1, 0.2f).After(0.2f);
        SrPhoto.Scaled(url_photo.Contains("winners", StringComparison.Ordinal) ? 0.87f : 0.7f);
        ControllerChargement.LoadImageGagnant(url_photo, SetPhoto);
    }

    private void SetPhoto(Picture? tex)
    {
        // The answer can come after the popup has gone; with no picture the spinner stays in view.
        if (!IsAlive || tex == null)
            return;
        SrPhoto.Sprite = SpriteUtils.Create(tex);
        // The spinner's fade-in waits 0.2 s, so without this a quick picture could be followed by
        // a spinner that appears late.
        SrLoader.KillFades();
        SrLoader.FadeTo(0, 0.2f);
        SrPhoto.FadeTo(1, 0.2f);
    }

    private async Task AfficheDebut()
    {
        Slide(GroupeDebut, 0);
        Overlay.FadeTo(0.92f, 0.2f);
        if (!await Reveal(TexteDebut, 200))
            return;
        GroupeDebut.LocalMoveYTo(4.65f, 0.5f).Ease(InCubic);
        if (!await Outlives(600))
            return;
        GroupeGagnant.LocalX = 0;
        PopIn(EncartGagnant, 1);
        PopIn(TexteDescription.Node, 0.1f, delay: 0.1f);
        PopIn(GroupeBoutonVideo, 0.72f, delay: 0.2f);
        if (!await Outlives(500))
            return;
        // Bound only now, so that a tap before the winner is in place starts nothing.
        Bouton.action = () => AfficheFin().Forget();
        BoutonVideo.action = AfficheVideo;
        PopIn(GroupeBouton, 0.9f);
    }

    private static void AfficheVideo() => ComportementsPlateforme.OpenURL(ParamServeur.URL_VIDEO_TESTIMONIALS);

    private async Task AfficheFin()
    {
        // A second tap must not start the ending again.
        Bouton.action = null;
        // The groups leave 0.1 s apart: the last of the four sets off at 0.3 s and is gone at 0.5
        // s, while the closing line comes in.
        foreach (var (index, group) in ((Node[])[GroupeDebut, GroupeGagnant, GroupeBoutonVideo, GroupeBouton]).Index())
            Slide(group, -OffScreen, 0.1f * index);
        if (await ShowClosingLine(1000))
            await Fermer();
    }

    private async Task Fermer()
    {
        BoutonSprite.ClearAutoriseClic();
        // Lowered before the fade, so the popup counts as closed half a second before its node is
        // destroyed.
        IsShown = false;
        if (await FadeOut(GroupeBouton, GroupeBoutonVideo))
            Node.Destroy();
    }
}
