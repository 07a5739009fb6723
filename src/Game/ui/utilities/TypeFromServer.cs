using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace MarvoZindo.Game.Ui;

/// <summary>Converts one parsed JSON value; the service may send a number as a text.</summary>
public static class TypeFromServer
{
    /// <summary>Halves round to even and null reads as 0; what is no 32-bit number gives the default.</summary>
    public static int GetInt(object? obj, int defaut = 0)
    {
        try
        {
            var value = obj is char character ? character.ToString() : obj;
            return Convert.ToInt32(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return defaut;
        }
    }

    /// <summary>Throws on what is no number, which fails the reply being parsed.</summary>
    public static float GetFloat(object? obj) => (float)Convert.ToDouble(obj, CultureInfo.InvariantCulture);

    [return: NotNullIfNotNull(nameof(defaut))]
    public static string? GetString(object? obj, string? defaut = null) => obj as string ?? defaut;
}
