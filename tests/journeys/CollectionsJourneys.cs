/*
 * Checks the card collections in their two presentations, the scrolling list with its puzzle pages
 * and the album that turns like a book. The journeys log in on a seeded stage, open one of the
 * two, act by taps, swipes or presses, and compare the model (ModelCollections, ModelJoueur) with
 * what is on screen. Rewards, locked pages, the first lesson and the timing of sounds and counts
 * are covered. Waits between steps let animations end, since most checks read a state that settles
 * only after them.
 */
using MarvoZindo.Service.Collections;

namespace MarvoZindo.Tests.Journeys;

public sealed class CollectionsJourneys
{
    [Fact]
    public void A_finished_puzzle_pays_once_and_unlocks_the_next() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.ChangeSceneCollections();
                game.Wait(2);
                // Both values are read before the reward, so the later checks measure a
                // difference: 20 more gems and one more puzzle unlocked.
                var (gems, unlocked) = (ModelJoueur.gem, ModelCollections.num_puzzle_debolque);
                game.Tap(World.Find<ItemListeCollection>()!.Node.GetBelow<BoutonSprite>()!);
                game.Wait(1);
                game.Tap("CollectPuzzle");
                game.WaitFor(() => game.Shows("Complete!"));
                game.Wait(6);
                Assert.Equal((gems + 20, unlocked + 1), (ModelJoueur.gem, ModelCollections.num_puzzle_debolque));

                // Null means that no answer has come yet, which keeps a refusal (false) apart from
                // a callback that has not run.
                bool? paidAgain = null;
                // Setting the flag by hand makes the puzzle look collectable again on the client.
                // The second request must still be answered with false, and the gems must stay at
                // the amount reached after the first reward.
                ModelCollections.liste_puzzle[0].collectable = true;
                ActionsCollections.CollecterPuzzle(0, paid => paidAgain = paid);
                game.WaitFor(() => paidAgain != null);
                Assert.Equal((false, gems + 20), (paidAgain, ModelJoueur.gem));

                PuzzleCollections page = World.Find<PuzzleCollections>()!;
                // Swipes further than the unlocked pages go. If unlocked was 4 it is now 5, and
                // seven swipes are made; the page must stop at 5.
                for (int swipe = 0; swipe < unlocked + 3; swipe++)
                {
                    game.Drag(new(0, 0), new(0, 3));
                    game.Wait(0.6f);
                }
                Assert.Equal(ModelCollections.num_puzzle_debolque, page.IdPuzzle);

