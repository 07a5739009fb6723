/*
 * Creates each large backdrop hidden, under enfantBas, the first time its property is read.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    public SpriteView Pirate_Fond => field ??= Backdrop("AtlasZindoTableau/backdrop/enemy", rows: 2);
    public SpriteView Poseidon_Fond => field ??= Backdrop("AtlasZindoTableau/backdrop/poseidon", rows: 3);

    /// <summary>
    /// The offset grows with the rows: -Height / 2 for two, -Height for three.
    /// </summary>
    private SpriteView Backdrop(string sprite, int rows) =>
        enfantBas.Add(new SpriteView(sprite).At(Width / 2, -Height * (rows - 1) / 2).Hidden());
}
