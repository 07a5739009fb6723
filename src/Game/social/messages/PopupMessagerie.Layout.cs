/*
 * Builds the support popup's scene in the constructor and keeps the nodes that the rest of the
 * class fills in later. The scroller sits between a title board and a bottom board, and the
 * empty-inbox group shares its middle area. The boards get only a local arrangement here;
 * GestionScale moves them to the screen's top and bottom and widens the title box.
 */
namespace MarvoZindo.Game.Social;

public sealed partial class PopupMessagerie
{
    private const float BoardWidth = 10.5f;

    private readonly Node PlancheTitre;
    private readonly Node PlancheBas;
    private readonly Label TitrePopUp;
    private readonly BoutonSprite ButtonClose;
    private readonly BoutonSprite ButtonEcrire;
    private readonly Label TxtBoutonEcrire;
    private readonly SpriteScrollController scroller;
    private readonly Node ParentMessages;
    private readonly Node emptyInbox;
    private readonly Label TxtPasDeMessages;

    /// <summary>
    /// The readonly fields are assigned inside the With call, so InitialiserPopup can set texts and
    /// actions without checking for missing nodes.
    /// </summary>
    public PopupMessagerie()
    {
        ParentPopUp.With(
            new SpriteView("AtlasMenu/mail/shore").At(0, 1).Having(new HitBox(BoardWidth, 12)),
            emptyInbox = Group(
                    Kit.Halo(4).At(0, 1),
                    Kit.Icon("AtlasMenu/mail/bottle", 2.6f).At(0, 1).Floating(0.1f, 6),
                    TxtPasDeMessages = Kit.Paragraph(Lettering.White, 36, 4.4f, 1.3f).At(0, -1.1f)
                )
                .At(0, 1),
            scroller = Kit.Scroller(BoardWidth, 9.4f, out Node content).At(0, 1.1f),
            PlancheTitre = Group(
                Kit.NavyPanel(BoardWidth, 1.7f).At(0, -0.3f).Having(new HitBox(BoardWidth, 1.7f)),
                TitrePopUp = Kit.Amount(46, 4).At(0, -0.48f),
                ButtonClose = Kit.CloseButton().At(0, -0.48f)
            ),
            PlancheBas = Group(
                Kit.NavyPanel(BoardWidth, 2).At(0, 0.45f).Having(new HitBox(BoardWidth, 2)),
                ButtonEcrire = Kit.Button(Hue.Green, 3.6f, out TxtBoutonEcrire).Named("Write").At(0, 0.62f)
            )
        );
        // At the end of the scroll the last bubble rests just above the bottom board.
        ParentMessages = content.Add(new Node("Messages").At(0, -1.1f));
    }
}
