using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Journeys;

public sealed class BoatJourneys
{
    [Theory]
    [InlineData(1, 28)]
    [InlineData(2, 10)]
    public void The_boat_is_built_part_by_part_and_sails_to_the_map(int layout, int parts) =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout, rum: 100_000);
                int bought = 0;
                for (; !FilleBravo.isShown; bought++)
                {
                    game.BuyBoatPart();
                    game.AwaitShipyard();
                    Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
                }
                Assert.Equal((parts, 1), (bought, Clock.Scale));
                game.Tap("Bravo");
                game.WaitFor<VueMap>();
            }
        );

    [Fact]
    public void A_refused_part_leaves_the_shipyard_as_it_was() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 100_000);
                game.EditPlayer(player => player.Wallet.Rum = 0);
                game.BuyBoatPart();
                game.Wait(3);
                game.ClosePopups();
                Assert.Equal((0, 0), (ModelJoueur.rhum, game.ReadPlayer().State<RoadState>().Stage));
                Assert.DoesNotContain(
                    World.FindAll<Speaker>(),
                    speaker => speaker.IsPlaying && speaker.Clip == (Sound)"boat/construction-scie"
                );
                Assert.DoesNotContain(World.FindAll<WorkAnimation>(), work => work.IsPlaying);
                Assert.True(game.CanTap(World.Find<AvancementEtapesBateau>()!.BoutonClose));
            }
        );
}
