namespace MarvoZindo.ContentBuilder.Audio;

/// <summary>The meaningful lines of a recipe file or a score.</summary>
public sealed class SourceText(string file, string text)
{
    public string Text => text;

    public static SourceText Read(string file) => new(file, File.ReadAllText(file));

    /// <summary>Hands each line and its number to a reader; what it cannot read is blamed on that line.</summary>
    public void ForEachLine(Action<string, int> read)
    {
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            string line = raw.Split(" # ")[0].TrimEnd();
            if (line.TrimStart() is "" or ['#', ..])
                continue;
            try
            {
                read(line, index + 1);
            }
            catch (FormatException fault)
            {
                throw Error(index + 1, fault.Message);
            }
        }
    }

    public ContentException Error(int line, string reason) => new(file, line, reason);
}
