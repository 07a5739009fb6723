/*
 * Draws a symbol with its glow, rays, sparkles and attack text, and gives the caller one method
 * for each step of the show. It starts hidden at RestScale; SetSlotIcon gives it a picture, and
 * the first pulse makes it visible. Timed effects run as forgotten tasks, which check that the
 * component still lives before they touch a node.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>Stands in for a reel's symbol while an outcome is played.</summary>
public sealed class ParentSlotSpin : Component
{
    public const float RestScale = 0.39f;

    private const int AttackText = 151;

    private readonly SpriteView icon = new();
    private readonly Node animEclat = SpinEffects.Glint(6.5f, 0.5f);
    private readonly Effect fxFusion = SpinEffects.Combo(5);
    private readonly Label textAttaque = Kit.Amount(120, 6).At(0, -1.75f).Hidden();
    private readonly SpriteView rosace = Kit.Icon("AtlasFXCommons/rays", 8).Tinted(Fx.Gold).Faded(0).Spinning(-40);
    private readonly SpriteView glow = Kit.Icon("AtlasFXCommons/glow", 8).Tinted(Fx.Cream).Faded(0);
    private readonly SortGroup sortingGroup = new(Layers.SurFX, 2) { Enabled = false };
    /// <summary>
    /// Six sparkles on a circle of radius 1.25, 60 degrees apart: at 20, 80, 140, 200, 260 and 320
    /// degrees.
    /// </summary>
    private readonly Node[] BlingBling =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(i => SpinEffects.Glint(0.9f, 0.8f).At((Angles.Direction(20 + 60 * i) * 1.25f).WithZ())),
    ];

    public ParentSlotSpin() =>
        this.With(glow, rosace, animEclat, icon, fxFusion, Group(BlingBling), textAttaque)
            .Having(sortingGroup)
            .Scaled(RestScale)
            .Hidden();

    private bool IsDestroyed => !IsAlive;

    /// <summary>
    /// Ids above Shield change the picture but keep the scale of the icon before, so a reused node
    /// may carry over the 0.22 of a shield.
    /// </summary>
    public void SetSlotIcon(int id, Sprite sprite)
    {
        icon.Sprite = sprite;
        if (id <= ReelSymbols.Shield)
            icon.Node.SetScale(
                id switch
                {
                    ReelSymbols.Rum => 1.4f,
                    ReelSymbols.Shield => 0.22f,
                    _ => 1,
                }
            );
    }

    public void AnimScale() => Pulse(this, 0.5f);

    public void AnimScaleBoucliers() => Pulse(icon, 0.3f);

    /// <summary>
    /// The type of the argument picks the unit: 1f waits one second, while 1 waits one millisecond.
    /// </summary>
    public void ActiveAnimEclat(float delay) => ActiveAnimEclat((int)(delay * 1000));

    /// <param name="delay">In milliseconds.</param>
    public void ActiveAnimEclat(int delay) => ShowAfter(animEclat, delay).Forget();

    public void DisplayFx(bool active)
    {
        rosace.FadeTo(active ? 1 : 0, 0.1f);
        glow.FadeTo(active ? 0.5f : 0, 0.1f);
    }

    public void SetOverOverlay(bool active) => sortingGroup.Enabled = active;

    public void DisplayTextAttaque(bool active)
    {
        textAttaque.SetActive(active);
        textAttaque.ScaleTo(active ? 0.76f : 0, 0.3f).Ease(active ? OutBack : InBack);
    }

    public void DisplayBlingBling(bool active)
    {
        foreach (Node sparkle in BlingBling)
            sparkle.SetActive(active);
    }

    /// <summary>
    /// Shuffling changes the order in which the places light up. The delays add up, so the first
    /// sparkle shows at once, the second after 200 to 350 ms and the sixth after 1000 to 1750 ms.
    /// </summary>
    public void LancerBlingBling()
    {
        BlingBling.Shuffle();
        int delay = 0;
        foreach (Node sparkle in BlingBling)
        {
            EnableDelayed(sparkle.Turned(Rng.Range(-90f, 90f)).Scaled(Rng.Range(0.9f, 1.7f)), delay).Forget();
            delay += Rng.Range(200, 350);
        }
    }

    public void PlayFxFusion() => fxFusion.Play(SpinEffects.CreationCombo);

    protected override void OnCreate()
    {
        DisplayBlingBling(false);
        // Starting from scale 0 lets the first DisplayTextAttaque grow the text from nothing.
        textAttaque.Scaled(0).Text = ModelTexte.GetTexte(AttackText);
    }

    /// <summary>
    /// Activates the whole component even when the target is the icon alone, because the icon
    /// cannot be seen while its parent is hidden.
    /// </summary>
    private void Pulse(Element target, float scale) =>
        target.ScaleTo(scale, 0.15f).Yoyo(4).OnStart(() => SetActive(true));

    /// <summary>
    /// A delay of zero or less shows the effect within the call itself, without waiting for a later
    /// frame.
    /// </summary>
    private async Task ShowAfter(Node effect, int milliseconds)
    {
        if (milliseconds > 0)
            await AsyncUtils.Delay(milliseconds);
        if (!IsDestroyed)
            effect.SetActive(true);
    }

    private async Task EnableDelayed(Node go, int delay)
    {
        await ShowAfter(go, delay);
        // Matches the 0.8 s for which the sparkles of BlingBling flash.
        await AsyncUtils.Delay(800);
        if (!IsDestroyed)
            go.SetActive(false);
    }
}
