/*
 * Walks through the treasure cave: choosing a gift, buying and merging sticks to blast its rocks,
 * giving it up, and browsing the catalogue, the won gifts and the winners. Most tests log in to a
 * seeded phone and drive real taps, then compare the models on screen with the saved cave, which
 * Cave reads afresh. StartDigging skips the tutorial by editing that saved state before the gift
 * is opened. GoHome matters beyond navigation, because leaving the board is what sends the moves
 * still queued.
 */
using MarvoZindo.Service.Cave;
using static MarvoZindo.Game.Treasure.vue_Caverne;

namespace MarvoZindo.Tests.Journeys;

public sealed class CaveJourneys
{
    [Fact]
    public void The_first_visit_leads_from_the_disclaimer_through_the_three_merges_of_the_tutorial() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave();
                game.WaitForPopup<PopUpDisclaimerSweepstakes>();
                ModelTresor.ForceClickCaverne = true;
                game.ClosePopups();
                // The won gifts stay locked on this first visit, as does the way home once the
                // tutorial has begun.
                Assert.False(game.CanTap(World.Find("GiftsWon")!));
                game.OpenCatalogue();

                // This gift costs more than the player has saved, so choosing it must only tell
                // how much is missing.
                game.Tap(game.GiftCard(5).boutonChoisir);
                game.WaitFor(() => game.Shows("is $2.00 short"));
                game.ClosePopups();

                game.OpenGift(0);
                Assert.False(game.CanTap(World.Find("Home")!));
                game.PlayCaveTutorial();

