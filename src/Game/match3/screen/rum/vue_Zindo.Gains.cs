/*
 * Shows winnings travelling to their counters, while the amounts themselves are already in the
 * models. The static Call methods pass to the current screen and do nothing without one. CallRhum
 * runs FlyRum, which sends drops to the HUD while the counter climbs; CallRhumDouble runs
 * ShowDoubledReward, which times the banner of RumRewardPanel against the gauge. Both record a
 * reward index in numGain, from which WasLastWheel tells whether another wheel follows.
 */
using static MarvoZindo.Game.App.SFXManager;

namespace MarvoZindo.Game.Match3;

// Points, coins and rum on their way to the counters.
public sealed partial class vue_Zindo
{
    /// <summary>
    /// Caps the shower: at 0.15 s a drop, 15 drops take 2.25 s however large the gain.
    /// </summary>
    private const int MostRumDrops = 15;
    private const float DropInterval = 0.15f;

    private readonly Node ParentPieces = Group().OnLayer(Layers.HUD, 10);
    private readonly RumRewardPanel rumReward = new();
    private Tween? TweenJaugeActu;
    private int numGain;
    /// <summary>
    /// True from the start of the banner until 0.3 s after it is cleared; a routine started
    /// meanwhile ends at once.
    /// </summary>
    private bool isAnimationRhumDouble;

    private bool WasLastWheel => numGain + 1 >= ParamsZindo.CountGainRhum;

    public static void CallCasesFX(Vector2 pos, ModelPiece.Couleur couleur) => Instance?.CallCaseFX(pos, couleur);

    public static void CallPiecesFX(Vector3 pos) => Instance?.CallPieceFX(pos with { Z = 0 });

    public static void CallRhumDouble(int prevGainNum, int newGainNum)
    {
        // Only a rise in the reward index plays the banner.
        if (Instance is not { } screen || prevGainNum >= newGainNum)
            return;
        screen.rumReward.ResetGainGagnee();
        screen.numGain = prevGainNum;
        screen.StartRoutine(screen.ShowDoubledReward());
    }

    public static void CallRhum(Vector2 posDebut, int gain, int gainNum, Action? onComplete)
    {
        Instance?.numGain = gainNum;
        Instance?.StartRoutine(Instance.FlyRum(posDebut.WithZ(), gain, onComplete));
    }

    private void CallCaseFX(Vector2 pos, ModelPiece.Couleur couleur) =>
        FxCaseHitjauge.GetInPoule(couleur)?.StartFX(ParentPieces, pos.WithZ());

    private void CallPieceFX(Vector3 pos)
    {
        int cents = ModelZindo.mode_pirate_montant_coffre;
        DisplayGain(pos, Texte.FormatCentDollar(cents), cashPiggy.CounterPosition);
        cashPiggy.Collect(cents, pos, ParentPieces);
    }

    private void DisplayGain(Vector3 pos, string montant, Vector3 target)
    {
        Label label = ParentPieces.Add(Kit.Amount(48, 3, $"+{montant}").At(pos).Scaled(0).Ordered(11));
        label.ScaleTo(0.7f, 0.05f).After(0.05f).Then(() => label.ScaleTo(1.4f, 0.35f));
        // The fade ends at 0.55 s, so the label is already invisible when its node goes at 0.6 s.
        label.FadeTo(0, 0.05f).After(0.5f);
        label.MoveTo(target, 0.75f).After(0.5f);
        label.Node.Destroy(0.6f);
    }

    private void DisplayGainCoup(Label template, Vector3 pos, float montant, Vector3 target)
    {
        // Works on a clone, so the template keeps its own text, scale and place.
        Label label = Node.Add(template.Cloned().At(pos).Scaled(0));
        label.Text = $"+{montant}";
        label.SetActive(true);
        new Sequence(label.Node)
            .Append(label.ScaleTo(0.2f, 0.1f))
            .Append(label.ScaleTo(0.1f, 0.1f))
            .Append(label.ScaleTo(0.2f, 0.95f));
        label.MoveTo(target, 0.9f).After(0.2f);
        label.FadeTo(0, 0.05f).After(1.2f);
        label.Node.Destroy(1.3f);
    }

