/*
 * Adds the input bar to the height of the keys only on request.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Measures the on-screen keyboard.</summary>
public static class KeyboardUtilities
{
    public static int GetHeight(bool includeInput = false) =>
        Screen.KeyboardHeight.Keys + (includeInput ? Screen.KeyboardHeight.InputBar : 0);
}
