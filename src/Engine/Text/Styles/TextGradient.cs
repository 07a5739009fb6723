namespace MarvoZindo.Engine;

/// <summary>A face colour that runs from the top of the capitals down to the baseline.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);
