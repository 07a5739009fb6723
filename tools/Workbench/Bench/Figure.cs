namespace MarvoZindo.Workbench;

/// <summary>A measurement and the most it may be.</summary>
internal sealed record Figure(string What, double Value, double Limit, string Unit)
{
    public bool IsMet => Value <= Limit;

    public override string ToString() =>
        $"{(IsMet ? "met   " : "MISSED")} {What}: {Value:0.##} {Unit} (at most {Limit} {Unit})";
}
