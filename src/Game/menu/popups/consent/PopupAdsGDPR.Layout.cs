/*
 * Builds the consent prompt outside the popup base class, on the MegaTop layer, with a transparent
 * dimmer and the frame parked off screen for InitialiserPopup to bring in.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopupAdsGDPR
{
    private readonly Plate Overlay;
    private readonly Node ParentPopup;
    private readonly BoutonSprite BoutonOui;
    private readonly BoutonSprite BoutonNon;
    private readonly Label TxtTitre;
    private readonly Label TxtTexte;
    private readonly Label TxtBoutonOui;
    private readonly Label TxtBoutonNon;
    private readonly TexteLinks TxtLink;

    public PopupAdsGDPR()
    {
        var frame = new PopupFrame(5.4f, 5.2f, PopupArt.Crest("AtlasCommon/icon/video", 2), closable: false).With(
            TxtTexte = Kit.Body(4.5f, 2.8f).At(0, 0.4f),
            BoutonNon = Kit.Button(Hue.Blue, 2.2f, out TxtBoutonNon).At(-1.2f, -1.75f),
            BoutonOui = Kit.Button(Hue.Green, 2.2f, out TxtBoutonOui).At(1.2f, -1.75f)
        );
        TxtTitre = frame.Title;
        TxtLink = TxtTexte.Node.Attach(new TexteLinks(TxtTexte));
        // The frame is enlarged by 1 / 0.75 because GestionScale scales its parent with a cap of
        // 0.75: at the cap the two cancel out, and only PopupScale remains.
        this.OnLayer(Layers.MegaTop, 200)
            .With(Overlay = Kit.Dimmer(0), ParentPopup = Group(frame.Scaled(1 / maxscale)).At(OffScreen, 0));
    }
}
