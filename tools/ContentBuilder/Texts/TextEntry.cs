namespace MarvoZindo.ContentBuilder;

/// <summary>One text id with its wording in each language, and where it is written.</summary>
internal sealed record TextEntry(int Id, string File, int Line)
{
    public Dictionary<string, string> Wordings { get; } = [];

    public ContentException Error(string reason) => new(File, Line, $"text {Id} {reason}");
}