                // The merges of the tutorial must leave a single stick, of level 11, on an
                // otherwise empty board.
                Assert.Equal([11], ModelTresor.schema_etape.Where(level => level > 0));
                Assert.True(Cave(game).TutorialDone);
                Assert.Equal((20_000, 400), (ModelJoueur.rhum, ModelJoueur.tirelire));
                // A stick costs 40 rum: 20,000 becomes 19,960.
                game.Tap("Buy");
                Assert.Equal(19_960, ModelJoueur.rhum);
            }
        );

    [Fact]
    public void Buying_and_merging_blasts_every_rock_and_wins_the_gift() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                // StartDigging leaves two rocks to break, so the first blast makes 1/2 and the
                // second wins the gift.
                StartDigging(game);
                DigUntilBlast(game);
                game.Wait(1);
                // Buying is blocked while the blast plays, and only afterwards does the counter
                // move on.
                Assert.False(game.CaveBoard.boutonAchat.isActive);
                game.WaitFor(() => game.Shows("1/2"));
                game.Wait(0.3f);

                DigUntilBlast(game);
                game.WaitFor(() => game.Shows("You won it!"));
                Assert.Equal([0], Cave(game).Won.Keys);
                // The rum on screen was lowered purchase by purchase and has to agree with the
                // saved amount.
                Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);

                GoHome(game);
                // A gift already won opens on its trophy text instead of a board, while the next
                // one starts from nothing at 0/2.
                game.OpenGift(0);
                Assert.True(game.Shows("pride of place"));
                GoHome(game);
                game.OpenGift(1);
                Assert.True(game.Shows("0/2"));
                game.Tap("Buy");
            }
        );

    [Fact]
    public void Drops_move_merge_or_return_and_leaving_keeps_the_moves_still_queued() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                // Fills cells 0 to 4 and leaves the other eleven empty.
                StartDigging(game, 9, 9, 10, 12, 12);
                // An idle player is shown a hint after a while, and the first drag must take it
                // away.
                game.Wait(12.5f);
                Assert.True(game.CaveBoard.hasHelp);

                // A 9 dropped on a 10 does not match and returns to its cell.
                game.DragStick(0, 2);
                Assert.False(game.CaveBoard.hasHelp);
                // Two equal sticks merge into the next level on the target: 9 and 9 make a 10 in
                // cell 1 and empty cell 0.
                game.DragStick(0, 1);
                // Cell 5 is empty, so the 12 simply moves there.
                game.DragStick(3, 5);
                int[] expected = [0, 10, 10, 0, 12, 12, .. new int[10]];
                Assert.Equal(expected, game.CaveBoard.lesCases.Select(cell => cell.getNumCase));
                // The saved grid must still lag behind here, otherwise the check after leaving
                // would not prove that the queue is sent.
                Assert.NotEqual(expected, Cave(game).Grid);

                GoHome(game);
                Assert.Equal(expected, Cave(game).Grid);
                game.OpenGift(0);
                Assert.Equal(expected, game.CaveBoard.lesCases.Select(cell => cell.getNumCase));
            }
        );

    [Fact]
    public void Switching_gifts_costs_gems_and_refunds_the_price_and_half_the_rum() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                StartDigging(game);
                // Two sticks cost 80 rum, of which half comes back: 20,000 - 80 + 40 = 19,960.
                game.Tap("Buy");
                game.Tap("Buy");
                GoHome(game);

                game.Tap(game.GiftCard(1).boutonChoisir);
                game.WaitFor(() => game.Shows("$2.00 + 40"));
                // Giving up a gift takes two confirmations, the offer with its refund and then a
                // last warning.
                game.Tap("Confirm");
                game.WaitForPopup<PopUpAnnulerCadeauValidation>();
                game.Tap("Confirm");
                // A negative position means that no gift is chosen.
                game.WaitFor(() => ModelCaverne.PositionSelect < 0);
                game.WaitForCavePanel(EtatCaverne.Ouverte);

                Assert.Equal((150, 19_960, 800), (ModelJoueur.gem, ModelJoueur.rhum, ModelJoueur.tirelire));
                game.OpenGift(1);
                Assert.Equal(1, Cave(game).Chosen);
            }
        );

    // Two offers to switch, queued by two taps, each lead to a confirmation; once the first has given the gift up,
    // the second has nothing left to ask about and must not show, let alone end the game when confirmed.
    [Fact]
    public void A_second_offer_to_give_up_the_gift_asks_nothing_once_it_is_given_up() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                StartDigging(game);
                GoHome(game);

                vue_Caverne.AfficherCadeau(1);
                vue_Caverne.AfficherCadeau(1);
                game.WaitForPopup<PopUpValideEmail>();
                game.Tap("Confirm");
                // Gives the second queued offer time to replace the first before it is confirmed
                // too.
                game.Wait(1);
                game.Tap("Confirm");
                game.WaitForPopup<PopUpAnnulerCadeauValidation>();
                game.Tap("Confirm");
                game.WaitFor(() => ModelCaverne.PositionSelect < 0);
                game.WaitForCavePanel(EtatCaverne.Ouverte);

                Assert.False(PopUpManager.HasPopup);
                // The same 150 gems remain as after a single switch, so the price was taken once.
                Assert.Equal(150, ModelJoueur.gem);
                Assert.Equal(Scene.Caverne, GameController.curScene);
            }
        );

    [Fact]
    public void The_catalogue_shows_whole_columns_between_equal_margins_at_either_end() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave();
                game.OpenCatalogue();
                // The screen changes size with the catalogue open, so the columns must be laid out
                // again for each shape, from narrow to wide.
                foreach (var (width, height) in ((int, int)[])[(1093, 2560), (1440, 1800), (1440, 2560), (1180, 2560)])
                {
                    Screen.Resize(width, height);
                    game.Wait(1);
                    AssertWholeColumns(game, "at rest");
                    // More swipes than needed do no harm at the end of the list; the two seconds
                    // after them let the scrolling settle.
                    for (int swipe = 0; swipe < 6; swipe++)
                        game.Drag(new(2, 0), new(-2, 0));
                    game.Wait(2);
                    AssertWholeColumns(game, "scrolled to the end");
                    // Swipes back to the start, so the next size is first examined at rest.
                    for (int swipe = 0; swipe < 6; swipe++)
                        game.Drag(new(-2, 0), new(2, 0));
                    game.Wait(2);
                }
            }
        );

    [Fact]
    public void A_catalogue_whose_last_column_is_half_full_scrolls_to_its_last_gift() =>
        Phone.Sandbox(game =>
        {
            // Thirteen gifts in columns of two leave a single card in the last column, which the
            // scrolling range must still count.
            List<object?> gifts =
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(position => new Dictionary<string, object?> { ["position"] = position }),
            ];
            // The sandbox has no log-in to fill the catalogue, so the model is fed by hand before
            // the panel is built.
            ModelCaverne.FromPHPDatas(new() { ["position_select"] = 0, ["liste_cadeaux"] = gifts });
            World.Add(new CaverneOuverte(Group())).Afficher();
            for (int swipe = 0; swipe < 8; swipe++)
                game.Drag(new(2, 0), new(-2, 0));
            game.Wait(2);

            float half = ResolutionUtils.SpriteViewWidth / 2;
            Node last = FondCadeau.MesPotos[^1].Node;
            // A card's position is its left edge, so adding the scaled width gives the right edge,
            // which must lie on the screen.
            Assert.InRange(last.Position.X + FondCadeau.Width * last.WorldScale.X, -half, half + 0.01f);
            AssertWholeColumns(game, "scrolled to the end");
        });

    /// <summary>
    /// Sorts the cards into wholly visible and wholly hidden ones; a card in neither list is cut by
    /// an edge and makes the sum fall short. The visible ones must then leave equal margins on both
    /// sides.
    /// </summary>
    private static void AssertWholeColumns(Driver game, string where)
    {
        // Lets a card that touches the edge count as whole despite float rounding.
        const float slack = 0.01f;
        float half = ResolutionUtils.SpriteViewWidth / 2;
        var edges = FondCadeau
            .MesPotos.Select(card =>
                (Left: card.Node.Position.X, Right: card.Node.Position.X + FondCadeau.Width * card.Node.WorldScale.X)
            )
            .ToList();
        var shown = edges.Where(edge => edge.Left > -half - slack && edge.Right < half + slack).ToList();
        var hidden = edges.Where(edge => edge.Right < -half + slack || edge.Left > half - slack);
        Assert.True(
            shown.Count + hidden.Count() == edges.Count,
            $"A card is cut by the screen's edge {where} at {Screen.Width}x{Screen.Height}"
        );
        Assert.NotEmpty(shown);
        // The screen runs from -half to half. With half at 5 and cards from -4.8 to 4.8, both
        // margins come to 0.2.
        Assert.Equal(shown.Min(edge => edge.Left) + half, half - shown.Max(edge => edge.Right), 0.03f);
    }

    [Fact]
    public void The_gifts_won_page_to_the_end_and_the_sealed_cave_leads_back_to_them() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.VisitCave();
                game.ClosePopups();
                game.Tap("GiftsWon");
                game.WaitForCavePanel(EtatCaverne.Cadeaux_gagnes);
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Previous");

                // Page 1 is already open, so six taps lead to page 7, where the button for the
                // next page must be gone.
                for (int page = 2; page <= 7; page++)
                {
                    game.Tap("Next");
                    game.WaitFor(() => game.Shows($"Page {page}/7"));
                }
                Assert.DoesNotContain(game.Tappable(), node => node.Name == "Next");

                game.Tap("EnterCave");
                game.WaitForCavePanel(EtatCaverne.Fermee);
                // Having entered from the won gifts, the player returns to them and not to the
                // open cave.
                game.Tap("Home");
                game.WaitForCavePanel(EtatCaverne.Cadeaux_gagnes);
            }
        );

    [Fact]
    public void The_carousel_recycles_its_cards_however_few_the_winners() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.VisitCave();
                game.ClosePopups();
                var carousel = game.WaitFor<DefilementGagnants>();
                // Speeds the carousel up so that a card comes round within the waiting time.
                carousel.SpeedDefilement = 12;
                GagnantParentRV card = World.Find("l1_6")!.Get<GagnantParentRV>()!;
                // The same card object has to show 13 and then 6, which proves that it is reused
                // for other winners and wraps round.
                game.WaitFor(() => card.indexActu == 13);
                game.WaitFor(() => card.indexActu == 6);

                // No winner must leave no card at all, while two must be repeated to fill all 21
                // places.
                foreach (int count in (int[])[0, 2])
                {
                    object? winner = new Dictionary<string, object?>
                    {
                        ["url"] = ModelCadeauCaverne.FromDictionary([]).UrlImage_BIG,
                    };
                    ModelCarouselGagnants.FromPHPDatas(
                        new() { ["data"] = Enumerable.Repeat<object?>(winner, count).ToList() }
                    );
                    // Builds the cards again from the list just replaced.
                    carousel.Init();
                    game.Wait(3);
                    Assert.Equal(count == 0 ? 0 : 21, carousel.Node.Children.Count);
                }
            }
        );

    [Fact]
    public void A_gift_that_lies_deep_warns_the_player_once() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                game.VisitCave(cave => cave.TutorialDone = true);
                // 10,000 cents put the gift within the player's means, so money cannot be what
                // stops the choice.
                game.EditPlayer(player => player.Wallet.Cents = 10_000);
                game.OpenCatalogue();
                // Gift 17 lies far along the catalogue and has to be scrolled into reach before it
                // can be tapped.
                for (int swipe = 0; swipe < 4; swipe++)
                    game.Drag(new(2.5f, 0), new(-2.5f, 0));
                game.Wait(2);

                game.OpenGift(17);
                Assert.True(game.Shows("lies deep"));
                game.ClosePopups();
                GoHome(game);
                // Coming back to the same gift opens its panel directly, with no second warning.
                game.Tap("KeepDigging");
                game.WaitForCavePanel(EtatCaverne.Cadeau_select);
                Assert.False(PopUpManager.HasPopup);
            }
        );

    [Fact]
    public void Running_out_of_rum_offers_more_and_leaves_the_board_playable() =>
        Phone.Play(
            SeedStage.Cave,
            game =>
            {
                StartDigging(game, 12, 12);
                // One assignment sets the saved and the displayed rum together, so the two agree
                // before buying.
                game.EditPlayer(player => player.Wallet.Rum = ModelJoueur.rhum = 50);
                // The first stick leaves 10 of the 50 rum, and the second, at 40, cannot be paid
                // and brings the offer.
                game.Tap("Buy");
                game.Tap("Buy");
                game.WaitFor(() => PopUpManager.HasPopup);
                game.Wait(2);
                game.ClosePopups();

                game.DragStick(0, 1);
                GoHome(game);
                // The refused purchase took nothing, and the two sticks of level 12 still merged
                // into a 13 in cell 1.
                Assert.Equal((10, 10, 13), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum, Cave(game).Grid[1]));
            }
        );

    [Fact]
    public void The_latest_winner_is_announced_once_to_a_player_back_the_next_day()
    {
        // One phone serves all three launches, so what an earlier session stored is still there
        // two days later.
        using var phone = new Phone(SeedStage.Cave);
        phone.Launch(game =>
        {
            game.VisitCave();
            game.OpenCatalogue();
        });
        phone.Now += TimeSpan.FromDays(2);
        phone.Launch(game =>
        {
            // The announcement comes before the log-in, which must then clear it away.
            game.WaitFor(() => game.Shows("won by"));
            game.LogIn();
            Assert.False(LoginGagnants.IsShown);
        });
        phone.Now += TimeSpan.FromDays(2);
        phone.Launch(game =>
        {
            game.LogIn();
            // No winner is left to announce on the third launch, although two more days have
            // passed.
            Assert.Null(ModelLastGagnant.UrlImage);
        });
    }

    private static CaveState Cave(Driver game) => game.ReadPlayer().State<CaveState>();

    /// <summary>
    /// Puts the player in front of gift 0 with the tutorial done and two rocks to break. The sticks
    /// fill the grid from cell 0; with none given it stays as it was, and more than the grid holds
    /// would throw.
    /// </summary>
    private static void StartDigging(Driver game, params int[] sticks)
    {
        game.VisitCave(cave =>
        {
            (cave.TutorialDone, cave.Chosen, cave.CellsToBreak) = (true, 0, 2);
            sticks.CopyTo(cave.Grid, 0);
        });
        game.OpenCatalogue();
        game.OpenGift(0);
    }

    /// <summary>
    /// Merges whenever a pair exists and buys otherwise, until two sticks of the top level meet and
    /// blast a rock.
    /// </summary>
    private static void DigUntilBlast(Driver game)
    {
        for (int move = 0; move < 400; move++)
        {
            game.WaitFor(() => !ScreenLoader.HasOverlay);
            // A null result means no pair can merge; otherwise the pattern takes the first cell of
            // the pair.
            if (ModelTresor.HasMergable() is not var (from, _))
            {
                game.Tap("Buy");
                continue;
            }

            // Read before the merge, which changes the level in that cell.
            bool blasts = ModelTresor.schema_etape[from] == TableauCaverne.TopLevel;
            game.MergeSticks();
            if (blasts)
                return;
        }
        // The limit of 400 moves turns a board that never gets there into a failure instead of an
        // endless loop.
        Assert.Fail("No two top sticks were made.");
    }

    /// <summary>
    /// Waits for the open cave's panel, so callers may read the saved state or tap a gift straight
    /// away.
    /// </summary>
    private static void GoHome(Driver game)
    {
        game.Tap("Home");
        game.WaitForCavePanel(EtatCaverne.Ouverte);
    }
}
