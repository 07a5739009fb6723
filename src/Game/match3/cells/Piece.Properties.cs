using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private const int FirstLevelWithACageEveryTurn = 75;

    public static int X => 9;
    public static int Y => 9;

    /// <summary>The grid of the round in play.</summary>
    public static Piece[,] __t => Tableau.getPieces ?? throw new InvalidOperationException("No round is in play.");

    public Type type => data.type;
    public Type tType => data.type;
    public Overlay tOverlay => data.overlay;
    public Couleur color => data.couleur;
    public typeBoom boomActu => data.TypeBoomActuel;
    public int posX => (int)data.pos.X;
    public int posY => (int)data.pos.Y;
    public Vector2 vPos => data.pos;

    /// <summary>The cell that holds the piece seen here: this one, unless a larger piece covers it.</summary>
    public Piece Ancre => masterPiece ? this : RefTo ?? this;

    public bool isTrou => data.isTrou;
    public bool isVide => data.isVide;
    public bool isnormal => data.isNormal;
    public bool isnormalOuPrison => isnormal || isprison;
    public bool isnormalOuGuitare => isnormal || isGuitare;
    public bool isBiere => tOverlay == Overlay.biere;
    public bool isokBiere => data.isRecouvertBiere;
    public bool soloClick => data.isSoloClick;
    public bool pasClick => data.isPasClick;

    public bool IsCanon => IsFuseeV || IsFuseeH;
    public bool IsFuseeV => type == Type.FuseeV;
    public bool IsFuseeH => type == Type.FuseeH;
    public bool IsBombe => type == Type.Bombe;
    public bool IsEtoile => type == Type.etoile;
    public bool IsCouleur => type == Type.Couleur;

    public bool IsCoquillage => type is Type.coquillage or Type.coquillageOuvert or Type.coquillageFerme;

    /// <summary>The shell is open. Those of a fresh level alternate like the squares of a chessboard.</summary>
    public bool isCoquillageActive =>
        type == Type.coquillageOuvert || (type == Type.coquillage && (vue_Zindo.Moves + posX + posY) % 2 == 0);
    public bool IsPoulpe => data.isPoulpe;
    public bool Is4Cases => data.isPirate4Cases;
    public bool IsPoseidon => data.isPoseidon;
    public bool isTortue => type == Type.tortue;
    public bool isCrabe => type == Type.crabe;
    public bool isPoisson => type == Type.poisson;
    public bool isGuitare => type == Type.guitare;
    public bool isprison => data.isPrison;
    public bool isEtagereTasse => data.isEtagereTasse;
    public bool isEtagereRhum => data.isEtagereRhum;
    public bool IsCochonZindo => type == Type.Piece1;
    public bool IsCochonCashMode => type == Type.Piece2;

    public bool isObstacleCombos => data.isObstacleCombos;
    public bool isblockChute => data.blockChute;
    public bool ischutable => data.chutable;
    public bool Ploufable => data.Ploufable;
    public bool isAuFond => posY == Tableau.DetecterFinSky(posX);
    public bool CanPlouf => Ploufable && isAuFond;

    /// <summary>No fall is under way.</summary>
    public bool CanChuteVite => IsAtRest(enfant) && IsAtRest(enfantBas);

    public bool CanEat => data.IsMangeable && !isLockedByPirate;
    public bool CanEatCannibale => (soloClick || data.IsMangeable) && !isLockedByPirate && !isBiere;
    public bool CanEatCrabe => (isTortue || isPoisson || data.IsMangeable) && !isLockedByPirate && !isBiere;
    public bool CasePrisonUnCoupSurDeux => ModelZindo.zindo_niv < FirstLevelWithACageEveryTurn;
    public bool AfficherOverlayPirateSurCetteCase => !CaseAvecActionPirate && !CasePourActionPirate;

    private bool IsHiddenByBeer => isBiere && soloClick;

    /// <summary>The cell that many columns to the right and rows below; null beyond the board's edge.</summary>
    public Piece? Voisine(int dx, int dy)
    {
        (int x, int y) = (posX + dx, posY + dy);
        return x >= 0 && x < X && y >= 0 && y < Y ? Tableau.getPieces?[x, y] : null;
    }

    /// <summary>The player can see at least a part of this cell's group.</summary>
    public bool SansOverlayOuOverlayFumee(Piece[,] pieces) =>
        tOverlay == Overlay.vide
        || (tOverlay == Overlay.fumee && maTeam.Exists(at => pieces[at.x, at.y].tOverlay == Overlay.vide));

    /// <summary>A tap on this cell, or on a free member of its group, would clear it.</summary>
    public bool IsNormalOuJouable(Piece[,] pieces) =>
        type == Type.normal || (isprison && maTeam.Exists(at => pieces[at.x, at.y].type == Type.normal));

    private static bool IsAtRest(Node child) => MathF.Abs(child.LocalY) < 1e-4f;
}
