/*
 * Adds a winner's points and prize to the common contest row. SetLanguette writes both figures,
 * then hands the winner to Show, which loads the photo and name and sets up the tap.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A row for a winner of a past week.</summary>
public sealed class LanguetteMondial : ContestRow
{
    private readonly Label NbGagnotte;
    private readonly Label NbPoints;

    public LanguetteMondial()
        : base(photoX: -2.7f) =>
        this.With(
            Kit.Counter(Icons.Rum, 1.5f, out NbPoints).At(1.42f, 0.03f),
            NbGagnotte = Kit.Line(Lettering.Green, 38, 1f).At(2.86f, 0.03f)
        );

    public void SetLanguette(JoueurConcoursHisto gagnant)
    {
        (NbGagnotte.Text, NbPoints.Text) = (
            Texte.FormatDollar(gagnant.recompense, fixe: false),
            gagnant.points.ToSpacedString()
        );
        Show(gagnant);
    }
}
