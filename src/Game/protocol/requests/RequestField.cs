namespace MarvoZindo.Game.Protocol;

/// <summary>One key of a request with its value as sent: a flag is 0 or 1, a missing text is empty.</summary>
public readonly struct RequestField(string key, object? value)
{
    public string Key { get; } = key;
    public object Value { get; } = value is bool flag ? (flag ? 1 : 0) : value ?? "";
}
