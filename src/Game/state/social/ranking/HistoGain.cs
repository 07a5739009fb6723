namespace MarvoZindo.Game.State;

/// <summary>One past week of the contest and its winners.</summary>
public sealed record HistoGain(int heure, List<JoueurConcoursHisto> gagnants);
