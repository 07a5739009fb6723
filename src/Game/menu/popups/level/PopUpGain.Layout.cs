/*
 * Builds the gain popup, with one group for a win and another for a loss inside the same frame.
 * Both groups are built active and overlap, so showing one outcome means switching the other off.
 * The notes, the star burst, the amount, the confetti and the piggies on their cushions start
 * hidden and appear only once they are activated.
 */
namespace MarvoZindo.Game.Menu;

public sealed partial class PopUpGain
{
    private static readonly Color[] Festive =
    [
        Color.Hex(0xFF7B6B),
        Color.Hex(0x63CCFF),
        Color.Hex(0xFFE766),
        Color.Hex(0x9AF05E),
    ];

    /// <summary>
    /// One for each place in the row. Each lies over a grey, faded cushion at x = -1.55, 0 or 1.55,
    /// so an empty place stays visible until Land is called on its PiggyCushion.
    /// </summary>
    private readonly PiggyCushion[] CochonCoussins = [new(), new(), new()];
    private readonly Node ParentGagner;
    private readonly Node ParentPerdu;
    private readonly Node ParentGain;
    private readonly SpriteView billet;
    private readonly Emitter Confettis;
    private readonly Emitter explosionGain;
    private readonly ClipPlayer cochon;
    private readonly BoutonSprite Bouton_Close;
    private readonly Label Titre;
    private readonly Label TxtGain;
    private readonly Label TxtPerdu;
    private readonly Label TexteGain;
    private readonly Label TxtBouton;

    public PopUpGain()
    {
        SpriteView piggy = Kit.Icon(Icons.Piggy, 2.9f).At(0, 1.45f);
        // The clip moves this very piggy, so the piggy has to be created first. PlayOnEnable is
        // off, so the loop stays still until something starts the player.
        cochon = new ClipPlayer(new Clip("tirelire_cochonLoop", 0.7f).Looping().Bob(piggy, 0.12f, 2).Swing(piggy, 7))
        {
            PlayOnEnable = false,
        };
        // The player sits on the group that forms the crest, halo and piggy together. closable:
        // false leaves Bouton_Close, the green button at the bottom, as the way to close.
        var frame = new PopupFrame(5.5f, 6.2f, Group(Kit.Halo(5).At(0, 1.3f), piggy).Having(cochon), closable: false);
        Titre = frame.Title;
        ParentPopUp.With(
            frame,
            ParentGagner = Group(
                Kit.Inset(4.8f, 1.95f).At(0, 1.35f),
                Group(
                    CochonCoussins.Select(
                        (cushion, i) =>
                            Group(
                                    new SpriteView("AtlasPopupCommon/reward/cushion").Shaded(Shade.Grey).Faded(0.35f),
                                    cushion
                                )
                                .At(1.55f * (i - 1), 1.3f)
                    )
                ),
                TxtGain = Kit.Body(4.6f, 0.6f).At(0, -0.05f),
                billet = Kit.Icon("AtlasPopupCommon/reward/notes", 1.25f).At(-1.75f, -1).Turned(10).Hidden(),
                explosionGain = PopupArt.Burst("AtlasFXCommons/star", 26, 7, Color.Hex(0xFFE766)).At(0, -1).Hidden(),
                ParentGain = Group(TexteGain = Kit.Line(Lettering.Green, 82, 2.7f)).At(0.25f, -1).Hidden()
            ),
            ParentPerdu = Group(
                Kit.Icon("AtlasPopupCommon/reward/empty-purse", 2.7f).At(0, 0.9f).Floating(),
                TxtPerdu = Kit.Body(4.6f, 1.1f, 30).At(0, -1.05f)
            ),
            Bouton_Close = Kit.Button(Hue.Green, 3.3f, out TxtBouton)
                .Named("Collect")
                .At(0, -2.25f)
                .ShownAt(ButtonScale),
            Confettis = new Emitter("AtlasFXCommons/confetti")
            {
                Area = new(7, 0.5f),
                Rate = 26,
                Burst = 20,
                Palette = Festive,
                Direction = (250, 290),
                Speed = (2, 4),
                Lifetime = (2.5f, 3.5f),
                Spin = (-300, 300),
            }
                .At(0, 7)
                .Hidden()
        );
    }
}
