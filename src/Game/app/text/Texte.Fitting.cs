namespace MarvoZindo.Game.App;

public static partial class Texte
{
    /// <summary>Gives all the labels the font size at which the widest one fits.</summary>
    public static void FitTextsSize(params IReadOnlyList<Label>? TextObjects)
    {
        if (TextObjects?.MaxBy(label => label.PreferredSize.X) is not { } widest)
            return;

        // Remembering the ceiling lets a later call, with shorter texts, grow them back.
        foreach (var label in TextObjects)
            label.MaxFontSize ??= label.FontSize;

        widest.AutoSize = true;
        float size = widest.FittedFontSize;
        foreach (var label in TextObjects)
        {
            label.AutoSize = false;
            label.FontSize = size;
        }
    }

    /// <summary>Enlarges each line until it is as wide as the widest.</summary>
    public static void AdjustSizeLineByLine(Label? tmp)
    {
        if (tmp == null)
            return;
        var lines = tmp.Lines.ToArray().Where(line => line.Width > 0).ToList();
        if (lines.Count < 2)
            return;

        float widest = lines.Max(line => line.Width);
        string text = tmp.Text;
        lines.Reverse();
        foreach (var line in lines)
        {
            int percentage = (int)MathF.Ceiling(widest / line.Width * 100);
            text = text.Insert(tmp.Characters[line.First].SourceIndex, $"<size={percentage}%>");
        }
        tmp.Text = text;
    }
}
