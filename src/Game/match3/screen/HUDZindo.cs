/*
 * Accepts a delay and returns at once, changing nothing.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class HUDZindo : Component
{
    public static void ShowBoutonFlecheDelay(int delayms) { }
}
