/*
 * Sends a flight of reward pieces to a counter in an empty sandbox and checks that every piece
 * reports its arrival, whether the counter stays or is destroyed on the way.
 */
namespace MarvoZindo.Tests.Journeys;

/// <summary>Rewards on their way to a counter.</summary>
public sealed class RewardFlightJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPieceArrivesOnceEvenWhenTheCounterIsGone(bool counterGoes) =>
        Phone.Sandbox(game =>
        {
            Node counter = World.Add(Group().At(2, 6).Scaled(0.8f));
            int arrivals = 0;
            FXGains.StartFXGain(
                FXGains.TypeGain.GEM,
                12,
                Vector2.Zero,
                counter,
                OnStepComplete: () => arrivals++,
                cnt: 50,
                NbFormat: "{nb} gems"
            );
            game.Wait(1);
            Assert.True(game.Shows("+50 gems"));
            // The amount and the number of pieces are separate: 50 gems are shown, but 12 pieces
            // fly.
            Assert.Equal((12, 0), (World.FindAll<FXGain>().Count(), arrivals));
            Assert.Contains(World.FindAll<FXGain>(), piece => piece.Node.Position.Length() > 1);

            if (counterGoes)
                counter.Destroy();
            else
            {
                game.WaitFor(() => arrivals > 0);
                // An arrival makes the counter swell for a moment, and the last check wants it
                // back at exactly its starting scale.
                Assert.True(counter.ScaleX > 0.8f);
                Assert.Contains(World.FindAll<FXGain>(), piece => piece.Node.Y > 3);
            }
            game.Wait(3);
            // Destroying the counter must not lose callbacks, since OnStepComplete still has to
            // run twelve times.
            Assert.Equal(12, arrivals);
            Assert.Empty(FXGains.Instance.Node.Children);
            Assert.Equal(0.8f, counter.ScaleX, 3);
        });
}
