/*
 * Plays the plunge of a piece that leaves by the bottom, then empties its cell. DoChutePlouf
 * starts DOChute, which locks the board, waits for Dive and reports the piece through
 * NeutraliseCaseONLYOBJECTIF. A cell covered by Poseidon hands over to its anchor, which runs
 * DOChutePoseidon instead. Dive leaves ParentTypes hidden, so whoever calls it must show it again.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// Keys, turtles, fish and Poseidon leave by the bottom of the board, into the sea.
public sealed partial class Piece
{
    private const float WaterLine = -4.65f;

    /// <summary>The content is plunging, in front of the board.</summary>
    public bool AffichageActu { get; private set; }

    public void DoChutePlouf() => StartRoutine(DOChute(), nameof(DOChute));

    public void AffichageForChute(bool toAffichage)
    {
        // Only a change of state acts. The branches below read type, so the display must be
        // lowered before the cell is emptied, or the wrong one would be undone.
        if (toAffichage == AffichageActu)
            return;
        AffichageActu = toAffichage;
        if (type == Type.LaClhé)
            Cle.Node.Order = toAffichage ? 1010 : null;
        else if (toAffichage)
            RaiseEnfant(Layers.Front, 10);
        else
            sortingGroupEnfant.Enabled = false;
    }

    private IEnumerator<Wait> DOChute()
    {
        // From a height of 0 this is 4.65 / 14 + 0.1, about 0.43 s. The lock adds 0.4 s, which
        // covers the extra 0.05 s in Dive and the 0.2 s wait at the end.
        float duration = (enfant.Y - WaterLine) / speedFall + 0.1f;
        Tableau.TLock = Tableau.TChute = duration + 0.4f;
        if (type == Type.referentPoseidon)
        {
            // Both of his feet may reach the bottom at once.
            if (RefTo is { AffichageActu: false } anchor)
                yield return Wait.For(anchor.DOChutePoseidon());
            yield break;
        }

        // Kept in a local because emptying the cell turns its type to normal before the last test.
        bool isKey = type == Type.LaClhé;
        if (isTortue || isPoisson)
            PlayFX(isTortue ? ZindoSFX.TortueYahou : ZindoSFX.PoissonYahou);
        yield return Wait.For(Dive(duration, tiltShare: isPoisson ? 0.75f : 0.85f));

        // Another key has already fallen, so this one is removed without being reported.
        if (isKey && vue_Zindo.isCleTombe)
        {
            ViderCase(false, true);
            ParentTypes.SetActive(true);
            yield break;
        }
        if (isKey)
        {
            vue_Zindo.isCleTombe = true;
            vue_Zindo.CallClefFrom(Node.Position);
        }
        else
            Splash();
        NeutraliseCaseONLYOBJECTIF(true);

        yield return Wait.Seconds(0.2f);
        if (isKey)
            vue_Zindo.FaisTomberCle();
    }

    private IEnumerator<Wait> DOChutePoseidon()
    {
        // The distance weighs only 15% here: from a height of 0 the dive lasts about 0.3 s.
        float duration = MathF.Abs(enfant.Y - WaterLine) / speedFall * 0.15f + 0.25f;
        Tableau.TLock = Tableau.TChute = duration + 0.55f;
        PlayFX(ZindoSFX.ExpulsionEnnemi4);
        SpriteView backdrop = Poseidon_Fond;
        backdrop.FadeTo(0, 0.1f).Then(() => backdrop.FadeTo(1, 0.1f).After(0.5f));
        yield return Wait.For(Dive(duration, tiltShare: 0.85f));

        Splash();
        NeutraliseCaseONLYOBJECTIF(true);
        LibererCases();
    }

    /// <summary>Takes the content down to the water, tilting, and leaves it hidden and upright again.</summary>
    private IEnumerator<Wait> Dive(float duration, float tiltShare)
    {
        // Held across the wait, so that the view set upright is the one that was tilted.
        Component? view = shownView;
        view?.RotateTo(Rng.Range(-35, 35), tiltShare * duration);
        GotoPos(enfant.Position with { Y = WaterLine }, duration, Linear);
        AffichageForChute(true);
        // Slightly longer than the move, so the content reaches the water before it is hidden.
        yield return Wait.Seconds(duration + 0.05f);

        ParentTypes.SetActive(false);
        AffichageForChute(false);
        view?.Turned(0);
    }

    private void Splash()
    {
        PlayPlouf();
        PlayFX(ZindoSFX.Splash);
    }
}
