using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>One cell of the board. It never moves: falls hand its content on and only animate its visual child.</summary>
public sealed partial class Piece : Component
{
    public const float Width = 0.66f;
    public const float Height = 0.6f;

    public readonly ModelPiece data = new(Couleur.vide, Type.normal);

    /// <summary>The cell is the anchor, the top-left cell, of a larger piece.</summary>
    public bool masterPiece;

    /// <summary>The anchor of the larger piece that covers this cell.</summary>
    public Piece? RefTo;

    /// <summary>The cells of this cell's group, itself included.</summary>
    public readonly List<(int x, int y)> maTeam = [];
    public bool testedBoom;
    public bool testedCasePirate;

    // The board clears these at the end of every turn.
    public bool DoneHit;
    public bool isLockedByPirate;
    public bool isLockedByPoseidon;
    public bool hasSpreadBiereTour;
    public bool hasBreakStone;
    public bool isEtagereVide;
    public bool hasActionPoseidon;

    /// <summary>The rocket or shell came this turn, so the turn's end leaves it as it is.</summary>
    public bool newlyCreated;

    /// <summary>No destruction effect plays until the clock is past this time.</summary>
    public float lastExplo;
    public bool isExpulsed;
    public bool isPieceTuto;
    public bool isFacingRightPoseidon;
    public bool clickedThisFrame;

    public bool ActionFaitePourCeTour;
    public bool CaseAvecActionPirate;
    public bool CasePourActionPirate;
    public int compteurTourSorcier;
    public int compteurPrisonnier;
    public int compteurIvrogne;
    public int compteurPapaPoulpe;

    public bool Destroyed => !IsAlive;

    public ModelPiece GetDatas() => data;

    /// <summary>Loads a content and draws it. The board links larger pieces and draws the beer afterwards.</summary>
    public void SetDatas(Couleur couleur, Type type, int x, int y, Overlay overlay, int count)
    {
        (data.count, data.type, data.overlay, data.pos) = (count, type, overlay, new Vector2(x, y));
        (RefTo, masterPiece, isPieceTuto) = (null, false, false);
        compteurTourSorcier = PersistantInfoNiv.CompteurSorcier;
        compteurPrisonnier = PersistantInfoNiv.CompteurPrisonier;
        compteurIvrogne = PersistantInfoNiv.CompteurTavernier;
        compteurPapaPoulpe = PersistantInfoNiv.CompteurPapaPoulpe;

        MaskPiece.Enabled = !isTrou;
        ParentTypes.SetActive(true);
        ChangeCouleur(couleur);
        SortLayers();
        AfficheCaseType(isCombo: false, couleur: false, couleurParticules: -1, majbiere: false, isSetData: true);
    }

    public void ChangeCouleur(Couleur newCouleur)
    {
        data.couleur = newCouleur;
        couleurBrick.Sprite = spritesCouleur[(int)newCouleur];
        couleurBrick.SetActive(isnormal);
    }

    /// <summary>Redraws the cell as another kind, and reports the kind it replaces to the objectives.</summary>
    public void ChangeType(
        Type newType,
        bool TesterCasse = true,
        bool isCombo = false,
        bool couleur = false,
        int couleurParticules = -1,
        bool isObjectif = true,
        bool overlayDetruit = true
    )
    {
        Type old = type;
        data.type = newType;
        AfficheCaseType(isCombo, couleur, couleurParticules, majbiere: true, isSetData: false);
        if (old != Type.normal && TesterCasse && isObjectif)
            Report(old, old == Type.prison ? Couleur.vide : color, overlayDetruit ? tOverlay : Overlay.vide);
    }

    public void ViderCase(bool isObjectif, bool overlayDetruit)
    {
        ChangeCouleur(Couleur.vide);
        ChangeType(Type.normal, isObjectif: isObjectif, overlayDetruit: overlayDetruit);
        CacheAllPrevisu();
        DisplayFxConnection(false, 0);
    }

    /// <summary>Reports the content and bursts it, without changing it.</summary>
    public void ExploseCase(bool isCombo, int nbPiece, bool isObjectif)
    {
        if (isObjectif && !isBiere)
            Report(type, color, tOverlay);
        if (Clock.Time <= lastExplo)
            return;

        lastExplo = Clock.Time;
        sortingGroupEnfant.Enabled = false;
        // A piece that an objective waits for flies to the strip instead.
        if (!ModelTableaux.IsInObjectif(data))
            PlayDestructionCaisse(isCombo, nbPiece);
    }

    /// <summary>Destroys the content with its effect; it is reported once.</summary>
    public void NeutralisePiece()
    {
        if (!isVide)
            ExploseCase(false, 0, isObjectif: type == Type.normal);
        ParentTypes.SetActive(true);
        sortingGroupEnfant.Enabled = false;
        ViderCase(true, true);
    }

    /// <summary>Empties the cell with no effect. Only this way do keys, turtles and fish count.</summary>
    public void NeutraliseCaseONLYOBJECTIF(bool overlayVide)
    {
        ModelPiece old = data.Clone();
        ParentTypes.SetActive(true);
        ChangeCouleur(Couleur.vide);
        ChangeType(Type.normal, TesterCasse: false);
        CacheAllPrevisu();
        if (!old.isVide)
            Report(old.type, old.couleur, overlayVide ? Overlay.vide : old.overlay, autoriseObjcChute: true);
    }

    /// <summary>Clears the group marks and every passing look.</summary>
    public void ReinitCase()
    {
        maTeam.Clear();
        if (Destroyed)
            return;

        testedBoom = false;
        HideCrateBurst();
        CacheAllPrevisu();
        data.TypeBoomActuel = typeBoom.normal;
        sortingGroupEnfant.Enabled = sortingPirate.Enabled = false;
        DisplayParentPiece(!IsHiddenByBeer);
        StopBounce();
        ResetEnfant();
        CaseAvecActionPirate = CasePourActionPirate = false;
    }

    public void ResetPiece()
    {
        ReinitCase();
        RefTo = null;
        DisplayFxConnection(false, 0);
        ResetFxCouleur();
    }

    /// <summary>Frees the other cells of the larger piece anchored here.</summary>
    public void LibererCases()
    {
        masterPiece = false;
        foreach (Piece covered in __t.Cast<Piece>().Where(cell => cell.RefTo == this))
        {
            covered.RefTo = null;
            covered.ViderCase(false, true);
        }
    }

    protected override void OnUpdate() => clickedThisFrame = false;

    private void Report(Type kind, Couleur colour, Overlay cover, bool autoriseObjcChute = false) =>
        vue_Zindo.CasseCasePourObjectif(kind, colour, cover, Node.Position, autoriseObjcChute);
}
