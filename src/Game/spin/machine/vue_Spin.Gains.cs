/*
 * Plays what a draw has won, from the reels to the pirates' purses and the gold total. WinGains
 * covers the reels with icons, has GestionTypeGain gather equal symbols and then launches the gold
 * routine and the shared gem and rum flight. The three anim flags record what is still running:
 * each ending clears its own and calls TestSequenceCompleteFX, which completes the spin once all
 * are down. The timings of the merge, the coins and the purse depend on one another, so change
 * them together.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int PirateCount = 5;
    private const float PurseScale = 0.63f;
    private const float scaleGem = 0.4f;
    private const float amplitudeGem = 1.2f;
    private const float dureeEcartGem = 0.6f;
    private const float offset = 0.85f;
    private const float offsetGain = 0.3f;
    private const float CoinInterval = 0.08f;

    /// <summary>
    /// Gold currently displayed for each pirate, which trails the model while a count runs; the
    /// in-game total is the sum of these and not of the model's values.
    /// </summary>
    private readonly int[] gainPirate = new int[PirateCount];
    private bool animGold;
    private bool animGem;
    private bool animRhum;

    /// <summary>
    /// Gives 0 for a pirate the model's list does not reach.
    /// </summary>
    private static int GoldOf(int pirate) => ModelSpin.pieces_or_pirates.ElementAtOrDefault(pirate);

    private void WinGains(ResultatTirageSpin result)
    {
        foreach (var (cover, symbol) in slotSpins.Zip(result.Rouleaux))
            cover.SetSlotIcon(symbol, iconsSlot[symbol]);
        // Each kind is handed the time at which it may start. With one gold, one rum and one gem,
        // gold bursts at 0 s, rum at 0.5 s and gems at 1 s.
        Merge gold = GestionTypeGain(ReelSymbols.Gold, result.Rouleaux, 0);
        Merge rum = GestionTypeGain(ReelSymbols.Rum, result.Rouleaux, gold.Next);
        Merge gems = GestionTypeGain(ReelSymbols.Gems, result.Rouleaux, rum.Next);
        (animGold, animRhum, animGem) = (gold.Found, rum.Found, gems.Found);

        // All three flags are set by now, so whichever animation ends first cannot complete the
        // spin while another is still running.
        if (gold.Found)
            StartRoutine(
                CallGoldFX(gold, result.GainGold, result.GainGoldPirate, result.GetNBGainGold(), FinAnimeGold)
            );
        // Gems and rum fly in one call with one ending, hence a single callback for both flags.
        // With neither, the test in the else branch completes the spin at once, unless gold is
        // still playing.
        if (rum.Found || gems.Found)
            VueBoutiqueGems.LanceFXMultiple(
                null,
                result.GainGem,
                result.GainRhum,
                onComplete: FinAnimeGemEtRhum,
                paramgem: Flight(gems, scaleGem),
                paramrhum: Flight(rum, 0.6f)
            );
        else
            TestSequenceCompleteFX();

        static ParamFX Flight(Merge merge, float scale) =>
            new()
            {
                startPos = merge.Start.Node,
                startScale = scale,
                amplitude = amplitudeGem,
                dureeEcartement = dureeEcartGem,
                delai = merge.Delay,
            };
    }

    /// <summary>Gathers the reels that show one symbol onto one of them, from the time <paramref name="from"/>.</summary>
    private Merge GestionTypeGain(int type, List<int> reels, float from)
    {
        int[] showing = [.. Enumerable.Range(0, slotSpins.Length).Where(reel => reels[reel] == type)];
        if (showing.Length == 0)
            return new(false, from, slotSpin1, 0);

        // Three alike gather on the middle reel, two on the leftmost of the pair: reels 0 and 2
        // meet on 0.
        ParentSlotSpin keeper = slotSpins[showing.Length == 3 ? 1 : showing[0]];
        foreach (int reel in showing)
        {
            ParentSlotSpin cover = slotSpins[reel];
            cover.SetActive(true);
            // The cover now stands in for the reel's own symbol, which would otherwise stay
            // visible behind it as the cover moves away.
            slots.Reels[reel].DisplaySlot(false);
            cover.ScaleTo(0.4f, 0.2f).Ease(OutBack);
            if (cover != keeper)
                cover
                    .MoveTo(keeper.Node.Position, 0.25f)
                    .Ease(InBack)
                    .After(from + 0.25f)
                    .Then(() => keeper.ActiveAnimEclat(0));
        }
        // Covers leave 0.25 s after the start and travel for 0.25 s, so the flight may begin at
        // from + 0.5, when they have met.
        if (showing.Length > 1)
            return new(true, from + 0.5f, keeper, from + 1);

        // A lone symbol has nothing to wait for: it bursts at once and its flight may leave at the
        // same moment.
        keeper.ActiveAnimEclat(from);
        return new(true, from, keeper, from + 0.5f);
    }

    private void FinAnimeGold()
    {
        animGold = false;
        TestSequenceCompleteFX();
    }

    private void FinAnimeGemEtRhum()
    {
        animGem = animRhum = false;
        TestSequenceCompleteFX();
    }

    /// <summary>
    /// Runs after every ending and once from WinGains when no gems or rum were won; only the call
    /// that finds all flags down goes on.
    /// </summary>
    private void TestSequenceCompleteFX()
    {
        if (!animGold && !animGem && !animRhum)
            SequenceSpinComplete();
    }

    private IEnumerator<Wait> CallGoldFX(Merge merge, int amount, int pirate, int reelCount, Action onComplete)
    {
        Vector3 start = merge.Start.Node.Position;
        Node purse = GainPirate[pirate];
        // One coin per gold reel, times the stake: two reels at a stake of 3 throw 6 coins.
        int coins = reelCount * multiplicateurActuel;
        yield return Wait.Seconds(merge.Delay);

        DisplayGain(start, amount);
        // Drops a shrink still pending from an earlier gain, whose ending would hide the purse in
        // the middle of this one.
        purse.KillTweens();
        purse.Scaled(0.1f).SetActive(true);
        purse.ScaleTo(PurseScale, 0.3f).Ease(OutBack);
        // Relies on the win sounds for one, two and three reels having consecutive values from
        // WinGold1.
        PlayFX(SpinSFX.WinGold1 + (reelCount - 1));
        ThrowCoins(coins, start, purse.Position);
        yield return Wait.Seconds(0.9f);

        FxGainPirate[pirate].Play(SpinEffects.CreationCombo);
        MajGainPirate(pirate);
        purse.ScaleTo(0.1f, 0.3f).Ease(InBack).After(0.8f).Then(() => purse.SetActive(false));
        // Together with the 0.9 s above, this lasts until the last coin lands. For 6 coins: 0.9 +
        // 0.4 + 0.3 = 1.6 s, and the sixth leaves at 0.6 + 0.4 = 1 s and flies for 0.6 s.
        yield return Wait.Seconds((coins - 1) * CoinInterval + 0.3f);
        onComplete();
    }

    private void ThrowCoins(int count, Vector3 start, Vector3 end)
    {
        for (int i = 0; i < count; i++)
        {
            Node coin = Scatter(FxGainPiece(), start, 0.65f, 0.5f, OutQuad);
            // The first 0.6 s leave room for the 0.3 s pop of Scatter before a coin shrinks and
            // flies off.
            float delay = 0.6f + i * CoinInterval;
            coin.ScaleTo(0.2f, 0.6f).After(delay);
            coin.MoveTo(end, 0.6f)
                .After(delay)
                .Then(() =>
                {
                    SFXManager.PlayFX(SFXManager.CommonSFX.HitGold);
                    coin.Destroy(0.05f);
                });
        }
    }

    /// <summary>Pops a loose piece up somewhere near a point.</summary>
    private T Scatter<T>(T piece, Vector3 around, float peakScale, float restScale, Easing rise)
        where T : Element
    {
        // Parented to Flying, which sits on a layer of its own, rather than to the reel it springs
        // from.
        Flying.Add(piece.At(around.X + Rng.Range(-offset, offset), around.Y + Rng.Range(-offset, offset)).Scaled(0.1f));
        piece.ScaleTo(peakScale, 0.15f).Ease(rise).Then(() => piece.ScaleTo(restScale, 0.15f).Ease(OutBack));
        return piece;
    }

    /// <summary>
    /// Starts from the displayed amount, so the figure does not jump, and refreshes the total at
    /// each step so that both climb together.
    /// </summary>
    private void MajGainPirate(int pirate) =>
        CountUp(
            gainPirate[pirate],
            GoldOf(pirate),
            gold =>
            {
                SetGainPirate(pirate, gold);
                MajGainTotal();
            }
        );

    private void MajGainTotal() => ShowGoldInGame(gainPirate.Sum());

    private void SetGainPirate(int pirate, int gold) =>
        (gainPirate[pirate], TextGainPirate[pirate].Text) = (gold, gold.ToSpacedString());

    /// <summary>
    /// Multiplying as double keeps large amounts exact, since a float cannot hold every integer
    /// above 16,777,216. From 100 to 400, half way shows 250, and a share of 1 gives exactly the
    /// target.
    /// </summary>
    private void CountUp(int from, int to, Action<int> show) =>
        Tween.Value(0, 1, 0.5f, share => show(from + (int)((to - from) * (double)share)), this).Ease(Linear);

    /// <summary>The amount won, which floats up from a point.</summary>
    private void DisplayGain(Vector3 pos, int amount)
    {
        Label number = NbGainGold($"+{amount.ToSpacedString()}");
        // Near the middle reel the amount starts 0.3 above the point; further to the sides it
        // starts 0.3 below.
        Flying.Add(number.At(pos.X, pos.Y + (MathF.Abs(pos.X) < 0.5f ? offsetGain : -offsetGain)));
        new Sequence(number.Node)
            .Append(number.ScaleTo(1.4f, 0.1f))
            .Append(number.ScaleTo(1.1f, 0.1f))
            .Append(number.ScaleTo(1.2f, 0.15f))
            .Rest(0.4f)
            .Append(number.MoveTo(pos + new Vector3(0, 0.6f, 0), 0.65f))
            .Append(number.FadeTo(0, 0.2f))
            .Join(number.ScaleTo(1.6f, 0.2f))
            .Then(() => number.Node.Destroy());
    }

    /// <param name="Delay">When this kind's flight may leave <paramref name="Start"/>.</param>
    /// <param name="Next">When the next kind starts to merge.</param>
    private readonly record struct Merge(bool Found, float Delay, ParentSlotSpin Start, float Next);
}
