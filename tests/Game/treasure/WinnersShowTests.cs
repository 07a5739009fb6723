/*
 * Plays the two winners shows, the login one and the welcome one, up to the closing line they
 * share, and follows that line until it is gone. The theory's flag picks the show and with it the
 * number of taps needed; from there both cases run the same checks. The line is sampled once a
 * frame, and the samples are judged only after it has died.
 */
namespace MarvoZindo.Tests.Treasure;

public class WinnersShowTests
{
    /// <summary>Both shows end on the same closing line, which goes out washed to white as it fades.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_closing_line_fades_to_clear_white_and_backs_off_in_depth_without_growing(bool welcome) =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.LogIn();
                bool loaded = false;
                ModelCarouselGagnants.Get(() => loaded = true);
                game.WaitFor(() => loaded);
                int taps;
                if (welcome)
                {
                    WelcomeGagnants.AfficheWelcome(World.Root, null);
                    // On to the winners, on to the closing line, then away.
                    taps = 3;
                }
                else
                {
                    // The login show is handed the picture address of a winner already in the
                    // carousel, so the carousel has to be loaded first.
                    ModelGagnantCaverne winner = ModelCarouselGagnants.Gagnants[0];
                    ModelLastGagnant.FromLogin(
                        new() { ["dernier_gagnant"] = new Dictionary<string, object?> { ["url"] = winner.UrlImage } }
                    );
                    LoginGagnants.AfficheGagnant(null);
                    // On to the closing line, which goes away by itself.
                    taps = 1;
                }
                for (int tap = 0; tap < taps; tap++)
                {
                    game.Wait(1);
                    game.WaitFor(() => game.CanTap("Next"), 12);
                    game.Tap("Next");
                }

                Label line = World.FindAll<Label>().Single(label => label.Text == ModelTexte.GetTexte(1169));
                float scale = line.Node.WorldScale.X;
                List<(float Whiteness, float Alpha, float Z)> seen = [];
                // Each sample is taken before the frame advances, so the last one holds the final
                // state in which the line was alive. The frame limit ends the loop if the line
                // never leaves, and the next assertion then fails.
                for (int frame = 0; line.IsAlive && frame < 20 * 60; frame++)
                {
                    seen.Add((line.Characters[0].Whiteness, line.Alpha, line.Node.LocalPosition.Z));
                    Assert.Equal(scale, line.Node.WorldScale.X, 0.001f);
                    game.Frames(1);
                }

                Assert.False(line.IsAlive);
                // One single frame must be midway in both whiteness and alpha, which rules out a
                // fade that only starts once the whitening is over.
                Assert.Contains(seen, state => state is { Whiteness: > 0.2f and < 0.8f, Alpha: > 0.2f and < 0.8f });
                var (whiteness, alpha, z) = seen[^1];
                Assert.Equal((1, 0, -20), (whiteness, alpha, z));
            }
        );
}
