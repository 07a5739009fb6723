/*
 * Builds the node tree of the report form: one frame with two interchangeable contents, the form
 * itself and a panel of information on attacks, above a dimmer. The constructor places and names
 * the nodes but leaves their texts and actions to InitialiserPopup, which must run before the
 * popup is of use. ModeInfoAttaque later swaps the first content for the second inside the same
 * frame.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpSignalerJoueur
{
    private const float RootScale = 0.9f;

    /// <summary>
    /// The scale rule shrinks the form by a mere 2 % on the narrowest screen, so at rest it shows below its laid-out
    /// size, small enough to fit there whole.
    /// </summary>
    private const float RestShare = 0.82f;

    private readonly TickBox Check1 = new(4.7f);
    private readonly TickBox Check2 = new(4.7f);
    private readonly TickBox Check3 = new(4.7f);
    private readonly Plate Overlay;
    private readonly Node Popup;
    private readonly Node GroupeSignaler;
    private readonly Node GroupeInfoAttaque;
    private readonly Node SignalError;
    private readonly TextField InputComment;
    private readonly BoutonSprite SignalerBtn_oui;
    private readonly BoutonSprite SignalerBtn_non;
    private readonly BoutonSprite InfoAttaqueBoutonClose;
    private readonly Label Titre;
    private readonly Label SignalerTxt;
    private readonly Label SignalerTxt_oui;
    private readonly Label SignalerTxt_non;
    private readonly Label InfoAttaqueTxt;
    private readonly Label InfoAttaqueTxtBoutonClose;

    public PopUpSignalerJoueur()
    {
        var frame = new PopupFrame(
            5.6f,
            7.4f,
            Kit.Icon("AtlasPopupCommon/notice/bell", 1.9f).At(0, 0.95f).Floating(0.03f, 6),
            closable: false
        );
        Titre = frame.Title;
        // The red plate of SignalError is centred on the middle tick box and is 2.5 high, so it
        // runs from -0.3 to 2.2 and takes in the boxes at 0.18, 0.95 and 1.72. If the boxes move,
        // the plate must follow.
        GroupeSignaler = Group(
            SignalerTxt = Kit.Body(4.7f, 0.7f).At(0, 2.55f),
            SignalError = Group(
                    new Plate(4.95f, 2.5f, Color.Hex(0xFF5A4A).WithAlpha(0.5f), 0.2f),
                    Kit.Icon("AtlasCommon/finger", 1).At(-1.75f, -0.3f).Floating(0.08f, 0, 0.6f).Ordered(51)
                )
                .At(0, 0.95f),
            Check1.Named("Picture").At(0, 1.72f),
            Check2.Named("Name").At(0, 0.95f),
            Check3.Named("Attacks").At(0, 0.18f),
            Kit.Inset(4.8f, 1.6f).At(0, -1.2f),
            InputComment = new TextField(Lettering.Body, 25, new(4.4f, 1.3f), multiLine: true).At(0, -1.2f),
            SignalerBtn_non = Kit.Button(Hue.Blue, 2.2f, out SignalerTxt_non).Named("Close").At(-1.25f, -2.75f),
            SignalerBtn_oui = Kit.Button(Hue.Red, 2.3f, out SignalerTxt_oui).Named("Send").At(1.2f, -2.75f)
        );
        // Starts hidden because it fills the same space as GroupeSignaler; the two must not be
        // active together.
        GroupeInfoAttaque = Group(
                PopupArt.Prize("AtlasCommon/icon/shield", 2.2f).At(0, 1.5f),
                InfoAttaqueTxt = Kit.Body(4.7f, 2.2f).At(0, -1),
                InfoAttaqueBoutonClose = Kit.Button(Hue.Green, 3, out InfoAttaqueTxtBoutonClose)
                    .Named("Close")
                    .At(0, -2.75f)
            )
            .Hidden();
        // The root's own scale counts in the size at rest, hence the product given to ShownAt: 0.9
        // × 0.7 / 0.82, about 0.77.
        this.OnLayer(Layers.SurPopUp, 50)
            .At(0, 0, -2)
            .Scaled(RootScale)
            .With(
                Overlay = Kit.Dimmer(0),
                Popup = Group(Group(frame, GroupeSignaler, GroupeInfoAttaque).At(0, -1.1f))
                    .At(0, 1.73f, -0.1f)
                    .ShownAt(RootScale * maxScale / RestShare)
            );
    }
}
