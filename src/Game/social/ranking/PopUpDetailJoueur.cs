/*
 * Opens a card with another player's photo, name and score over whatever is on screen. Afficher
 * builds it and passes the data to InitialiserPopup, which starts the photo download and asks the
 * server for the score when the caller didn't supply one. The card stays at scale 0 until DatasOK
 * has the score and lets it grow. CloseMe is the shared way out, also for the report button, which
 * opens its own popup once this one has faded.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Social;

/// <summary>Another player's photo, name and score. It opens over any popup, outside the queue.</summary>
[Template(TemplateName)]
public sealed class PopUpDetailJoueur : Component
{
    private const string TemplateName = "Popups/PopUpDetailJoueur";
    private const string ScoreOverlay = "detailsjoueur";
    private const float baseScale = 7.2f;
    private const float maxScale = 0.7f;

    private readonly PopupFrame frame = new(5.3f, 6.6f, closable: false);
    private readonly PlayerPhoto photo = new(2.5f);
    private readonly ImagesLoader Loader = AmiUGC.CreateLoader();
    private readonly Plate Overlay = new(40, 40, Color.Hex(0x06122A));
    private readonly Node Popup;
    private readonly SpriteView RondLoading;
    private readonly BoutonSprite BoutonOverlay;
    private readonly BoutonSprite BoutonSignaler;
    private readonly BoutonSprite BoutonClose;
    private readonly Label Pseudo;
    private readonly Label Score;
    private readonly Label TxtBoutonSignaler;
    private readonly Label TxtBoutonFermer;
    /// <summary>
    /// Set once by CloseMe and not cleared, since the popup is destroyed afterwards.
    /// </summary>
    private bool closing;

    /// <summary>
    /// The overlay starts transparent and the card at scale 0, so both can be animated in: the
    /// backdrop at once, the card when the score is known.
    /// </summary>
    public PopUpDetailJoueur() =>
        this.OnLayer(Layers.SurPopUp, 300)
            .Scaled(0.9f)
            .With(
                Overlay.Faded(0),
                BoutonOverlay = Kit.Hotspot(40, 40).Named("Backdrop"),
                RondLoading = Kit.Spinner(1).At(0, 1.1f).Hidden(),
                Popup = Group(
                        frame,
                        photo.At(0, 1.05f),
                        Pseudo = Kit.Caption(52, 4.5f).At(0, -0.75f),
                        Score = Kit.Body(4.5f, 0.5f, 36).At(0, -1.4f),
                        BoutonSignaler = Kit.Button(Hue.Red, 2.2f, out TxtBoutonSignaler)
                            .Named("Report")
                            .At(-1.2f, -2.35f),
                        BoutonClose = Kit.Button(Hue.Blue, 2.2f, out TxtBoutonFermer).Named("Close").At(1.2f, -2.35f)
                    )
                    .ShownAt(maxScale)
                    .Scaled(0)
                    .At(0, 1.47f)
            );

    private static float TargetScale => ResolutionUtils.FitScale(baseScale, maxScale);

    public static void Afficher(string? image, string? nom, int no_joueur, int ugc_id, int score)
    {
        // When the template gives nothing, no popup opens and the call ends quietly.
        if (Templates.Make<PopUpDetailJoueur>(TemplateName) is { } popup)
            World.Add(popup).InitialiserPopup(new Data_DetailJoueur(image, nom, no_joueur, ugc_id, score));
    }

    protected override void OnDestroy()
    {
        Loader.RemoveAll();
        // The event outlives the popup, so without this it would go on calling a destroyed one.
        ResolutionUtils.OnResolutionChangeSimple -= GestionScale;
    }

    private void InitialiserPopup(Data_DetailJoueur datas)
    {
        Pseudo.Text = RichText.Literal(datas.nom ?? "");
        (frame.Title.Text, TxtBoutonSignaler.Text, TxtBoutonFermer.Text) = (
            GetTexte(1332),
            GetTexte(1334),
            GetTexte(1333)
        );
        LoadPhoto(datas.image);
        BoutonOverlay.doFX = false;
        // The backdrop closes the popup as well, so a tap beside the card is enough.
        BoutonClose.action = BoutonOverlay.action = () => CloseMe(null);
        Overlay.FadeTo(0.88f, 0.125f);
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;
        // A positive score is used as it is, and without a usable id there is nobody to ask about.
        // A score of 120 shows at once; a score of 0 with ugc_id 45 asks the server; a score of -1
        // with both ids at 0 or below shows 0.
        if (datas.score > 0 || (datas.no_joueur <= 0 && datas.ugc_id <= 0))
        {
            DatasOK(datas, Math.Max(0, datas.score));
            return;
        }
        RondLoading.SetActive(true);
        ScreenLoader.ShowOverlay(ScoreOverlay);
        ControllerExternalData.SendAction(
            new PHP_UGC_GetDatasJoueur
            {
                no_joueur = datas.no_joueur,
                ugc_id = datas.ugc_id,
                callback_data = DatasOKAfterServercall,
            }
        );

        void DatasOKAfterServercall(Dictionary<string, object?>? reply)
        {
            // Hidden before the IsAlive test, so the overlay goes even if the popup was closed
            // during the request.
            ScreenLoader.HideOverlay(ScoreOverlay);
            // A missing reply, section or score comes out as 0, so the card still opens.
            if (IsAlive)
                DatasOK(datas, reply?.GetDictionary("CLIENT__services_ugc")?.GetInt("score") ?? 0);
        }
    }

    private void DatasOK(Data_DetailJoueur player, int score)
    {
        // Either id is enough, because callers may know only one; a contest row passes -1 for
        // no_joueur.
        bool own = player.ugc_id == ModelProfilSocial.UGCID || player.no_joueur == ModelJoueur.IDJoueur;
        RondLoading.SetActive(false);
        Score.Text = GetTexte(1335).Replace("{score}", score.ToSpacedString());
        BoutonSignaler.SetActive(!own);
        BoutonSignaler.action = () => ModeSignaler(player, score);
        // With the report button hidden, the close button moves to the middle.
        if (own)
            BoutonClose.Node.LocalX = 0;
        Popup.ScaleTo(TargetScale, 0.25f).Ease(OutBack);
    }

    private void ModeSignaler(Data_DetailJoueur player, int score)
    {
        // Without reports left, a message appears and the card stays open. Otherwise the report
        // popup waits for the closing animation, carrying the score already obtained.
        if (ModelProfilSocial.droits_de_signalements <= 0)
            AffichageInfos.AfficheMessageErreur(1342, 4, 5.5f);
        else
            CloseMe(() =>
                PopUpSignalerJoueur.Afficher(player.image, player.nom, player.no_joueur, player.ugc_id, score)
            );
    }

    private void LoadPhoto(string? url)
    {
        photo.Clear();
        if (string.IsNullOrEmpty(url))
            SetImage(null);
        else
            Loader.AddToLoad(url, SetImage);
    }

    /// <summary>
    /// Serves both a missing address and a failed download, which end in the same placeholder.
    /// </summary>
    private void SetImage(Picture? tex) =>
        photo.Show(tex == null ? GameController.ImgUGCEmpty : SpriteUtils.CreateFBImg(tex));

    private void GestionScale()
    {
        // A resize during closing must not kill the shrinking tween or bring the card back to full
        // size.
        if (closing)
            return;
        Popup.KillTweens();
        Popup.SetScale(TargetScale * ResolutionUtils.PopupScale);
    }

    private void CloseMe(Action? after)
    {
        // The backdrop and the button can both be tapped during the animation; a second pass would
        // run the follow-up action twice.
        if (closing)
            return;
        closing = true;
        RondLoading.SetActive(false);
        Popup.ScaleTo(0, 0.25f).Ease(InBack);
        // The fade ends after 0.35 seconds, 0.1 later than the card's shrink, so destroying the
        // node here doesn't cut either animation short.
        Overlay
            .FadeTo(0, 0.25f)
            .After(0.1f)
            .Then(() =>
            {
                // Runs before the node is destroyed, so the next popup is requested while this one
                // still exists.
                after?.Invoke();
                Node.Destroy();
            });
    }
}
