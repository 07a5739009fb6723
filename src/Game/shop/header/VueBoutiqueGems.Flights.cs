/*
 * Flies gains from a point on the screen to the counters of the shop's header. LanceFXMultiple
 * gathers the gains, DoFXMultiple brings in the header and starts one Fly routine for each amount
 * above zero, and each routine ends in FXAchatCompleteFIN. The last one to finish puts the header
 * back and answers the callback. The counters' IsFlying flags tell the routines whether others are
 * still under way. Gold can be sent to another screen's counter through SetFxGoldTarget.
 */
namespace MarvoZindo.Game.Shop;

public sealed partial class VueBoutiqueGems
{
    /// <summary>
    /// Larger gains fly as 50 coins, each worth a share of the amount.
    /// </summary>
    private const int MostCoins = 50;
    private const float PiggyAwayY = 3;

    /// <summary>Coins that start beyond this height spread back towards the middle by as much.</summary>
    private const float EdgeY = ResolutionUtils.SpriteViewHeight / 4;

    /// <summary>
    /// Spreads two or three currencies apart as they leave; Square does so for four or five. They
    /// are handed out in the order of the flying gains.
    /// </summary>
    private static readonly Vector2[] Row = [new(-1.5f, 0), new(1.5f, 0), new(0, 1.5f)];
    private static readonly Vector2[] Square =
    [
        new(-1.5f, -1.5f),
        new(1.5f, -1.5f),
        new(-1.5f, 1.5f),
        new(1.5f, 1.5f),
        Vector2.Zero,
    ];

    private Action? FXAchatComplete;
    /// <summary>
    /// Another screen's target for gold; null sends it to the header's own icon.
    /// </summary>
    private Node? EndPosGold;

    /// <summary>Where the next flights start; the world's origin when there is none.</summary>
    public static Node? PositionAchat { get; private set; }
    public static bool HasFX { get; private set; }

    private bool HasOverrideFXGold => EndPosGold != null;

    /// <summary>
    /// Flies gains that the models already hold to their counters, and calls back once all have landed. A launch made
    /// meanwhile takes the callback's place.
    /// </summary>
    /// <param name="delaiouverturemenu">Seconds before the header slides in; negative for the usual wait.</param>
    /// <param name="rhumFormat">The rum's label, with "{nb}" for the amount.</param>
    public static void LanceFXMultiple(
        Node? position,
        int gem = 0,
        int rhum = 0,
        int jetons = 0,
        int gold = 0,
        int cent_tirelire = 0,
        Action? onComplete = null,
        ParamFX? paramgem = null,
        ParamFX? paramrhum = null,
        ParamFX? paramjeton = null,
        float delaiouverturemenu = -1,
        string? rhumFormat = null
    )
    {
        // Without a shop nothing flies, and onComplete isn't called.
        if (Instance is not { } shop)
            return;
        (PositionAchat, HasFX, shop.FXAchatComplete) = (position, true, onComplete);
        // The header waits 1 s unless gems or rum come with their own tuning.
        float usualDelay = paramgem == null && paramrhum == null ? 1 : 0;
        shop.DoFXMultiple(
            [
                new(shop.rum, rhum, paramrhum, rhumFormat),
                new(shop.gems, gem, paramgem),
                new(shop.tokens, jetons, paramjeton),
                new(shop.coins, gold),
                new(shop.piggy, cent_tirelire),
            ],
            delaiouverturemenu >= 0 ? delaiouverturemenu : usualDelay
        );
    }

    /// <summary>Flies what the last purchase delivered.</summary>
    public static void LanceFXAchat(Node? position) =>
        LanceFXMultiple(
            position,
            FromValidePaiementMobile.nb_gem_livre,
            FromValidePaiementMobile.nb_rhum_livre,
            FromValidePaiementMobile.nb_jeton_livre,
            FromValidePaiementMobile.nb_gold_livre
        );

    /// <summary>Sends gold to a screen's own counter, which is told each amount to show.</summary>
    public static void SetFxGoldTarget(Node? position, Action<int>? OnUpdate)
    {
        if (Instance is { } shop)
            (shop.EndPosGold, shop.coins.OnStep) = (position, OnUpdate);
    }

    public static void ResetFXGoldTarget() => SetFxGoldTarget(null, null);

    /// <summary>
    /// A destroyed node counts as no node, so the caller falls back on another start.
    /// </summary>
    private static Vector2? PlaceOf(Node? node) => node is { IsAlive: true } ? node.Position.XY() : null;

    private void DoFXMultiple(Gain[] gains, float headerDelay)
    {
        foreach (Gain gain in gains)
        {
            gain.Counter.IsFlying = gain.Amount > 0;
            // The balance holds the gain already, so the counter first steps back to the figure
            // before it. A negative amount is taken as 0.
            gain.Counter.Show(Math.Max(0, gain.Amount));
        }
        Gain[] flying = [.. gains.Where(gain => gain.Amount > 0)];
        // With nothing to fly, the callback is still answered straight away.
        if (flying.Length == 0)
        {
            FXAchatCompleteFIN();
            return;
        }

        BringHeader(headerDelay);
        Vector2 start = PlaceOf(PositionAchat) ?? Vector2.Zero;
        // For a view 12 high, EdgeY is 3: a start at y = 4 spreads 3 downwards, one at -4 spreads
        // 3 upwards, and one at 2 isn't shifted.
        var inwards = new Vector2(0, Math.Abs(start.Y) > EdgeY ? -Math.Sign(start.Y) * EdgeY : 0);
        Vector2[] offsets = flying.Length switch
        {
            1 => [Vector2.Zero],
            2 or 3 => Row,
            _ => Square,
        };
        foreach (var (gain, offset) in flying.Zip(offsets))
        {
            // The piggy bank waits 2 s when it isn't alone, so the other gains leave first.
            float delay = gain.Counter == piggy && flying.Length > 1 ? 2 : 0;
            // A gain with its own tuning starts from its own place, if it has one, and without the
            // shared spread.
            StartRoutine(
                gain.Tuning is { } tuning
                    ? Fly(gain, PlaceOf(tuning.startPos) ?? start, Vector2.Zero, tuning)
                    : Fly(gain, start, offset + inwards, new ParamFX { delai = delay })
            );
        }
        FitCounters();
    }

