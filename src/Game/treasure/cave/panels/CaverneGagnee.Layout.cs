/*
 * Builds the screen of the gifts won: a title block with the winners' summary, a page bar with
 * arrows on both sides, and the button into the cave. The constructor creates and wires the nodes
 * but writes no texts. PageButtons makes both sides of the bar from one layout, mirrored by its
 * side argument.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class CaverneGagnee
{
    /// <summary>
    /// Applied to a caption 9 units wide, which therefore takes up 5.58 units in its group.
    /// </summary>
    private const float HintScale = 0.62f;

    private readonly Node TextesHaut;
    private readonly Node BouttonsNavigation;
    private readonly Node BouttonNavGauche;
    private readonly Node BouttonNavDroite;
    private readonly BoutonSprite boutonCaverne;
    private readonly Label title;
    private readonly Label buttonCaverneText;
    private readonly Label photoText;
    private readonly Label InfoTextValeur;
    private readonly Label pageText;

    public CaverneGagnee(Node fondCaverneFermee)
        : base(fondCaverneFermee, vue_Caverne.AfficherGagnants)
    {
        this.With(
            TextesHaut = Group(
                Kit.TitleRibbon(5.5f, out title).At(0, -0.73f),
                Kit.Pill(5.4f, 0.5f).At(0, -1.47f),
                InfoTextValeur = Kit.Caption(23, 5).At(0, -1.47f),
                photoText = Kit.Caption(42, 9).Scaled(HintScale).At(0, -2.25f)
            ),
            BouttonsNavigation = Group(
                    Kit.Pill(2.6f, 0.58f),
                    pageText = Kit.Caption(30, 2.2f),
                    BouttonNavGauche = PageButtons("Previous", PagePrevious, PagePreviousFast, side: -1),
                    BouttonNavDroite = PageButtons("Next", PageNext, PageNextFast, side: 1)
                )
                .At(0, -2.88f),
            boutonCaverne = Kit.Button(Hue.Green, 4.4f, out buttonCaverneText, 1.05f)
                .Named("EnterCave")
                .ShownAt(CaveButtonScale)
                .At(0, -3.98f)
        );
        boutonCaverne.action = vue_Caverne.AfficherCaverne;
    }

    // The group sits at the edge of the grid, and its buttons lie inwards of it.
    private static Node PageButtons(string name, Action step, Action leap, int side)
    {
        // For the left group, side -1 puts the single step at 1.1 and the leap at 0.3, so the step
        // lies nearer the page number; side 1 mirrors this. The leap starts hidden and has to be
        // shown before it can be used.
        return Group(Arrow(name, step).At(-side * 1.1f, 0), Arrow(name + "Fast", leap).At(-side * 0.3f, 0).Hidden());

        // The picture depends on the side alone, so a step and its leap look the same and differ
        // in name, place and action.
        BoutonSprite Arrow(string buttonName, Action action)
        {
            BoutonSprite button = Kit.RoundButton(
                Hue.Blue,
                side < 0 ? "AtlasCaverne/ui/previous" : "AtlasCaverne/ui/next"
            );
            button.action = action;
            return button.Named(buttonName);
        }
    }
}
