/*
 * Animates a change in the points per cell. A win goes through RaisePointsPerCell and a defeat
 * through DecremetePtsCase; both call FlyPoints, and the gauge is updated only when the figure
 * arrives.
 */
namespace MarvoZindo.Game.Match3;

// The points a cell is worth rise with a win and fall with a defeat: a figure pops up and flies into the rum gauge.
public sealed partial class Tableau
{
    private const float PointsMove = 0.2f;
    private const float PointsRest = 1;

    public JaugeRoues? targetFxJauge { get; set; }

    public void DecremetePtsCase() =>
        FlyPoints(
            $"<color=#FF0000>{ModelZindo.zindo_multiplicateur_de_point}</color>",
            onShown: null,
            onArrival: () => targetFxJauge?.DecrementePtsCase(ActionsZindo.ptsCase)
        );

    private IEnumerator<Wait> RaisePointsPerCell()
    {
        // Without a bonus the gauge text is set at once, and the routine ends without a wait.
        if (!ModelZindo.IsGainRhumActif || FromServiceZindo.BonusPtsParCase <= 0)
        {
            targetFxJauge?.UpdatePtsCaseText(ptsCases, false);
            yield break;
        }

        FlyPoints(
            $"<color=#FFFFFF>+{FromServiceZindo.BonusPtsParCase}</color>",
            onShown: FxPtsCase.Play,
            onArrival: () => targetFxJauge?.UpdatePtsCaseText(ptsCases, true)
        );
        // Outlasts the flight, which takes about 1.2 seconds, so the caller's next step leaves
        // time to read the gauge.
        yield return Wait.Seconds(3.1f);
    }

    private void FlyPoints(string text, Action? onShown, Action onArrival)
    {
        textPtsCase.Text = text;
        // Stops an earlier flight, whose ending would hide the figure that is now being shown.
        modeleGainPtsCase.KillTweens();
        modeleGainPtsCase.At(0, 1.3f).Scaled(0).SetActive(true);
        modeleGainPtsCase.ScaleTo(1, PointsMove).Ease(OutBack).Then(onShown);
        modeleGainPtsCase.ScaleTo(0.7f, PointsMove).After(PointsRest);
        // With no gauge the figure stays where it is, then disappears; onArrival still runs.
        modeleGainPtsCase
            .MoveTo((targetFxJauge?.Node ?? modeleGainPtsCase).Position, PointsMove)
            .After(PointsRest)
            .Then(() =>
            {
                modeleGainPtsCase.SetActive(false);
                onArrival();
            });
    }
}
