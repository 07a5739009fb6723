namespace MarvoZindo.Game.Match3;

/// <summary>Poseidon, two cells wide and three high, whose trident turns pieces into fish.</summary>
public sealed class PiratePiece_Poseidon(EnemyLook look) : PiratePiece_Mage(look, Water, new(0.24f, 0.55f));
