/*
 * Covers the side paths of the slot machine: choosing a friend as target, a late reply, a refused
 * chest, and raids suffered while away. The game keeps its own copy of gold and shields while the
 * service holds the stored player, and several tests make the two differ or delay the answer, then
 * check that they agree again. WinAttack brings the game to the choice of a target, and
 * ChooseAmongFriends goes through the friends popup.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

public sealed class SlotMachineDetourJourneys
{
    [Fact]
    public void The_friends_list_changes_the_target_and_gives_the_random_one_back() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                WinAttack(game);
                HistoAttaque? drawn = game.Slots.JoueurAttaque;
                ModelAmi friend = ModelAmis.liste_amis_externes[0];
                int number = friend.no_joueur;
                // Row 0 is the randomly drawn target, so the first friend of the list stands in
                // row 1.
                ChooseAmongFriends(game, row: 1);
                Assert.Equal(friend.ugc_id, game.Slots.JoueurAttaque?.atk_ugc_id);
                ChooseAmongFriends(game, row: 0);
                Assert.Same(drawn, game.Slots.JoueurAttaque);
                Assert.True(World.Find<InfoJoueurAttaque>()!.Loaded);

                // Without the friend's number, the service is asked for it.
                ModelAmis.liste_amis_externes[0] = new() { ugc_id = friend.ugc_id, ugc_pseudo = friend.ugc_pseudo };
                ChooseAmongFriends(game, row: 1);
                game.Tap("Target0");
                game.Tap("Confirm", patience: 15);
                game.FinishSpin();
                Assert.Equal(number, ModelHistoAttaque.Attaques[0].atk_no_joueur);
            }
        );

    [Fact]
    public void The_cannon_waits_for_a_late_reply() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                WinAttack(game);
                // The reply takes 6 seconds and the check comes after 5, so the crew must still be
                // on stage with the result unknown.
                game.Service.Faults.Inject(Fault.Delay(TimeSpan.FromSeconds(6)), Api.Spin);
                game.Tap("Target4");
                game.Wait(5);
                Assert.True(World.Find<CannonCrew>()?.Node.ActiveSelf);
                game.Tap("Confirm", patience: 15);
                game.FinishSpin();
                Assert.Equal(game.ReadPlayer().Wallet.Gold, ModelSpin.pieces_or);
            }
        );

    [Fact]
    public void A_chest_refused_for_lack_of_gold_closes_and_offers_some() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(player => player.Wallet.Gold = 100_000);
                // Only the stored gold drops; the game still believes it has 100,000 and lets the
                // chest be tapped. The service refuses, and the game must then take over the 10.
                game.EditPlayer(player => player.Wallet.Gold = 10);
                game.Tap("OpenChest");
                game.Wait(4);
                Assert.False(OuvertureCoffre.IsShow);
                Assert.True(PopUpManager.HasPopup);
                game.ClosePopups();
                Assert.Equal(10, ModelSpin.pieces_or);
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "OpenChest");
            }
        );

    [Fact]
    public void Raids_made_while_away_are_announced_and_logged() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // With a single shield, the first raid is stopped and a later one gets through and
                // steals gold.
                game.EnterSlots(player => (player.Wallet.Gold, player.State<SpinState>().Shields) = (2000, 1));
                game.SkipTime(TimeSpan.FromHours(30));
                // The spin's reply brings the raids to the game. The mixed symbols win no attack,
                // so nothing covers the announcements.
                game.SpinFor(Symbol.Attack, Symbol.Shield, Symbol.Shield);
                game.WaitFor(() => game.Shows("stopped an attack"));
                game.WaitFor(() => game.Shows("stole"), 5);
                game.WaitFor(() => !NotifAttaque.NotifEnCours);
                Assert.Equal((0, game.ReadPlayer().Wallet.Gold), (ModelSpin.nb_bouclier, ModelSpin.pieces_or));
                // The gift popup comes up after the announcements and has to be closed before the
                // log book can be reached.
                game.WaitForPopup<PopupCadeauRecu>();
                game.ClosePopups();
                game.Tap("LogBook");
                game.Wait(1);
                Assert.Equal(3, game.Slots.Node.AllBelow<ItemCarnetAttaque>().Count());
            }
        );

    /// <summary>
    /// Leaves the game in attack mode with a target drawn. The tokens are set so that the spin can
    /// be paid for, and the last wait lets the targets settle before a test taps them.
    /// </summary>
    private static void WinAttack(Driver game)
    {
        game.EnterSlots(player => player.Wallet.Tokens = 30);
        game.SpinFor(Symbol.Attack, Symbol.Attack, Symbol.Attack);
        game.WaitFor(() => game.Slots.IsModeAttaque);
        game.Wait(1.5f);
    }

    private static void ChooseAmongFriends(Driver game, int row)
    {
        game.Tap("Friends");
        Node list = game.WaitForPopup<PopUpChoixAttaque>().Node;
        game.Wait(1);
        // The last button inside the row is the one that selects it; the rows are found by
        // position, so their order matters.
        game.Tap(list.AllBelow<ItemChoixAttaque>().ElementAt(row).Node.AllBelow<BoutonSprite>().Last());
        game.WaitFor(() => !PopUpManager.HasPopup);
        game.Wait(1);
    }
}
