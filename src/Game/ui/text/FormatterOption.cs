namespace MarvoZindo.Game.Ui;

/// <summary>How one currency is written; each "%" of the pattern stands for the number.</summary>
public readonly record struct FormatterOption(string pattern, int fractionnalDigits = 2);
