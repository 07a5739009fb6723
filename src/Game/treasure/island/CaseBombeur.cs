/*
 * Draws one cell of the board and plays its effects: the rock breaking, dynamite arriving and the
 * combo glow. InitCase sets the cell's place on the board, then MajMePlease redraws it from what
 * it holds. The animations work on the dynamite or on separate effect nodes and do not change the
 * cell's state, so the caller has to set hadDynamite and redraw. ResetPosition and ResetTaille
 * bring the dynamite back to rest after it has been moved or scaled.
 */
using static MarvoZindo.Game.App.SFXManager;

namespace MarvoZindo.Game.Treasure;

/// <summary>A cell of a dynamite board, 3 by 2.9 units: a rock that breaks when dynamite first reaches it.</summary>
public sealed class CaseBombeur : Component
{
    public const string Destruction = "DestructionRoche3";

    private const string Combo = "ComboDynamite";
    /// <summary>
    /// Dynamite is six units wide, so at rest it takes 2.4 of the cell's 3 units.
    /// </summary>
    private const float RestScale = 0.4f;

    private readonly Dynamite dynamite = new();
    private readonly Node caseDyna;
    private readonly SpriteView caseBombeur;
    private readonly SpriteView fondCase;
    private readonly Emitter ApparitionDynaCase = PopupArt.Burst(
        "AtlasFXCommons/sparkle",
        10,
        7,
        Color.Hex(0xFFE066),
        Color.White
    );
    private readonly ClipPlayer DestructionMur;
    private readonly ClipPlayer combo;

    public CaseBombeur()
    {
        Emitter rubble = PopupArt.Burst("AtlasFXCommons/shard", 14, 9, Color.Hex(0xA9A2A8), Color.Hex(0x77707C));
        (rubble.PlayOnEnable, rubble.Size, rubble.Gravity) = (false, (0.5f, 1), 24);
        (ApparitionDynaCase.PlayOnEnable, ApparitionDynaCase.Size) = (false, (0.4f, 0.8f));
        // This is a second rock, invisible until the clip plays; the breaking animation swells and
        // fades it, while caseBombeur keeps its own picture.
        Node rock = Group(new SpriteView(caseVide)).Faded(0);
        Node flash = Group(Kit.Icon("AtlasFXCommons/glow", 6), Kit.Icon("AtlasFXCommons/ring", 4)).Faded(0);
        DestructionMur = new(
            new Clip(Destruction, 0.3f)
                .Scale(rock, (0, 1.1f), (0.15f, 1.45f))
                .Alpha(rock, (0, 1), (0.15f, 0))
                .Event(0.02f, rubble.Play)
        )
        {
            // Without this the effect would start as soon as the cell is enabled, not when the
            // rock is hit.
            PlayOnEnable = false,
        };
        combo = new(new Clip(Combo, 0.4f).Scale(flash, (0, 0.3f), (0.4f, 1.5f)).Alpha(flash, (0, 1), (0.4f, 0)))
        {
            PlayOnEnable = false,
        };
        this.With(
            fondCase = new SpriteView(caseDynamiteFond).Ordered(105),
            caseBombeur = new SpriteView(caseVide).Ordered(107),
            caseDyna = Group(dynamite).Ordered(120),
            DestructionMur.With(rock, rubble).Ordered(121),
            combo.With(flash).Ordered(122),
            ApparitionDynaCase.Ordered(122)
        );
    }

    /// <summary>Whether the rock is broken.</summary>
    public bool hadDynamite { get; set; }

    private static Sprite caseVide => "AtlasBombeurs/cell/rock";
    private static Sprite caseDynamiteFond => "AtlasBombeurs/cell/slab";
    private static Sprite caseDynamiteFondCoin => "AtlasBombeurs/cell/corner";

    private SpriteView glowDyna => dynamite.GlowDynamite;

    public Node DynaTransform() => dynamite.Node;

    public SpriteView spriteCase() => caseBombeur;

    public SpriteView spriteCaseDyna() => dynamite.Picture;

    /// <summary>
    /// Rows count from the bottom and columns from the left. The corner picture is used as it is at
    /// the top left and mirrored elsewhere: row 0 in the last column of several flips both ways.
    /// Other cells get both flips cleared.
    /// </summary>
    public void InitCase(int h, int l, int order)
    {
        caseBombeur.Ordered(order);
        bool bottom = h == 0;
        bool left = l == 0;
        bool corner = (bottom || h == ModelTresor.RowsLaid - 1) && (left || l == ModelTresor.ColumnsLaid - 1);
        fondCase.Sprite = corner ? caseDynamiteFondCoin : caseDynamiteFond;
        (fondCase.FlipX, fondCase.FlipY) = (corner && !left, corner && bottom);
    }

    /// <summary>Draws the cell. A broken rock leaves the pale shape of its row's dynamite.</summary>
    public void MajMePlease(int etage, bool isCaseRemplie, bool afficher)
    {
        // A filled cell counts as broken even when hadDynamite is false. An emptied one keeps its
        // pale shape only if hadDynamite is true.
        bool broken = isCaseRemplie || hadDynamite;
        if (isCaseRemplie)
            dynamite.ShowLevel(etage);
        caseDyna.SetActive(isCaseRemplie);
        caseBombeur.Sprite = broken ? Dynamite.SpriteOf(etage) : caseVide;
        caseBombeur.Shaded(broken ? Shade.Silhouette : Shade.Normal).Scaled(broken ? RestScale : 1.1f);
        // When afficher is false the former alpha stays, which leaves a caller free to reveal the
        // cell later.
        if (afficher)
            caseBombeur.Alpha = broken ? 0.35f : 1;
        ResetPosition();
        ResetTaille();
    }

    public void AfficheFond(bool active) => fondCase.SetActive(active);

    public void ResetPosition() => dynamite.At(0, -0.2f);

    public void ResetTaille() => dynamite.Scaled(RestScale);

    public void AnimeDestructionMur(string animeString)
    {
        PlayFX(CommonSFX.ExplosionCaseTableau);
        DestructionMur.Play(animeString);
    }

    public void AnimeRajoutDynamite()
    {
        // Tweens still running would pull at the same scale. The dynamite swells to 0.6 and
        // settles at 0.4 in 0.35 seconds, the time the glow takes to rise and fall.
        dynamite.KillTweens();
        ApparitionParticule();
        dynamite.ScaleTo(0.6f, 0.2f).Ease(OutBack).Then(() => dynamite.ScaleTo(RestScale, 0.15f));
        Glow(0.8f, 0.2f, 0.15f);
    }

    /// <summary>
    /// The dynamite stays at 0.7 afterwards; ResetTaille or MajMePlease has to bring it back to
    /// 0.4.
    /// </summary>
    public void DoLueurCombo()
    {
        dynamite.ScaleTo(0.7f, 0.65f);
        Glow(0.85f, 0.8f, 0.085f);
    }

    public void DoFinalCombo() => Glow(0.85f, 0.45f, 0.085f);

    public void PlayCreationCombo() => combo.Play(Combo);

    public void ApparitionParticule()
    {
        PlayFX(CommonSFX.AfficheDynamiteCase);
        ApparitionDynaCase.Play();
    }

    private void Glow(float alpha, float rise, float fall)
    {
        // A fade left running could chain its own fall to 0 and cut the new glow short.
        glowDyna.KillFades();
        glowDyna.FadeTo(alpha, rise).Then(() => glowDyna.FadeTo(0, fall));
    }
}
