namespace MarvoZindo.Game.State;

/// <summary>A winner of a past week.</summary>
public sealed class JoueurConcoursHisto(List<object?> row) : JoueurConcours(row, defaultPosition: 0);
