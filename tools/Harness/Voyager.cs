namespace MarvoZindo.Harness;

/// <summary>
/// Plays the game from a new account the way a newcomer would, by taps alone: levels for rum, rum for the boat and
/// the islands, and whatever the game offers on the way. Time moves only as the game's own clock runs, or when the
/// voyager waits for the rum gauge to start again after a defeat.
/// </summary>
public sealed partial class Voyager(Driver game, int seed)
{
    /// <summary>How long the gauge rests after a defeat, with a minute to spare.</summary>
    private static readonly TimeSpan GaugeRest = TimeSpan.FromMinutes(11);

    private readonly LevelBot bot = new(game, seed);

    public int Wins { get; set; }
    public int Defeats { get; set; }

    /// <summary>Parts of the boat bought.</summary>
    public int Parts { get; set; }

    /// <summary>Islands paid for, and stages of the treasure island blown up.</summary>
    public int Islands { get; set; }
    public int Stages { get; set; }

    /// <summary>Told of each new thing that the voyage comes to: the shipyard, the slot machine, the map, the cave.</summary>
    public event Action<string>? Reached;

    private readonly HashSet<Scene> seen = [];

    /// <summary>Wheels spun for free.</summary>
    public int WheelsSpun { get; set; }

    /// <summary>Spins of the slot machine, and chests opened.</summary>
    public int Spins { get; set; }
    public int Chests { get; set; }

    /// <summary>Plays on until <paramref name="arrived"/>, and fails after that many levels.</summary>
    public void PlayUntil(Func<bool> arrived, string what, int mostLevels = 400)
    {
        for (int start = Wins + Defeats, steps = 0; !arrived(); steps++)
        {
            if (Wins + Defeats - start > mostLevels)
                throw new TimeoutException($"{what} was not reached in {mostLevels} levels.");
            // Screens that send the player round in a loop, playing no level.
            if (steps > 40 * (mostLevels + 1))
                throw new TimeoutException(
                    $"{what} was not reached in {steps} steps, in the scene {GameController.curScene}."
                );
            Step();
        }
    }

    /// <summary>Does the next thing that the screen on show asks for.</summary>
    public void Step()
    {
        if (game.FollowGuide())
        {
            game.Frames(6);
            return;
        }
        if (GameController.ChargementActu == null && seen.Add(GameController.curScene))
            Reached?.Invoke(GameController.curScene.ToString());
        switch (GameController.curScene)
        {
            case not Scene.Menu when FilleBravo.isShown:
                Scene from = GameController.curScene;
                game.Tap("Bravo");
                game.WaitFor(() => GameController.curScene != from && GameController.ChargementActu == null, 30);
                break;
            case Scene.Zindo:
                PlayLevel();
                break;
            case Scene.Bateau:
                Shipyard();
                break;
            case Scene.Carte:
                Map();
                break;
            case Scene.Spin:
                SlotMachine();
                break;
            case Scene.Roues:
                Wheels();
                break;
            // A guide may be on its way, to lead somewhere new.
            case Scene.Menu when game.TryWaitFor(game.FollowGuide, 3):
                break;
            default:
                game.ClosePopups();
                game.Tap("Play");
                game.EnterLevel();
                break;
        }
    }

    /// <summary>The level's banner is up with its play button, after a new safe level too.</summary>
    private static bool IsBetweenLevels => Tableau.EtatActu is Tableau.EtatDeJeu.menu or Tableau.EtatDeJeu.menu_secu;

    private static bool HasLeftTheLevels =>
        GameController.curScene != Scene.Zindo && GameController.ChargementActu == null;

