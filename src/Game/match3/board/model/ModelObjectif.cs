/*
 * Holds one goal and tests cells against it in two ways. Compatible accepts a cell when its type,
 * colour or overlay matches; a goal side left at normal or vide matches nothing, and the final
 * pairs let one rock or octopus kind count for others. GeneratedBy instead asks whether the cell's
 * type produces the target, taking the first arm that fits. Neither test reads nb, so
 * ModelTableaux skips goals at 0 before it calls Compatible.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>One objective of a level: a colour, a kind or a cover, and how many are left to destroy.</summary>
public sealed class ModelObjectif(int nb, ModelPiece objectif)
{
    /// <summary>
    /// ModelTableaux treats the goal as open while this differs from 0, so a negative count would
    /// still be open.
    /// </summary>
    public int nb = nb;
    /// <summary>
    /// The parser fills in one of colour, type or overlay: "0,2,15" gives a bleu target with type
    /// normal and overlay vide.
    /// </summary>
    public ModelPiece objectif = objectif;

    /// <summary>Whether destroying the cell counts for this objective.</summary>
    public bool Compatible(ModelPiece piece) =>
        TypeObjectifCompatible(objectif.type, piece.type)
        || (objectif.couleur != Couleur.vide && objectif.couleur == piece.couleur)
        || (objectif.overlay != Overlay.vide && objectif.overlay == piece.overlay)
        || (objectif.type, piece.type)
            is
                (Type.rocher2, Type.rocher1)
                or
                (Type.rocher3, Type.rocher1 or Type.rocher2)
                or
                (Type.poulpe1, Type.poulpe2 or Type.poulpe3)
                or
                (Type.poulpe2, Type.poulpe3);

    /// <summary>Whether the cell keeps producing this objective's target.</summary>
    public bool GeneratedBy(ModelPiece piece) =>
        objectif switch
        {
            { overlay: Overlay.biere } => piece.type is Type.ivrogne or Type.tonneau,
            { type: Type.tonneau } => piece.type is Type.ivrogne,
            { overlay: Overlay.fumee } => piece.type is Type.shaman,
            { type: Type.coquillage } => piece.type is Type.sirene,
            { type: Type.dynamite } => piece.type is Type.bombeur,
            { isPoulpe: true } => piece.type is Type.papa_poulpe,
            { type: Type.mur } => piece.type is Type.macon,
            { type: Type.crabe } => piece.type is Type.MecCrabe,
            { type: Type.poisson } => piece.type is Type.poseidon,
            { type: Type.prison } => piece.type is Type.prisonnier,
            { type: Type.guitare } => piece.type is Type.robinson or Type.guitare,
            { type: Type.etagere_de_tasse } => piece.type is Type.officier,
            _ => false,
        };

    public override string ToString() => $"nb: {nb}, objectif: {objectif}";
}
