/*
 * Assembles the album screen and fits it to the display. The constructor keeps the book and its
 * two shortcut buttons in GroupeVue, which slides as one when the HUD opens, while the close
 * button and dimmer stay outside it. OnResize derives one scale from the screen, applies it to the
 * book and tutorial, and pins the buttons to the edges.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class VueCollections
{
    /// <summary>
    /// Equals half of PuzzleBook.BaseSize.X plus the cover margin: 4.76 + 0.14, the width of one
    /// page with its border.
    /// </summary>
    private const float scalebase = 4.9f;
    private const float scalemax = 1.5f;
    private const float pos_bouton_y = -4.12f;
    private const float offset_bouton_x = 0.6f;
    private const float BookY = 1.3f;

    /// <summary>Room kept between the top of the page and the top of the screen.</summary>
    private const float HeadRoom = 0.1f;

    private readonly Plate Overlay = Kit.Dimmer(0);
    private readonly PuzzleBook myPuzzleBook = new();
    private readonly HUDZindo HUD = new(HUDZindo.TypeHUD.Collections);
    private readonly TutoCollections Tuto = new();
    /// <summary>
    /// Neither badge shows its number, so UpdateVue uses them as on or off marks.
    /// </summary>
    private readonly PastilleNotif notifEchanges = new(0.36f, showsCount: false);
    private readonly PastilleNotif notifCoffres = new(0.36f, showsCount: false);
    private readonly BoutonSprite BoutonEchanges = Kit.RoundButton(Hue.Blue, "AtlasCommon/icon/friends", 0.9f);
    private readonly BoutonSprite BoutonCoffres = Kit.RoundButton(Hue.Orange, "AtlasCommon/icon/chest", 0.9f);
    private readonly BoutonSprite BoutonClose = Kit.CloseButton();
    private readonly Node GroupeVue;

    public VueCollections() =>
        this.With(
            new SpriteView("AtlasCoffres/hold").At(0, 1).OnLayer(Layers.Fond, 0),
            GroupeVue = Group(
                myPuzzleBook.At(0, BookY),
                Group(
                        BoutonEchanges.Named("Trades").With(notifEchanges.At(0.32f, 0.32f)),
                        BoutonCoffres.Named("Chests").With(notifCoffres.At(0.32f, 0.32f))
                    )
                    .OnLayer(Layers.Front, 0)
            ),
            BoutonClose.OnLayer(Layers.Front, 0),
            Overlay.OnLayer(Layers.Front, 1).Hidden(),
            HUD,
            Tuto.OnLayer(Layers.PopUp, 0)
        );

    public override bool OnResize()
    {
        // Resizing would disturb a leaf in mid-turn, so the layout is left alone here; FlipEnd
        // calls OnResize again and catches up.
        if (myPuzzleBook.Flipping)
            return true;
        float width = ResolutionUtils.SpriteViewWidth;
        // On a squat screen the full-size pages would run past its top, title first.
        float tallest = 2 * (ResolutionUtils.SpriteTopSafe - BookY - HeadRoom) / PuzzleBook.BaseSize.Y;
        // The smallest limit wins. With a width of 4.9 and a safe top of 5, width allows 1 and
        // height allows 2 * 3.6 / 7.65, about 0.94, so 0.94 is used; a very wide, tall screen
        // stops at 1.5.
        float scale = Math.Min(Math.Min(scalemax, width / scalebase), tallest);
        // The right-hand page extends from the spine at the book's x = 0, so moving left by half
        // the visible width centres that page, not the open spread.
        myPuzzleBook.Node.LocalX = -scale * scalebase / 2;
        myPuzzleBook.PanelSize = scale * PuzzleBook.BaseSize;
        // Comes after PanelSize, which must hold the new size before the book is refreshed.
        myPuzzleBook.RefreshBook();
        HUD.GestionScale();
        Tuto.GestionScale(scale);
        BoutonEchanges.At(offset_bouton_x - width / 2, pos_bouton_y);
        BoutonCoffres.At(offset_bouton_x - width / 2 + 1, pos_bouton_y);
        BoutonClose.At(width / 2 - 0.5f, ResolutionUtils.SpriteTopSafe - 0.5f);
        return true;
    }
}
