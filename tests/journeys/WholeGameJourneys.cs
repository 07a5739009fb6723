namespace MarvoZindo.Tests.Journeys;

public sealed class WholeGameJourneys
{
    [Fact]
    public void Explore() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                game.Tap("Play");
                game.EnterLevel();
                while (!FilleBravo.isShown)
                {
                    Assert.NotNull(new LevelBot(game, seed: 1).Play());
                    game.PlayOnUntil(() =>
                        FilleBravo.isShown || (!vue_Zindo.isWon && (Tableau.CanPlay || Tableau.isTuto))
                    );
                }
                var voyager = new Voyager(game, seed: 1);
                voyager.PlayUntil(() => GameController.curScene == Scene.Carte, "the map", mostLevels: 60);
                Dump(game, $"map after {voyager.Wins} wins, {voyager.Defeats} defeats");
                game.Shot("explore-map");
            }
        );

    private static void Dump(Driver game, string when)
    {
        File.AppendAllText("/tmp/lead/explore.txt", $"== {when}: scene {GameController.curScene} level {ModelZindo.zindo_niv} rum {ModelJoueur.rhum} t {Clock.RealTime:0}" + "\n");
        foreach (Node node in game.Tappable())
            File.AppendAllText("/tmp/lead/explore.txt", $"  {node.Path}" + "\n");
    }
}
