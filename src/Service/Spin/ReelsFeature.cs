/*
 * Handles one spin from stake to payout. Spin takes the tokens, settles which symbols show, and
 * hands them to GiveShields, GiveAttack or Pay; the chosen method changes the wallet or SpinState
 * and returns the result rows, to which Spin adds the reels. An attack is not resolved here: its
 * stake and target are left in SpinState for AttackFeature.
 */
using MarvoZindo.Service.Rivals;

namespace MarvoZindo.Service.Spin;

/// <summary>Draws the reels and pays what they show.</summary>
public sealed class ReelsFeature : Feature
{
    private const int ReelCount = 3;

    public override void Declare(Routes routes) => routes.On(Api.Spin, 2, Spin);

    private static Reply Spin(Call call)
    {
        var spin = call.State<SpinState>();
        int stake = call.Fields.Int("multiplicateur");
        if (stake is not (1 or 3 or 10))
            throw new BadRequestException("There is no such multiplier.");
        // Tokens are taken before anything is drawn. A refusal leaves staged reels and a pending
        // attack untouched.
        if (!call.Wallet.TrySpend(Currency.Tokens, stake))
            return Reply.Refused("pas_assez_de_jetons");

        // This is read before Tutorial moves on below. Staged reels take precedence, and they pay
        // by the ordinary prizes even on the first spin.
        bool lesson = spin.NextReels == null && spin.Tutorial == 1;
        // Staged reels serve one spin, and an attack won earlier but not made is lost. The reset
        // must come before GiveAttack, which sets AttackStake anew.
        Symbol[] reels = spin.NextReels ?? (lesson ? Triple(Symbol.Gold) : Draw(call));
        (spin.NextReels, spin.AttackStake) = (null, 0);
        if (spin.Tutorial == 1)
            spin.Tutorial = 3;

        Reply result = reels switch
        {
            [Symbol.Shield, Symbol.Shield, Symbol.Shield] => GiveShields(call, stake),
            [Symbol.Attack, Symbol.Attack, Symbol.Attack] => GiveAttack(call, stake),
            _ => Pay(call, reels, stake, lesson),
        };
        result["rouleaux"] = Array.ConvertAll(reels, symbol => (int)symbol);
        return call.Show(Sections.Spin)
            .With(
                new()
                {
                    ["resultat_tirage"] = result,
                    ["nb_gem"] = call.Wallet.Gems,
                    ["nb_rhum"] = call.Wallet.Rum,
                }
            );
    }

    private static Symbol[] Draw(Call call)
    {
        var economy = call.Load<SpinEconomy>();
        double roll = call.Random.NextDouble();
        // One roll is walked through the chances in turn, each subtraction moving it to the start
        // of the next band. With chances of 0.1, 0.1 and 0.2, a roll of 0.25 becomes 0.15, then
        // 0.05, which is under 0.2 and gives a jackpot.
        if ((roll -= economy.AttackChance) < 0)
            return Triple(Symbol.Attack);
        if ((roll -= economy.ShieldChance) < 0)
            return Triple(Symbol.Shield);
        if (roll < economy.JackpotChance)
            return Triple(call.Random.GetItems(Strip(economy.JackpotWeights), 1)[0]);

        Symbol[] reels;
        // Three alike are drawn again, so triples come only from the chances above and keep their
        // odds. SymbolWeights needs at least two symbols of positive weight, or this never ends.
        do reels = call.Random.GetItems(Strip(economy.SymbolWeights), ReelCount);
        while (reels.Distinct().Count() == 1);
        return reels;
    }

    private static Symbol[] Triple(Symbol symbol) => [symbol, symbol, symbol];

    /// <summary>
    /// Repeats each symbol as often as its weight, the index being the symbol's number: weights 2,
    /// 0, 1 give Gold, Gold, Rum. A uniform pick from the strip is then a weighted one.
    /// </summary>
    private static Symbol[] Strip(int[] weights) =>
        [.. weights.SelectMany((weight, id) => Enumerable.Repeat((Symbol)id, weight))];

    /// <summary>Pays the symbols shown; the lesson's spin pays for the chest that the lesson opens next.</summary>
    private static Reply Pay(Call call, Symbol[] reels, int stake, bool lesson)
    {
        var (block, economy) = (call.Load<SpinBlock>(), call.Load<SpinEconomy>());
        int gold = lesson ? economy.LessonGold * stake : Prize(Symbol.Gold, [block.Gain1, block.Gain2, block.Gain3]);
        int gems = Prize(Symbol.Gems, economy.Gems);
        int rum = Prize(Symbol.Rum, economy.Rum);
        int pirate = call.Random.Next(SpinState.PirateCount);
        call.State<SpinState>().Entrust(call.Wallet, pirate, gold);
        call.Wallet.Add(Currency.Gems, gems);
        call.Wallet.Add(Currency.Rum, rum);
        return new()
        {
            ["gain_gold"] = gold,
            ["pirate_select"] = pirate,
            ["gain_gem"] = gems,
            ["gain_rhum"] = rum,
        };

        // The count of a symbol picks the prize at count - 1, so two Gold at stake 3 pay Gain2 *
        // 3. A symbol that is not shown pays 0, and Attack or Shield in a mixed draw earns
        // nothing.
        int Prize(Symbol symbol, int[] prizes) =>
            reels.Count(shown => shown == symbol) is > 0 and var count ? prizes[count - 1] * stake : 0;
    }

    /// <summary>One shield for each token staked; those that the tray cannot hold come back as tokens.</summary>
    private static Reply GiveShields(Call call, int stake)
    {
        var (spin, block) = (call.State<SpinState>(), call.Load<SpinBlock>());
        int room = stake switch
        {
            10 => block.MaxBouclierX10,
            3 => block.MaxBouclierX3,
            _ => block.MaxBouclier,
        };
        // With room for 5, 3 shields held and a stake of 10, 2 are kept and 8 tokens go back. The
        // lower bound of 0 matters when more shields are held than this stake's limit allows;
        // those are not taken away.
        int kept = Math.Clamp(room - spin.Shields, 0, stake);
        spin.Shields += kept;
        call.Wallet.Add(Currency.Tokens, stake - kept);
        return new() { ["gain_bouclier"] = stake, ["gain_bouclier_perdu"] = stake - kept };
    }

    private static Reply GiveAttack(Call call, int stake)
    {
        var spin = call.State<SpinState>();
        Rival target = call.Random.GetItems(call.Load<Roster>().Rivals, 1)[0];
        (spin.AttackStake, spin.AttackTarget) = (stake, target.Number);
        return new() { ["attaque"] = AttackFeature.Describe(target) };
    }
}
