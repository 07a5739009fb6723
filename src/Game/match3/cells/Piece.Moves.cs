using static MarvoZindo.Game.Match3.ModelPiece;
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    /// <summary>World units a second.</summary>
    public const float speedFall = 14;

    private const float SkyHeight = 4.5f;
    private const float SkyFallTime = 0.19285715f;

    /// <summary>The running tweens of the visual child.</summary>
    public readonly List<Tween> EnfantTweens = [];
    public bool HasFakeChute;

    private Tween? TweenEnfantBas;

    public void EnfantDOKill(bool complete)
    {
        Tween[] running = [.. EnfantTweens];
        EnfantTweens.Clear();
        foreach (Tween tween in running)
            tween.Kill(complete);
        enfant.Unclipped = true;
    }

    public void StopAllDokills()
    {
        this.KillTweens();
        enfant.KillTweens();
        TweenEnfantBas?.Kill();
    }

    public void RepositionneEnfant()
    {
        ResetEnfant();
        ResetPosition();
    }

    public void ResetPosition()
    {
        enfantBas.KillTweens();
        HasFakeChute = false;
        enfantBas.LocalPosition = Vector3.Zero;
    }

    /// <summary>Drops the content ahead of gravity, behind a piece that is leaving by the bottom.</summary>
    public void FakeChute(int decalage)
    {
        HasFakeChute = true;
        enfantBas.KillTweens();
        enfantBas.LocalMoveYTo(decalage * -Height, 0.2f);
    }

    /// <summary>Shows the content falling in from a world position.</summary>
    public void ChuterCase(Vector3 fromPos, bool fromFakeChute)
    {
        CacheAllPrevisu();
        EnfantDOKill(false);
        if (fromFakeChute)
        {
            enfant.LocalPosition = enfantBas.LocalPosition = Vector3.Zero;
            return;
        }
        enfant.Position = fromPos;
        faislaChute(Vector3.Distance(Node.Position, fromPos) / speedFall);
    }

    public void ChuterCaseFromSky()
    {
        CacheAllPrevisu();
        enfant.At(0, SkyHeight);
        faislaChute(SkyFallTime);
    }

    public void faislaChute(float temps)
    {
        // The lower rows start first, which opens the column like a concertina.
        float delay = Rng.Range(0.02f, 0.05f) + (Y - posY) / 40f;
        EnfantDOKill(false);
        StopBounce();

        // Only a fall is cut to the board: at rest, glows and hats may stick out of it.
        enfant.Unclipped = false;
        EnfantTweens.Add(enfant.LocalMoveTo(Vector3.Zero, temps).After(delay).Then(() => enfant.Unclipped = true));
        TweenEnfantBas = enfantBas
            .LocalMoveYTo(0.08f, 0.05f)
            .After(delay + temps)
            .Then(() => TweenEnfantBas = enfantBas.LocalMoveYTo(0, 0.1f));
        Tableau.TChute = delay + temps + 0.15f;
    }

    public void GotoPos(Vector3 posTO, float duration, Easing ease)
    {
        if (isprison)
            return;
        EnfantDOKill(false);
        EnfantTweens.Add(enfant.MoveTo(posTO with { Z = 0 }, duration).Ease(ease));
    }

    /// <summary>Flies the booster to meet its partner, swelling in front of a glow.</summary>
    public void GotoPosCouleurEtoile(Vector3 posTO, bool devantAutre)
    {
        if (isprison)
            return;
        if (devantAutre)
            sortingGroupEnfant.Order = 151;

        SpriteView glow = ParentFX.Add(glowFxCombo.Cloned().Scaled(1.1f).OnLayer(Layers.SurFX, 149));
        glow.Node.Position = Tableau.posMiddleDoubleEtoile;
        glow.ScaleTo(0.1f, 0.05f).After(0.55f).Then(() => glow.Node.Destroy());

        GotoPos(posTO, 0.3f, Linear);
        EnfantTweens.Add(
            enfant.ScaleTo(1.4f, 0.3f).Then(() => EnfantTweens.Add(enfant.ScaleTo(1, 0.05f).After(0.25f)))
        );
    }

    /// <summary>The end of a shuffle: back in place, with the colour that was dealt.</summary>
    public IEnumerator<Wait> ChangeCouleurDans(Couleur CouleurFin, float delay)
    {
        CacheAllPrevisu();
        yield return Wait.Seconds(delay);
        RepositionneEnfant();
        ChangeCouleur(CouleurFin);
        ChangeType(Type.normal, TesterCasse: false);
    }

    /// <summary>The wobble of a refused tap.</summary>
    public void AnimeClicUnePiece()
    {
        ShakeEnfant(new Vector3(0.1f, 0.05f, 0));
        PlayFX(ZindoSFX.ClicErreur);
    }

    /// <summary>The hint's pulse, which lasts until the visual child is next moved or reset.</summary>
    public void AnimScale()
    {
        EnfantDOKill(true);
        EnfantTweens.Add(enfant.ScaleTo(1.15f, 0.2f).Yoyo());
    }

    public void ShakeEnfant(Vector3 strength)
    {
        EnfantDOKill(true);
        EnfantTweens.Add(enfant.Shake(0.25f, strength, vibrato: 25));
    }

    /// <summary>A tap on the piggy bank.</summary>
    public void CashMode()
    {
        if (!ModelZindo.IsTirelireCashmodeActif)
        {
            ExpulserCochon();
            return;
        }
        GestionFxAInstancier(Type.Piece1, true);
        PlayFX(ZindoSFX.CashMode);
        DebrisTirelire.At(0, 0.05f).Play();
        ViderCase(true, true);
        vue_Zindo.CallStartModePirate(Node.Position, false);
        Tableau.TLock = 0.15f;
    }

    /// <summary>Throws a sleeping piggy bank overboard, uncounted.</summary>
    public void ExpulserCochon()
    {
        PlayFX(ZindoSFX.ExpulsionCochon);
        ExpulserSurCotes(Piece1.Node, posX > 3, PiggyView.RestPosition, false);
        Tableau.TLock = 0.7f;
    }

    private void ResetEnfant()
    {
        EnfantDOKill(false);
        enfant.At(0, 0).Scaled(1);
    }

    // A bounce cut short must not leave the content hovering: it would never count as landed.
    private void StopBounce()
    {
        if (TweenEnfantBas is not { IsActive: true })
            return;
        TweenEnfantBas.Kill();
        enfantBas.LocalY = 0;
    }

    private void RaiseEnfant(SortLayer layer, int order) =>
        (sortingGroupEnfant.Layer, sortingGroupEnfant.Order, sortingGroupEnfant.Enabled) = (layer, order, true);
}
