/*
 * Accepts its calls with empty bodies; ModeRouePrete returns without invoking OnComplete.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public partial class GestionsRouesSpin : Component
{
    public static void UpdateScore() { }

    public void MajEtatRoue() { }

    public void GestionScale() { }

    public void PerteRoue() { }

    public static void ModeRouePrete(Action? OnComplete) { }
}
