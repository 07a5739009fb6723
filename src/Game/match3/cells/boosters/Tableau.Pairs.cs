/*
 * Merges a group of touching boosters into one effect. DoMixCombo takes the tapped cell's team,
 * sorts its types and keeps the two highest as low and high; Gather then moves the members,
 * ShowFusion plays the merging effect, and after a wait FirePair starts the matching explosion.
 * Both switches rely on low never exceeding high, and on Type declaring rockets before Bombe,
 * Bombe before etoile and etoile before Couleur. posMiddleDoubleEtoile is static state, set by the
 * fusion step before its effect is placed.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Boosters that touch gather on the tapped one, and the two strongest decide what follows.
public sealed partial class Tableau
{
    /// <summary>Where the effects of a colour pair or a star pair gather.</summary>
    public static Vector3 posMiddleDoubleEtoile;

    public static bool isFusee(int a) => (Type)a is Type.FuseeV or Type.FuseeH;

    public IEnumerator<Wait> DoMixCombo(int x, int y)
    {
        PasseEnEtat(EtatDeJeu.encours);
        Piece tapped = Pieces[x, y];
        List<Piece> team = TeamOf(tapped);
        // A booster without partners just goes off. Past this point the team has two members or
        // more, which kinds[^2] needs.
        if (team.Count <= 1)
        {
            tapped.DoMeBoum(false, false, 0, true, false);
            yield break;
        }

        // Taken before the members are neutralised. Red only fills in for teams without a colour
        // bomb, where FirePair does not use the colour.
        Couleur colour = team.FindLast(member => member.IsCouleur)?.color ?? Couleur.rouge;
        // A rocket, a bomb and a star sort into that order, giving low = Bombe and high = etoile;
        // the rocket has no say in the result.
        Type[] kinds = [.. team.Select(member => member.type).Order()];
        (Type low, Type high) = (kinds[^2], kinds[^1]);
        // Both waits outlast the 0.25 flight that Gather starts.
        float wait = high == Type.Couleur ? 0.65f : 0.35f;

        PlayFX(ZindoSFX.Combos);
        List<Piece> CEListe = Gather(team, tapped, low, high);
        TLock = wait + 0.5f;
        ShowFusion(team, CEListe, tapped.Node.Position, low, high);
        yield return Wait.Seconds(wait);

        if (tapped.Destroyed)
            yield break;
        foreach (Piece member in team)
        {
            member.NeutralisePiece();
            member.RepositionneEnfant();
        }
        FirePair(x, y, low, high, colour);
        PasseEnEtat(EtatDeJeu.encours);
    }

    /// <summary>Flies the boosters together. Returns the colour bomb and its partner, if there is one.</summary>
    private static List<Piece> Gather(List<Piece> team, Piece tapped, Type low, Type high)
    {
        List<Piece> leads = [];
        foreach (Piece member in team)
        {
            member.DisplayFxConnection(false, 0);
            member.AfficherFusionDessusOverlay(true);
            member.GotoPos(tapped.Node.Position, 0.25f, Linear);
            member.lastExplo = Clock.Time + MergeSilence;
            // Leads matter only when a colour bomb is present; once two are found, the remaining
            // members take the other glow.
            if (high != Type.Couleur || leads.Count > 1)
            {
                member.DoLueurMixCombo();
                continue;
            }
            // One lead per type: from two rockets of type low and a colour bomb, the first rocket
            // and the bomb are kept. These are the two entries that FusionCE indexes.
            if ((member.IsCouleur || member.type == low) && !leads.Exists(lead => lead.type == member.type))
                leads.Add(member);
            member.DoLueurMegaCombo();
        }
        return leads;
    }

    /// <summary>Two boosters swap places.</summary>
    private static void FusionCouleur(Piece first, Piece second)
    {
        posMiddleDoubleEtoile = (first.Node.Position + second.Node.Position) / 2;
        // The sign is fixed, so both pieces overshoot when first is on the left or above: from x =
        // 0 and x = 1 they end at 1.15 and -0.15.
        Vector3 overshoot = first.posY == second.posY ? new(0.15f, 0, 0) : new(0, -0.2f, 0);
        first.GotoPosCouleurEtoile(second.Node.Position + overshoot, false);
        second.GotoPosCouleurEtoile(first.Node.Position - overshoot, false);
    }

    /// <summary>The two leads of a larger group flank the tapped cell.</summary>
    private static void FusionCE(List<Piece> CEListe, Vector3 centre)
    {
        posMiddleDoubleEtoile = centre;
        CEListe[0].GotoPosCouleurEtoile(centre - Vector3.UnitX / 2, true);
        CEListe[1].GotoPosCouleurEtoile(centre + Vector3.UnitX / 2, true);
    }

    private static void FirePair(int x, int y, Type low, Type high, Couleur colour)
    {
        // Order matters, as each case counts on those above it. Without a middle piece a double
        // colour drops to the next case; after that (Type.etoile, _) can only be a double star,
        // and (Type.Bombe, _) only a double bomb.
        switch (low, high)
        {
            case (Type.Couleur, _) when GetPieceMiddle() is { } middle:
                ExplosionDoubleCouleur(middle.posX, middle.posY);
                break;
            case (_, Type.Couleur):
                ExplosionCouleur(x, y, low, (int)colour);
                break;
            case (Type.etoile, _):
                ExplosionDoubleEtoile(x, y);
                break;
            case (Type.Bombe, Type.etoile):
                ExplosionBombeEtoile(x, y);
                break;
            case (Type.Bombe, _):
                ExplosionDoubleBombe(x, y);
                break;
            case (_, Type.etoile):
                ExplosionFuseeEtoile(x, y);
                break;
            case (_, Type.Bombe):
                ExplosionFuseeBombe(x, y);
                break;
            default:
                ExplosionDoubleFusee(x, y);
                break;
        }
    }

    private void ShowFusion(List<Piece> team, List<Piece> CEListe, Vector3 centre, Type low, Type high)
    {
        // Two bombs or two rockets match no case, so they gather without an extra effect from
        // here.
        switch (low, high)
        {
            case (Type.Couleur, _):
                StartRoutine(FxFusionDoubleCouleur(centre));
                break;
            case (_, Type.Couleur):
                if (team is [var first, var second])
                    FusionCouleur(first, second);
                else
                    FusionCE(CEListe, centre);
                CallFxFusion(posMiddleDoubleEtoile, PairEffects.FxCouleurFusion, 0.75f, -1);
                break;
            case (Type.etoile, _):
                posMiddleDoubleEtoile = centre;
                CallFxFusion(centre, PairEffects.FxFusionDoubleEtoiles, 1.5f, 1.95f);
                break;
            case (Type.Bombe, Type.etoile):
                CallFxFusion(centre, PairEffects.FXBombeEtoile, 1, 1.5f);
                break;
            case (_, Type.etoile):
                CallFxFusion(centre, PairEffects.FXFuseeEtoile, 1.4f, 0.6f);
                break;
            case (Type.FuseeV or Type.FuseeH, Type.Bombe):
                CallFxFusion(centre, PairEffects.FxFusion, 1, 0.6f);
                break;
        }
    }
}
