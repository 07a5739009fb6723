/*
 * Builds the profile sheet and keeps the nodes that the other halves of the class drive. Several
 * nodes share a place and take turns: the photo and the two source buttons, the friends and save
 * buttons, and the two groups for editing and for waiting. The constructor sets only the starting
 * state, and InitialiserPopup and the methods it calls then choose what is visible. SizeSheet
 * adapts the height for new players.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PopUpProfilSocial
{
    /// <summary>
    /// Rest scale of the photo button; Unfold must return to this same value after the source
    /// buttons close.
    /// </summary>
    private const float PhotoScale = 1.5f;
    /// <summary>
    /// Rest scale of the camera and gallery buttons, shared by the layout, InitPicture and
    /// ShowBoutonsImage so that they agree.
    /// </summary>
    private const float SourceScale = 0.36f;
    private const float FormHeight = 7.2f;
    private const float ExplanationHeight = 1.2f;

    private readonly PlayerPhoto photo = new(2.1f);
    private readonly TextField InputPseudo = new(Lettering.Body, 36, new(4.2f, 0.6f));
    private readonly SpriteView FeuillePopup = Kit.Panel(5.8f, FormHeight);
    private readonly Node ParentPopup;
    private readonly Node heading;
    /// <summary>
    /// The editing form. ModeEnValidation hides it and shows GroupeQuitte in its place.
    /// </summary>
    private readonly Node GroupeProfil;
    private readonly Node GroupeQuitte;
    /// <summary>
    /// Covers the sheet behind the form, so that a tap beside the buttons folds the picture sources
    /// away.
    /// </summary>
    private readonly BoutonSprite FondPopup;
    private readonly BoutonSprite BtnImage;
    private readonly BoutonSprite BoutonTakePic;
    private readonly BoutonSprite BoutonChoosePic;
    private readonly BoutonSprite BoutonAmis;
    private readonly BoutonSprite BoutonSave;
    private readonly BoutonSprite BoutonProfil;
    private readonly BoutonSprite BoutonClose;
    private readonly BoutonSprite QuitteBtn_oui;
    /// <summary>
    /// Lies over the name field with the size of its row. It is active only while the profile is
    /// locked, and turns a tap into an explanation.
    /// </summary>
    private readonly BoutonSprite lockedName;
    private readonly Label Titre;
    private readonly Label TxtNouveauJoueur;
    private readonly Label TxtTakePic;
    private readonly Label TxtChoosePic;
    private readonly Label TxtBoutonAmis;
    private readonly Label TxtBoutonSave;
    private readonly Label TxtBoutonProfil;
    private readonly Label QuitteTxt;
    private readonly Label QuitteTxt_oui;
    /// <summary>
    /// Both error lines start hidden; Complain shows them and fills in their text.
    /// </summary>
    private readonly Label txt_erreur_img;
    private readonly Label txt_erreur_nom;

    /// <summary>
    /// The source buttons at y 2.05 and 0.95 are centred on the photo at 1.5, because they unfold
    /// where the photo folds away. Friends and save share y -1.9, and SetBouton shows one of them.
    /// The new player's text at 3.3 reaches 3.85, above the normal sheet's top edge of 3.6, so it
    /// needs the taller sheet.
    /// </summary>
    public PopUpProfilSocial() =>
        ParentPopUp.With(
            ParentPopup = Group(
                    FeuillePopup,
                    FondPopup = Kit.Hotspot(5.8f, FormHeight).Named("Sheet"),
                    heading = Group(
                        Kit.TitleRibbon(6.2f, out Titre),
                        BoutonClose = Kit.CloseButton().At(2.74f, -0.63f)
                    ),
                    GroupeProfil = Group(
                        TxtNouveauJoueur = Kit.Body(4.6f, 1.1f, 27).At(0, 3.3f),
                        // Wide enough for the plus at the photo's corner.
                        BtnImage = Kit.Hotspot(2.72f, 2.6f)
                            .Named("Photo")
                            .With(photo, Kit.Icon("AtlasCommon/icon/plus", 0.6f).At(1.05f, -1))
                            .At(0, 1.5f)
                            .ShownAt(PhotoScale),
                        BoutonChoosePic = Kit.Button(Hue.Blue, 3.6f, out TxtChoosePic)
                            .Named("ChoosePicture")
                            .At(0, 2.05f)
                            .ShownAt(SourceScale),
                        BoutonTakePic = Kit.Button(Hue.Blue, 3.6f, out TxtTakePic)
                            .Named("TakePicture")
                            .At(0, 0.95f)
                            .ShownAt(SourceScale),
                        txt_erreur_img = Kit.Line(Lettering.Red, 24, 5).At(0, 0.05f).Hidden(),
                        Kit.Row(4.7f, 0.85f).At(0, -0.6f),
                        InputPseudo.Named("Name").At(0, -0.58f),
                        lockedName = Kit.Hotspot(4.7f, 0.85f).At(0, -0.6f),
                        txt_erreur_nom = Kit.Line(Lettering.Red, 24, 5).At(0, -1.22f).Hidden(),
                        BoutonAmis = Kit.Button(Hue.Blue, 3.6f, out TxtBoutonAmis, 0.8f).Named("Friends").At(0, -1.9f),
                        BoutonSave = Kit.Button(Hue.Orange, 3.6f, out TxtBoutonSave, 0.8f).Named("Save").At(0, -1.9f),
                        BoutonProfil = Kit.Button(Hue.Blue, 3.6f, out TxtBoutonProfil, 0.8f)
                            .Named("Account")
                            .At(0, -2.8f)
                    ),
                    GroupeQuitte = Group(
                            Kit.Icon("AtlasCommon/icon/clock", 2).At(0, 2).Floating(),
                            QuitteTxt = Kit.Body(4.6f, 2, 33).At(0, -0.3f),
                            QuitteBtn_oui = Kit.Button(Hue.Green, 2.8f, out QuitteTxt_oui).Named("Close").At(0, -2.4f)
                        )
                        .Hidden()
                )
                .At(0, 0.7f)
        );

    /// <summary>The sheet grows upwards to hold the explanation that a new player gets.</summary>
    private void SizeSheet(bool explained)
    {
        // Half of the extra height goes into the position, which keeps the bottom edge still. With
        // the explanation, the sheet is 8.4 high and centred at 0.6, so it spans -3.6 to 4.8;
        // without it, -3.6 to 3.6.
        float extra = explained ? ExplanationHeight : 0;
        FeuillePopup.Sized(5.8f, FormHeight + extra).At(0, extra / 2);
        // Follows the top edge, 0.15 below it: 4.65 with the explanation, 3.45 without.
        heading.LocalY = FormHeight / 2 + extra - 0.15f;
        TxtNouveauJoueur.SetActive(explained);
    }
}
