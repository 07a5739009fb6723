using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Social;
using MarvoZindo.Service.Trades;
using MarvoZindo.Service.Wheels;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

public sealed class WholeGameJourneys(ITestOutputHelper output)
{
    [Fact]
    public void A_new_account_sails_by_taps_alone_through_the_boat_the_map_and_the_treasure_island_to_a_gift_won_in_the_cave()
    {
        using var phone = new Phone(SeedStage.Fresh);
        DateTimeOffset start = phone.Now;
        // What the voyage has done so far, carried from one launch to the next.
        int wins = 0,
            defeats = 0,
            parts = 0,
            islands = 0,
            stages = 0,
            wheels = 0,
            spins = 0,
            chests = 0,
            sticks = 0,
            rocks = 0,
            gifts = 0,
            leg = 0;
        double played = 0,
            slotsOpened = -1;
        HashSet<string> firsts = [];
        // A file to follow a long run in as it goes, step by step.
        string? trace = Environment.GetEnvironmentVariable("MARVO_VOYAGE_TRACE");
        var wall = System.Diagnostics.Stopwatch.StartNew();

        // The terms and the lessons, every level of them won.
        phone.Launch(game =>
        {
            game.LogIn();
            game.Tap("Play");
            game.EnterLevel();
            while (!FilleBravo.isShown)
            {
                Assert.NotNull(new LevelBot(game, seed: 1).Play());
                wins++;
                game.PlayOnUntil(() => FilleBravo.isShown || (!vue_Zindo.isWon && (Tableau.CanPlay || Tableau.isTuto)));
                game.CheckBalances();
            }
            Sail(game, voyager => voyager.Parts > 0, "boat started", mostLevels: 40);
            // The boat is begun within ten minutes of play.
            Assert.InRange(played, 0, 10 * 60);
        });
        // Launched again: the rest of the boat, and the map that it sails on.
        phone.Launch(game =>
        {
            Sail(
                game,
                _ => GameController.curScene == Scene.Carte && GameController.ChargementActu == null,
                "map",
                mostLevels: 80
            );
            Assert.Equal((EtapeScenario.Monde, 0), (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario));
        });
        // Launched again: the guides lead to the slot machine, whose lesson ends with a chest; three islands on, and the
        // weekly contest open after enough wins.
        phone.Launch(game =>
        {
            Sail(
                game,
                voyager =>
                    voyager.Islands >= 3
                    && voyager.Chests > 0
                    && ModelJoueur.PartiesGagnees >= ParamsZindo.PartieGagneeMinConcours,
                "3 islands and the contest",
                mostLevels: 60
            );
            Assert.Equal(EtapeScenario.Monde, ModelTresor.etape_scenario);
            Assert.InRange(ModelTresor.num_etape_scenario, 3, 20);
            Assert.True(ModelCollections.GetTotalPiecePuzzle() > 0);
        });
        // Launched again: the menu's guide leads to the wheels, which the first island opened; a profile for the weekly
        // contest, its ranking, a rival's details and tokens for the friends; then, the next day, the friends' tokens
        // and a card in return, and the daily bonus won by three levels.
        phone.Launch(game =>
        {
            game.LogIn();
            var social = new Voyager(game, seed: ++leg);
            social.PlayUntil(
                () => game.ReadPlayer().State<WheelsState>() is { TutorialDone: true, Wheel: > 0 },
                "the wheels' lesson",
                mostLevels: 10
            );
            social.GoHome();
            int gems = ModelJoueur.gem;
            social.JoinContest("Anne", "Anne Tide");
            game.CheckBalances();
            // Signing in brings its gift, and the profile made on the way the first friends.
            Assert.True(ModelJoueur.gem > gems);
            Assert.Equal("Anne Tide", game.ReadPlayer().State<ProfileState>().Name);
            List<List<string>> ranking = social.RankingRows();
            List<string> names = [.. ranking.Select(row => row[0])];
            Assert.Equal("Anne Tide", names[0]);
            Assert.Equal(ModelAmis.liste_amis_externes.Select(friend => friend.ugc_pseudo).Order(), names[1..].Order());

            gems = ModelJoueur.gem;
            Assert.Equal(ModelRanking.BonusGemsAmi, social.CollectFriendsBonus());
            game.CheckBalances();
            Assert.True(ModelJoueur.gem > gems);
            var (row, details) = social.LookAtAPlayer();
            Assert.Contains(row[0], details);
            Assert.Contains(details, line => line.Contains(row[^1], StringComparison.Ordinal));
            // The world's ranking lists the player with the same score among every player of the week.
            List<List<string>> world = social.OtherRankingTab();
            Assert.Contains(world, line => line[0] == "Anne Tide" && line[^1] == ranking[0][^1]);
            Assert.True(world.Count > ranking.Count);
            social.CloseRanking();
            Assert.Equal("Anne Tide", social.LookAtOwnProfile());

            social.OpenExchanges();
            social.ExchangeTokens();
            game.CheckBalances();
            Assert.Equal(
                game.ReadPlayer().State<ProfileState>().Friends.Order(),
                game.ReadPlayer().State<TokenGiftState>().SentToday.Order()
            );
            social.CloseExchanges();

            game.Minimise(TimeSpan.FromDays(1));
            game.LogIn();
            game.CheckBalances();
            social.HearMenuGuides();
            game.CheckBalances();
            social.OpenExchanges();
            Assert.True(social.ExchangeTokens() > 0);
            game.CheckBalances();
            int cards = ModelCollections.GetTotalPiecePuzzle();
            var (puzzle, card) = Assert.Single(social.CollectCardGifts());
            game.CheckBalances();
            Assert.Equal(cards + 1, ModelCollections.GetTotalPiecePuzzle());
            Assert.Equal(
                ModelCollections.GetNbPiecePuzzle(puzzle, card),
                game.ReadPlayer().State<AlbumState>().Copies[puzzle * Puzzle.CardCount + card]
            );
            // Cards come at random, from the chests and a friend's gift a day: the gifts of the days after bring a
            // spare one in the end.
            for (int day = 1; ModelCollections.GetCartesEchangeables().Count == 0; day++)
            {
                Assert.InRange(day, 1, 10);
                social.CloseExchanges();
                game.Minimise(TimeSpan.FromDays(1));
                game.LogIn();
                social.HearMenuGuides();
                social.OpenExchanges();
                social.ExchangeTokens();
                social.CollectCardGifts();
                game.CheckBalances();
            }
            // A spare card goes to a friend in return.
            var spare = ModelCollections.GetCartesEchangeables()[0];
            int copies = ModelCollections.GetNbPiecePuzzle(spare.no_puzzle, spare.no_carte);
            var (friend, given) = social.GiveSpareCards(1);
            game.CheckBalances();
            Assert.Contains(friend, names);
            Assert.Equal([(spare.no_puzzle, spare.no_carte)], given);
            var album = game.ReadPlayer().State<AlbumState>();
            Assert.Equal(
                (copies - 1, copies - 1, 1),
                (
                    ModelCollections.GetNbPiecePuzzle(spare.no_puzzle, spare.no_carte),
                    album.Copies[spare.no_puzzle * Puzzle.CardCount + spare.no_carte],
                    album.CardsGiven
                )
            );
            social.CloseExchanges();
            spins += social.Spins;

            int target = wins + 3;
            Sail(game, voyager => voyager.Wins >= target, "3 wins of the day", mostLevels: 10);
            int rum = ModelJoueur.rhum;
            Assert.Equal(1, social.CollectDailyBonus());
            game.CheckBalances();
            Assert.True(ModelJoueur.rhum > rum);
            social.GoHome();
        });
        // Launched again: the islands on to the twenty-first, whose islander shows the way to the treasure island.
        phone.Launch(game =>
        {
            Sail(game, voyager => voyager.Islands >= 21, "21 islands", mostLevels: 300);
            Assert.Equal((EtapeScenario.Ile, 0), (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario));
        });
        // Launched again: the treasure island blown up stage by stage, and the cave behind it, where the rum buys
        // sticks until the rocks in front of a gift are blasted. Every board draws from the one source of chance that
        // the screens' effects draw from too, so a frame more or less anywhere deals every later board anew; the
        // levels this leg takes swing from about 150 to well over 400 with that, mostly at the few levels that the
        // bot seldom wins. The bound is there to stop a voyage that goes round for ever.
        phone.Launch(game =>
        {
            Sail(game, voyager => voyager.Gifts > 0, "a gift won in the cave", mostLevels: 700);
            Assert.Equal(10, stages);
            Assert.Equal(EtapeScenario.Caverne, ModelTresor.etape_scenario);
            Assert.True(rocks >= 2);
            Assert.Contains(ModelCaverne.ListeCadeaux, gift => gift.statusGain >= 0);
        });
        Assert.True(spins > 0);
        // The slot machine opens within thirty minutes of play.
        Assert.InRange(slotsOpened, 0, 30 * 60);
        output.WriteLine($"wall time: {wall.Elapsed.TotalMinutes:0.0} min");

        // Plays on from wherever the launch opens until the voyage has got that far, then checks every balance.
        void Sail(Driver game, Func<Voyager, bool> arrived, string milestone, int mostLevels)
        {
            if (!GameController.IsLoginOK)
                game.LogIn();
            var voyager = new Voyager(game, seed: ++leg)
            {
                Wins = wins,
                Defeats = defeats,
                Parts = parts,
                Islands = islands,
                Stages = stages,
                WheelsSpun = wheels,
                Spins = spins,
                Chests = chests,
                Sticks = sticks,
                Rocks = rocks,
                Gifts = gifts,
            };
            voyager.Reached += scene =>
            {
                if (!firsts.Add(scene))
                    return;
                Note(Figure($"first {scene}", voyager));
                if (scene == nameof(Scene.Spin))
                    slotsOpened = played + Clock.RealTime;
            };
            voyager.Progressed += (what, count) =>
            {
                if (what == "island" && count is not (10 or 15 or 21))
                    return;
                Note(Figure($"{what} {count}", voyager));
            };
            if (trace != null)
                voyager.Trace = line =>
                    File.AppendAllText(
                        trace,
                        $"{wall.Elapsed:hh\\:mm\\:ss} {(played + Clock.RealTime) / 60:0.0} {line}\n"
                    );
            voyager.PlayUntil(() => arrived(voyager), milestone, mostLevels);
            game.CheckBalances();
            (wins, defeats, parts, islands, stages, wheels, spins, chests, sticks, rocks, gifts) = (
                voyager.Wins,
                voyager.Defeats,
                voyager.Parts,
                voyager.Islands,
                voyager.Stages,
                voyager.WheelsSpun,
                voyager.Spins,
                voyager.Chests,
                voyager.Sticks,
                voyager.Rocks,
                voyager.Gifts
            );
            Note(Figure(milestone, voyager));
            played += Clock.RealTime;
            game.Shot($"voyage-{leg}");

            // Written as it comes, so that a run that stops shows how far it got.
            void Note(string figure)
            {
                output.WriteLine(figure);
                if (trace != null)
                    File.AppendAllText(trace, figure + "\n");
            }

            string Figure(string what, Voyager at) =>
                $"{what}: {(played + Clock.RealTime) / 60:0.0} min of play, {(game.Now - start).TotalMinutes:0} min "
                + $"on the clock, {at.Wins} wins, {at.Defeats} defeats, {at.Parts} parts, {at.Islands} islands, "
                + $"{at.Stages} stages, {at.WheelsSpun} wheels, {at.Spins} spins, {at.Chests} chests, "
                + $"{at.Sticks} sticks, {at.Rocks} rocks, {at.Gifts} gifts";
        }
    }
}
