/*
 * Shows the seconds left on a framed label with a bomb on top. A run goes through Prepare, which
 * hides and rewinds the pieces, then Arm, which brings them in, then Show and Throb as time
 * passes, and Explode at the end. The caller keeps the time; nothing here counts down.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

/// <summary>The clock of the cash mode, and the bomb that sits on it.</summary>
public sealed class CashTimer : Component
{
    /// <summary>
    /// Show turns the digits red from this number down, and vue_Zindo uses it to decide when to
    /// call Throb.
    /// </summary>
    public const int LastSeconds = 3;

    private const float FrameScale = 0.4f;
    private const float BombScale = 2.27f;
    private const float DigitsScale = 0.27f;

    private readonly Node EncardTR;
    private readonly Label TpsRestant;
    private readonly Emitter ExplosionEncard;
    private readonly Node BombeTR;
    private readonly Emitter ExploBombeTR;
    /// <summary>
    /// Two fuses share the bomb and one burns at a time: the small one from Prepare on, this larger
    /// one once AnimBombeTimer takes over. Its lit state also tells Throb that the change is done.
    /// </summary>
    private readonly Fuse MecheBombeTimer;
    private readonly Fuse MecheBombeTimerPre;
    private readonly ClipPlayer AnimBombe;
    private readonly ClipPlayer ExplosionPirateMode;

    public CashTimer()
    {
        SpriteView hot = new SpriteView("AtlasPirateMode2/bomb-hot").Hidden();
        Node bomb = Group(
                new SpriteView("AtlasPirateMode2/bomb"),
                hot,
                MecheBombeTimerPre = new Fuse(0.45f).At(0.62f, 1.05f),
                MecheBombeTimer = new Fuse(0.95f).At(0.45f, 0.98f)
            )
            .At(0, 0.95f)
            .Scaled(0.95f);
        Node blast = Group(Kit.Icon("AtlasZindoFX1/blast/fireball", 4), Kit.Icon("AtlasZindoFX1/blast/bang", 3))
            .At(0, 1)
            .Hidden();
        AnimBombe = new ClipPlayer(
            new Clip("Bombe", 1).Looping().Swing(bomb, 4).Breathe(bomb, 0.03f),
            new Clip("BombeTimer", 0.5f)
                .Looping()
                .Swing(bomb, 7, 3)
                .Scale(bomb, (0, 1), (0.25f, 1.18f), (0.5f, 1))
                .Show(hot, (0, true))
                .Alpha(hot, (0, 0), (0.25f, 1), (0.5f, 0))
        );
        // The blast hangs beside BombeTR and not inside it, so it stays visible when Explode hides
        // the bomb. PlayOnEnable is off to keep it from going off as the timer appears.
        ExplosionPirateMode = new ClipPlayer(
            new Clip("FinTimerExplosion", 0.55f)
                .Show(blast, (0, true), (0.55f, false))
                .Scale(blast, (0, 0.2f), (0.55f, 1.3f, OutQuint))
                .Alpha(blast, (0.25f, 1), (0.55f, 0))
        )
        {
            PlayOnEnable = false,
        };
        ExploBombeTR = ScreenEffects.Stars(16, 4, 0.3f).At(0, 0.45f);
        this.Having(AnimBombe, ExplosionPirateMode)
            .With(
                BombeTR = Group(bomb).ShownAt(BombScale),
                EncardTR = Group(Kit.NavyPanel(2.5f, 1.1f), TpsRestant = Kit.Caption(54, 2).ShownAt(DigitsScale))
                    .ShownAt(FrameScale),
                ExplosionEncard = ScreenEffects.Stars(22, 5, 0.3f),
                ExploBombeTR,
                blast
            );
    }

    /// <summary>
    /// Sets the start that Arm relies on: a frame too large, at 1.1, and a bomb 3.5 units up, both
    /// hidden. It also undoes the last run, which left the digits' fuse lit and the bomb away from
    /// its start.
    /// </summary>
    public void Prepare()
    {
        AnimBombe.Play("Bombe");
        (MecheBombeTimer.Explosion, MecheBombeTimerPre.Explosion) = (false, true);
        EncardTR.Scaled(1.1f).Hidden();
        BombeTR.Scaled(BombScale).At(0, 3.5f).Hidden();
    }

    /// <summary>The frame slams in, then the bomb drops on it.</summary>
    public void Arm(Action onArmed)
    {
        // The frame shrinks to 0.4 in 0.25 s. The bomb then falls in 0.15 s to just below its
        // resting place, squashed to 1.5 in height, and springs back to 0.1 and full height in
        // another 0.15 s. onArmed thus comes about 0.55 s after the call.
        EncardTR.SetActive(true);
        new Sequence(this)
            .Append(EncardTR.ScaleTo(FrameScale, 0.25f))
            .Call(ExplosionEncard.Play)
            .Call(() => BombeTR.SetActive(true))
            .Append(BombeTR.ScaleYTo(1.5f, 0.15f))
            .Join(BombeTR.LocalMoveYTo(-0.062f, 0.15f))
            .Call(() => PlayFX(ZindoSFX.CashModeBombeTombe))
            .Append(BombeTR.ScaleTo(BombScale, 0.15f))
            .Join(BombeTR.LocalMoveYTo(0.1f, 0.15f))
            .Then(ExploBombeTR.Play)
            .Then(onArmed);
    }

    public void Show(int seconds)
    {
        // The red keeps the label's present alpha, because Throb may have just set it to 0 to make
        // the digits blink.
        TpsRestant.Color = seconds > LastSeconds ? Color.White : new Color(1, 0, 0, TpsRestant.Alpha);
        // A negative count reads as zero: 7 gives 00:07 and -1 gives 00:00.
        TpsRestant.Text = $"00:{Math.Max(seconds, 0):00}";
    }

    /// <summary>Marks one of the last seconds.</summary>
    public void Throb()
    {
        // Only the first throb of a run changes the clip and the fuse; the later ones just make
        // the digits flash and shrink back from 0.85.
        if (!MecheBombeTimer.Explosion)
            AnimBombeTimer();
        TpsRestant.Faded(0).FadeTo(1, 0.01f).After(0.005f);
        TpsRestant.Scaled(0.85f).ScaleTo(DigitsScale, 0.1f).After(0.015f);
    }

    public void Explode()
    {
        ExplosionPirateMode.Play("FinTimerExplosion");
        PlayFX(ZindoSFX.DoubleBombe);
        BombeTR.SetActive(false);
    }

    private void AnimBombeTimer()
    {
        AnimBombe.Play("BombeTimer");
        (MecheBombeTimer.Explosion, MecheBombeTimerPre.Explosion) = (true, false);
    }
}
