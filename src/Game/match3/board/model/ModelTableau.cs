namespace MarvoZindo.Game.Match3;

/// <summary>One round of a level: its cells row by row from the top left, all holes at first.</summary>
public sealed class ModelTableau(int x = ModelTableau.Size, int y = ModelTableau.Size)
{
    /// <summary>The number of columns, and of rows, of every board.</summary>
    public const int Size = 9;

    public readonly ModelPiece[] pieces =
    [
        .. Enumerable.Range(0, x * y).Select(_ => new ModelPiece(ModelPiece.Couleur.vide, ModelPiece.Type.trou)),
    ];
}
