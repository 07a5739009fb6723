/*
 * Plays small boards drawn as text and checks what the enemies do in answer to the player's moves.
 * Most journeys go through Play, which starts the board, then call TapGroup to spend a turn on a
 * harmless group at the left and Settle to let the enemies finish. Count and Wanted read the
 * outcome from the cells' types and from the second objective. A few journeys call the choosing
 * methods of Piece and SelectLePlusChiantDeLaTeam directly. Cells are addressed as (x, y) from the
 * top left, with y growing downwards.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Journeys;

public sealed class EnemyJourneys
{
    // The player taps on the left, walled off by holes.
    private const string Arena = """
        rr-......
        rr-......
        rr-......
        rr-......
        ---......
        ---......
        ---......
        ---AA..BB
        ---AA..BB
        """;

    [Fact]
    public void The_board_dims_the_throwers_act_together_and_their_targets_change_on_landing() =>
        Play(
            Arena,
            "A mason, B bomber",
            game =>
            {
                TapGroup(game);
                // Waits for the first thrower, then checks the second without waiting, which is
                // what shows that they act together.
                game.WaitFor(() => game.CellAt(3, 7).CaseAvecActionPirate);
                Assert.True(game.CellAt(7, 7).CaseAvecActionPirate);
                game.Wait(0.15f);
                // A target is locked as soon as it is aimed at but stays a normal piece until the
                // throw lands, hence the check of isnormal while the board is dimmed.
                Piece[] targets = [.. game.Board.Cells.Where(cell => cell.isLockedByPirate)];
                Assert.Equal(
                    [true, true],
                    targets.Select(cell => cell.isnormal && cell.couleurBrick.Color == Piece.ColorNormal)
                );
                Assert.All(
                    game.Board.Cells.Where(cell => cell.isnormal).Except(targets),
                    cell => Assert.Equal(Piece.ColorOverlay, cell.couleurBrick.Color)
                );

                game.Settle();
                game.Wait(0.2f);
                // The array still holds the same Piece objects, whose type has changed in place.
                // Sorting removes the order in which the cells were found; the mason leaves a mur
                // and the bomber a dynamite.
                Assert.Equal([Type.dynamite, Type.mur], targets.Select(cell => cell.type).Order());
                Assert.All(game.Board.Cells, cell => Assert.Equal(Piece.ColorNormal, cell.couleurBrick.Color));
            }
        );

    [Theory]
    [InlineData("innkeeper", "tonneau", 5)]
    [InlineData("prisoner", "prison", 2)]
    [InlineData("crab-man", "crabe", 1)]
    [InlineData("castaway", "guitare", 1)]
    public void A_thrower_lays_its_obstacle_on_its_turn_and_no_sooner(string enemy, string obstacle, int turn) =>
        Play(
            Arena,
            $"A {enemy}, B chief",
            game =>
            {
                // Each turn up to the last is checked, so an obstacle laid too early fails as
                // well. For the prisoner the counts are 0 after the first turn and 1 after the
                // second.
                for (int played = 1; played <= turn; played++)
                {
                    TapGroup(game);
                    game.Settle();
                    Assert.Equal(played == turn ? 1 : 0, Count(game, Enum.Parse<Type>(obstacle)));
                }
            }
        );

    [Fact]
    public void Octopuses_widen_from_throw_to_throw_and_narrow_where_there_is_no_room() =>
        Play(
            """
            rr-.....-
            rr-.....-
            rr-.....-
            rr-.....-
            ---.....-
            ---.....-
            ---.....-
            AA-.....-
            AA-.....-
            """,
            "A octopus-father",
            game =>
            {
                for (int turn = 0; turn < 3; turn++)
                {
                    TapGroup(game);
                    game.Settle();
                }
                // The bottom row has five open cells, x = 3 to 7. One octopus fills x = 3, a wide
                // one fills 4 and 5, and the third, with 6 and 7 left beside them, is one cell
                // wide.
                Assert.Equal(
                    [Type.poulpe1, Type.poulpe2, Type.referent, Type.poulpe1],
                    Enumerable.Range(3, 4).Select(x => game.CellAt(x, 8).type)
                );
                // The second cell of a wide octopus is a referent that points through RefTo to the
                // piece holding the type.
                Assert.Same(game.CellAt(4, 8), game.CellAt(5, 8).RefTo);
            }
        );

    [Fact]
    public void A_cannibal_walks_to_a_booster_and_eats_it_while_a_crab_climbs_to_a_turtle() =>
        Play(
            """
            rb-ayg@-T
            rb-3333-y
            br------z
            br------3
            """,
            "",
            game =>
            {
                TapGroup(game);
                game.Settle();
                // After one turn the cannibal has gone from x = 3 to 4 and the crab has climbed
                // from y = 2 to 1. The yellow piece that stood at y = 1 is now below the crab, so
                // the two have changed places.
                Assert.Equal((Type.cannibale, Type.crabe), (game.CellAt(4, 0).type, game.CellAt(8, 1).type));
                Assert.Equal(Couleur.jaune, game.CellAt(8, 2).color);
                for (int turn = 0; turn < 2; turn++)
                {
                    TapGroup(game);
                    game.Settle();
                }
                // Two turns later the cannibal stands at x = 6, where the booster was, and the
                // turtle at the top of the right column is gone.
                Assert.Equal(Type.cannibale, game.CellAt(6, 0).type);
                Assert.Equal(0, Count(game, Type.tortue));
            }
        );

    [Fact]
    public void Clutterers_hold_back_on_a_cramped_board_but_the_shooter_still_takes_a_move() =>
        Play(
            """
            rr-AA-BB
            rr-AA-BB
            rr------
            """,
            "A mason, B shooter",
            game =>
            {
                int moves = vue_Zindo.Moves;
                TapGroup(game);
                game.Settle();
                // Two moves are gone after one tap, one for the tap and one taken by the shooter,
                // while the mason has laid nothing.
                Assert.Equal((0, moves - 2), (Count(game, Type.mur), vue_Zindo.Moves));
            }
        );

    [Fact]
    public void A_clutterer_held_back_acts_in_a_second_wave_once_the_first_has_made_room() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // Seven pieces touch another; when the cannibal has eaten the bomb, the red above falls into his
                // place and joins them, with the red that comes after it.
                game.StartBoard(
                    """
                    bb-r-AA--
                    ---a@AA--
                    -rrrrr---
                    """,
                    goals: "999 red",
                    sky: "red",
                    where: "A mason"
                );
                game.PlayCell(0, 0);
                // Both results come from a single play: the cannibal stands on the bomb's cell,
                // and the mason, held back at first, has laid his wall all the same.
                Assert.Equal((Type.cannibale, 1), (game.CellAt(4, 1).type, Count(game, Type.mur)));
                Assert.Equal(29, vue_Zindo.Moves);
            }
        );

    [Fact]
    public void The_priest_gives_a_rocket_each_turn_and_the_sorcerer_destroys_one_every_third() =>
        Play(
            """
            rr-......
            rr-......
            ---AA..BB
            ---AA..BB
            """,
            "A priest, B wizard",
            game =>
            {
                // Rockets and counter after each turn. The third turn adds a third rocket, the
                // sorcerer destroys one, which leaves 2, and his counter returns to 0.
                foreach ((int rockets, int charge) in new[] { (1, 1), (2, 2), (2, 0) })
                {
                    TapGroup(game);
                    game.Settle();
                    Assert.Equal(
                        (rockets, charge),
                        (game.Board.Cells.Count(cell => cell.IsCanon), PersistantInfoNiv.CompteurSorcier)
                    );
                }
            }
        );

    [Fact]
    public void Two_drinkers_empty_one_rack_and_each_bottle_counts() =>
        Play(
            """
            rr-R-AABB
            rr-R-AABB
            rr-R-----
            rr-R-----
            """,
            "R rum 2, A drinker, B drinker",
            game =>
            {
                TapGroup(game);
                game.Settle();
                // The rack held two bottles and each drinker takes one, so the objective falls
                // from 9 to 7. The empty rack goes with its referent cells, which are counted
                // apart from its anchor.
                Assert.Equal(
                    (0, 0, 7),
                    (Count(game, Type.etagere_de_rhum), Count(game, Type.referentEtagere), Wanted())
                );
            },
            goal: "9 rum"
        );

    [Fact]
    public void A_drinker_has_his_bottle_and_it_counts_by_the_time_his_turn_is_over() =>
        Play(
            """
            rr-R-AA..
            rr-R-AA..
            rr-R-....
            rr-R-....
            """,
            "R rum 2, A drinker",
            game =>
            {
                TapGroup(game);
                // Catches the start of the drinker's action, so that the wait below measures his
                // turn and not the fall of the pieces before it.
                game.WaitFor(() => game.CellAt(3, 0).CasePourActionPirate);
                // The enemy turn waits what the drinker returns, 0.45 s, and a little more before the board moves on.
                game.Wait(0.45f + Driver.FrameTime);
                Assert.Equal(8, Wanted());
            },
            goal: "9 rum"
        );

    /// <summary>
    /// The bomber covers two cells by two, with the anchor at the top left, so a full ring has
    /// twelve cells. Cells off the board are left out without changing the order. At (0, 0) nothing
    /// lies above or to the left, and the five that remain start at 2,0; at (7, 7) the right column
    /// and the bottom row are his own, which again leaves five.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "3,2 4,2 5,2 5,3 5,4 5,5 4,5 3,5 2,5 2,4 2,3 2,2")]
    [InlineData(0, 0, "2,0 2,1 2,2 1,2 0,2")]
    [InlineData(7, 7, "7,6 8,6 6,8 6,7 6,6")]
    public void A_bomber_lists_the_cells_around_him_clockwise_from_above_his_anchor(int x, int y, string around) =>
        Play(
            string.Join(
                '\n',
                Enumerable
                    .Range(0, 9)
                    .Select(row =>
                        string.Concat(
                            Enumerable
                                .Range(0, 9)
                                .Select(column =>
                                    column - x is 0 or 1 && row - y is 0 or 1 ? 'B' : "rbyg"[(row + column) % 4]
                                )
                        )
                    )
            ),
            "B bomber",
            game =>
            {
                Piece bomber = game.CellAt(x, y);
                // The call fills CasesAutourBombeur, which is read just after; the board is not
                // played at all.
                bomber.GetCasesAutourBombeur();
                Assert.Equal(
                    around,
                    string.Join(' ', bomber.CasesAutourBombeur.Select(cell => $"{cell.posX},{cell.posY}"))
                );
            }
        );

    [Fact]
    public void A_large_enemy_hit_on_several_cells_is_thrown_off_and_counts_once() =>
        Play(
            """
            bb-.AA-BB
            bb-@AA-BB
            """,
            "A chief, B chief",
            game =>
            {
                // The resting place is noted before the hit, because being thrown off moves the
                // enemy's parent node. It must be back there afterwards.
                Vector3 rest = game.CellAt(4, 0).ParentPirates.LocalPosition;
                game.PlayCell(3, 1);
                // The bomb touches the enemy on two cells, yet the objective falls by one, from 2
                // to 1. What remains is the other chief, one anchor with three referents.
                Assert.Equal((1, 3, 1), (Count(game, Type.pirate4), Count(game, Type.referent), Wanted()));
                Assert.Equal(rest, game.CellAt(4, 0).ParentPirates.LocalPosition);
            },
            goal: "2 chief"
        );

    [Theory]
    [InlineData("B chief", 0)]
    [InlineData("B officer", 1)]
    public void The_last_officer_thrown_off_takes_the_shelf_he_left_empty_with_him(string other, int shelves) =>
        Play(
            """
            rr-CCAA..
            rr-CCAA..
            rr-..@...
            rr-......
            ---......
            ---......
            ---...BB.
            ---...BB.
            """,
            $"C cups 1, A officer, {other}",
            game =>
            {
                game.PlayCell(5, 2);
                // The value of shelves also stands for the officers left. With a chief as the
                // other enemy both counts are 0; with a second officer one officer and the shelf
                // remain.
                Assert.Equal((0, shelves), (Count(game, Type.officier) - shelves, Count(game, Type.etagere_de_tasse)));
                // A shelf two cells by two has one anchor and three referents, so none may be left
                // behind when it goes.
                Assert.Equal(3 * shelves, Count(game, Type.referentEtagere));
            }
        );

    [Fact]
    public void A_shot_turtle_flies_off_uncounted_and_the_turtle_that_falls_in_its_place_still_swims() =>
        Play(
            """
            rr-...BB.
            rr-...BB.
            rr-......
            rr-......
            ---z.....
            ----.....
            ---T.....
            ---AA....
            ---AA....
            """,
            "A shooter, B priest",
            game =>
            {
                int moves = vue_Zindo.Moves;
                // The priest turns the crab into a turtle after the shooter has aimed at the other one.
                TapGroup(game);
                game.Settle();

                // One turtle is left, the one that was a crab, and the tap is the only move spent:
                // the shooter hit a turtle this time and took no move as he does on the cramped
                // board.
                Assert.Equal((1, moves - 1), (Count(game, Type.tortue), vue_Zindo.Moves));
                // The surviving turtle has dropped past the hole into the cell of the one that was
                // shot, and a speed other than zero shows that its animation still runs.
                Assert.True(game.CellAt(3, 6).isTortue);
                Assert.NotEqual(0, game.CellAt(3, 6).P_Type_Tortue.Anime.Speed);
            }
        );

    [Fact]
    public void The_picker_cuts_a_group_where_it_leaves_the_least() =>
        Play(
            "rrrrr",
            "",
            game =>
            {
                List<(int x, int y)> row = [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)];
                // Taking the third of five leaves two and two, where any other cut leaves a run of
                // three or four.
                Assert.Equal(2, SelectLePlusChiantDeLaTeam.RetourneLePlusChiantDeLaTeam(row));
                game.CellAt(0, 0).isLockedByPirate = game.CellAt(1, 0).isLockedByPirate = true;
                // With the first two locked, three free cells remain and their middle one is the
                // fourth.
                Assert.Equal(3, SelectLePlusChiantDeLaTeam.RetourneLePlusChiantDeLaTeam(row));
            }
        );

    [Fact]
    public void The_spare_choosers_pick_by_their_own_rules() =>
        Play(
            "rrrrr\n bgbgb\n gbgbg",
            "",
            game =>
            {
                // The choosers that return pieces also lock them, and the locks last into the
                // calls below, so the order of these steps matters.
                Assert.True(Piece.CaseChangePoisson(out Piece? fish));
                Assert.Equal((2, 0, true), (fish.posX, fish.posY, fish.isLockedByPirate));
                // Freed again so that the whole top row is available to the next chooser.
                fish.isLockedByPirate = false;

                Assert.True(Piece.TeamChangePoisson(out List<Piece>? shoal));
                Assert.Equal(5, shoal.Count(cell => cell.posY == 0 && cell.isLockedByPirate));
                // The top row is the one group on this board, and it is still locked from the call
                // before, so nothing is left to choose.
                Assert.False(Piece.TeamChangePoisson(out _));

                // A width of 2 takes two neighbouring cells of the bottom row: (0, 2) is returned
                // and (1, 2) is locked with it, but not (2, 2).
                Assert.True(Piece.GetPieceRandPapaPoulpe(out Piece? octopus, 2));
                Assert.Equal((0, 2), (octopus.posX, octopus.posY));
                Assert.True(game.CellAt(1, 2).isLockedByPirate && !game.CellAt(2, 2).isLockedByPirate);

                Assert.Equal(
                    (false, true),
                    (Piece.IsVideDessous(game.CellAt(0, 0)), Piece.IsVideDessous(game.CellAt(0, 1)))
                );
                // The middle column looks to the left edge, where the row goes on.
                Assert.Equal(
                    (false, true, false),
                    (
                        Piece.CasesSurLesBords(game.CellAt(2, 1)),
                        Piece.CasesSurLesBords(game.CellAt(2, 2)),
                        Piece.CasesSurLesBords(game.CellAt(4, 1))
                    )
                );
            }
        );

    /// <summary>
    /// Starts the board with the given goal as the second objective, the one Wanted reads. The
    /// default of 999 blue is for journeys that do not look at it.
    /// </summary>
    private static void Play(string board, string where, Action<Driver> play, string goal = "999 blue") =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                // While the first objective is open, the second is not lowered to what the board holds.
                game.StartBoard(board, $"999 red, {goal}", "red, blue", where);
                play(game);
            }
        );

    /// <summary>Taps the smallest group in the two columns on the left.</summary>
    private static void TapGroup(Driver game)
    {
        // Staying in columns 0 and 1 keeps the tap away from the enemies, and taking the smallest
        // group leaves more to tap on later turns. First throws when no group of two or more is
        // left there, so a board needs enough pairs for the turns played.
        Piece cell = game
            .Board.Cells.Where(cell => cell is { posX: < 2, isnormal: true, maTeam.Count: > 1 })
            .OrderBy(cell => cell.maTeam.Count)
            .First();
        game.TapCell(cell.posX, cell.posY);
    }

    /// <summary>
    /// Counts by exact type, so an enemy or obstacle over several cells counts once, by its anchor;
    /// the other cells have a referent type.
    /// </summary>
    private static int Count(Driver game, Type kind) => game.Board.Cells.Count(cell => cell.type == kind);

    private static int Wanted()
    {
        // The objectives are brought up to date before the read, as the number could otherwise lag
        // behind the board.
        vue_Zindo.MajObjectifsServer();
        return ModelTableaux.mesObjectis[1].nb;
    }
}
