namespace MarvoZindo.Service.Contest;

/// <summary>One line of a ranking.</summary>
public sealed record Standing(int Number, int PictureVersion, string Name, int Points)
{
    public object[] Row(int position) => [Number, PictureVersion, "", Name, Points, position];
}
