namespace MarvoZindo.Game.App;

public static partial class Texte
{
    /// <summary>Gives all the labels the font size at which the widest one fits.</summary>
    public static void FitTextsSize(params IReadOnlyList<Label>? TextObjects)
    {
        if (TextObjects is not { Count: > 0 })
            return;

        // Remembering the ceiling lets a later call, with shorter texts, grow them back.
        foreach (var label in TextObjects)
            label.MaxFontSize ??= label.FontSize;

        // Widths are compared at the ceiling: a label new to the list is still at its full size, the others at the
        // size of the last fit.
        Label widest = TextObjects.MaxBy(WidthAtCeiling)!;
        widest.AutoSize = true;
        float size = widest.FittedFontSize;
        foreach (var label in TextObjects)
        {
            label.AutoSize = false;
            label.FontSize = size;
        }
    }

    private static float WidthAtCeiling(Label label) =>
        label.FontSize > 0 ? label.PreferredSize.X * label.MaxFontSize!.Value / label.FontSize : 0;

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
