/*
 * Animates both texts through Count, which shares a single tween between them. SetScore follows
 * the contest total, while UpdatePtsCaseText and DecrementePtsCase cover the percentage with the
 * cell's points for about a second. The target is read from ModelZindo, so the model must be
 * updated before these methods are called.
 */
namespace MarvoZindo.Game.Match3;

// The two numbers that count up: the contest score and the points that a cell is worth.
public sealed partial class JaugeRoues
{
    private const int ScoreText = 292;
    private const int OnePointText = 307;
    private const int PointsText = 308;
    private const float sizePtsCase = 0.45f;

    /// <summary>
    /// Differs from any total of zero or more, so the first SetScore writes its text even at zero.
    /// </summary>
    private int score = -1;
    private Tween? TweenJaugeActu;

    public static string ScoreLine(int points) =>
        ModelTexte.GetTexte(ScoreText).Replace("{score}", points.ToSpacedString());

    public void DecrementePtsCase(int ptCaseAvant) => CountPtsCase(ptCaseAvant, new Color(1, 0, 0));

    public void UpdatePtsCaseText(int ptCaseAvant, bool anim)
    {
        if (anim)
            CountPtsCase(ptCaseAvant, Color.White);
        else
            WritePtsCase(ModelZindo.zindo_multiplicateur_de_point);
    }

    private void SetScore()
    {
        if (score == ModelZindo.concours_points)
            return;
        ParentScore.KillTweens();
        ParentScore.Scaled(1).ScaleTo(2, 0.1f);
        ParentScore.ScaleTo(1, 0.1f).After(0.8f);
        // Counts from 0.1 to 0.6 s, while the text is held at double size.
        Count(score, ModelZindo.concours_points, 0.5f, WriteScore).After(0.1f);
        score = ModelZindo.concours_points;
    }

    private void CountPtsCase(int from, Color color)
    {
        // Stays false until the points have shrunk back and turned white, 1 s later.
        animChangeTexteJauge = false;
        ShowPercentage(false);
        txtNumPts.Color = color;
        txtNumPts
            .ScaleTo(sizePtsCase, 0.2f)
            .Ease(OutBack)
            .Then(() => Count(from, ModelZindo.zindo_multiplicateur_de_point, 0.35f, WritePtsCase));
        txtNumPts
            .ScaleTo(PointsScale, 0.2f)
            .Ease(OutBack)
            .After(0.8f)
            .Then(() => (animChangeTexteJauge, txtNumPts.Color) = (true, Color.White));
    }

    /// <summary>One count runs at a time; one that the other kind cuts short jumps to its end.</summary>
    private Tween Count(int from, int to, float duration, Action<int> write)
    {
        TweenJaugeActu?.Kill(complete: true);
        // Writes the start now, as the tween may be delayed. The cast drops fractions, so the last
        // step writes the exact end.
        write(from);
        return TweenJaugeActu = Tween
            .Value(from, to, duration, value => write((int)value), this)
            .Ease(Linear)
            .Then(() => write(to));
    }

    private void WriteScore(int points) => txtScore.Text = txtScorePreBateau.Text = ScoreLine(points);

    /// <summary>
    /// The wording follows the final value, not the number shown: counting from 1 to 3 uses the
    /// plural throughout.
    /// </summary>
    private void WritePtsCase(int points) =>
        txtNumPts.Text = ModelTexte
            .GetTexte(ModelZindo.zindo_multiplicateur_de_point > 1 ? PointsText : OnePointText)
            .Replace("{nb}", $"{points}");
}
