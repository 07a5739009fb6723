namespace MarvoZindo.Game.Match3;

/// <summary>The data of one board cell: its kind, colour, cover and place.</summary>
public sealed partial class ModelPiece(
    ModelPiece.Couleur couleur,
    ModelPiece.Type type,
    ModelPiece.Overlay overlay = ModelPiece.Overlay.vide,
    int count = 0
)
{
    /// <summary>The items that a shelf still holds.</summary>
    public int count = count;
    public Couleur couleur = couleur;
    public Type type = type;
    public Overlay overlay = overlay;

    /// <summary>The booster that a tap on this cell's group would make now.</summary>
    public typeBoom TypeBoomActuel;

    /// <summary>Column and row, counted from the top left.</summary>
    public Vector2 pos;

    public bool isNormal => type == Type.normal && couleur != Couleur.vide;
    public bool isVide => type == Type.normal && couleur == Couleur.vide;
    public bool isTrou => type == Type.trou;
    public bool isPrison => type == Type.prison;
    public bool isPiece => type == Type.Piece2;
    public bool isPoseidon => type == Type.poseidon;
    public bool isEtagereTasse => type == Type.etagere_de_tasse;
    public bool isEtagereRhum => type == Type.etagere_de_rhum;

    /// <summary>The cell counts as <see cref="count"/> items rather than one.</summary>
    public bool comptable => isEtagereTasse || isEtagereRhum;
    public bool isRocher => type is Type.rocher1 or Type.rocher2 or Type.rocher3;
    public bool isPoulpe => type is Type.poulpe1 or Type.poulpe2 or Type.poulpe3;

    /// <summary>A booster, which is tapped without a group.</summary>
    public bool isSoloClick => type is Type.FuseeV or Type.FuseeH or Type.Bombe or Type.etoile or Type.Couleur;

    /// <summary>The cell cannot be tapped.</summary>
    public bool isPasClick => isTrou || (!isSoloClick && (couleur == Couleur.vide || type is Type.mur or Type.prison));
    public bool DontShowBlock => type is not (Type.prison or Type.normal);

    /// <summary>An enemy of two cells by two.</summary>
    public bool isPirate4Cases =>
        type
            is Type.ivrogne
                or Type.pecheur
                or Type.prisonnier
                or Type.bombeur
                or Type.pirate4
                or Type.macon
                or Type.shaman
                or Type.tireur
                or Type.sorcier
                or Type.sirene
                or Type.cure
                or Type.officier
                or Type.robinson
                or Type.vraiIvrogne
                or Type.MecCrabe
                or Type.papa_poulpe;

    /// <summary>The cell stops the line of a rocket or a star.</summary>
    public bool isObstacleCombos => IsSolid || type is Type.cannibale or Type.pirate1 or Type.coquillageFerme;

    /// <summary>Nothing falls through the cell.</summary>
    public bool blockChute => IsSolid || comptable || type is Type.guitare or Type.referentEtagere;

    /// <summary>The kind falls although it has no colour.</summary>
    public bool TypeChutables =>
        isSoloClick
        || IsShell
        || type
            is Type.LaClhé
                or Type.cannibale
                or Type.tonneau
                or Type.fiole
                or Type.dynamite
                or Type.pirate1
                or Type.mur
                or Type.tortue
                or Type.crabe
                or Type.poisson
                or Type.Piece1;

    /// <summary>The cell's content can fall.</summary>
    public bool chutable => couleur == Couleur.vide ? TypeChutables : !isPrison;

    /// <summary>The piece leaves the board through the bottom.</summary>
    public bool Ploufable =>
        type is Type.LaClhé or Type.tortue or Type.poisson or Type.poseidon or Type.referentPoseidon;

    /// <summary>Spreading beer may cover the cell.</summary>
    public bool isRecouvertBiere =>
        overlay == Overlay.vide
        && (
            isNormal
            || isSoloClick
            || isRocher
            || isPoulpe
            || IsShell
            || type
                is Type.LaClhé
                    or Type.tonneau
                    or Type.fiole
                    or Type.dynamite
                    or Type.mur
                    or Type.tortue
                    or Type.poisson
                    or Type.prison
                    or Type.Piece2
        );

    /// <summary>An enemy may replace or target the piece.</summary>
    public bool IsRemplacable => isNormal && overlay == Overlay.vide && IsExpendable;

    /// <summary>The castaway may turn the piece into a guitar.</summary>
    public bool IsRemplacableRobinson => type == Type.normal && IsExpendable;

    /// <summary>An eater may take the piece.</summary>
    public bool IsMangeable => isNormal && overlay != Overlay.biere && IsExpendable;

    private bool IsShell => type is Type.coquillage or Type.coquillageOuvert or Type.coquillageFerme;

    private bool IsSolid =>
        isRocher
        || isPoulpe
        || isPirate4Cases
        || type is Type.prison or Type.referent or Type.poseidon or Type.referentPoseidon;

    // Enemies spare a piece that an objective needs and the sky cannot bring back.
    private bool IsExpendable => ModelTableaux.IsInSky(this) || !ModelTableaux.IsInObjectif(this);

    /// <summary>Whether a piece of one kind counts for an objective that names another.</summary>
    public static bool TypeObjectifCompatible(Type objectif, Type piece) =>
        (objectif, piece) switch
        {
            (Type.normal, _) => false,
            (Type.FuseeH, Type.FuseeV) or (Type.FuseeV, Type.FuseeH) => true,
            (Type.coquillage, Type.coquillageOuvert or Type.coquillageFerme) => true,
            _ => objectif == piece,
        };

    /// <summary>Whether both have the same kind, colour and cover.</summary>
    public bool IsSameAs(ModelPiece other) =>
        type == other.type && couleur == other.couleur && overlay == other.overlay;

    /// <summary>A copy of the content, without the position and the booster preview.</summary>
    public ModelPiece Clone() => new(couleur, type, overlay, count);

    public override string ToString() =>
        $"couleur: {couleur}, type: {type},  overlay: {overlay},  count: {count}, pos: {pos}";
}
