/*
 * Fades two dark veils in and out, and keeps them from being up together: raising either one
 * lowers the other. The static methods go through RaiseVeil and LowerVeil, which accept a null
 * veil when there is no board.
 */
namespace MarvoZindo.Game.Match3;

// The two veils: one picks out a lesson or a big blast, the other marks the enemies' turn.
public sealed partial class Tableau
{
    private const float VeilIn = 0.15f;
    private const float VeilOut = 0.125f;
    private const float LightDimming = 0.4f;

    public static void AfficherOverlay(float alphaOverlay)
    {
        CacherOverlayPirate();
        RaiseVeil(instance?.FondOverlayFX, alphaOverlay);
    }

    public static void CacherOverlay(float delay = 0)
    {
        CacherOverlayPirate();
        LowerVeil(instance?.FondOverlayFX, VeilOut, delay);
    }

    public static void AfficherOverlayPirate(float alphaOverlay)
    {
        LowerVeil(instance?.FondOverlayFX, 0.05f);
        RaiseVeil(instance?.FondOverlayPirate, alphaOverlay);
    }

    public static void CacherOverlayPirate() => LowerVeil(instance?.FondOverlayPirate, VeilOut);

    private static void RaiseVeil(Visual? veil, float alpha)
    {
        if (veil is null)
            return;

        // A fade-out still pending would otherwise switch the veil off again when it finished.
        veil.KillFades();
        veil.Enabled = true;
        veil.FadeTo(alpha, VeilIn);
    }

    private static void LowerVeil(Visual? veil, float duration, float delay = 0)
    {
        veil?.KillFades();
        // Switched off only once it is fully transparent, after the delay and the fade.
        veil?.FadeTo(0, duration).After(delay).Then(() => veil.Enabled = false);
    }
}
