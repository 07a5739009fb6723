/*
 * Holds the cash mode's nodes and stacks them into three groups that are switched on and off
 * apart: the scenery with its bar, the announcement with countdown and tutorial, and the flying
 * gain. CashModeLayers assembles them, with the first two and the tutorial hidden, and
 * FitPirateMode adapts them to the view's width.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class vue_Zindo
{
    /// <summary>The screen's overlay passes under the piggy bank and the timer while they run, and over them at the end.</summary>
    private const int CashBarOrder = 9;

    private readonly Node ZindoPirateMode = Group().Hidden();
    private readonly Node ParentPirateMode = Group().Hidden();
    private readonly Node cashBar = Group();
    private readonly CashPiggy cashPiggy = new();
    private readonly CashTimer cashTimer = new();
    private readonly CashCurtains ZonePirateMode = new();
    private readonly CashCountdown cashCountdown = new();
    private readonly SpriteView DecorBas = new("AtlasPirateMode2/hoard");
    private readonly Plate OverlayPirate = new(40, 40, Dusk.WithAlpha(0.3f));
    /// <summary>
    /// Kept outside the other two groups because it is still flying to the piggy bank after
    /// DoStopPirateMode has hidden ParentPirateMode.
    /// </summary>
    private readonly Node parentGain = Group().Hidden();
    private readonly Label gainFx = Kit.Amount(70, 3.6f);
    private readonly Node ParentTuto = Group().Hidden();
    private readonly Label TxtTempsDispo = Kit.Body(4.2f, 1.2f, 36);
    private readonly BoutonSprite btnLancerCashMode = Kit.Button(Hue.Green, 3.2f).Named("LaunchCashMode");
    private readonly Label TextBoutonLancementCashMode = Kit.Caption(40, 2.8f);
    private readonly Label TxtChestWorth = new("", Lettering.Gold, 26, new Vector2(0.9f, 0.32f)) { AutoSize = true };

    /// <summary>
    /// On the HUD layer the curtains have order 40, against 35 for the countdown and the tutorial,
    /// so the closed chest covers both. The tutorial can therefore be switched on underneath and is
    /// seen once the curtains part.
    /// </summary>
    private Node CashModeLayers() =>
        Group(
            ZindoPirateMode.With(
                Group(
                        new SpriteView("AtlasPirateMode2/vault").At(0, 1),
                        Kit.Sparkles(6, 4).At(0, 4),
                        DecorBas.At(0, ResolutionUtils.SpriteBottom - 0.03f)
                    )
                    .OnLayer(Layers.Fond),
                cashBar
                    .With(cashPiggy.At(-1.5f, 0), cashTimer.At(1.5f, 0))
                    .At(0, 2.8f)
                    .OnLayer(Layers.Front, CashBarOrder)
            ),
            ParentPirateMode.With(
                OverlayPirate.OnLayer(Layers.Fond, 1),
                ZonePirateMode,
                cashCountdown,
                ParentTuto
                    .OnLayer(Layers.HUD, 35)
                    .With(
                        Kit.Halo(4.5f).At(0, 2),
                        Kit.Panel(5.2f, 3.5f),
                        Group(new SpriteView("AtlasZindoTableau/obstacle/chest"), TxtChestWorth.At(0, -0.31f))
                            .Scaled(1.9f / 1.4f)
                            .At(-0.6f, 1.9f)
                            .Floating(),
                        Kit.Icon("AtlasCommon/icon/clock", 1.3f).At(0.85f, 1.65f).Turned(-12),
                        TxtTempsDispo.At(0, 0.3f),
                        btnLancerCashMode.At(0, -0.95f).With(TextBoutonLancementCashMode.At(0, 0.04f))
                    )
            ),
            parentGain.With(Kit.Halo(2.6f), gainFx).OnLayer(Layers.SurPopUp)
        );

    /// <summary>
    /// Each part fits in its own way: the curtains shrink on narrow views, the bar follows
    /// FitScale, and the hoard stretches in width alone. A view 6.47 wide leaves the hoard at scale
    /// 1; one of 12.94 doubles its width and keeps its height.
    /// </summary>
    private void FitPirateMode(float width)
    {
        ZonePirateMode.Fit(width);
        cashBar.SetScale(ResolutionUtils.FitScale(6));
        DecorBas.Node.SetScale(width / 6.47f, 1);
    }
}
