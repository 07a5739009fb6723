namespace MarvoZindo.Game.Session;

/// <summary>The readings that a remote setting allows; the others are null.</summary>
public sealed record RemoteValue(bool? Boolean = null, string? Text = null, long? Integer = null, double? Real = null)
{
    public object? FirstReading => (object?)Boolean ?? (object?)Text ?? (object?)Integer ?? Real;
}
