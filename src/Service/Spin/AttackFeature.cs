/*
 * Runs attacks in both directions over the shared SpinState. CatchUp makes up the raids that fell
 * due and queues them in Unannounced; Decorate later moves them into the history and tells the
 * client. Shoot spends an attack that ReelsFeature won, whose stake and target wait in AttackStake
 * and AttackTarget. Gold moves through the wallet and PirateGold together, so that the crew's
 * shares keep adding up to the balance.
 */
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Spin;

/// <summary>The attacks that the player wins at the reels, and those that the rivals make as time passes.</summary>
public sealed class AttackFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Spin, 3, Shoot);
        routes.On(Api.Spin, 4, DescribeFriend);
    }

    public override void CatchUp(Call call)
    {
        var (spin, economy) = (call.State<SpinState>(), call.Load<SpinEconomy>());
        if (spin.Tutorial != 0)
            return;
        // The first raid is put one respite ahead, so the end of the tutorial does not itself
        // bring an attack.
        if (spin.NextRaid == 0)
            spin.NextRaid = call.Now + Respite();

        // Works through each due time since the last call, dating a raid when it fell due rather
        // than now. NextRaid advances even when the queue is full, so surplus raids are dropped
        // instead of piling up. The shortest respite must be above zero for the loop to move on.
        for (; spin.NextRaid <= call.Now; spin.NextRaid += Respite())
        {
            // The queue is checked first because Raid already takes a shield or gold. A raid that
            // finds nothing returns null and uses up no place.
            if (spin.Unannounced.Count < economy.MostRaids && Raid(call, spin.NextRaid) is { } raid)
                spin.Unannounced.Add(raid);
        }

        int Respite() => call.Random.Next(economy.RaidHours[0] * Calendar.Hour, economy.RaidHours[1] * Calendar.Hour);
    }

    public override void Decorate(Call call, Reply envelope)
    {
        var spin = call.State<SpinState>();
        // A history makes the client forget the attacks that it has yet to announce, so they wait for the next reply.
        if (spin.Unannounced.Count == 0 || spin.SendsHistory)
            return;
        // Attacks enter the history only here, so Shoot accepts a raider as a target for revenge
        // once the raid has been announced. The rows are built before Clear empties the queue.
        spin.Unannounced.ForEach(spin.Record);
        envelope["new_attaque"] = SpinFeature.AttackRows(call, spin.Unannounced);
        envelope["spin_attaque"] = call.Section(Sections.Spin);
        spin.Unannounced.Clear();
    }

    public static Reply Describe(Rival target) =>
        new()
        {
            ["atk_no_joueur"] = target.Number,
            ["atk_no_base"] = Credentials.Base,
            ["atk_ugc_id"] = target.Number,
            ["atk_ugc_version"] = Rival.PictureVersion,
            ["atk_ugc_pseudo"] = target.Name,
            ["atk_img"] = target.Portrait,
            ["atk_nom"] = target.Name,
        };

    /// <summary>None when there is neither a shield to break nor gold to take.</summary>
    private static Attack? Raid(Call call, int time)
    {
        var spin = call.State<SpinState>();
        int rival = call.Random.GetItems(call.Load<Roster>().Rivals, 1)[0].Number;
        int pirate = call.Random.Next(SpinState.PirateCount);
        // A shield is used up before gold is looked at, so a blocked raid costs no gold.
        if (spin.Shields > 0)
        {
            spin.Shields--;
            return new(Received: true, rival, pirate, Attack.Blocked, time);
        }

        // ShareOut first brings the crew's shares in line with the wallet. The product is taken as
        // long because a share of 50,000,000 at 50 percent passes through 2,500,000,000, beyond
        // int. Division rounds down: a share of 9 at 10 percent yields 0, hence no raid.
        int gold = (int)((long)spin.ShareOut(call.Wallet.Gold)[pirate] * call.Load<SpinEconomy>().RaidPercent / 100);
        if (gold == 0 || !call.Wallet.TrySpend(Currency.Gold, gold))
            return null;
        // The wallet has just fallen by this amount; taking it from the same pirate stops the next
        // ShareOut from spreading the loss over the whole crew.
        spin.PirateGold[pirate] -= gold;
        return new(Received: true, rival, pirate, gold, time);
    }

    private static Reply DescribeFriend(Call call) =>
        FindFriend(call, call.Fields.Int("ugc_id_ami")) is { } friend
            ? new() { ["info_adversaire"] = Describe(friend) }
            : [];

    private static Rival? FindFriend(Call call, int number) =>
        Array.Find(ProfileFeature.Friends(call), friend => friend.Number == number);

    private static Reply Shoot(Call call)
    {
        var (spin, economy) = (call.State<SpinState>(), call.Load<SpinEconomy>());
        int target = call.Fields.Int("no_joueur_attack");
        int pirate = call.Fields.Int("no_pirate_attack", 0, SpinState.PirateCount - 1);
        bool hasAttacked = spin.Attacks.Exists(attack => attack.Received && attack.RivalNumber == target);
        // An attack must have been won, and its target must be the rival drawn by the reels, one
        // who has attacked the player, or a friend.
        if (spin.AttackStake == 0 || !(target == spin.AttackTarget || hasAttacked || FindFriend(call, target) != null))
            throw new BadRequestException("No attack on this player was won.");

        bool blocked = call.Random.NextDouble() < economy.BlockedChance;
        // The roll is cut to a multiple of ten before the stake multiplies it: 1,237 at stake 3
        // gives 1,230 * 3 = 3,690. The 1 added to the upper bound lets the greatest loot be drawn,
        // as Next excludes it.
        int gold = blocked ? 0 : call.Random.Next(economy.Loot[0], economy.Loot[1] + 1) / 10 * 10 * spin.AttackStake;
        // Clearing the stake makes each win good for one attack, whether it hits or is blocked.
        spin.AttackStake = 0;
        spin.Entrust(call.Wallet, pirate, gold);
        CountRevenge(call, target);
        spin.Record(new(Received: false, target, pirate, blocked ? Attack.Blocked : gold, call.Now));
        return call.Show(Sections.Spin)
            .With(
                new()
                {
                    ["resultat_attaque"] = new Reply { ["gain_piece"] = gold, ["bouclier"] = blocked },
                    ["data_histo_attaque"] = SpinFeature.History(call),
                }
            );
    }

    private static void CountRevenge(Call call, int target)
    {
        var attacks = call.State<SpinState>().Attacks;
        int most = call.Load<SpinBlock>().MaxVengeance;
        // The log runs oldest first, so revenge is counted on the earliest attack by this rival
        // that still has some left. The index is -1 when there is none, as with a friend who never
        // attacked, and nothing is counted.
        int wrong = attacks.FindIndex(attack =>
            attack.Received && attack.RivalNumber == target && attack.Revenges < most
        );
        if (wrong >= 0)
            attacks[wrong] = attacks[wrong] with { Revenges = attacks[wrong].Revenges + 1 };
    }
}
