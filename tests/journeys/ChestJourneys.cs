/*
 * Drives the chest opening screen as a player would, from the tap that opens it to the popup
 * offered afterwards. The first journey reads balances and card positions before acting, collects
 * the new cards puzzle by puzzle, then compares with what it read. The second feeds the screen its
 * gains directly, with no card and with a single one, and hurries it with taps.
 */
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

public sealed class ChestJourneys
{
    [Fact]
    public void A_chest_shows_its_gains_then_its_cards_and_closes_once_the_new_ones_are_in_their_puzzles() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => (player.State<SpinState>().Chest, player.Wallet.Gold) = (1, 8000));
                game.GoTo(Scene.Spin);
                game.ClosePopups();
                int gems = ModelJoueur.gem;
                int closings = 0;
                game.Tap("OpenChest");
                OuvertureCoffre.OnCoffreClosed += () => closings++;

                game.WaitFor(() => game.Shows("+15"));
                // Two taps while the gains play raise the clock to four times its speed; it must
                // be back at 1 when the last gain shows, or the waits below would cover the wrong
                // stretch of animation.
                game.TapAt(Vector2.Zero);
                game.TapAt(Vector2.Zero);
                Assert.Equal(4, Clock.Scale);
                game.WaitFor(() => game.Shows("+600"));
                Assert.Equal(1, Clock.Scale);
                game.Wait(9);

                Node screen = OuvertureCoffre.Instance!.Node;
                PuzzleItemSprite[] cards = [.. screen.AllBelow<PuzzleItemSprite>()];
                Vector3[] places = [.. cards.Select(card => card.Node.Position)];
                Assert.Equal(6, cards.Length);
                Assert.Contains(cards, card => card.IsNew);
                // One pass settles a whole puzzle. With two new cards in one puzzle and one in
                // another, collecting the first leaves others at 1. Each pass clears at least the
                // card it picked, so the loop ends.
                while (cards.FirstOrDefault(card => card.IsNew) is { } card)
                {
                    Assert.False(game.CanTap(screen.Child("Close")!));
                    int others = cards.Count(other => other.IsNew && other.NoPuzzle != card.NoPuzzle);
                    game.Tap(card.Node.Child("CollectCard")!);
                    game.WaitFor(() => !OuvertureCoffre.IsShow);
                    // The chest may come back by itself within 6 seconds; if it does not, the
                    // puzzle page is closed by hand.
                    if (!game.TryWaitFor(() => OuvertureCoffre.IsShow, 6))
                        game.Tap("Close");
                    game.WaitFor(() => OuvertureCoffre.IsShow);
                    game.Wait(1);
                    Assert.Equal(others, cards.Count(other => other.IsNew));
                }
                Assert.All(
                    cards.Zip(places),
                    at => Assert.True(Vector3.Distance(at.First.Node.Position, at.Second) < 0.01f)
                );

                game.Tap("Close");
                Assert.Equal((false, 1, gems + 15), (OuvertureCoffre.HasInstance, closings, ModelJoueur.gem));
                game.Tap("Chest");
                game.WaitFor(() => game.Shows("Divine chest") && PopUpManager.HasPopup);
            }
        );

    [Fact]
    public void A_chest_with_no_card_or_a_lone_one_ends_well_however_hurried() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                OffreCoffre chest = ParamSpin.ListeCoffres[0];
                OuvertureCoffre.AfficherOuvertureCoffre(0);
                OuvertureCoffre.SetDatasGain(chest, []);
                game.Tap("Close", patience: 12);
                Assert.False(OuvertureCoffre.HasInstance);

                OuvertureCoffre.AfficherOuvertureCoffre(0);
                OuvertureCoffre.SetDatasGain(chest, [new(0, 0)]);
                // Tapping on must neither leave the clock sped up nor skip the card: CollectCard
                // has to be tappable at the end, and Close must not be.
                for (int tap = 0; tap < 60; tap++)
                    game.TapAt(new(0, -3));
                game.Wait(2);
                Assert.Equal(1, Clock.Scale);
                Assert.Equal(
                    ["CollectCard"],
                    game.Tappable().Select(node => node.Name).Intersect(["CollectCard", "Close"])
                );
            }
        );
}
