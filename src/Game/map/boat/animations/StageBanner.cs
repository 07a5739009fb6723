using static MarvoZindo.Game.Map.SFXBateauManager;

namespace MarvoZindo.Game.Map;

/// <summary>Celebrates a finished stage, and sends its big star to the stage's icon in the header. Taps hurry it.</summary>
public abstract class StageBanner : Component
{
    private const float RibbonRoom = 5.9f;
    private readonly string restingClip;
    private readonly Node ribbon;
    private readonly Node fitted;
    private readonly Node GrosseEtoile;
    private readonly Node starFace;
    private readonly Emitter confetti = PopupArt.Burst(
        "AtlasFXCommons/confetti",
        50,
        9,
        Color.Hex(0xFF5A5A),
        Color.Hex(0xFFD23C),
        Color.Hex(0x4FB8FF)
    );
    private readonly Label txtEtape;
    private readonly Label txtComplete;
    private bool AnimeEnCours;
    private bool isReadyToNext;
    private int EtapeActu;
    private float lastTimeScale;
    private float interruptedAt = -1;

    protected StageBanner(string restingClip)
    {
        this.restingClip = restingClip;
        confetti.PlayOnEnable = false;
        this.OnLayer(Layers.Front, 40)
            .With(
                confetti,
                ribbon = Group(
                        fitted = Group(
                            Kit.TitleRibbon(5.2f, out txtComplete),
                            StageNumber = Group(txtEtape = Kit.Amount(54, 4).At(0, 0.85f))
                        )
                    )
                    .At(0, 0.9f),
                GrosseEtoile = Group(starFace = Group(Kit.Halo(3.6f), Kit.Icon("AtlasCommon/icon/star", 1.9f)))
            )
            .Having(
                Anim = new ClipPlayer(
                    Resting = new Clip(restingClip, 0.1f).Alpha(ribbon, (0, 0)).Alpha(starFace, (0, 0))
                )
            );
    }

    protected ClipPlayer Anim { get; }
    protected Clip Resting { get; }
    protected Node StageNumber { get; }

    /// <summary>The clip to play, and the height at which the big star appears.</summary>
    protected abstract (string Clip, float StarY) Show { get; }

    public async Task StartAnimation(int num, Action OnComplete, Node target)
    {
        (AnimeEnCours, EtapeActu, isReadyToNext) = (true, num + 1, false);
        GrosseEtoile.At(0, Show.StarY).Scaled(1);
        // The ribbon and its tails stay on a narrow screen.
        fitted.Scaled(ResolutionUtils.FitScale(RibbonRoom));
        await AsyncUtils.Delay(1000);
        if (!IsAlive)
            return;
        txtEtape.Text = ModelTexte.GetTexte(660).Replace("{num}", EtapeActu.ToSpacedString());
        txtComplete.Text = ModelTexte.GetTexte(661);
        PlayFX(BateauSFX.EtapeCompletee);
        Anim.Play(Show.Clip);
        await Delay.Until(() => isReadyToNext || !IsAlive);
        if (!IsAlive)
            return;
        PlayFX(BateauSFX.TickHeader, 0.4f);
        GrosseEtoile.ScaleTo(0.2f, 0.4f);
        GrosseEtoile
            .MoveTo(target.Position, 0.5f)
            .Ease(InBack)
            .Then(() => Tween.Pause(0.3f, this).Unscaled().Then(Finish));

        void Finish()
        {
            Anim.Play(restingClip);
            OnComplete();
            (AnimeEnCours, Clock.Scale) = (false, 1);
        }
    }

    /// <summary>The ribbon unrolls, the big star lands at the given time, and the ribbon leaves.</summary>
    protected Clip Celebration(string name, float starAt) =>
        new Clip(name, starAt + 1.1f)
            .Alpha(ribbon, (0, 0), (0.1f, 1), (starAt + 0.8f, 1), (starAt + 1, 0))
            .Scale(ribbon, (0, 0.2f), (0.35f, 1, OutBack))
            .Alpha(starFace, (starAt - 0.2f, 0), (starAt - 0.1f, 1))
            .Scale(starFace, (starAt - 0.2f, 3), (starAt, 0.85f), (starAt + 0.3f, 1, OutBack))
            .Event(0.1f, confetti.Play)
            .Event(starAt, () => PlayFX(BateauSFX.EtoileBIG))
            .Event(starAt + 0.9f, ReadyToSendJeton);

    protected override void OnUpdate()
    {
        if (AnimeEnCours && EtapeActu > 1 && Input.AnyPressed && Clock.Time - lastTimeScale > 0.2f)
            (Clock.Scale, lastTimeScale) = (Math.Min(2 * Clock.Scale, 99), Clock.Time);
    }

    // The shop, opened over the banner, hides the screen: that stops the clip, and showing the screen again starts the
    // resting one. What follows waits for the celebration's end, so the celebration goes on from where it was.
    protected override void OnDisable()
    {
        if (AnimeEnCours && !isReadyToNext && Anim.Current?.Name == Show.Clip)
            interruptedAt = Anim.Fraction;
    }

    protected override void OnEnable()
    {
        if (interruptedAt < 0)
            return;
        Anim.Play(Show.Clip, interruptedAt);
        interruptedAt = -1;
    }

    private void ReadyToSendJeton() => isReadyToNext = true;
}
