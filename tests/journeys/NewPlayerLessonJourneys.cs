using MarvoZindo.Service.Spin;
using MarvoZindo.Service.Wheels;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

/// <summary>
/// A new account played by plain taps, on the service's own draws, through the lessons that lead one to the next:
/// the levels', the boat's, the map's, the slot machine's and its chest's; then what the end of the slot machine's lesson
/// opens: the exchanges with friends, the puzzles of the side menu and the rivals' raids; and the wheels', which the
/// first island opens.
/// </summary>
public sealed class NewPlayerLessonJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_account_plays_every_lesson_to_its_end_by_plain_taps(int seed)
    {
        using var phone = new Phone(SeedStage.Fresh) { Seed = seed };
        phone.Launch(game =>
        {
            game.LogIn();
            var voyager = new Voyager(game, seed)
            {
                Trace = Environment.GetEnvironmentVariable("MARVO_VOYAGE_TRACE") is { } trace
                    ? line => File.AppendAllText(trace, line + "\n")
                    : null,
            };
            List<string> reached = [];
            voyager.Reached += reached.Add;

            // The levels' lessons, the boat's and the map's, until a guide leads to the slot machine.
            voyager.PlayUntil(() => GameController.curScene == Scene.Spin, "the slot machine", mostLevels: 150);
            game.WaitFor(() => GameController.ChargementActu == null && !ScreenLoader.HasOverlay, 30);
            Assert.True(voyager.Parts > 0);
            Assert.Contains(nameof(Scene.Bateau), reached);
            Assert.Contains(nameof(Scene.Carte), reached);
            output.WriteLine(
                $"slot machine after {voyager.Wins} wins, {voyager.Defeats} defeats, {voyager.Parts} parts"
            );

            // Its lesson: the panel, the one spin that the finger points at, and the chest that the spin paid for.
            game.Wait(1);
            game.Tap("TutorialDone");
            game.WaitFor(() => game.Slots.MainTutoSurSpin);
            int tokens = ModelJoueur.jetons;
            game.Tap("Spin");
            game.FinishSpin();
            output.WriteLine($"the lesson's spin: {tokens - ModelJoueur.jetons} token, {ModelSpin.pieces_or} gold");
            game.WaitFor(() => game.Slots.MainTutoSurCoffres, 5, "the lesson to point at the chest");
            game.Shot("lessons-chest");
            voyager.OpenChest();
            Assert.Equal((0, 0), (ModelSpin.affiche_tuto, game.ReadPlayer().State<SpinState>().Tutorial));
            Assert.True(ModelCollections.GetTotalPiecePuzzle() > 0);
            Assert.False(BoutonSprite.HasClicLimited());

            // The exchanges open, once a guest has signed in and made a profile.
            game.Tap("Exchanges");
            voyager.SignUp("Anne", "Anne Tide");
            game.WaitForPopup<PopUpEchanges>(60);
            game.Shot("lessons-exchanges");
            voyager.CloseExchanges();
            // Signing in brings the daily bonus and its lesson.
            voyager.HearMenuGuides();

            // The side menu lists the puzzles, which open.
            voyager.FromSideMenu("Puzzles");
            game.WaitFor(
                () => Collections.CollectionActu != null && !ScreenLoader.HasOverlay && CloseOfPuzzles(game) != null,
                30
            );
            game.Wait(1);
            game.Shot("lessons-puzzles");
            game.Tap(CloseOfPuzzles(game)!);
            game.WaitFor(() => Collections.CollectionActu == null, 10);

            // With the lesson over, rivals raid the boat while the player is away for a few days, for the gold of a few
            // more spins; back again, the menu's guide leads to the wheels, whose lesson spins the first one.
            voyager.FromSideMenu("SlotMachine");
            game.WaitFor(() => GameController.curScene == Scene.Spin && GameController.ChargementActu == null, 30);
            while (ModelSpin.pieces_or == 0 && ModelJoueur.jetons > 0)
                voyager.Step();
            voyager.GoHome();
            int gold = ModelSpin.pieces_or;
            game.Minimise(TimeSpan.FromDays(4));
            game.LogIn();
            Assert.Contains(game.ReadPlayer().State<SpinState>().Attacks, attack => attack.Received);
            Assert.InRange(ModelSpin.pieces_or, 0, gold - 1);
            Assert.Equal(game.ReadPlayer().Wallet.Gold, ModelSpin.pieces_or);
            voyager.PlayUntil(
                () => game.ReadPlayer().State<WheelsState>() is { TutorialDone: true, Wheel: > 0 },
                "the wheels' lesson",
                mostLevels: 10
            );
            game.CheckBalances();
            output.WriteLine(
                $"{voyager.Wins} wins, {voyager.Defeats} defeats, {voyager.Spins} spins: {string.Join(", ", reached)}"
            );
        });
    }

    private static Node? CloseOfPuzzles(Driver game) =>
        game.Tappable(node => node.Name == "Close" && node.IsWithin(Collections.CollectionActu!.Node)).FirstOrDefault();
}
