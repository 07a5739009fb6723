/*
 * Checks the pack in which an atlas is looked for, the overlay of the loading screen and the
 * tutorial bubble. The atlas tests compare the naming rule with fixed cases and then with the
 * packs themselves. The others run in a sandbox, where hit boxes, taps and shown texts tell the
 * state.
 */
namespace MarvoZindo.Tests.App;

public sealed class ShellTests
{
    /// <summary>
    /// The puzzle cases sit on both sides of the borders between packs: 19 falls in the first, 20
    /// and 42 in the second, 43 in the third.
    /// </summary>
    [Theory]
    [InlineData("AtlasPuzzle19", "puzzles_1")]
    [InlineData("AtlasPuzzle20", "puzzles_2")]
    [InlineData("AtlasPuzzle42", "puzzles_2")]
    [InlineData("AtlasPuzzle43", "puzzles_3")]
    [InlineData("Bas1", "assets_side_load")]
    public void AnAssetIsLookedForInItsPack(string asset, string pack) =>
        Assert.Equal(pack, AtlasLoader.GetBundleName(asset));

    /// <summary>
    /// Opens the pack that the rule names for each atlas, so it fails both when the rule is wrong
    /// and when the atlas is missing from the pack.
    /// </summary>
    [Fact]
    public void EveryAtlasIsShippedInThePackWhereItIsLookedFor() =>
        Phone.Sandbox(_ =>
            Assert.All(
                Atlases.All.Where(atlas => !atlas.IsBuiltIn),
                atlas => Assert.NotNull(AssetPack.Open(AtlasLoader.GetBundleName(atlas.Name)).LoadAtlas(atlas.Name))
            )
        );

    [Fact]
    public void TheOverlayBlocksUntilItsLastKeyIsReleased() =>
        Phone.Sandbox(game =>
        {
            ControllerChargement.RestoreTexts("en");
            World.Add(new ScreenLoader());
            // The main loading screen goes first, so that what Blocks finds at the centre comes
            // from the overlays.
            ScreenLoader.HideLoadingMain();
            game.Wait(1);
            static bool Blocks() => HitBox.Under(Vector2.Zero) != null;

            ScreenLoader.ShowOverlay("a");
            // A key shown twice is held once: the single hide of "a" further down releases it.
            ScreenLoader.ShowOverlay("a");
            ScreenLoader.ShowOverlay(transparent: true, "b", blockClick: false);
            ScreenLoader.HideOverlay("b");
            Assert.True(Blocks());
            ScreenLoader.HideOverlay("a");
            Assert.False(Blocks());

            ScreenLoader.ShowOverlay();
            Assert.True(Blocks());
            // An overlay shown without a key has none to wait for, so hiding a key that was never
            // shown lifts it.
            ScreenLoader.HideOverlay("absent");
            Assert.False(Blocks());

            ScreenLoader.ShowOverlay(transparent: true, "b", blockClick: false);
            // An overlay that lets clicks through still counts as an overlay.
            Assert.True(ScreenLoader.HasOverlay && !Blocks());
            ScreenLoader.HideOverlay("");
            Assert.False(ScreenLoader.HasOverlay);
        });

    [Fact]
    public void ATapHurriesABubbleThenATapOnItClosesIt_AndItsCloseActionCanReuseIt() =>
        Phone.Sandbox(game =>
        {
            ControllerChargement.RestoreTexts("en");
            var tuto = World.Add(new Tuto());
            int closed = 0;
            tuto.SetData(
                "First",
                aGauche: true,
                filleSprite: true,
                () =>
                {
                    // Runs while the first bubble is closing, so the bubble must accept new data
                    // from within its own close action.
                    tuto.SetData("Second", aGauche: false, filleSprite: false, () => closed++);
                    tuto.DisplayTuto(true);
                }
            );
            tuto.DisplayTuto(true);
            game.WaitFor(() => game.Shows("Tap to"));
            game.Wait(0.1f);
            // This tap lands away from the bubble: it makes the bubble ready to be clicked but
            // does not close it.
            game.TapAt(new Vector2(0, -3));
            Assert.True(tuto.isActive && tuto.canClick);

            // Only the bubble closes the bubble.
            game.TapAt(Vector2.Zero);
            game.Wait(1);
            Assert.True(tuto.isActive && game.Shows("First"));
            game.Tap(tuto);
            game.WaitFor(() => game.Shows("Second") && tuto.canClick);
            // A positive M11 means that the label is not mirrored, so the text stays readable when
            // the bubble changes side.
            Assert.All(tuto.Node.AllBelow<Label>(), label => Assert.True(label.Node.Matrix.M11 > 0));
            game.Tap(tuto);
            game.Wait(1);
            Assert.Equal(1, closed);
            Assert.False(tuto.Node.ActiveSelf);
        });
}
