using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The cell's side of a large group: the booster it promises, and its making.
public sealed partial class Piece
{
    /// <summary>The last rocket made lay flat, so the next will stand upright.</summary>
    public static bool LastFusee => PreferencesJoueur.LastZindoFusee;

    /// <summary>The kind of the next rocket. Every reading flips it, for good.</summary>
    public static Type FuseRandom => (PreferencesJoueur.LastZindoFusee = !LastFusee) ? Type.FuseeH : Type.FuseeV;

    public SpriteView PrevisuActu => PrevisuImg;

    /// <summary>The size of the group, without its cages and what lies under beer.</summary>
    public int DetecterTypeNormal() => maTeam.Count(at => __t[at.x, at.y] is { isprison: false, isBiere: false });

    public void CheckType(bool affichePreview)
    {
        data.TypeBoomActuel = DetecterTypeNormal() switch
        {
            >= 11 => typeBoom.Couleur,
            >= 9 => typeBoom.Etoile,
            >= 7 => typeBoom.Bombe,
            >= 5 => typeBoom.Fusee,
            _ => typeBoom.normal,
        };
        if (affichePreview)
            AfficheTypeBoomActu();
    }

    public void AfficheTypeBoomActu()
    {
        CacheAllPrevisu();
        if (!isnormal || boomActu == typeBoom.normal)
            return;

        PrevisuEnabled = true;
        PrevisuImg.Sprite = boomActu switch
        {
            typeBoom.Fusee => previsuFusee,
            typeBoom.Bombe => previsuBombe,
            typeBoom.Etoile => previsuEtoile,
            _ => previsuCouleur,
        };
        couleurBrick.Sprite = spritesCouleurNormal[(int)color];
        PrevisuSombre.SetActive(true);
        PrevisuParent.Turned(boomActu == typeBoom.Fusee && LastFusee ? -90 : 0).SetActive(true);
    }

    public void DoFxToCombo()
    {
        if (boomActu != typeBoom.normal)
            PlayCreationCombo();
    }

    /// <summary>Turns the tapped cell into its group's booster. Only a colour bomb keeps a colour.</summary>
    public void DoMeToCombo(Couleur _couleur)
    {
        ChangeCouleur(boomActu == typeBoom.Couleur ? _couleur : Couleur.vide);
        CacheAllPrevisu();
        BoumAdjacent();
        if (boomActu == typeBoom.normal)
            return;

        newlyCreated |= boomActu == typeBoom.Fusee;
        Type booster = boomActu switch
        {
            typeBoom.Fusee => FuseRandom,
            typeBoom.Bombe => Type.Bombe,
            typeBoom.Etoile => Type.etoile,
            _ => Type.Couleur,
        };
        ChangeType(booster, isCombo: true);
    }

    /// <summary>Lifts the piece off the board, then flies it into the tapped cell.</summary>
    public void FxFusion(Vector3 pos)
    {
        const float Leg = 0.35f;
        EnfantDOKill(false);
        EnfantTweens.Add(
            enfant
                .MoveTo(enfant.Position + new Vector3(0.25f, 0.25f, 0), Leg)
                .Then(() => EnfantTweens.Add(enfant.MoveTo(pos, Leg)))
        );
    }

    /// <summary>Like <see cref="ChangeType"/>, but it reports a plain piece too, and clears the colour.</summary>
    public void ChangeTypeCombo(
        Type newType,
        bool TesterCasse,
        bool isCombo,
        bool couleur,
        int couleurParticules,
        bool isObjectif,
        bool overlayDetruit
    )
    {
        Type old = type;
        data.type = newType;
        AfficheCaseType(isCombo, couleur, couleurParticules, majbiere: true, isSetData: false);
        if (TesterCasse && isObjectif)
            Report(old, old == Type.prison ? Couleur.vide : color, overlayDetruit ? tOverlay : Overlay.vide);
        ChangeCouleur(Couleur.vide);
    }
}
