namespace MarvoZindo.Engine;

/// <summary>A link in a text: its target and the words it covers.</summary>
public sealed record TextLink(string Id, string Text);
