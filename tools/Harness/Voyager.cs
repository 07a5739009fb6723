namespace MarvoZindo.Harness;

/// <summary>
/// Plays the game from a new account the way a newcomer would, by taps alone: levels for rum, rum for the boat and
/// the islands, and whatever the game offers on the way. Time moves only as the game's own clock runs, or when the
/// voyager waits for the rum gauge to start again after a defeat.
/// </summary>
public sealed class Voyager(Driver game, int seed)
{
    /// <summary>How long the gauge rests after a defeat, with a minute to spare.</summary>
    private static readonly TimeSpan GaugeRest = TimeSpan.FromMinutes(11);

    private readonly LevelBot bot = new(game, seed);

    public int Wins { get; private set; }
    public int Defeats { get; private set; }

    /// <summary>Plays on until <paramref name="arrived"/>, and fails after that many levels.</summary>
    public void PlayUntil(Func<bool> arrived, string what, int mostLevels = 400)
    {
        for (int start = Wins + Defeats; !arrived(); )
        {
            if (Wins + Defeats - start > mostLevels)
                throw new TimeoutException($"{what} was not reached in {mostLevels} levels.");
            Step();
        }
    }

    /// <summary>Does the next thing that the screen on show asks for.</summary>
    public void Step()
    {
        switch (GameController.curScene)
        {
            case Scene.Zindo when FilleBravo.isShown:
                game.Tap("Bravo");
                game.WaitFor(() => GameController.curScene != Scene.Zindo && GameController.ChargementActu == null, 30);
                break;
            case Scene.Zindo:
                PlayLevel();
                break;
            case Scene.Bateau:
                Shipyard();
                break;
            default:
                game.ClosePopups();
                game.Tap("Play");
                game.EnterLevel();
                break;
        }
    }

    private void PlayLevel()
    {
        if (Tableau.EtatActu == Tableau.EtatDeJeu.menu && game.Tappable().Exists(node => node.Name == "Play"))
        {
            game.Tap("Play");
            game.PlayOnUntil(() => Tableau.CanPlay || Tableau.isTuto || PopUpManager.HasPopup);
        }
        else if (!(Tableau.CanPlay || Tableau.isTuto))
            game.EnterLevel();
        if (bot.Play() is null)
        {
            Defeats++;
            GiveUp();
        }
        else
        {
            Wins++;
            game.PlayOnUntil(() =>
                FilleBravo.isShown
                || (!vue_Zindo.isWon && (Tableau.CanPlay || Tableau.isTuto || Tableau.EtatActu == Tableau.EtatDeJeu.menu))
            );
        }
        game.CheckBalances();
    }

    /// <summary>Refuses the moves on offer and takes the fall back to the safe level, then lets the gauge rest.</summary>
    private void GiveUp()
    {
        game.Tap("Close");
        // A player who had bought moves is asked twice whether to give up.
        for (int ask = 0; ask < 2 && game.TryWaitFor(() => game.Tappable().Exists(IsGiveUp), 2); ask++)
            game.Tap("GiveUp");
        game.PlayOnUntil(() =>
            Tableau.CanPlay || Tableau.isTuto || Tableau.EtatActu == Tableau.EtatDeJeu.menu || PopUpManager.HasPopup
        );
        if (!ModelZindo.IsGainRhumActif && ModelZindo.zindo_niv >= ParamsZindo.TutoBateauNivMin)
        {
            game.SkipTime(GaugeRest);
            game.Frames(60);
        }

        static bool IsGiveUp(Node node) => node.Name == "GiveUp";
    }

    private void Shipyard()
    {
        if (game.TryWaitFor(() => World.Find<Tuto>() is { } guide && guide.Node.ActiveInTree, 2))
            game.HearShipyardGuide();
        Node? part = game.Tappable()
            .Where(node => node.Get<ItemChoixUpgradeBateau>() is { IsLock: false } card && card.CoutUpgrade <= ModelJoueur.rhum)
            .MinBy(node => node.Get<ItemChoixUpgradeBateau>()!.CoutUpgrade);
        if (part != null)
        {
            game.Tap(part);
            game.AwaitShipyard();
            game.CheckBalances();
        }
        else
        {
            game.Tap("Close");
            game.WaitFor(() => GameController.curScene != Scene.Bateau && GameController.ChargementActu == null);
        }
    }
}
