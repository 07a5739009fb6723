/*
 * Plays the banner in two steps that the caller times: Unfurl opens the ribbon and the rosette,
 * then DoubleTheBottle runs the clip that splits one bottle into two and sends them to the gauge.
 * Both steps start from the pose that ResetGainGagnee sets, so it has to run before each showing,
 * and it also clears the banner away afterwards.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The banner of a full gauge: one bottle becomes two, and they fly to the gauge.</summary>
public sealed class RumRewardPanel : Component
{
    private const int DoubledText = 309;
    /// <summary>
    /// The same text key as NextRewardText in JaugeRoues, so the banner and the gauge's label show
    /// the same words.
    /// </summary>
    private const int FactorText = 147;

    private readonly Node ParentRhum;
    private readonly Node ParentReward;
    private readonly Node ParentRhumNb;
    private readonly Node bottles;
    private readonly Label TxtReward;
    private readonly Label TxtRewardX;
    private readonly ClipPlayer AnimReward;

    public RumRewardPanel()
    {
        SpriteView left = Kit.Icon(Icons.Rum, 1.9f);
        SpriteView right = Kit.Icon(Icons.Rum, 1.9f);
        Node halo = Kit.Halo(4.4f);
        this.OnLayer(Layers.HUD, 30)
            .With(
                ParentRhum = Group(Group(halo, Kit.Sparkles(3, 2, 14), bottles = Group(left, right)).At(0.81f, -1.6f))
                    .At(-0.81f, 4.04f)
                    .ShownAt(1.75f),
                ParentReward = Group(Kit.TitleRibbon(5.6f, out TxtReward)).At(0, 3.956f),
                ParentRhumNb = Group(
                        Kit.Icon("AtlasHud/rosette", 1.3f).At(0, 0.1f),
                        TxtRewardX = Kit.Caption(52, 0.9f).At(0, 0.1f)
                    )
                    .At(0, 4.806f)
            );
        // The bottles part by 0.62 each way, close up again and shrink. Their flight starts at 1 s
        // and lasts 0.3 s, so the gauge's effect at 1.3 s meets their arrival; change these times
        // together. The gauge's position is read when the flight starts.
        AnimReward = new ClipPlayer(
            new Clip("RecompenseDoublee", 1.7f)
                .Scale(bottles, (0, 0), (0.25f, 1, OutBack), (1, 1), (1.3f, 0.45f), (1.4f, 0))
                .X(left, (0.35f, 0), (0.6f, -0.62f, OutBack), (1, -0.62f), (1.3f, 0))
                .X(right, (0.35f, 0), (0.6f, 0.62f, OutBack), (1, 0.62f), (1.3f, 0))
                .Angle(left, (0.35f, 0), (0.6f, 28, OutBack), (1, 28), (1.3f, 0))
                .Alpha(halo, (0, 0), (0.25f, 1), (1.1f, 1), (1.5f, 0))
                .Event(1, () => bottles.MoveTo(JaugeRoues.GetPositionRhum(), 0.3f).Ease(InQuad))
                .Event(1.3f, JaugeRoues.PlayGainRhumFx)
        )
        {
            PlayOnEnable = false,
        };
        this.Having(AnimReward);
        ResetGainGagnee();
    }

    public void ResetGainGagnee()
    {
        // The clip stops before the tweens are killed, since its event at 1 s could otherwise
        // start a new flight.
        AnimReward.Stop();
        bottles.KillTweens();
        bottles.At(0, 0);
        ParentRhum.Hidden();
        // Zero width lets Unfurl open the ribbon sideways, and the rosette's 2.5 lets it shrink
        // into place.
        ParentReward.Scaled(0, 1).Hidden();
        ParentRhumNb.Scaled(2.5f).Hidden();
    }

    public void Unfurl()
    {
        ParentReward.SetActive(true);
        ParentReward.ScaleXTo(1, 0.2f);
        ParentRhumNb.ScaleTo(1, 0.2f).After(0.2f).OnStart(() => ParentRhumNb.SetActive(true));
    }

    public void DoubleTheBottle()
    {
        ParentRhum.SetActive(true);
        AnimReward.Play("RecompenseDoublee");
    }

    protected override void OnCreate()
    {
        TxtReward.Text = ModelTexte.GetTexte(DoubledText);
        TxtRewardX.Text = ModelTexte.GetTexte(FactorText);
    }
}