    private void PlayLevel()
    {
        // The badge on the boat's button tells that the rum pays for the next step of the road.
        if (IsBetweenLevels && ModelTresor.AfficheNotifTresor && ModelTresor.CanAfficheAccesBateau && GoToRoad())
            return;
        if (IsBetweenLevels && game.Tappable().Exists(node => node.Name == "Play"))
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
            game.PlayOnUntil(
                () =>
                    FilleBravo.isShown
                    || HasLeftTheLevels
                    || (!vue_Zindo.isWon && (Tableau.CanPlay || Tableau.isTuto || IsBetweenLevels)),
                followGuides: true
            );
        }
        game.CheckBalances();
    }

    /// <summary>Opens the drawer of the level screen and taps the boat's button, when the drawer can be opened.</summary>
    private bool GoToRoad()
    {
        if (!game.TryWaitFor(() => game.Tappable().Exists(node => node.Name == "HudToggle"), 2))
            return false;
        game.Tap("HudToggle");
        game.Wait(0.5f);
        Node? boat = HUDZindo
            .Instance?.Node.AllBelow<BoutonSprite>()
            .FirstOrDefault(button => button.Node.Name == "Boat")
            ?.Node;
        if (boat == null || !game.CanTap(boat))
        {
            game.Tap("HudToggle");
            game.Wait(0.5f);
            return false;
        }
        game.Tap(boat);
        game.WaitFor(() => HasLeftTheLevels, 30);
        return true;
    }

    /// <summary>Refuses the moves on offer and takes the fall back to the safe level, then lets the gauge rest.</summary>
    private void GiveUp()
    {
        game.Tap("Close");
        // A player who had bought moves is asked twice whether to give up.
        for (int ask = 0; ask < 2 && game.TryWaitFor(() => game.Tappable().Exists(IsGiveUp), 2); ask++)
            game.Tap("GiveUp");
        game.PlayOnUntil(() => Tableau.CanPlay || Tableau.isTuto || IsBetweenLevels || PopUpManager.HasPopup);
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
            .Where(node =>
                node.Get<ItemChoixUpgradeBateau>() is { IsLock: false } card && card.CoutUpgrade <= ModelJoueur.rhum
            )
            .MinBy(node => node.Get<ItemChoixUpgradeBateau>()!.CoutUpgrade);
        if (part != null)
        {
            game.Tap(part);
            game.AwaitShipyard();
            Parts++;
            game.CheckBalances();
        }
        else
        {
            game.Tap("Close");
            game.WaitFor(() => GameController.curScene != Scene.Bateau && GameController.ChargementActu == null);
        }
    }

    /// <summary>Pays the islander or blows up the stage when the rum is there, and else goes back to the levels.</summary>
    private void Map()
    {
        VueMap map = game.WaitFor<VueMap>();
        if (Prefs.GetInt("TutoMapOK", 0) == 0 && game.TryWaitFor(IsMapGuideOn, 3))
            HearMapGuide();
        game.WaitFor(() => !map.BateauNavigue && !ScreenLoader.HasOverlay, 60);
        bool affordable = ModelJoueur.rhum >= ModelTresor.cout_explosion;
        if (affordable && ModelTresor.etape_scenario == EtapeScenario.Monde)
            PayIslander(map);
        else if (affordable && ModelTresor.etape_scenario == EtapeScenario.Ile)
            BlowUpStage();
        else
        {
            game.Tap("Close");
            game.WaitFor(() => GameController.curScene != Scene.Carte && GameController.ChargementActu == null);
        }
        game.CheckBalances();

        static bool IsMapGuideOn() => World.Find<TutoMap>()?.Node.ActiveInTree == true && World.Find<Tuto>() != null;
    }

    private void HearMapGuide()
    {
        var guide = game.WaitFor<Tuto>();
        foreach (int line in (int[])[577, 578])
        {
            game.WaitFor(() => guide.canClick && game.Shows(ModelTexte.GetTexte(line)));
            game.TapAt(new(0, 3));
        }
        game.WaitFor(() => World.Find("Hand") is { ActiveInTree: true });
    }

    private void PayIslander(VueMap map)
    {
        int island = ModelTresor.num_etape_scenario;
        game.MeetIslander(map.Iles[island]);
        game.Tap("Pay");
        game.Tap("Continue", patience: 60);
        Islands++;
        if (island < map.Iles.Count - 1)
        {
            game.WaitFor(() => !map.BateauNavigue, 60);
            return;
        }
        // The last island discovers the treasure island.
        game.Tap(ModelTexte.GetTexte(584), patience: 60);
        game.WaitFor(() => VueMap.AnimeDecouverteBombeur, 30);
        game.Wait(6);
    }

    /// <summary>Buys sticks one by one while the rum lasts, and leaves the board when it is short.</summary>
    private void BlowUpStage()
    {
        int stage = ModelTresor.num_etape_scenario;
        game.Tap($"Stage{stage + 1}");
        game.Wait(1);
        TableauBombeurs board = game.WaitFor<TableauBombeurs>();
        while (board.TableauAffiche && ModelTresor.num_etape_scenario == stage && TableauBombeurs.CanDoAction)
        {
            game.Tap("Buy");
            game.Wait(1.5f);
        }
        game.WaitFor(() => !board.ClicEnAttente, 30);
        if (ModelTresor.num_etape_scenario != stage || ModelTresor.etape_scenario != EtapeScenario.Ile)
        {
            Stages++;
            game.WaitFor(() => !board.TableauAffiche && !ScreenLoader.HasOverlay, 120);
        }
        else if (board.TableauAffiche)
        {
            game.Tap("Close");
            game.WaitFor(() => !board.TableauAffiche && !ScreenLoader.HasOverlay, 30);
        }
    }

    /// <summary>Follows the machine's lesson, opens a chest when it can, spins while the tokens last, and leaves.</summary>
    private void SlotMachine()
    {
        vue_Spin slots = game.Slots;
        game.WaitFor(() => !ScreenLoader.HasOverlay && !slots.Spinning);
        game.Wait(1);
        List<Node> tappable = game.Tappable();
        if (tappable.Exists(node => node.Name == "TutorialDone"))
            game.Tap("TutorialDone");
        else if (tappable.Exists(node => node.Name == "OpenChest"))
            OpenChest();
        else if (ModelJoueur.jetons > 0 && tappable.Exists(node => node.Name == "Spin"))
        {
            game.Tap("Spin");
            Spins++;
            for (double deadline = Clock.RealTime + 60; slots.Spinning; game.Frames(6))
            {
                if (Clock.RealTime > deadline)
                {
                    game.Shot("stuck");
                    throw new TimeoutException(
                        "The spin did not end. Tappable: "
                            + string.Join(", ", game.Tappable().Select(node => node.Path))
                    );
                }
                if (game.FollowGuide())
                    continue;
                // A spin that wins an attack waits for a target, and for the attack to be confirmed.
                if (game.Tappable().Find(IsAttackChoice) is { } choice)
                    game.Tap(choice);
            }
            game.ClosePopups();
        }
        else
        {
            game.Tap("Leave");
            game.WaitFor(() => GameController.curScene != Scene.Spin && GameController.ChargementActu == null);
        }
        game.CheckBalances();
    }

    private static bool IsAttackChoice(Node node) =>
        node.Name == "Confirm" || node.Name.StartsWith("Target", StringComparison.Ordinal);

    /// <summary>Opens a chest, hurries its show along, takes each new card to its puzzle and collects.</summary>
    private void OpenChest()
    {
        game.Tap("OpenChest");
        game.WaitFor(() => OuvertureCoffre.IsShow, 30);
        Chests++;
        for (double deadline = Clock.RealTime + 120; OuvertureCoffre.HasInstance; game.Frames(6))
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException("The chest did not close.");
            List<Node> tappable = game.Tappable();
            if (!OuvertureCoffre.IsShow)
            {
                // A card taken to its puzzle comes back by itself, or when the puzzle is closed.
                if (!game.TryWaitFor(() => OuvertureCoffre.IsShow, 6) && game.Tappable().Find(IsClose) is { } back)
                    game.Tap(back);
                continue;
            }
            if (tappable.Find(node => node.Name == "CollectCard") is { } card)
            {
                game.Tap(card);
                game.TryWaitFor(() => !OuvertureCoffre.IsShow, 3);
            }
            else if (Clock.Scale < 4 && !tappable.Exists(IsClose))
                // Taps hurry the show along.
                game.TapAt(Vector2.Zero);
            else if (
                tappable.Find(node => node.Name == "Close" && node.IsWithin(OuvertureCoffre.Instance!.Node)) is
                { } close
            )
                game.Tap(close);
        }
        game.ClosePopups();

        static bool IsClose(Node node) => node.Name == "Close";
    }

    /// <summary>Spins the wheel while a spin is free, and leaves when the next one would cost gems or a video.</summary>
    private void Wheels()
    {
        game.WaitFor(() => VueRoues.Instance is { ReadyToPlay: true } && !ScreenLoader.HasOverlay, 30);
        game.Wait(0.5f);
        if (game.Tappable().Exists(node => node.Name == "Spin"))
        {
            game.Tap("Spin");
            WheelsSpun++;
            game.WaitFor(() => VueRoues.Instance is { ReadyToPlay: true } || FilleBravo.isShown, 30);
            game.ClosePopups();
        }
        else
        {
            game.Tap(VueRoues.GetBoutonClose()!);
            game.WaitFor(() => GameController.curScene != Scene.Roues && GameController.ChargementActu == null);
        }
        game.CheckBalances();
    }
}
