/*
 * Accepts a ClearPoule call and returns without changing anything.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class FxCaseHitjauge : Component
{
    public static void ClearPoule() { }
}
