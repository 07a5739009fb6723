namespace MarvoZindo.Engine;

/// <summary>The room kept free inside a text's box, in units; a negative margin widens the box.</summary>
public readonly record struct TextMargins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0);
