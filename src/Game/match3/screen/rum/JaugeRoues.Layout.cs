namespace MarvoZindo.Game.Match3;

public sealed partial class JaugeRoues
{
    private const float BarLength = 3.2f;
    private const float BarLeft = -1.55f;
    private const float PercentScale = 0.2f;
    private const float PointsScale = 0.3f;
    private const float PercentPopScale = 0.3f;

    /// <summary>The room for the percentage and the points between the bottle and the rosette, at the top of a pop.</summary>
    private const float TextRoom = 2.6f;

    /// <summary>How far past its end an ease out-back swings, as a part of the way.</summary>
    private const float OutBackSwing = 1.1f;

    private readonly Node GOJauge;
    private readonly Node ParentScore;
    private readonly GaugeBar TRJauge;
    private readonly Label txtJauge;
    private readonly Label txtNumPts;
    private readonly Label txtScore;
    private readonly Label txtRewardX;
    private readonly Label gainRhum;
    private readonly Emitter fxGainRhum;
    private readonly BoutonSprite BoutonInfoRhum;
    private readonly SortGroup SortingGroupBoutonInfoRhum = new() { Enabled = false };
    private readonly SortGroup sortingGroupRhum = new(Layers.HUD, 25) { Enabled = false };

    // The points swing past their pop's scale on the way up.
    private static float PointsPopScale => PointsScale + (sizePtsCase - PointsScale) * OutBackSwing;

    /// <summary>About 5 units wide and 1.3 high, the score included.</summary>
    public JaugeRoues()
    {
        const float middle = BarLeft + BarLength / 2;
        this.Named("RumGauge")
            .With(
                GOJauge = Group(
                    BoutonInfoRhum = Kit.Hotspot(4.9f, 1.28f, 0.05f, 0.11f)
                        .Named("RumInfo")
                        .Having(SortingGroupBoutonInfoRhum)
                        .With(
                            Kit.NavyPanel(BarLength + 0.5f, 0.86f).Zoomed(0.8f).At(middle, 0),
                            TRJauge = new GaugeBar("AtlasCommon/gauge/amber", BarLength, 0.56f).At(BarLeft, 0.01f),
                            txtJauge = Kit.Caption(30, TextRoom * PercentScale / PercentPopScale, "0%")
                                .At(middle, 0.01f)
                                .ShownAt(PercentScale),
                            txtNumPts = Kit.Caption(25, TextRoom * PointsScale / PointsPopScale)
                                .At(middle, 0.01f)
                                .ShownAt(PointsScale)
                                .Hidden(),
                            Kit.Icon("AtlasHud/rosette", 1).At(2, 0.02f).Spinning(-12),
                            txtRewardX = Kit.Caption(34, 0.68f).At(2, 0.02f).Turned(8),
                            IconeGainRhum = Group(
                                    Kit.Icon(Icons.Rum, 1.2f).At(0, 0.12f).Floating(0.015f, 3),
                                    gainRhum = Kit.Caption(29, 1.05f).At(0, -0.3f),
                                    fxGainRhum = ScreenEffects.Stars(14, 3, 0.3f)
                                )
                                .At(-1.92f, 0)
                                .Having(sortingGroupRhum)
                        )
                ),
                ParentScore = Group(txtScore = Kit.Caption(19, 2.4f)).At(middle, 0.52f)
            );
        BoutonInfoRhum.SizeForScale = 1.03f;
    }

    /// <summary>The score of the first levels, which have no gauge. The screen places it.</summary>
    public Label txtScorePreBateau { get; } = Kit.Caption(30, 3.4f);

    /// <summary>The bottle that rum rewards fly from and to.</summary>
    public Node IconeGainRhum { get; }
}
