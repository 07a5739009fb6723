/*
 * Accepts calls to show and hide overlays, with empty bodies; ShowOverlay() without arguments
 * binds to the key overload, since the other requires transparent.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class ScreenLoader
{
    public static void ShowOverlay(string key = "") { }

    public static void HideOverlay(string key) { }

    public static void ShowOverlayReseau() { }

    public static void HideOverlayReseau() { }

    public static void ShowOverlay(
        bool transparent,
        string idOverlay = "std",
        bool logoTransparent = false,
        bool blockClick = true
    ) { }
}
