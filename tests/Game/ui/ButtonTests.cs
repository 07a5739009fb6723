/*
 * Checks when the two kinds of button click, using simulated holds, drags and taps as well as
 * direct OnClick calls. Counters or a list filled by the callbacks record what came through, and
 * they run on through a test, so each assertion includes the earlier steps. ClickReach turns the
 * pixel limit into world units, so that drags can be set just inside or outside it.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class ButtonTests
{
    // The distance of a press that still clicks, 30 pixels of a screen 1024 high, in world units.
    private static float ClickReach => 30 / ResolutionUtils.ScreenScale * ResolutionUtils.ScreenPixelToSpriteRatio;

    [Fact]
    public void AHoldGivesOneLongPressAndNoClick_AndOnlyAPressThatStaysPutClicks() =>
        Phone.Sandbox(game =>
        {
            int clicks = 0,
                longPresses = 0;
            BoutonSprite button = World.Add(Kit.Button(Hue.Blue, 4, 1));
            (button.action, button.LongPress) = (() => clicks++, () => longPresses++);

            // The long press comes somewhere between 0.8 and 2.5 seconds: the longer hold gives it
            // and swallows the click, the shorter one still clicks.
            game.Hold(button, 2.5f);
            Assert.Equal((0, 1), (clicks, longPresses));
            game.Hold(button, 0.8f);
            Assert.Equal((1, 1), (clicks, longPresses));

            game.Drag(Vector2.Zero, new(0.8f * ClickReach, 0), seconds: 0.1f);
            Assert.Equal(2, clicks);
            game.Drag(Vector2.Zero, new(1.2f * ClickReach, 0), seconds: 0.1f);
            Assert.Equal(2, clicks);
        });

    [Fact]
    public void TheWhitelistLetsOnlyItsButtonsClick() =>
        Phone.Sandbox(game =>
        {
            List<string> clicks = [];
            BoutonSprite allowed = World.Add(Kit.Button(Hue.Blue, 2, 1).At(-2, 0)),
                other = World.Add(Kit.Button(Hue.Green, 2, 1).At(2, 0));
            (allowed.action, other.action) = (() => clicks.Add("allowed"), () => clicks.Add("other"));
            Assert.False(BoutonSprite.HasClicLimited());

            BoutonSprite.AutoriseClicOn(allowed);
            // Allowing the same button twice must not need two clears: the single
            // ClearAutoriseClic below opens the other button again.
            BoutonSprite.AutoriseClicOn(allowed);
            game.TapAt(new(2, 0));
            game.Tap(allowed);
            Assert.True(BoutonSprite.HasClicLimited());
            BoutonSprite.ClearAutoriseClic();
            game.Tap(other);
            Assert.Equal(["allowed", "other"], clicks);
        });

    [Fact]
    public void ARaycastButtonRestsAfterAClick_AndAPressThatSlidesOffEndsSilently() =>
        Phone.Sandbox(game =>
        {
            var button = World.Add(new BoutonSpriteRaycaster().Dressed(Hue.Blue, 3));
            int clicks = 0,
                releases = 0;
            (button.action, button.Released) = (() => clicks++, () => releases++);

            game.TapAt(Vector2.Zero);
            // This tap follows the first at once and falls in the rest, so neither callback runs;
            // half a second later the button clicks again.
            game.TapAt(Vector2.Zero);
            Assert.Equal((1, 1), (clicks, releases));
            game.Wait(0.5f);
            game.TapAt(Vector2.Zero);
            Assert.Equal(2, clicks);

            game.Wait(0.6f);
            // The press ends two units above the button's centre, off the button, and gives
            // neither a click nor a release.
            game.Drag(Vector2.Zero, new(0, 2), seconds: 0.2f);
            Assert.Equal((2, 2), (clicks, releases));
            // Even half of ClickReach costs this button its click, though the release still
            // counts; a BoutonSprite above clicks at 0.8 of that distance.
            game.Drag(Vector2.Zero, new(0.5f * ClickReach, 0), seconds: 0.1f);
            Assert.Equal((2, 3), (clicks, releases));
        });

    [Fact]
    public void ClicksCountOncePerFrame_AndAGreyButtonIgnoresTaps() =>
        Phone.Sandbox(game =>
        {
            int clicks = 0,
                once = 0;
            BoutonSprite button = Kit.Button(Hue.Blue, 4, 1);
            // Greyed before it joins the world, the button must still be grey afterwards.
            button.SetSpriteGris();
            World.Add(button);
            Assert.Equal(button.spriteGris, button.fondBouton!.Sprite);

            button.ReactiveBouton();
            (button.action, button.actionOneTime) = (() => clicks++, () => once++);
            button.OnClick();
            // The second call in the same frame is dropped and the one after the next frame
            // counts, which makes two clicks. The one-time action ran on the first click only.
            button.OnClick();
            game.Frames();
            button.OnClick();
            Assert.Equal((2, 1), (clicks, once));

            button.DesactiveBouton();
            game.TapAt(Vector2.Zero);
            Assert.Equal(2, clicks);
            Assert.Equal(button.spriteGris, button.fondBouton.Sprite);
        });
}
