/*
 * Plays the lights of one piece: its glow during a fusion, the sparks and whirls of touching
 * boosters, the boom of a bomb, and the star that flies in from a double star. Sprites are built
 * on first use, then kept and switched on and off. Light shows a glow and stops its old fades;
 * Extinguish fades it after a delay, then hides it. The piece is lifted above the overlay through
 * its sorting group, which DesactiveSortingGroup switches off again.
 */
namespace MarvoZindo.Game.Match3;

// The lights of fusions, of boosters that touch, and of the colour bomb.
public sealed partial class Piece
{
    private Node? FXElectriqueCombo;
    private ColourAura? FxMegaCouleurTR;
    private ColourAura? FxCouleurAnime;

    private SpriteView glowCombo =>
        field ??= enfantBas.Add(new SpriteView("AtlasZindoFX1/blast/halo").Ordered(0).Faded(0).Hidden());
    private SpriteView glowFxCombo => field ??= enfantBas.Add(Fx.Glow(2, Fx.Cream).Ordered(0).Hidden());
    private SpriteView BoomBombe =>
        field ??= AddOverTheBoard(new SpriteView("AtlasZindoFX1/blast/boom").Scaled(0.4f)).Ordered(210);
    private SpriteView GlowFxFusionEtoile => field ??= Fx.Glow(1.4f, Color.White);
    private SpriteView TraineeDoubleEtoile => field ??= new SpriteView("AtlasZindoFX1/blast/tail");
    /// <summary>
    /// The first read puts the glow and the tail into this group, so it must come before either is
    /// coloured or faded on its own.
    /// </summary>
    private Node FxFusionDoubleEtoile =>
        field ??= AddOverTheBoard(Group(GlowFxFusionEtoile, TraineeDoubleEtoile, Fx.Star().Spinning(-500)).Hidden());

    /// <summary>
    /// Rises for 0.65 s, dies in 0.085 s, and only then drops the piece back, which ends the raise
    /// of AfficherFusionDessusOverlay about 0.735 s after the start.
    /// </summary>
    public void DoLueurCombo() =>
        Light(glowCombo).FadeTo(0.75f, 0.65f).Then(() => Extinguish(glowCombo, 0, 0.085f).Then(DesactiveSortingGroup));

    public void DoLueurMixCombo() => Extinguish(Light(glowCombo).Faded(0.9f), 0.5f, 0.08f);

    public void DoLueurMegaCombo() => Extinguish(Light(glowFxCombo).Faded(1), 0.45f, 0.5f);

    public void PlayBoomAnim()
    {
        SpriteView boom = Light(BoomBombe).Faded(0);
        boom.KillTweens();
        boom.FadeTo(1, 0.3f);
        boom.ScaleTo(2, 0.5f).Then(() => boom.ScaleTo(1.5f, 0.15f).Then(Leave));

        // Runs 0.65 s in (0.5 + 0.15). After 0.45 s more the boom fades and shrinks together, and
        // ends at 1.3 s on 0.4, the scale from which the next play grows.
        void Leave()
        {
            Extinguish(boom, 0.45f, 0.2f);
            boom.ScaleTo(0.4f, 0.2f).After(0.45f);
        }
    }

    /// <summary>A star flies here from where two stars met. <paramref name="couleur"/> is -1 for white.</summary>
    public void PlayFusionPieceEtoile(float duration, int couleur)
    {
        FxFusionDoubleEtoile.KillTweens();
        // The start is a position on the board, while the target is local: zero brings the star
        // home to this piece.
        FxFusionDoubleEtoile.Position = Tableau.posMiddleDoubleEtoile;
        FxFusionDoubleEtoile.LocalMoveTo(Vector3.Zero, duration).Ease(InQuad);
        GlowFxFusionEtoile.Color = couleur == -1 ? Color.White : Teinte(couleur);
        TraineeDoubleEtoile.Faded(1).FadeTo(0, 0.15f).After(duration);
        StartRoutine(DoFusionPieceEtoile(1));
    }

    /// <summary>The sparks of a booster that touches another.</summary>
    public void DisplayFxConnection(bool active, int rotateZ)
    {
        // Sparks that were never lit are not built just to be hidden. Switching off also puts out
        // the colour bomb's whirl, so one call clears both links.
        if (active)
            FXElectriqueCombo ??= enfantBas.Add(NewConnection());
        else
            FxMegaCouleurTR?.SetActive(false);
        FXElectriqueCombo?.Turned(rotateZ).SetActive(active);
    }

    /// <summary>The whirl of a colour bomb that touches another.</summary>
    public void ActiveFxMegaCombo(int couleur, bool active)
    {
        // The colour serves as an index only when the whirl is shown, so it must then be a real
        // colour and not -1.
        if (active)
            (FxMegaCouleurTR ??= ParentFX.Add(new ColourAura().Scaled(0.75f))).Show(
                couleur,
                SpriteMegaCouleur[couleur]
            );
        else
            FxMegaCouleurTR?.SetActive(false);
    }

    public void ActivateFxCouleur(int couleur, bool active)
    {
        if (active)
            (FxCouleurAnime ??= AddOverTheBoard(new ColourAura()).Ordered(205)).Show(
                couleur,
                SpriteMegaCouleur[couleur]
            );
        else
            ResetFxCouleur();
    }

    public void ResetFxCouleur() => FxCouleurAnime?.SetActive(false);

    public void AfficherFusionDessusOverlay(bool active)
    {
        if (active)
            RaiseEnfant(Layers.SurFX, 150);
        else
            DesactiveSortingGroup();
    }

    public void DesactiveSortingGroup() => sortingGroupEnfant.Enabled = false;

    private static SpriteView Light(SpriteView glow)
    {
        glow.SetActive(true);
        glow.KillFades();
        return glow;
    }

    private static Tween Extinguish(SpriteView glow, float after, float duration) =>
        glow.FadeTo(0, duration).After(after).Then(() => glow.SetActive(false));

    private static Node NewConnection()
    {
        var arcs = new SpriteView("AtlasZindoFX1/blast/arcs-1");
        Clip crackle = new Clip("Electrique", 0.3f)
            .Looping()
            .Frames(
                arcs,
                Sprite.Get("AtlasZindoFX1/blast/arcs-1"),
                Sprite.Get("AtlasZindoFX1/blast/arcs-2"),
                Sprite.Get("AtlasZindoFX1/blast/arcs-3")
            );
        return Group(arcs).Having(new ClipPlayer(crackle)).Ordered(EffectsOrder);
    }

    private IEnumerator<Wait> DoFusionPieceEtoile(float delay)
    {
        // The star stays hidden for 0.075 s while it starts to move, then appears with its tail
        // turned along the line to the meeting point. With a delay of 1 it goes out after 1.075 s,
        // whatever the length of the flight.
        yield return Wait.Seconds(0.075f);
        TraineeDoubleEtoile.Turned(Angles.Of((Tableau.posMiddleDoubleEtoile - Node.Position).XY()));
        FxFusionDoubleEtoile.SetActive(true);
        yield return Wait.Seconds(delay);
        FxFusionDoubleEtoile.SetActive(false);
    }
}
