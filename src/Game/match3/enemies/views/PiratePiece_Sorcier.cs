/*
 * Adds a skull, a glow and wisps to the mage's arm, and a faster idle clip for the charged state.
 * Charge drops the skull and, once it lands, hands over to ShowCharge, which can also set either
 * state at once.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

/// <summary>The sorcerer, who calls a skull down onto his staff a turn before he strikes.</summary>
public sealed class PiratePiece_Sorcier : PiratePiece
{
    private const string Charged = "sorcier";
    private const float SkullScale = 1.8f;

    private static readonly Color hex = Color.Hex(0x9CFF57);
    private static readonly Vector3 onStaff = new(-0.04f, 0.5f, 0);

    /// <summary>
    /// The zoom cancels the resting scale: at 1.8 the sprite shows at its own size, and at 7 about
    /// 3.9 times larger.
    /// </summary>
    private readonly SpriteView CraneBaton = new SpriteView("AtlasZindoAutre2/enemy/effect/skull").Zoomed(
        1 / SkullScale
    );
    private readonly SpriteView GlowCrane = EnemyEffect.Light(new SpriteView("AtlasFXCommons/glow").Wide(0.8f), hex);
    private readonly Emitter FxCrane = Wisps(rate: 12, burst: 0, speed: 0.35f);
    private readonly Emitter FxExplosion = Wisps(rate: 0, burst: 16, speed: 1.4f);

    public PiratePiece_Sorcier(EnemyLook look)
        : base(look, EnemyEffect.Bolt(hex, new(0.82f, -0.1f)))
    {
        FxExplosion.PlayOnEnable = false;
        // The inner group is shifted by -onStaff, so a skull at onStaff lands on the centre of the
        // glow.
        puppet.Arm.With(Group(GlowCrane, FxCrane, Group(CraneBaton).At(-onStaff), FxExplosion).At(0.26f, 0.46f));
        Animation.Add(puppet.Idling(Charged, vigour: 3).Looping());
    }

    public void ShowCharge(bool charged)
    {
        Animation.Play(charged ? Charged : Look.Idle);
        ShowSkull(charged);
        if (charged)
            CraneBaton.At(onStaff).Scaled(SkullScale);
    }

    public void Charge()
    {
        CraneBaton.At(onStaff with { Y = 3 }).Scaled(7).SetActive(true);
        CraneBaton.ScaleTo(SkullScale, 0.2f);
        CraneBaton
            .LocalMoveTo(onStaff, 0.2f)
            .Then(() =>
            {
                // The callback waits for the fall, so that sound, burst and charged idle coincide
                // with the landing.
                PlayFX(ZindoSFX.SorcierCharge);
                FxExplosion.Play();
                ShowCharge(true);
            });
    }

    public void ShowSkull(bool shown)
    {
        CraneBaton.SetActive(shown);
        GlowCrane.SetActive(shown);
        FxCrane.SetActive(shown);
    }

    /// <summary>
    /// A rate gives a steady stream and a burst a single puff; each caller passes zero for the
    /// other.
    /// </summary>
    private static Emitter Wisps(float rate, int burst, float speed) =>
        new Emitter(Sprite.Get("AtlasFXCommons/sparkle"))
        {
            Rate = rate,
            Burst = burst,
            Speed = (speed / 2, speed),
            Gravity = -0.6f,
            Size = (0.1f, 0.2f),
            EndScale = 0.2f,
        }.Tinted(hex);
}