    private void BringHeader(float delay)
    {
        HeaderSortingGroup.Enabled = true;
        headerAnchor.SetActive(true);
        // Tokens and gold need the extended header, and one lent out in that form keeps it.
        Extend(tokens.IsFlying || coins.IsFlying || HUDAffiche == Lending.Extended);
        AfficheBoutonsHUD = HUDAffiche != Lending.None;
        // The piggy bank has its own group, and redirected gold lands elsewhere, so neither needs
        // the header.
        bool awaitsCoins = rum.IsFlying || gems.IsFlying || tokens.IsFlying || (coins.IsFlying && !HasOverrideFXGold);
        // Slides in only if the header isn't already lent in a form at least as wide as the
        // flights need.
        if (awaitsCoins && HUDAffiche < (HeaderExended ? Lending.Extended : Lending.Compact))
        {
            SlideHeader(FlightY).Ease(OutBack).After(delay);
            Header.LocalMoveZTo(0, DepthTime);
        }
        OnResize();
    }

    private IEnumerator<Wait> Fly(Gain gain, Vector2 from, Vector2 offset, ParamFX tuning)
    {
        HeaderCounter counter = gain.Counter;
        Node target = counter == coins ? EndPosGold ?? counter.Ico : counter.Ico;
        // Never more coins than units: a gain of 3 flies as 3 coins of 1.
        int count = Math.Min(gain.Amount, MostCoins);
        if (tuning.delai > 0)
            yield return Wait.Seconds(tuning.delai);
        // The piggy bank's group is normally out of sight, so it slides in before its coins leave.
        if (counter == piggy)
        {
            GroupeCochon.KillTweens();
            GroupeCochon.SetActive(true);
            GroupeCochon.LocalMoveYTo(0, SlideTime).Ease(OutBack);
        }

        // Must precede the launch, because each landing counts down from what is set here.
        counter.Expect(gain.Amount, count);
        FXGains.StartFXGain(
            counter.Kind,
            count,
            from,
            target,
            offset,
            tuning.amplitude,
            scaleOnHit: false,
            OnStepComplete: counter.HitCompteur,
            sortingLayer: "SurPopUp",
            sortingOrder: counter == gems ? 104 : 110,
            cnt: gain.Amount,
            targetScale: tuning.startScale > 0 ? tuning.startScale : 1,
            dureeEcartement: tuning.dureeEcartement,
            NbFormat: gain.Format
        );
        // Ends when the last expected coin has hit the counter; the half second after it leaves
        // the final figure in view.
        yield return Wait.Until(() => counter.AnimGainComplete);
        yield return Wait.Seconds(0.5f);
        MajHUD();
        // Cleared before the call below, which does nothing while IsFlying holds.
        counter.IsFlying = false;
        FXAchatCompleteFIN();
    }

    private void FXAchatCompleteFIN()
    {
        // Each flight calls this as it ends, so with several under way only the last gets past
        // this line.
        if (IsFlying)
            return;
        PutHeaderBack();
        // Cleared first, so that the callback may launch flights of its own.
        HasFX = false;
        CallbackSlot.Answer(ref FXAchatComplete);
        GameController.UpdateView();
    }

    /// <summary>
    /// Three cases: the shop's page is open and takes the header back, nobody uses the header and
    /// it hides, or another screen has it on loan and it returns to that form.
    /// </summary>
    private void PutHeaderBack()
    {
        Extend(false);
        if (BoutiqueAffiche)
        {
            SettleOnPage();
            UpdateOffres();
            MajHUD();
        }
        else if (HUDAffiche == Lending.None)
            HideHeader();
        else
        {
            ShowLent();
            HeaderSortingGroup.Enabled = false;
        }
        GroupeCochon.KillTweens();
        // Switched off only after it has slid away, or it would vanish in place.
        GroupeCochon.LocalMoveYTo(PiggyAwayY, SlideTime).Ease(InBack).Then(() => GroupeCochon.SetActive(false));
    }

    /// <summary>Gives up the flights of a session that has ended, with their callback.</summary>
    private void AbandonFlights()
    {
        (HasFX, FXAchatComplete) = (false, null);
        if (!IsFlying)
            return;
        // Stopped routines never reach the line that clears their flag, so the loop does it for
        // them.
        StopAllRoutines();
        foreach (HeaderCounter counter in Counters)
            counter.IsFlying = false;
        PutHeaderBack();
    }

    /// <summary>
    /// One currency's share of a launch. An Amount of 0 or less doesn't fly, and a null Tuning
    /// means the common start and spread.
    /// </summary>
    private sealed record Gain(HeaderCounter Counter, int Amount, ParamFX? Tuning = null, string? Format = null);
}
