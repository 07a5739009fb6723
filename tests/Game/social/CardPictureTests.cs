/*
 * Checks in which order ChargementImagesPuzzle hands out card pictures, and that a release
 * silences the requests made before it. Each request adds to one list either the sprite's id or a
 * "no puzzle_card" mark for null, so the list shows both order and failures.
 */
namespace MarvoZindo.Tests.Social;

public sealed class CardPictureTests
{
    [Fact]
    public void Pictures_come_in_order_a_missing_one_last_and_none_after_a_release() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                List<string> served = [];
                void Ask(int puzzle, int card) =>
                    ChargementImagesPuzzle.ChargerImagePiecePuzzle(
                        puzzle,
                        card,
                        sprite => served.Add(sprite?.Id ?? $"no {puzzle}_{card}")
                    );

                Ask(30, 0);
                Ask(30, 1);
                // The two requests for puzzle 30 are still pending here, and neither may reach the
                // list afterwards.
                ChargementImagesPuzzle.ReleaseAtlasloaded();
                Ask(68, 12);
                Ask(68, 11);
                Ask(0, 0);
                Ask(69, 0);
                game.Wait(2);
                // Puzzle and card count from zero but asset names from one: 68 and 11 give
                // AtlasPuzzle69/piece12. Both failures still call back with null, 69_0 before the
                // pictures and 68_12 after them.
                Assert.Equal(["no 69_0", "AtlasPuzzle69/piece12", "AtlasPuzzle1/piece1", "no 68_12"], served);
            }
        );
}
