/*
 * Checks the slot machine's rules by sending requests through a ServiceRig and reading both the
 * replies and the stored player. Each test opens its own rig at a seeded stage, so no state passes
 * between them. Step 1 of Api.Spin asks for the screen, step 2 spins and step 3 makes the attack a
 * spin has won, so a shot has to follow its spin.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Service;

public sealed class SlotMachineTests
{
    [Fact]
    public void A_spin_needs_a_known_stake_and_its_tokens()
    {
        using var rig = new ServiceRig(SeedStage.Island);
        // Two tokens cannot cover a stake of 3, and -1 is no stake at all; the last assertion
        // shows that neither request took a token.
        rig.Edit(player => player.Wallet.Tokens = 2);
        Assert.Equal("pas_assez_de_jetons", (string?)rig.Ask(Api.Spin, 2, ("multiplicateur", 3))["status"]);
        rig.AssertRejected(Api.Spin, 2, ("multiplicateur", -1));
        Assert.Equal(2, rig.Player.Wallet.Tokens);
    }

    [Fact]
    public void The_lessons_spin_buys_the_first_chest_which_ends_the_lesson()
    {
        using var rig = new ServiceRig(SeedStage.Map);
        Assert.Equal(1, (int)rig.Ask(Api.Spin, 1)["data_spin"]!["affiche_tuto"]!);

        JsonNode spin = rig.Ask(Api.Spin, 2, ("multiplicateur", 1));
        Assert.Equal([0, 0, 0], spin["resultat_tirage"]!["rouleaux"]!.AsArray().Select(reel => (int)reel!));
        Assert.Equal(3, (int)spin["data_spin"]!["affiche_tuto"]!);

        JsonNode chest = rig.Ask(Api.Collections, 2, ("num_coffre", 0));
        Assert.Equal(Reply.Ok, (string?)chest["status"]);
        Assert.Equal(0, rig.Player.State<SpinState>().Tutorial);
    }

    [Fact]
    public void An_attack_is_made_once_and_at_the_stake_that_won_it()
    {
        using var rig = new ServiceRig(SeedStage.Island);
        // Presetting the reels makes the spin win an attack, whose target is then read from the
        // reply.
        rig.Edit(player => player.State<SpinState>().NextReels = [Symbol.Attack, Symbol.Attack, Symbol.Attack]);
        int target = (int)rig.Ask(Api.Spin, 2, ("multiplicateur", 1))["resultat_tirage"]!["attaque"]!["atk_no_joueur"]!;
        (string, object)[] shot = [("no_joueur_attack", target), ("no_pirate_attack", 4), ("multiplicateur", 10)];

        // The shot claims a multiplier of 10 although the spin was made at 1, and the gain must
        // still stay within 1800.
        Assert.InRange((int)rig.Ask(Api.Spin, 3, shot)["resultat_attaque"]!["gain_piece"]!, 0, 1800);
        rig.AssertRejected(Api.Spin, 3, shot);
    }

    [Fact]
    public void Rivals_break_the_shields_then_take_gold_and_are_announced_once()
    {
        using var rig = new ServiceRig(SeedStage.Island);
        rig.Edit(player => (player.Wallet.Gold, player.State<SpinState>().Shields) = (5000, 1));
        rig.Wait(Calendar.Week);
        rig.LogIn();

        // Index 8 of a row holds the loss or the Blocked marker, so the sum below skips the first
        // row: losses of 100 and 200 would leave 4700 of the 5000.
        int[] losses = [.. rig.Envelope["new_attaque"]!.AsArray().Select(row => (int)row![8]!)];
        Assert.Equal(3, losses.Length);
        Assert.Equal(Attack.Blocked, losses[0]);
        Assert.Equal(5000 - losses[1..].Sum(), (int)rig.Envelope["spin_attaque"]!["pieces_or"]!);

        JsonNode screen = rig.Ask(Api.Spin, 1);
        Assert.Null(rig.Envelope["new_attaque"]);
        Assert.Equal(3, screen["data_histo_attaque"]!.AsArray().Count);
    }
}
