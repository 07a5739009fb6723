/*
 * Groups the shield's picture with its combo, smoke and debris effects, each started by the
 * caller.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>A won shield on its way to the tray, where it settles or breaks.</summary>
public sealed class ParentBouclier : Component
{
    private readonly Effect fxBouclier = SpinEffects.Combo(2.4f);
    private readonly Emitter fxDebris = SpinEffects.ShieldDebris();
    private readonly Effect fxFumee = SpinEffects.Smoke(1.5f);
    private readonly SpriteView bouclier = Kit.Icon("AtlasSpin/symbol/shield", 1.2f);

    public ParentBouclier() => this.With(bouclier, fxBouclier, fxFumee, fxDebris);

    public void PlayFxBouclier() => fxBouclier.Play(SpinEffects.CreationCombo);

    public void PlayFxDebris() => fxDebris.Play();

    /// <summary>
    /// The picture fades within 0.1 s while the smoke plays. Nothing here restores its opacity, so
    /// this ends the shield's display.
    /// </summary>
    public void PlayFxFumee()
    {
        bouclier.FadeTo(0, 0.1f);
        fxFumee.Play(SpinEffects.ExplosionCanon);
    }
}
