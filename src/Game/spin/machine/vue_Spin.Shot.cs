/*
 * Runs an attack on another player once a target is picked. LancerAttaque requests the outcome and
 * starts AnimAttaque at the same time; the cannon rolls in, then waits for the reply before
 * firing, since the reply decides whether the shot breaks a shield or knocks a pirate overboard
 * and pays gold. The reply and the animation each raise a flag and call AttaqueOK, which shows the
 * gain once both are up.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int MostStolenCoins = 10;

    private static readonly SpinSFX[] yells =
    [
        SpinSFX.AttaquePirateVole1,
        SpinSFX.AttaquePirateVole2,
        SpinSFX.AttaquePirateVole3,
        SpinSFX.AttaquePirateVole4,
        SpinSFX.AttaquePirateVole5,
    ];

    private ResultatAttaqueSpin? ResultatAttaque;
    private bool Attaque_AnimeOK;
    private bool Attaque_DataOK;
    private Node? pirateAttaque;
    private Sprite? spritePirateAttaque;
    private Vector3 posPirateAttaqueInit;
    private Vector3 scalePirateAttaqueInit;

    public bool Attaque_EnCours { get; private set; }

    private void LancerAttaque(int selection)
    {
        // One attack at a time. The flags are reset before the request goes out, so the reset
        // cannot wipe out a reply.
        if (Attaque_EnCours || JoueurAttaque is null)
            return;
        (Attaque_EnCours, Attaque_AnimeOK, Attaque_DataOK) = (true, false, false);
        HideMainTuto();
        ActionsSpin.AttaquerJoueur(multiplicateurActuel, JoueurAttaque, selection, AttaqueServerOK);

        // selection indexes posPirates, positionPirateBateau and iconsPirates alike, so the three
        // must keep the same order.
        Vector3 aim = posPirates[selection].Position;
        eclatPirateBateau.Position = ExplosionAttaque.Node.Position = aim;
        eclatPirateBateau.SetActive(true);
        JoueurAttaqueInfo.DisplayPlanches(false);
        GestionTargetsPirate(false);
        CanonProjectile.At(8, -2.4f).Turned(0);
        (pirateAttaque, spritePirateAttaque) = (positionPirateBateau[selection], iconsPirates[selection]);
        StartRoutine(AnimAttaque(pirateAttaque, aim, AttaqueAnimOK));
    }

    private IEnumerator<Wait> AnimAttaque(Node pirate, Vector3 aim, Action onComplete)
    {
        yield return Wait.Seconds(0.8f);
        overlay.FadeTo(overlayAlpha, 0.1f);
        fille_canon.RollIn();
        ParentGoldAttaque.FadeTo(0, 0.1f);
        slotSpin2.MoveYTo(-8, 0.3f).Ease(InBack);
        slotSpin2.DisplayTextAttaque(false);
        // The dimmed scene holds here for as long as the reply takes; the result is read only
        // after the flag is up.
        yield return Wait.Until(() => Attaque_DataOK);
        if (ResultatAttaque is not { } result)
            yield break;

        PlayFX(SpinSFX.AttaqueMecheCanon, delay: 1);
        fille_canon.LightFuse();
        yield return Wait.Seconds(CannonCrew.FuseTime);
        fille_canon.Fire();
        PlayFX(SpinSFX.AttaqueTirCanon);
        StopSFX(SpinSFX.AttaqueMecheCanon);
        Quake();
        yield return Wait.Seconds(0.9f);

        overlay.FadeTo(0, 0.05f);
        fille_canon.SetActive(false);
        ParentGoldAttaque.FadeTo(1, 0.05f);
        if (result.Bouclier)
        {
            posBouclier.Position = aim + new Vector3(0.15f, -0.1f, 0);
            posBouclier.ScaleTo(0.2f, 0.15f).Ease(OutBack);
            // The ball flies for 0.6 s, which leaves 1.1 s of the wait to see the shield break
            // before it is reset.
            DropShot(posBouclier.Position, BreakEnemyShield);
            yield return Wait.Seconds(1.7f);
            ResetBouclier();
            yield return Wait.Seconds(0.1f);
        }
        else
        {
            DropShot(aim, () => KnockOverboard(pirate));
            // The 1.65 s delay brings in the gold about a second after the impact at 0.6 s.
            yield return Wait.For(FXGoldAttaque(aim, posFinalGainGold.Position, result.GainPiece, 1.65f));
        }
        onComplete();
    }

    private static void Quake() => GameController.ShakeCamera(0.055f, 0.5f);

    private void DropShot(Vector3 to, Action onImpact)
    {
        CanonProjectile.SetActive(true);
        CanonProjectile.RotateTo(180, 0.6f);
        CanonProjectile
            .JumpTo(to, 1.2f, 0.6f)
            .Then(() =>
            {
                CanonProjectile.SetActive(false);
                Quake();
                ExplosionAttaque.Node.Position = to;
                ExplosionAttaque.Play();
                onImpact();
            });
    }

    private void BreakEnemyShield()
    {
        PlayFX(SpinSFX.AttaqueBouclier);
        BouclierRompu.SetActive(true);
        spriteBouclier.FadeTo(0, 0.15f);
        DebrisBouclierRompu.Play();
        explosionFumee.Play(SpinEffects.ExplosionCanon);
    }

    /// <summary>
    /// Puts the shield back whole but at scale 0, so it stays unseen until the next shielded attack
    /// scales it up.
    /// </summary>
    private void ResetBouclier()
    {
        posBouclier.SetScale(0);
        spriteBouclier.Faded(1);
        BouclierRompu.SetActive(false);
    }

    /// <summary>
    /// Records the pirate's local position and scale before the tweens change them.
    /// </summary>
    private void KnockOverboard(Node pirate)
    {
        PlayFX(SpinSFX.AttaqueHitcanon);
        PlayFXRandom(yells, 0.2f);
        (posPirateAttaqueInit, scalePirateAttaqueInit) = (pirate.LocalPosition, pirate.Scale);
        pirate.ScaleTo(0, 0.5f);
        pirate.JumpTo(posExpulsePirate.Position, 1, 0.5f).Then(() => EclatPosExpulsePirate.SetActive(true));
    }

    private IEnumerator<Wait> FXGoldAttaque(Vector3 start, Vector3 end, int gain, float delay)
    {
        yield return Wait.Seconds(delay);
        DisplayGain(start, gain);
        PlayFX(SpinSFX.WinGold2);
        // The coins thrown stop at 10 while the text gives the whole gain: 250 throws 10 coins, 4
        // throws 4.
        ThrowCoins(Math.Min(gain, MostStolenCoins), start, end);
        yield return Wait.Seconds(1.1f);
        FxGainGold.Play(SpinEffects.CreationCombo);
        MajGainTotalAttaque();
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>
    /// Counts from the gold held when the spin was launched up to the model's present total.
    /// </summary>
    private void MajGainTotalAttaque() =>
        CountUp(PreviousGoldTotal, ModelSpin.pieces_or, gold => TxtGoldTotalAttaque.Text = gold.ToSpacedString());

    /// <summary>
    /// Stores the result together with the flag, because AnimAttaque reads the result as soon as
    /// the flag is up.
    /// </summary>
    private void AttaqueServerOK(ResultatAttaqueSpin? result)
    {
        (ResultatAttaque, Attaque_DataOK) = (result, true);
        AttaqueOK();
    }

    private void AttaqueAnimOK()
    {
        Attaque_AnimeOK = true;
        AttaqueOK();
    }

    /// <summary>
    /// Called by both sides, it does nothing until both are done. Clearing Attaque_EnCours first
    /// lets the gain be shown only once per attack.
    /// </summary>
    private void AttaqueOK()
    {
        if (ResultatAttaque is not { } result || !Attaque_EnCours || !Attaque_AnimeOK || !Attaque_DataOK)
            return;
        Attaque_EnCours = false;
        JoueurAttaqueInfo.SetDataGain(result.Bouclier, result.GainPiece, spritePirateAttaque, RetourModeSpin);
        JoueurAttaqueInfo.DisplayGain(true);
    }
}
