/*
 * Checks the wheels and the attack notices from the Map seed. The wheel test sends each spin
 * through SpinAndCheck, which compares the rum paid with the segment pointed at, then skips past
 * the reset time and spins the first wheel again. The attack test fills the queue of new attacks
 * by hand and waits for each notice in turn.
 */
using MarvoZindo.Service.Wheels;

namespace MarvoZindo.Tests.Journeys;

public sealed class WheelJourneys
{
    [Fact]
    public void Every_wheel_stops_on_what_it_pays_and_the_sequence_starts_again() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.Wallet.Gems = 0);
                game.GoTo(Scene.Roues);
                SpinAndCheck(game, () => game.Tap("Spin"));

                // A video pays for the second wheel, however empty the purse.
                SpinAndCheck(
                    game,
                    () =>
                    {
                        game.Tap("SpinForVideo");
                        game.WatchAd();
                    }
                );

                // Wheels 0 and 1 were spun without gems, so only the prices from index 2 on are
                // summed, and the purse must end at exactly zero.
                int rest = ParamsRoues.prix_roues!.Skip(2).Sum();
                game.EditPlayer(player => player.Wallet.Gems = ModelJoueur.gem = rest);
                for (int wheel = 2; wheel < ParamsRoues.NB_ROUES; wheel++)
                    SpinAndCheck(game, () => game.Tap("Spin"));
                Assert.Equal((0, 0), (ModelJoueur.gem, game.ReadPlayer().Wallet.Gems));
                game.WaitFor(() => FilleBravo.isShown);

                game.GoTo(Scene.Menu);
                game.GoTo(Scene.Roues);
                Assert.DoesNotContain(game.Tappable(), button => button.Name == "Spin");
                // One second past the reset, so the popup is due.
                game.SkipTime(TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(ModelRoue.HeureReset) + 1));
                game.WaitForPopup<PopUpResetRoue>();
                game.ClosePopups();
                SpinAndCheck(game, () => game.Tap("Spin"));
                Assert.Equal(1, game.ReadPlayer().State<WheelsState>().Wheel);
            }
        );

    [Fact]
    public void Attacks_are_announced_one_after_another_with_their_names_as_written() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelHistoAttaque.AttaquesNew.Clear();
                // The size tag must be shown as plain text: applied, it would break the height
                // limit of 1 below. A loss of -1 gives the notice of a stopped attack.
                ModelHistoAttaque.AttaquesNew.AddRange([
                    new() { atk_nom = "<size=900>Anne", or_perdu = 1200 },
                    new() { atk_nom = "Jack", or_perdu = -1 },
                ]);
                NotifAttaque.ForceHide();
                NotifAttaque.AfficheNotifAttaque();
                game.WaitFor(() => game.Shows("Anne stole 1,200"), 1);
                Assert.All(
                    World.Find<NotifAttaque>()!.Node.AllBelow<Label>(),
                    line => Assert.InRange(line.RenderedSize.Y, 0.1f, 1)
                );
                game.WaitFor(() => game.Shows("stopped an attack by Jack"), 4.5f);
                game.WaitFor(() => !NotifAttaque.NotifEnCours, 4.5f);
            }
        );

    /// <summary>
    /// The wheel and its gains are read before the spin, because the screen moves on to another
    /// wheel once the payment is done. That change ends the wait, and the old wheel's
    /// PointedSegment then indexes the saved gains.
    /// </summary>
    private static void SpinAndCheck(Driver game, Action spin)
    {
        VueRoues screen = game.WaitFor<VueRoues>();
        game.Wait(1);
        Roue wheel = screen.RoueActu!;
        int[] gains = [.. ModelRoue.GainsRoue];
        int rum = game.ReadPlayer().Wallet.Rum;
        spin();
        // Inactive nodes are searched too, as the blur is expected to stay hidden.
        Node blur = wheel
            .Node.Subtree(includeInactive: true)
            .Single(node => node.Get<SpriteView>()?.Sprite?.Name.EndsWith("blur") == true);
        game.WaitFor(() =>
        {
            Assert.False(blur.ActiveInTree, "The blur shows during the spin.");
            return screen.RoueActu != wheel;
        });
        Assert.Equal(rum + gains[wheel.PointedSegment], game.ReadPlayer().Wallet.Rum);
        Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
    }
}