                game.Tap("Close");
                game.Wait(1);
                // The first Close leaves the page, which sets IdPuzzle to -1, and the second
                // leaves the collection itself. The side menu opening afterwards shows that
                // nothing is left over it.
                Assert.Equal(-1, page.IdPuzzle);
                game.Tap("Close");
                game.WaitFor(() => Collections.CollectionActu == null);
                game.OpenSideMenu();
            }
        );

    [Fact]
    public void A_harvest_offers_the_reward_only_after_its_last_card_has_landed() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                ActionsCollections.Afficher(null);
                game.WaitFor(ModelCollections.HasPuzzleCollectable);
                int closings = 0,
                    landingsHeard = 0;
                List<Speaker> landings = [];
                // Counts how many different speakers are sounding at the moment a landing is
                // heard, and keeps the highest count. A speaker that is used again for a later
                // landing counts once, so cutting one sound off to play the next would keep the
                // figure low.
                Speaker.Played += (speaker, sound) =>
                {
                    if (sound.Id != "common/hit-rum")
                        return;
                    landings.Add(speaker);
                    landingsHeard = Math.Max(landingsHeard, landings.Distinct().Count(other => other.IsPlaying));
                };
                Collections.AfficheCollectionPourRecolte(0, [1, 5, 9], () => closings++, 10);
                game.Wait(0.9f);
                // The cards are still on their way at 0.9 seconds, so the reward must not be on
                // offer yet.
                Assert.False(game.Shows("Collect!"));
                game.WaitFor(() => game.Shows("Collect!"));
                game.Tap("Close");
                game.Wait(1);
                // The closing callback runs once, and by then no collection is current.
                Assert.Equal((1, null), (closings, Collections.CollectionActu));

                // A stall lets every card set off at once, and each landing is heard over the others.
                (landings, landingsHeard) = ([], 0);
                // The same three cards are harvested again without a callback. The list and the
                // peak are emptied first, so the 3 expected below comes from this run alone.
                Collections.AfficheCollectionPourRecolte(0, [1, 5, 9], null, 10);
                game.WaitFor(() => Collections.RecolteReady);
                game.Frames(2);
                game.Stall(TimeSpan.FromSeconds(1));
                game.WaitFor(() => game.Shows("Collect!"));
                Assert.Equal(3, landingsHeard);
            }
        );

    [Fact]
    public void The_album_teaches_its_first_visitor_then_turns_its_pages() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // One copy of the first card gives the album something to show.
                game.EditPlayer(player => player.State<AlbumState>().Copies[0] = 1);
                game.GoTo(Scene.Collections);
                PuzzleBook book = World.Find<PuzzleBook>()!;
                game.Wait(3);
                // Until the lesson is finished a swipe leaves the book on page 0.
                Assert.Equal(0, Swipe(-3));

                // Each tap on the guide's bubble finishes its typing or moves the lesson on.
                for (int tap = 0; tap < 20 && !PreferencesJoueur.TutoCollectionOK; tap++)
                {
                    game.TapAt(new(-0.5f, -3.2f));
                    game.Wait(1);
                }
                Assert.True(PreferencesJoueur.TutoCollectionOK);
                // The elements are evaluated from left to right, so these are three swipes in a
                // row. A turn moves two pages, 0 to 2 and back to 0, and a swipe back from the
                // first page stays there.
                Assert.Equal([2, 0, 0], [Swipe(-3), Swipe(3), Swipe(3)]);

                game.Tap("HudToggle");
                game.Wait(1);
                // After the tap on HudToggle the same swipe that turned to page 2 no longer turns
                // the page.
                Assert.Equal(0, Swipe(-3));

                // Drags across the middle at height 4, so a distance of -3 runs from x = 1.5 to x
                // = -1.5, and returns the page the book has reached two seconds later.
                int Swipe(float distance)
                {
                    game.Drag(new(-distance / 2, 4), new(distance / 2, 4));
                    game.Wait(2);
                    return book.currentPage;
                }
            }
        );

    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    public void The_list_scrolls_down_to_its_last_row_shown(int finished) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var album = player.State<AlbumState>();
                    // The first puzzles are marked as rewarded and one copy of each of their cards
                    // is given. With 0 both steps do nothing, and the player stays without VIP.
                    album.Rewarded.AddRange(Enumerable.Range(0, finished));
                    for (int card = 0; card < finished * Puzzle.CardCount; card++)
                        album.Copies[card] = 1;
                });
                Abs_vue.ChangeSceneCollections();
                game.Wait(2);
                game.Scroll(new(0, 0), -800);
                game.Wait(1);
                // Rows that are inactive are left out, so this is the lowest row the player can
                // really reach.
                ItemListeCollection last = World
                    .Root.AllBelow<ItemListeCollection>()
                    .Where(row => row.Node.ActiveInTree)
                    .MaxBy(row => row.IdPuzzle)!;
                // The last row is the one just before the first puzzle of the next tier the player
                // lacks, or the last puzzle of the whole list when no tier is lacking.
                int expected =
                    ModelCollections.HasVIPIG ? ParamsCollections.liste_des_puzzles.Count - 1
                    : ModelCollections.HasVIP ? ParamsCollections.premier_puzzle_vipig - 1
                    : ParamsCollections.premier_puzzle_vip - 1;
                Assert.Equal((finished > 0, expected), (ModelCollections.HasVIP, last.IdPuzzle));
                // A row with several rewards reaches further below its position, 2.71 units
                // instead of 1.93.
                float foot = last.Node.Position.Y - (last.NbRecompenses > 1 ? 2.71f : 1.93f);
                // The foot must stand at least one unit above the lower edge, yet not so high that
                // the list has scrolled past its end. With a view 12 units high it must lie
                // between -5 and 1.
                Assert.InRange(foot, 1 - ResolutionUtils.SpriteViewHeight / 2, 1);
            }
        );

    [Fact]
    public void A_press_on_a_page_shows_the_counts_for_a_while() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.ChangeSceneCollections();
                game.Wait(2);
                game.Tap(World.Find<ItemListeCollection>()!.Node.GetBelow<BoutonSprite>()!);
                game.Wait(1);
                // The text is built from the count of the first card of puzzle 0, so the journey
                // holds whatever the stage seeded.
                string count = $"x{ModelCollections.GetNbPiecePuzzle(0, 0)}";
                Assert.False(game.Shows(count));
                game.Press(new(0, 1));
                game.Wait(0.2f);
                Assert.True(game.Shows(count));
                game.Release();
                game.Wait(1);
                Assert.True(game.Shows(count));
                game.Wait(0.7f);
                Assert.False(game.Shows(count));

                // Together the two presses bound the time the counts stay up, measured from the
                // press. They are still shown 1.2 seconds after the first press, though the finger
                // left at 0.2, and gone 1.4 seconds after the second, though the finger left at
                // 1.3.
                game.Press(new(0, 1));
                game.Wait(1.3f);
                game.Release();
                game.Wait(0.1f);
                Assert.False(game.Shows(count));
            }
        );

    [Fact]
    public void The_album_pays_a_finished_puzzle_from_its_page() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Collections);
                game.Wait(3);
                int gems = ModelJoueur.gem;
                game.Tap("CollectPuzzle");
                // Waits for the model to mark the puzzle as collected before giving the gems time
                // to arrive.
                game.WaitFor(() => ModelCollections.liste_puzzle[0].collecte);
                game.Wait(4);
                Assert.Equal(gems + 20, ModelJoueur.gem);
                Assert.True(game.Shows(ModelTexte.GetTexte(PuzzleWording.CompleteText)));
                // The button may remain in the tree, but it must no longer be tappable, or the
                // reward could be asked for again.
                Assert.DoesNotContain(
                    World.Root.AllBelow<BoutonSprite>(),
                    button => button.Node.Name == "CollectPuzzle" && game.CanTap(button)
                );
            }
        );

    [Fact]
    public void The_album_closes_its_cover_over_the_pages_and_opens_it_again() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.GoTo(Scene.Collections);
                PuzzleBook book = World.Find<PuzzleBook>()!;
                game.Wait(3);
                Assert.Contains(
                    World.Root.AllBelow<BoutonSprite>(),
                    button => button.Node.Name == "NextPage" && game.CanTap(button)
                );
                book.AnimeFermeLivre();
                game.Wait(3);
                // With the cover closed the page buttons must not answer, even if their nodes
                // still exist.
                Assert.DoesNotContain(
                    World.Root.AllBelow<BoutonSprite>(),
                    button => button.Node.Name == "NextPage" && game.CanTap(button)
                );
                book.AnimeOuvreLivre();
                game.Wait(3);
                game.Tap("NextPage");
                game.Wait(2);
                // One tap after reopening leads to page 2, so the book has reopened on page 0 and
                // turns normally.
                Assert.Equal(2, book.currentPage);
            }
        );
}
