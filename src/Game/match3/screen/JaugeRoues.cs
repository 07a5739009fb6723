/*
 * Accepts calls about points and the gauge, with bodies that change nothing.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class JaugeRoues : Component
{
    public void UpdatePtsCaseText(int ptCaseAvant, bool anim) { }

    public void DecrementePtsCase(int ptCaseAvant) { }

    public static void MajJauge() { }
}
