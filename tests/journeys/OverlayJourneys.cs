/*
 * Checks that a blocking overlay holds back taps on the menu until it is hidden by its own key.
 */
namespace MarvoZindo.Tests.Journeys;

/// <summary>What a player's taps reach while the game waits.</summary>
public sealed class OverlayJourneys
{
    [Fact]
    public void A_keyed_overlay_swallows_taps_until_its_key_is_released() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                Node play = game.Tappable().Single(node => node.Name == "Play");
                Vector2 onPlay = play.GetBelow<HitBox>()!.WorldArea.Center;

                ScreenLoader.ShowOverlay("purchase");
                // The second overlay lets clicks through, and hiding it must not lift the block
                // that the first still holds.
                ScreenLoader.ShowOverlay(transparent: true, "glance", blockClick: false);
                ScreenLoader.HideOverlay("glance");
                game.TapAt(onPlay);
                game.Scroll(onPlay, -2);
                game.Wait(2);
                Assert.Equal(Scene.Menu, GameController.curScene);
                Assert.False(game.CanTap(play));

                // The same tap now starts a level, which shows that the overlay alone had stopped
                // it.
                ScreenLoader.HideOverlay("purchase");
                game.TapAt(onPlay);
                game.WaitFor(() => GameController.curScene == Scene.Zindo);
            }
        );
}
