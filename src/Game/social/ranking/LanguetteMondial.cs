namespace MarvoZindo.Game.Social;

/// <summary>A row for a winner of a past week.</summary>
public sealed class LanguetteMondial : ContestRow
{
    private readonly Label NbGagnotte;
    private readonly Label NbPoints;

    public LanguetteMondial()
        : base(photoX: -2.7f) =>
        this.With(
            Kit.Counter(Icons.Rum, 1.4f, out NbPoints).At(1.5f, 0.03f).Scaled(0.85f),
            NbGagnotte = Kit.Line(Lettering.Green, 42, 1.1f).At(2.75f, 0.03f)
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
