namespace MarvoZindo.Game.Social;

/// <summary>The names of the rows of one list, all at the size at which the longest fits, so that neighbours match.</summary>
public sealed class RowNames
{
    private readonly List<Label> names = [];
    private bool changed;

    public void Add(Label name)
    {
        if (!names.Contains(name))
            names.Add(name);
    }

    /// <summary>Asks for a new common size; it is worked out once, on the next frame, however many names arrive.</summary>
    public void Changed() => changed = true;

    public void FitIfChanged()
    {
        if (!changed)
            return;
        changed = false;
        names.RemoveAll(name => !name.IsAlive);
        Texte.FitTextsSize(names);
    }
}
