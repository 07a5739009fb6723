/*
 * Turns a value into compact JSON text by walking it recursively into a single StringBuilder.
 * Write starts the walk, AppendValue picks a form by runtime type, and the object and array
 * writers call it again for each nested value. The helpers return the builder they received, so
 * calls chain. Input must be free of cycles, because the recursion ends only at scalar values and
 * empty containers.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace MarvoZindo.Game.Protocol;

/// <summary>Writes compact JSON with seven escapes and no \u, so that every other character reaches the cipher as it is.</summary>
public static class JsonWriter
{
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>
    /// The order of the cases matters: strings and dictionaries are also IEnumerable, so both are
    /// matched before the array case. NaN and the infinities have no JSON form and become null.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value) =>
        value switch
        {
            null => json.Append("null"),
            bool flag => json.Append(flag ? "true" : "false"),
            double real when !double.IsFinite(real) => json.Append("null"),
            float real when !float.IsFinite(real) => json.Append("null"),
            int or long or float or double or decimal => json.Append(CultureInfo.InvariantCulture, $"{value}"),
            string text => json.AppendText(text),
            IDictionary members => json.AppendObject(members),
            IEnumerable items => json.AppendArray(items),
            _ => json.AppendText($"{value}"),
        };

    private static StringBuilder AppendObject(this StringBuilder json, IDictionary members)
    {
        json.Append('{');
        string separator = "";
        foreach (DictionaryEntry member in members)
        {
            json.Append(separator).AppendText($"{member.Key}").Append(':').AppendValue(member.Value);
            separator = ",";
        }
        return json.Append('}');
    }

    private static StringBuilder AppendArray(this StringBuilder json, IEnumerable items)
    {
        json.Append('[');
        string separator = "";
        foreach (object? item in items)
        {
            json.Append(separator).AppendValue(item);
            separator = ",";
        }
        return json.Append(']');
    }

    private static StringBuilder AppendText(this StringBuilder json, string text)
    {
        // The two strings run in parallel: a character's index in the first picks its letter in
        // the second, so a newline, at index 4, is written as a backslash and n.
        const string Escaped = "\"\\\b\f\n\r\t";
        const string EscapeLetters = "\"\\bfnrt";

        json.Append('"');
        foreach (char character in text)
        {
            int escape = Escaped.IndexOf(character);
            if (escape < 0)
                json.Append(character);
            else
                json.Append('\\').Append(EscapeLetters[escape]);
        }
        return json.Append('"');
    }
}
