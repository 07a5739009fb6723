namespace MarvoZindo.Game.Match3;

/// <summary>The shooter, who aims with his gun and his whole body.</summary>
public sealed class PiratePiece_Chasseur : PiratePiece
{
    private static readonly Vector3 muzzle = new(0.5f, 0.02f, 0);

    public readonly SpriteView Boulet = new SpriteView("AtlasZindoAutre2/enemy/effect/bullet").At(muzzle).Hidden();

    public PiratePiece_Chasseur(EnemyLook look)
        : base(
            look,
            new EnemyEffect(EnemyEffect.Burst("Impact", Color.Hex(0xFFC933), 1.8f), new(0.743f, -0.372f), 0.5f)
        )
    {
        ClipPlayer blast = EnemyEffect
            .Burst("Tir", Color.Hex(0xFFE9B0), 0.45f, "AtlasFXCommons/smoke")
            .At(muzzle)
            .Hidden();
        FusilParent.With(Boulet.OnLayer(Layers.SurFX, EnemyEffect.Order), blast);
        Animation.Find(look.Action)?.Show(blast, (0, false), (look.Release, true));
    }

    public Node FusilParent => puppet.Shoulder;
    public Node Corps => puppet.Hip;

    /// <summary>Points the gun at a place in the world; the body leans by at most <paramref name="maxLean"/> degrees.</summary>
    public void Aim(Vector3 target, float maxLean)
    {
        Vector2 way = (target - FusilParent.Position).XY();
        // The joints turn inside the mirrored view.
        float angle = Angles.Of(FacesRight ? way : way with { X = -way.X });
        float lean = Math.Clamp(angle, -maxLean, maxLean);
        Corps.LocalRotateTo(lean, 0.1f);
        FusilParent.LocalRotateTo(angle - lean, 0.1f);
    }

    public void Lower()
    {
        Corps.LocalRotateTo(0, 0.05f);
        FusilParent.LocalRotateTo(0, 0.05f);
    }

    public void Reload() => Boulet.At(muzzle).SetActive(false);

    public override void Reset()
    {
        base.Reset();
        Corps.Angle = FusilParent.Angle = 0;
        Reload();
    }
}
