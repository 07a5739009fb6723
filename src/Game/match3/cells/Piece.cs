namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class Piece : Component;
