/*
 * Plays the destruction, creation and splash effects of a piece, mostly paired with a sound. Each
 * effect is built when its property is first read, attached to ParentFX and reused afterwards.
 * Many plays go through PlayUntilHidden, which starts the effect and sets a timer to hide it;
 * loose particles go through PlayIfIdle. GestionFxAInstancier shows or hides the effects of one
 * kind directly, without either helper.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// One effect for each kind that breaks, made on first use and hidden again by a timer.
public sealed partial class Piece
{
    /// <summary>
    /// Default delay in seconds before an effect is hidden; longer shows must pass their own, or
    /// they would be cut off.
    /// </summary>
    private const float ShortEffect = 0.5f;

    /// <summary>
    /// Reading one of these properties creates its effect, even when the reader only wants to hide
    /// it.
    /// </summary>
    private Effect DestructionRoche12 => field ??= ParentFX.Add(CellEffects.RockCrack());
    private Effect DestructionRoche3 => field ??= ParentFX.Add(CellEffects.RockBurst());
    private Effect DestructionCage => field ??= ParentFX.Add(CellEffects.Cage());
    private Effect DestructionMur => field ??= ParentFX.Add(CellEffects.Wall());
    private Effect DestructionBiere => field ??= ParentFX.Add(CellEffects.Barrel());
    /// <summary>
    /// Effects that must reach beyond their cell go through AddOverTheBoard; the others stay at the
    /// piece's own level.
    /// </summary>
    private Effect DestructionTono => field ??= AddOverTheBoard(CellEffects.Dynamite());
    private Effect DestructionBombe => field ??= AddOverTheBoard(CellEffects.Bomb());
    private Effect GreatBlast => field ??= AddOverTheBoard(CellEffects.GreatBlast());
    private Effect DestructionCombo => field ??= AddOverTheBoard(CellEffects.Curse());
    private Effect AnimEtoileExplo => field ??= AddOverTheBoard(CellEffects.Star());
    private Effect CreationCombo => field ??= AddOverTheBoard(CellEffects.Creation());
    private Effect PloufDansLeau => field ??= AddOverTheBoard(CellEffects.Splash());
    private Effect AnimBilletTirelire => field ??= AddOverTheBoard(CellEffects.Banknotes());
    private Effect SmokeAnim => field ??= ParentFX.Add(CellEffects.SmokeClearing());
    private Effect GoutteBiereAnim => field ??= ParentFX.Add(CellEffects.BeerDrip());
    private Emitter exploPierre => field ??= ParentFX.Add(Fx.Bits(Sprite.Get("AtlasZindoFX1/debris/stone"), 7, 0.15f));
    /// <summary>
    /// A speed of 5 throws the coins out at 2 to 5, harder than the stone chips, which use the
    /// default of 3.
    /// </summary>
    private Emitter DebrisTirelire =>
        field ??= AddOverTheBoard(Fx.Bits(Sprite.Get("AtlasZindoFX1/debris/coin"), 14, 0.3f, 5));

    /// <summary>Shows or hides the destruction effects of a kind.</summary>
    public void GestionFxAInstancier(Type typ, bool pourFx)
    {
        // Only the matching arm runs, so only that kind's effects are created, even when pourFx is
        // false. Kinds without an arm give an empty array, and nothing happens.
        Element[] effects = typ switch
        {
            Type.rocher1 or Type.rocher2 => [DestructionRoche12, exploPierre],
            Type.rocher3 => [DestructionRoche3, exploPierre],
            Type.tonneau => [DestructionBiere],
            Type.dynamite => [DestructionTono],
            Type.mur => [DestructionMur],
            Type.prison => [DestructionCage],
            Type.Piece1 or Type.Piece2 => [DebrisTirelire, AnimBilletTirelire],
            Type.sorcier => [DestructionCombo],
            Type.Bombe => [DestructionBombe],
            _ => [],
        };
        // Showing an emitter made by Fx.Bits does not fire it, since PlayOnEnable is off; it still
        // needs a Play.
        foreach (Element effect in effects)
            effect.SetActive(pourFx);
    }

    /// <summary>What is left of a piece that a cannibal or a crab has eaten.</summary>
    public static void NeutraliseCaseParCrabnibal(Piece p) => p.PlayDestruRoche3();

    public void PlayDestruRoche12()
    {
        PlayFX(ZindoSFX.FissurePierre);
        PlayUntilHidden(DestructionRoche12, DisableDestruRoche12);
        PlayIfIdle(exploPierre);
    }

    /// <summary>
    /// Starts no sound, unlike PlayDestruRoche12, so a caller that wants one must play it.
    /// </summary>
    public void PlayDestruRoche3()
    {
        PlayUntilHidden(DestructionRoche3, DisableDestruRoche3);
        PlayIfIdle(exploPierre);
    }

    public void PlayDestructionCage()
    {
        PlayFX(ZindoSFX.DestructionPrison);
        PlayUntilHidden(DestructionCage, DisableDestruCage);
    }

    public void PlayDestructionTono()
    {
        PlayFX(ZindoSFX.DestructionDynamite);
        PlayUntilHidden(DestructionTono, DisableDestruTono, 1.5f);
        // Runs at once, while the effect is still playing; the 1.5 s delay applies only to hiding.
        FaisPeterTonoExplosif();
    }

    public void PlayDestructionMur()
    {
        // The wall shares the crate's sound and its exploCaisse stars, so changing those for
        // crates changes walls too.
        PlayFX(ZindoSFX.DestructionCaisse);
        PlayUntilHidden(DestructionMur, DesactiverDestruMur);
        PlayIfIdle(exploCaisse);
    }

    public void PlayDestructionChope()
    {
        PlayFX(ZindoSFX.DestructionChoppe);
        // Despite the names, this method plays DestructionBiere; PlayDestructionBiere plays only
        // the beer drip.
        PlayUntilHidden(DestructionBiere, DesactiverDestruChope);
    }

    public void PlayDestructionBombe(bool big)
    {
        // The same effect serves single, double and star bombs, so each play must set the scale
        // again or it would inherit the last one.
        DestructionBombe.Scaled(big ? 1.7f : 1.35f);
        PlayUntilHidden(
            DestructionBombe,
            DesactiverDestruBombe,
            1,
            big ? CellEffects.DoubleBomb : CellEffects.SingleBomb
        );
        if (big)
        {
            // Played on top of the scaled bomb, with no hiding timer set here.
            GreatBlast.Play();
            GameController.ShakeCamera(0.055f, 0.5f, 0.75f);
        }
        else
            GameController.ShakeCamera(0.03f, 0.35f, 0.25f);
    }

    /// <summary>
    /// Returns the shared bomb effect to scale 1 and allows its longer clip 2.5 s instead of 1 s.
    /// </summary>
    public void PlayDestructionBombeEtoile() =>
        PlayUntilHidden(DestructionBombe.Scaled(1), DisableDestruBombe, 2.5f, CellEffects.StarBomb);

    /// <summary>A booster shot down by an enemy.</summary>
    public void PlayDestructionCombo() => PlayUntilHidden(DestructionCombo, DesactiverDestruCombo);

    public void PlayDestructionCoquillage()
    {
        PlayFX(ZindoSFX.DestructionCoquillage);
        // The animation belongs to P_Type_Coquillage, not to ParentFX; it is shown before its clip
        // is played, and no timer here hides it.
        P_Type_Coquillage.FXDestructionAnime.SetActive(true);
        P_Type_Coquillage.FXDestructionAnime.Play("DestruCoquillage");
        PlayIfIdle(P_Type_Coquillage.BubullesDestruction);
    }

    public void PlaySmokeDestru()
    {
        PlayFX(ZindoSFX.DisparitionFumee);
        SmokeAnim.Play();
    }

    public void PlayDestructionBiere()
    {
        PlayFX(ZindoSFX.DestructionBiere);
        ShowBeerDrip();
    }

    public void PlayAssommePoulpe()
    {
        P_Type_Poulpe.FXDestructionAnime.SetActive(true);
        P_Type_Poulpe.FXDestructionAnime.Play("AssommePoulpe");
    }

    public void PlayPlouf()
    {
        // Set before each play so that the splash appears at the water line rather than at the
        // piece's own height.
        PloufDansLeau.Node.Y = WaterLine;
        PloufDansLeau.Play();
    }

    public void PlayCreationCombo() => CreationCombo.Play();

    /// <summary>
    /// A second call during a burst adds nothing, so quick repeated hits do not cut the first spray
    /// short.
    /// </summary>
    private static void PlayIfIdle(Emitter particles)
    {
        if (!particles.IsPlaying)
            particles.Play();
    }

    // The timer is keyed by its step, so an effect played again restarts its own.
    private static void PlayUntilHidden(Effect effect, Action hide, float seconds = ShortEffect, string? clip = null)
    {
        // A null clip is passed on to Play as it is; only effects that hold several clips, such as
        // the bomb, name one.
        effect.Play(clip);
        SetTimeout.Add(hide, seconds);
    }

    /// <summary>
    /// Returns the effect itself, so the calling property can store it with ??= and add it only
    /// once.
    /// </summary>
    private T AddOverTheBoard<T>(T effect)
        where T : Element => ParentFX.Add(effect.OverTheBoard());

    private void ShowBeerDrip() => GoutteBiereAnim.Play();

    /// <summary>
    /// The hiding steps are named methods because delegates made from the same method on the same
    /// piece compare equal and so give the timer a stable key. A lambda capturing the effect would
    /// be a new key at each call.
    /// </summary>
    private void DisableDestruRoche12() => DestructionRoche12.SetActive(false);

    private void DisableDestruRoche3() => DestructionRoche3.SetActive(false);

    private void DisableDestruCage() => DestructionCage.SetActive(false);

    private void DisableDestruTono() => DestructionTono.SetActive(false);

    private void DesactiverDestruMur() => DestructionMur.SetActive(false);

    private void DesactiverDestruChope() => DestructionBiere.SetActive(false);

    private void DesactiverDestruBombe() => DestructionBombe.SetActive(false);

    /// <summary>
    /// Hides the same effect as DesactiverDestruBombe but is a separate method, so the star bomb's
    /// timer has its own key.
    /// </summary>
    private void DisableDestruBombe() => DestructionBombe.SetActive(false);

    private void DesactiverDestruCombo() => DestructionCombo.SetActive(false);
}
