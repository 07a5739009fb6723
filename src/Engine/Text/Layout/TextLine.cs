namespace MarvoZindo.Engine;

/// <summary>A displayed line: its characters, including the blanks that end it, and where it lies.</summary>
public readonly record struct TextLine(int First, int Count, float Left, float Width, float Baseline, float Height);
