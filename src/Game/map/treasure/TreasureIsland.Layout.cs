/*
 * Builds the island's node tree: three stacked pictures, a blast for each stage's crate, a flash
 * plate and the stage map. The blasts and plate sit on high orders of the default layer, with the
 * plate one above the crates so that the flash covers them. The island's behaviour then plays
 * these pieces by reference, so the constructor must fill each field before a stage can be shown.
 */
namespace MarvoZindo.Game.Map;

public sealed partial class TreasureIsland
{
    /// <summary>
    /// Names the clip both when it is built and when it is played, so the two must agree.
    /// </summary>
    private const string BlastClip = "DestructionTonneau";

    private readonly Node Parent;
    private readonly Node Parcours;
    private readonly Node ExplosionsParent;
    private readonly ClipPlayer[] CaisseAExploser;
    private readonly Plate OverlayExplosion;
    private readonly SpriteView basSpriteR = new();
    private readonly SpriteView milieuSpriteR = new();
    private readonly SpriteView hautSpriteR = new();
    private readonly Label TxtBravo;

    public TreasureIsland()
    {
        // Built first because the crate count is also the stage count, which the stage map may ask
        // for through the reference it is given below.
        CaisseAExploser =
        [
            .. TreasureIslandPlan.Stages.Select((_, i) => Crate().At(TreasureIslandPlan.Crate(i).WithZ())),
        ];
        TableauParent = Group(ScriptTableauBombeurs = new TableauBombeurs());
        // The label belongs to the board, so the board has to exist before this line.
        TxtBravo = ScriptTableauBombeurs.TxtCompleteEtape;

        // The stage map is not under Parent: its clouds show at the top of the road before the island does.
        this.With(
            Parent = Group(
                    Group(hautSpriteR, milieuSpriteR, basSpriteR).Ordered(2),
                    ExplosionsParent = Group(CaisseAExploser).OnLayer(Layers.Default, 60).Hidden(),
                    OverlayExplosion = new Plate(40, 80, Color.Hex(0xFFF3C8)).Faded(0).OnLayer(Layers.Default, 61)
                )
                .Hidden(),
            Parcours = Group(ScriptBombeurs = new GestionCarteBombeurs(this)).Ordered(16)
        );
    }

    public GestionCarteBombeurs ScriptBombeurs { get; }
    public TableauBombeurs ScriptTableauBombeurs { get; }

    /// <summary>The board's holder. It does not scroll, so the screen places it.</summary>
    public Node TableauParent { get; }

    /// <summary>A crate's blast. The crate at rest is part of the island's picture.</summary>
    private static ClipPlayer Crate()
    {
        // Starts transparent; the clip makes it opaque at time 0, over the crate painted in the
        // picture.
        Node crate = Group(new SpriteView("AtlasMap/stage/crate")).Faded(0);
        Node fire = Group(new SpriteView("AtlasMap/stage/blast")).At(0, 0.4f).Faded(0);
        var planks = new Emitter("AtlasMap/stage/plank")
        {
            PlayOnEnable = false,
            Burst = 16,
            Direction = (20, 160),
            Speed = (5, 11),
            Gravity = 22,
            Size = (0.4f, 0.8f),
            Spin = (-600, 600),
            Lifetime = 0.8f,
        };
        var smoke = new Emitter("AtlasFXCommons/smoke")
        {
            PlayOnEnable = false,
            Burst = 14,
            Palette = [Color.Hex(0x6B6470), Color.Hex(0xA59CA0), Color.Hex(0xFFB347)],
            Speed = (2, 6),
            Drag = 3,
            Size = (1, 1.7f),
            EndScale = 1.6f,
            Lifetime = 0.85f,
        };
        // The crate swells to 1.35 and is gone by 0.14, while the fire, opaque from 0.1, hides its
        // disappearance. Planks and smoke burst at 0.1, so the longest smoke ends at 0.1 + 0.85 =
        // 0.95, within the one second that SetIle waits before hiding the blasts.
        Clip blast = new Clip(BlastClip, 0.9f)
            .Scale(crate, (0, 1), (0.12f, 1.35f))
            .Alpha(crate, (0, 1), (0.1f, 1), (0.14f, 0))
            .Scale(fire, (0.06f, 0.2f), (0.4f, 1.2f, OutBack), (0.8f, 1.35f))
            .Alpha(fire, (0.05f, 0), (0.1f, 1), (0.45f, 1), (0.8f, 0))
            .Event(0.1f, planks.Play)
            .Event(0.1f, smoke.Play);
        return new ClipPlayer(blast) { PlayOnEnable = false }.With(crate, smoke, fire, planks);
    }
}
