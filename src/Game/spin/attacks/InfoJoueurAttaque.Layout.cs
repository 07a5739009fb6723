/*
 * Builds the three boards and keeps the parts that the rest of the class fills in. HautTR carries
 * the target's photo and text, BasTR the revenge and friends buttons, and GainReussiTR the outcome
 * with its confirm button. The buttons get no action here; SetDatas and SetDataGain supply them.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class InfoJoueurAttaque
{
    private readonly PlayerPhoto photo = new(1.05f);
    /// <summary>
    /// Has no loading of its own: SetImage hands it the picture that was loaded for the first
    /// photo.
    /// </summary>
    private readonly PlayerPhoto photoFinAttaque = new(0.9f);
    private readonly Node HautTR;
    private readonly Node BasTR;
    private readonly Node GainReussiTR;
    /// <summary>
    /// Starts without a sprite, and SetDataGain gives it one for each outcome.
    /// </summary>
    private readonly SpriteView srPirateAttaque;
    private readonly BoutonSprite BoutonRevanche;
    private readonly BoutonSprite BoutonAmis;
    private readonly BoutonSprite boutonValider;
    private readonly Label texte;
    private readonly Label texteAttaque;
    private readonly Label texteFinAttaque;
    private readonly Label txtBoutonRevanche;
    private readonly Label txtBoutonAmis;

    /// <summary>
    /// The boards' heights are relative to this root at 5.05, so a slide to 0 puts HautTR at the
    /// root's own level. The readonly fields must be assigned within this constructor, hence the
    /// assignments inside the tree.
    /// </summary>
    public InfoJoueurAttaque() =>
        this.At(0, 5.05f)
            .With(
                HautTR = Group(
                    Kit.Panel(5.9f, 1.9f).At(0, 0.3f),
                    photo.At(-2, 0.3f),
                    texte = Kit.Body(3.8f, 1.1f, 38).At(0.65f, 0.3f)
                ),
                BasTR = Group(
                    Kit.NavyPanel(5.9f, 2.1f).At(0, -0.4f),
                    texteAttaque = Kit.Caption(32, 5.1f).At(0, 0.1f),
                    BoutonRevanche = Kit.Button(Hue.Red, 2.4f, out txtBoutonRevanche, 0.8f)
                        .Named("Revenge")
                        .At(-1.3f, -0.72f),
                    BoutonAmis = Kit.Button(Hue.Blue, 2.4f, out txtBoutonAmis, 0.8f).Named("Friends").At(1.3f, -0.72f)
                ),
                GainReussiTR = Group(
                    Kit.Panel(6.1f, 2.1f).At(0, -0.4f),
                    photoFinAttaque.At(-2.2f, -0.3f),
                    srPirateAttaque = Kit.Icon(null, 1.1f).At(2.2f, -0.3f),
                    texteFinAttaque = Kit.Body(3.2f, 1.15f, 29).At(0, -0.22f),
                    boutonValider = Kit.Button(Hue.Green, 1.8f, 0.75f)
                        .Named("Confirm")
                        .At(0, -1.25f)
                        .With(Kit.Caption(36, 1.2f, "OK").At(0, 0.04f))
                )
            );
}
