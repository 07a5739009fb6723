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

    /// <summary>Told of each island paid and each stage of the treasure island blown up, by its number from 1.</summary>
    public event Action<string, int>? Progressed;

    /// <summary>Told of every step, with where the voyage stands, for following a long run as it goes.</summary>
    public Action<string>? Trace { get; set; }

    private readonly HashSet<Scene> seen = [];

    /// <summary>Wheels spun for free.</summary>
    public int WheelsSpun { get; set; }

    /// <summary>Spins of the slot machine, and chests opened.</summary>
    public int Spins { get; set; }
    public int Chests { get; set; }

    /// <summary>Sticks bought in the cave, rocks blasted there, and gifts won.</summary>
    public int Sticks { get; set; }
    public int Rocks { get; set; }
    public int Gifts { get; set; }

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
        // The cave's lesson is played by its own steps, since its guide asks for drags.
        if (GameController.curScene == Scene.Caverne && GameController.ChargementActu == null)
        {
            if (seen.Add(Scene.Caverne))
                Reached?.Invoke(nameof(Scene.Caverne));
            Cave();
            return;
        }
        Trace?.Invoke(
            $"{GameController.curScene} level {ModelZindo.zindo_niv} rum {ModelJoueur.rhum} wins {Wins} defeats {Defeats} "
                + $"islands {Islands} stages {Stages} road {ModelTresor.etape_scenario}/{ModelTresor.num_etape_scenario} "
                + $"badge {ModelTresor.AfficheNotifRhumMin} {Tableau.EtatActu} {PopUpManager.PopupActu?.GetType().Name}"
        );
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
        // The badge on the boat's button tells that the rum pays for the next step of the road. The drawer opens at
        // a chapter's banner, and over a level that has not been begun; after a defeat the next level starts at once.
        if (
            (IsBetweenLevels || Tableau.CanPlay)
            && ModelTresor.AfficheNotifTresor
            && ModelTresor.CanAfficheAccesBateau
            && GoToRoad()
        )
            return;
        if (IsBetweenLevels && game.CanTap("Play"))
        {
            game.Tap("Play");
            game.PlayOnUntil(() => Tableau.CanPlay || Tableau.isTuto || PopUpManager.HasPopup);
        }
        else if (!(Tableau.CanPlay || Tableau.isTuto))
        {
            // A guide may greet the level, and lead elsewhere.
            game.EnterLevel(followGuides: true);
        }
        // The daily bonus may open over a level that starts with something to collect.
        bot.Aside ??= () => DailyBonus != null && CollectDailyBonus() >= 0;
        int? won = bot.Play();
        // A guide has led away from the level.
        if (bot.Left)
            game.WaitFor(() => HasLeftTheLevels, 30);
        else if (won is null)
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
        if (!game.TryWaitFor(() => game.CanTap("HudToggle"), 2))
        {
            Trace?.Invoke("no drawer to open");
            return false;
        }
        game.Tap("HudToggle");
        game.Wait(0.5f);
        Node? boat = HUDZindo
            .Instance?.Node.AllBelow<BoutonSprite>()
            .FirstOrDefault(button => button.Node.Name == "Boat")
            ?.Node;
        if (boat == null || !game.CanTap(boat))
        {
            Trace?.Invoke($"the boat's button cannot be tapped: {boat?.Path}");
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
        for (int ask = 0; ask < 2 && game.TryWaitFor(() => game.CanTap("GiveUp"), 2); ask++)
            game.Tap("GiveUp");
        game.PlayOnUntil(() => Tableau.CanPlay || Tableau.isTuto || IsBetweenLevels || PopUpManager.HasPopup);
        if (!ModelZindo.IsGainRhumActif && ModelZindo.zindo_niv >= ParamsZindo.TutoBateauNivMin)
        {
            game.SkipTime(GaugeRest);
            game.Frames(60);
        }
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
        if (ModelTresor.etape_scenario == EtapeScenario.Caverne && (affordable || ModelTresor.AfficheTutoCaverne))
            EnterCaveFromMap();
        else if (affordable && ModelTresor.etape_scenario == EtapeScenario.Monde)
            PayIslander(map);
        else if (affordable && ModelTresor.etape_scenario == EtapeScenario.Ile)
            BlowUpStage();
        else if (World.Find<TableauBombeurs>() is { TableauAffiche: true } board)
            CloseBoard(board);
        else if (
            (ModelTresor.etape_scenario, ModelTresor.num_etape_scenario) == (EtapeScenario.Monde, 0)
            && !game.CanTap(World.Find<AvancementEtapesBateau>()!.BoutonClose.Node)
        )
            AskFirstIslander(map);
        else
        {
            // The header's button leads back to the levels.
            game.Tap(World.Find<AvancementEtapesBateau>()!.BoutonClose);
            game.WaitFor(() => GameController.curScene != Scene.Carte && GameController.ChargementActu == null);
        }
        game.CheckBalances();

        static bool IsMapGuideOn() => World.Find<TutoMap>()?.Node.ActiveInTree == true && World.Find<Tuto>() != null;
    }

    /// <summary>The header's gift badge: a first press brings the treasure island's top into view, the next opens the cave.</summary>
    private void EnterCaveFromMap()
    {
        for (int press = 0; press < 3 && GameController.curScene == Scene.Carte; press++)
        {
            game.Tap("Gift");
            game.TryWaitFor(() => GameController.curScene == Scene.Caverne && GameController.ChargementActu == null, 3);
        }
        game.WaitFor(() => GameController.curScene == Scene.Caverne && GameController.ChargementActu == null, 30);
    }

    private void HearMapGuide()
    {
        var guide = game.WaitFor<Tuto>();
        foreach (int line in (int[])[577, 578])
        {
            game.WaitFor(() => guide.canClick && game.Shows(ModelTexte.GetTexte(line)));
            game.TapBubble();
        }
        game.WaitFor(() => World.Find("Hand") is { ActiveInTree: true });
    }

    /// <summary>
    /// The map's lesson holds the taps to the first island, and lets go once the islander has told her price. Short of
    /// it, the player is sent to the levels for it, past the boat's offer when that is due, and goes.
    /// </summary>
    private void AskFirstIslander(VueMap map)
    {
        game.ClosePopups();
        game.MeetIslander(map.Iles[0]);
        game.Tap("Pay");
        game.WaitForPopupPast<PopupPasAssezDeRhum>("Close");
        game.Tap("Play");
        game.WaitFor(() => GameController.curScene == Scene.Zindo && GameController.ChargementActu == null, 30);
    }

    private void PayIslander(VueMap map)
    {
        int island = ModelTresor.num_etape_scenario;
        game.MeetIslander(map.Iles[island]);
        game.Tap("Pay");
        game.Tap("Continue", patience: 60);
        Islands++;
        Progressed?.Invoke("island", Islands);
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
        // The last stick of a stage leaves the board waiting for good: the stage's end takes it away.
        game.WaitFor(() => !board.ClicEnAttente || HasMovedOn(), 30);
        if (HasMovedOn())
        {
            Stages++;
            Progressed?.Invoke("stage", Stages);
            game.WaitFor(() => !board.TableauAffiche && !ScreenLoader.HasOverlay, 120);
        }
        else if (board.TableauAffiche)
            CloseBoard(board);

        bool HasMovedOn() => ModelTresor.num_etape_scenario != stage || ModelTresor.etape_scenario != EtapeScenario.Ile;
    }

    private void CloseBoard(TableauBombeurs board)
    {
        game.Tap(board.Node.AllBelow<BoutonSprite>().First(button => button.Node.Name == "Close").Node);
        game.WaitFor(() => !board.TableauAffiche && !ScreenLoader.HasOverlay, 30);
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
                if (game.Tappable(IsAttackChoice) is [var choice, ..])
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
    public void OpenChest()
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
                if (!game.TryWaitFor(() => OuvertureCoffre.IsShow, 6) && game.Tappable(IsClose) is [var back, ..])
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
        if (game.CanTap("Spin"))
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

    /// <summary>
    /// Goes from the winners into the cave, chooses the cheapest gift that the piggy bank pays for, and digs for it
    /// while the rum lasts; leaves for the levels when the rum or the piggy bank is short.
    /// </summary>
    private void Cave()
    {
        game.WaitFor(() => vue_Caverne.Instance != null && !ScreenLoader.HasOverlay, 30);
        game.Wait(1);
        // The first visit opens with the rules of the draw.
        game.ClosePopups();
        switch (vue_Caverne.Instance!.etatActu)
        {
            case vue_Caverne.EtatCaverne.Ouverte:
                ChooseGift();
                break;
            case vue_Caverne.EtatCaverne.Cadeau_select:
                Dig();
                break;
            // The catalogue, once seen, tells whether there is a gift to dig for.
            case vue_Caverne.EtatCaverne.Gagnants
                when ModelCaverne.ListeCadeaux.Count > 0
                    && (ModelCaverne.CadeauSelect == null ? Affordable() == null : !TableauCaverne.CanDoAction):
                LeaveCave();
                break;
            default:
                game.Tap("EnterCave");
                game.WaitForCavePanel(vue_Caverne.EtatCaverne.Ouverte);
                break;
        }
        game.CheckBalances();
    }

    /// <summary>The cheapest gift not won yet that the piggy bank pays for.</summary>
    private static ModelCadeauCaverne? Affordable() =>
        ModelCaverne
            .ListeCadeaux.Where(gift => gift.statusGain < 0 && gift.coutDeDeblocage * 100 <= ModelJoueur.tirelire)
            .MinBy(gift => gift.coutDeDeblocage);

    private void ChooseGift()
    {
        ModelCadeauCaverne? gift = ModelCaverne.CadeauSelect ?? Affordable();
        if (gift == null || (ModelCaverne.CadeauSelect != null && !TableauCaverne.CanDoAction))
        {
            game.Tap("Home");
            game.WaitForCavePanel(vue_Caverne.EtatCaverne.Gagnants);
            return;
        }
        game.OpenGift(gift.position);
    }

    /// <summary>Buys sticks and merges them, and goes back to the catalogue when the rum is short or a gift is won.</summary>
    private void Dig()
    {
        TableauCaverne board = game.CaveBoard;
        if (board.isTuto || ModelTresor.AfficheTutoCaverne)
        {
            game.PlayCaveTutorial();
            Sticks += 4;
            return;
        }
        int gifts = ModelCaverne.ListeCadeaux.Count(gift => gift.statusGain >= 0);
        for (int move = 0; move < 400; move++)
        {
            game.WaitFor(() => !ScreenLoader.HasOverlay && !board.attenteServeur, 60);
            if (ModelCaverne.ListeCadeaux.Count(gift => gift.statusGain >= 0) > gifts)
            {
                Gifts++;
                game.Wait(3);
                game.ClosePopups();
                break;
            }
            if (ModelTresor.HasMergable() is var (from, _))
            {
                bool blasts = ModelTresor.schema_etape[from] == TableauCaverne.TopLevel;
                game.MergeSticks();
                if (blasts)
                {
                    Rocks++;
                    Progressed?.Invoke("rock", Rocks);
                    game.Wait(4);
                    game.WaitFor(IsCaveSent, 30);
                    game.CheckBalances();
                }
            }
            else if (TableauCaverne.CanDoAction && TableauCaverne.CaseEncoreDispo())
            {
                game.Tap("Buy");
                Sticks++;
            }
            else
                break;
        }
        // The board sends its moves in batches, a few seconds after the last.
        game.WaitFor(() => IsCaveSent() && !board.attenteServeur, 30);
        game.CheckBalances();
        game.ClosePopups();
        if (vue_Caverne.Instance!.etatActu == vue_Caverne.EtatCaverne.Cadeau_select)
        {
            game.Tap("Home");
            game.WaitForCavePanel(vue_Caverne.EtatCaverne.Ouverte);
        }
    }

    /// <summary>The board's moves are sent and answered.</summary>
    private static bool IsCaveSent() =>
        ActionsTresor.CanMajGrille && ControllerExternalData.IsIdle && !ScreenLoader.HasOverlay;

    private void LeaveCave()
    {
        game.Tap("Home");
        game.WaitFor(() => GameController.curScene != Scene.Caverne && GameController.ChargementActu == null, 30);
    }
}
