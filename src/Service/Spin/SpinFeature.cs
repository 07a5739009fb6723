/*
 * Supplies the slot machine's data to the client: the opening screen through Show, and the Spin
 * section that other features include in their replies. AttackRows joins attacks to the roster,
 * and serves both the full history and the newly announced raids. History also raises a flag in
 * SpinState that AttackFeature.Decorate reads, so building the history affects the rest of the
 * same reply.
 */
using MarvoZindo.Service.Rivals;
using MarvoZindo.Service.Social;

namespace MarvoZindo.Service.Spin;

/// <summary>The slot machine's screen and its data object.</summary>
public sealed class SpinFeature : Feature
{
    public override void Declare(Routes routes)
    {
        routes.On(Api.Spin, 1, Show);
        routes.Section(Sections.Spin, Describe);
    }

    public override void Seed(Call call, SeedStage stage)
    {
        if (stage != SeedStage.Island)
            return;
        var spin = call.State<SpinState>();
        // Zero marks the tutorial as over, which lets AttackFeature start scheduling raids for a
        // seeded player.
        spin.Tutorial = 0;
        spin.Shields = 1;
    }

    /// <summary>The rows of "data_histo_attaque" and "new_attaque".</summary>
    public static object[][] AttackRows(Call call, IEnumerable<Attack> attacks) =>
        [
            .. attacks.Join(
                call.Load<Roster>().Rivals,
                attack => attack.RivalNumber,
                rival => rival.Number,
                (attack, rival) => attack.Row(rival)
            ),
        ];

    public static object[][] History(Call call)
    {
        var spin = call.State<SpinState>();
        // Holds back unannounced raids while this reply carries the history; they stay queued for
        // a later one.
        spin.SendsHistory = true;
        return AttackRows(call, spin.Attacks);
    }

    private static Reply Show(Call call) =>
        call.Show(Sections.Spin, Sections.Player, Sections.BuyBack)
            .With(new() { ["data_histo_attaque"] = History(call), ["liste_amis"] = ProfileFeature.FriendRows(call) });

    private static Reply Describe(Call call)
    {
        // ShareOut updates and returns the live PirateGold array, so the reply is given a copy
        // that later changes cannot alter.
        var spin = call.State<SpinState>();
        return new()
        {
            ["pieces_or"] = call.Wallet.Gold,
            ["pieces_or_pirates"] = spin.ShareOut(call.Wallet.Gold).ToArray(),
            ["nb_bouclier"] = spin.Shields,
            ["affiche_tuto"] = spin.Tutorial,
            ["coffre_actuel"] = spin.Chest,
        };
    }
}