    private IEnumerator<Wait> ShowDoubledReward()
    {
        if (isAnimationRhumDouble)
            yield break;
        // With no further wheel there is no bottle to double, so only the counters are refreshed.
        if (WasLastWheel)
        {
            MajDatasTop();
            yield break;
        }
        isAnimationRhumDouble = true;
        SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.ProchainReward);
        HudZindo.DisplayOverlayHUDHaut(true);
        rumReward.Unfurl();
        yield return Wait.Seconds(0.2f);
        JaugeRoues.ChangeSortingGroupAnimReward(true);
        rumReward.DoubleTheBottle();
        // The bottles reach the gauge 1.3 s into the clip, which is when the counters change. The
        // 0.4 s that follows completes the clip's 1.7 s before the panel is reset.
        yield return Wait.Seconds(1.3f);
        MajDatasTop();
        yield return Wait.Seconds(0.4f);
        HudZindo.DisplayOverlayHUDHaut(false);
        rumReward.ResetGainGagnee();
        JaugeRoues.ChangeSortingGroupAnimReward(false);
        yield return Wait.Seconds(0.3f);
        isAnimationRhumDouble = false;
    }

    private IEnumerator<Wait> FlyRum(Vector3 from, int gain, Action? onComplete)
    {
        rumReward.ResetGainGagnee();
        DisplayGain(from, gain.ToSpacedString(), from);
        int drops = Math.Clamp(gain, 0, MostRumDrops);
        HudZindo.HudRhum(true);
        yield return Wait.Seconds(0.25f);
        // The model already holds the gain, so the count starts below it: with 120 rum after a
        // gain of 20, it runs from 100 to 120 over 2.25 s.
        Count(ModelJoueur.rhum - gain, ModelJoueur.rhum, drops * DropInterval, rum => SetNBRhum((int)rum, true))
            .After(0.6f);
        for (int i = 0; i < drops; i++)
        {
            yield return Wait.Seconds(DropInterval);
            FlyDrop(from);
        }
        // One drop's whole flight, so the counter's animation waits for the last drop to land.
        yield return Wait.Seconds(0.57f);
        HudZindo.AnimRhum();
        UpdateHUD();
        yield return Wait.Seconds(1);
        HudZindo.HudRhum(false);
        yield return Wait.Seconds(0.8f);
        onComplete?.Invoke();
        if (WasLastWheel)
            MajDatasTop();
    }

    private void FlyDrop(Vector3 from)
    {
        SpriteView drop = Node.Add(Kit.Icon(Icons.Rum, 0.7f).At(from).Scaled(0).OnLayer(Layers.HUD, 30));
        PlayFX(CommonSFX.GenerationItem);
        // The steps add up to 0.57 s. The first three take 0.37 s, which is the delay of the move
        // below, so the drop stretches while it flies.
        new Sequence(drop.Node)
            .Append(drop.ScaleTo(1.7f, 0.2f))
            .Append(drop.ScaleTo(0.7f, 0.15f))
            .Rest(0.02f)
            .Append(drop.ScaleTo(new Vector3(1.4f, 1.9f, 1), 0.15f))
            .Append(drop.ScaleTo(0.7f, 0.05f));
        drop.MoveTo(HudZindo.PositionEncartRhum.Position, 0.2f)
            .After(0.37f)
            .Then(() => PlayFX(CommonSFX.HitRhum))
            .Then(() => drop.Node.Destroy(0.05f));
    }

    private Tween Count(float from, float to, float duration, Action<float> write)
    {
        // Completing the previous count, rather than just stopping it, leaves its final value
        // written before the new one starts.
        TweenJaugeActu?.Kill(complete: true);
        return TweenJaugeActu = Tween.Value(from, to, duration, write, this).Ease(Linear);
    }
}
