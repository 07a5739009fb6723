/*
 * Maps board contents to sprites, through colour-indexed arrays and a lookup by type. For a whole
 * ModelPiece, beer or smoke wins over what lies beneath, then a colour bomb is picked by its
 * colour, with 0 raised to 1 to avoid the null slot. Other contents try the lookup by type and
 * fall back to the plain colour block when it gives null. Piece draws its cells from the same
 * arrays and lookup.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The pictures and tints of what stands on the board, for the cells and for whoever shows them elsewhere.</summary>
public static class CellArt
{
    /// <summary>
    /// Indexed by the Couleur value cast to int: slot 0 is null and slots 1 to 8 hold the sprites,
    /// so Blocks[3] is block-3.
    /// </summary>
    public static readonly Sprite?[] Blocks = ByColour("block");

    /// <summary>The blocks without their emblem, which leave room for a booster preview.</summary>
    public static readonly Sprite?[] PlainBlocks = ByColour("plain");
    public static readonly Sprite?[] ColourBombs = ByColour("orb");

    /// <summary>One still picture of a content, as an objective shows it; null for an empty cell.</summary>
    public static Sprite? Icon(ModelPiece piece) =>
        piece switch
        {
            { overlay: Overlay.biere } => "AtlasZindoTableau/beer/Seule",
            { overlay: Overlay.fumee } => "AtlasZindoTableau/obstacle/smoke",
            { type: Type.Couleur } => ColourBombs[Math.Max((int)piece.couleur, 1)],
            _ => Icon(piece.type) ?? Blocks[(int)piece.couleur],
        };

    /// <summary>
    /// Null means that the type has no picture of its own, neither here nor as an enemy portrait.
    /// Type.Couleur is not listed because its picture depends on the colour, so callers take it
    /// from ColourBombs.
    /// </summary>
    public static Sprite? Icon(Type type) =>
        type switch
        {
            Type.FuseeV => "AtlasZindoTableau/booster/rocket-upright",
            Type.FuseeH => "AtlasZindoTableau/booster/rocket",
            Type.Bombe => "AtlasZindoTableau/booster/bomb",
            Type.etoile => "AtlasZindoTableau/booster/star",
            Type.LaClhé => "AtlasZindoTableau/obstacle/key",
            Type.rocher1 => "AtlasZindoTableau/obstacle/rock-1",
            Type.rocher2 => "AtlasZindoTableau/obstacle/rock-2",
            Type.rocher3 => "AtlasZindoTableau/obstacle/rock-3",
            Type.tonneau => "AtlasZindoTableau/obstacle/barrel",
            Type.mur => "AtlasZindoTableau/obstacle/crate",
            Type.prison => "AtlasZindoTableau/obstacle/cage",
            Type.dynamite => "AtlasZindoTableau/obstacle/dynamite",
            Type.Piece1 => "AtlasZindoTableau/obstacle/piggy",
            Type.Piece2 => "AtlasZindoTableau/obstacle/chest",
            Type.guitare => "AtlasZindoTableau/obstacle/guitar",
            Type.etagere_de_tasse => "AtlasZindoTableau/shelf/cup",
            Type.etagere_de_rhum => "AtlasZindoTableau/shelf/bottle",
            Type.coquillage or Type.coquillageOuvert or Type.coquillageFerme => "AtlasZindoTableau/shell/whole",
            Type.poulpe1 or Type.poulpe2 or Type.poulpe3 => "AtlasZindoTableau/octopus/body",
            Type.tortue => "AtlasZindoTableau/turtle/whole",
            Type.crabe => "AtlasZindoTableau/crab/whole",
            Type.poisson => "AtlasZindoTableau/fish/whole",
            _ => EnemyLook.Of(type)?.Portrait,
        };

    /// <summary>
    /// The leading null shifts the sprites by one, so that a colour's number is its index with no
    /// subtraction.
    /// </summary>
    private static Sprite?[] ByColour(string shape) =>
        [null, .. Enumerable.Range(1, 8).Select(colour => Sprite.Get($"AtlasZindoTableau/colour/{shape}-{colour}"))];
}
