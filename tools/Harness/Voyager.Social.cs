using System.Text.RegularExpressions;

namespace MarvoZindo.Harness;

/// <summary>The voyage's social side: a profile, the ranking, the friends' exchanges and the daily bonus.</summary>
public sealed partial class Voyager
{
    /// <summary>Goes back to the menu by the buttons of the screen on show.</summary>
    public void GoHome()
    {
        for (int tries = 0; GameController.curScene != Scene.Menu || GameController.ChargementActu != null; tries++)
        {
            if (tries > 20)
                throw new TimeoutException($"The menu was not reached from the scene {GameController.curScene}.");
            game.ClosePopups();
            Scene from = GameController.curScene;
            switch (from)
            {
                case Scene.Zindo:
                    game.Tap("HudToggle");
                    game.Wait(0.5f);
                    game.Tap("Home");
                    break;
                case Scene.Spin:
                    game.Tap("Leave");
                    break;
                case Scene.Roues:
                    game.Tap(VueRoues.GetBoutonClose()!);
                    break;
                case Scene.Menu:
                    break;
                default:
                    game.Tap("Close");
                    break;
            }
            game.WaitFor(() => GameController.curScene != from || GameController.ChargementActu == null, 30);
            game.WaitFor(() => GameController.ChargementActu == null, 30);
        }
        game.ClosePopups();
    }

    /// <summary>Opens the side menu of the main menu and taps one of its entries.</summary>
    public void FromSideMenu(string entry)
    {
        game.ClosePopups();
        if (!game.TryWaitFor(() => game.Tappable().Exists(node => node.Name == entry), 1))
            game.Tap("Menu");
        game.Tap(entry);
    }

    /// <summary>
    /// Asks for the weekly contest from the side menu; a guest is asked to sign in and to make a profile first,
    /// and then the ranking opens.
    /// </summary>
    public PopUpRanking JoinContest(string account, string name)
    {
        FromSideMenu("Contest");
        SignUp(account, name);
        var ranking = game.WaitForPopup<PopUpRanking>(60);
        game.Shot("voyage-ranking");
        return ranking;
    }

    /// <summary>Answers the requests to sign in and to make a profile that a social feature opens with, as a guest.</summary>
    public void SignUp(string account, string name)
    {
        if (!ModelJoueur.CompteUGC)
        {
            game.WaitForPopup<PopUpUGCAskConnect>();
            game.Shot("voyage-sign-in");
            game.Tap("Google");
            game.SignIn(account);
        }
        if (!ModelJoueur.EspaceSocialValide)
        {
            game.WaitForPopup<PopUpProfilSocial>();
            game.Tap("Name");
            while (game.WaitFor<PopUpProfilSocial>().Node.GetBelow<TextField>() is { Text: not "" })
                game.PressKey(Key.Backspace);
            game.Type(name);
            foreach (string button in (string[])["Photo", "ChoosePicture", "meg", "Crop"])
                game.Tap(button);
            game.Wait(1);
            game.Shot("voyage-new-profile");
            game.Tap("Save");
            game.WaitFor(() => ModelJoueur.EspaceSocialValide, 30);
        }
    }

    /// <summary>The texts of each row of the ranking on show, from the top: name, rank, score.</summary>
    public List<List<string>> RankingRows() =>
        [
            .. World
                .FindAll<ContestRow>()
                .Where(row => row.Node.ActiveInTree)
                .OrderByDescending(row => row.Node.Y)
                .Select(row => TextsOf(row.Node).ToList()),
        ];

    /// <summary>Turns the ranking to its other tab, the world's or the friends', and returns its rows.</summary>
    public List<List<string>> OtherRankingTab()
    {
        game.Tap("OtherTab");
        game.Wait(1);
        game.Shot("voyage-other-tab");
        return RankingRows();
    }

    /// <summary>Collects the friends' bonus of the ranking, and returns the gems that it brought.</summary>
    public int CollectFriendsBonus()
    {
        int before = ModelJoueur.gem;
        game.Tap("Collect");
        game.WaitFor(() => !ScreenLoader.HasOverlay && !VueBoutiqueGems.HasFX, 30);
        game.Wait(1);
        return ModelJoueur.gem - before;
    }

    /// <summary>
    /// Taps the first other player of the ranking; returns that row's texts (name, rank, score) and what the player's
    /// details then show.
    /// </summary>
    public (List<string> Row, List<string> Details) LookAtAPlayer()
    {
        Node row =
            game.Tappable().Find(node => node.Name == "Player" && node.GetAbove<ContestRow>() != null)
            ?? throw new InvalidOperationException("The ranking lists nobody but the player.");
        List<string> listed = [.. TextsOf(row.GetAbove<ContestRow>()!.Node)];
        game.Tap(row);
        var details = game.WaitFor<PopUpDetailJoueur>();
        game.WaitFor(() => !ScreenLoader.HasOverlay && game.CanTap(CloseOf(details.Node)), 30);
        game.Wait(0.5f);
        game.Shot("voyage-player");
        List<string> shown = [.. TextsOf(details.Node)];
        game.Tap(CloseOf(details.Node));
        game.WaitFor(() => World.Find<PopUpDetailJoueur>() == null, 10);
        return (listed, shown);
    }

    public void CloseRanking()
    {
        game.Tap(CloseOf(game.WaitForPopup<PopUpRanking>().Node));
        game.WaitFor(() => !PopUpManager.HasPopup, 10);
    }

    /// <summary>Opens the player's own profile from the side menu, and returns the name that it shows.</summary>
    public string LookAtOwnProfile()
    {
        FromSideMenu("Profile");
        var profile = game.WaitForPopup<PopUpProfilSocial>();
        string name = profile.Node.GetBelow<TextField>()!.Text;
        game.Shot("voyage-profile");
        game.Tap("Close");
        game.WaitFor(() => !PopUpManager.HasPopup, 10);
        return name;
    }

    /// <summary>Goes from the menu to the slot machine and opens the exchanges with friends from there.</summary>
    public PopUpEchanges OpenExchanges()
    {
        if (GameController.curScene != Scene.Spin)
        {
            FromSideMenu("SlotMachine");
            game.WaitFor(() => GameController.curScene == Scene.Spin && GameController.ChargementActu == null, 30);
        }
        game.WaitFor(() => !ScreenLoader.HasOverlay && !game.Slots.Spinning, 30);
        game.ClosePopups();
        // Friends' tokens can be collected only below a full stock: a spin or two make room.
        while (ModelJoueur.jetons >= ParamSpin.MAX_JETONS && ModelEchangesJetons.don_jetons_en_attente > 0)
            SlotMachine();
        game.ClosePopups();
        game.Tap("Exchanges");
        var exchanges = game.WaitForPopup<PopUpEchanges>();
        game.WaitFor(() => !ScreenLoader.HasOverlay, 30);
        game.Wait(0.5f);
        game.Shot("voyage-exchanges");
        return exchanges;
    }

    /// <summary>Collects the tokens that friends sent, sends each friend some, and returns those collected.</summary>
    public int ExchangeTokens()
    {
        ShowTab("TokensTab", PopUpEchanges.TokensPage);
        int before = ModelJoueur.jetons;
        if (game.CanTap(TabOf<EchangesJetons>().Node.Subtree().First(node => node.Name == "CollectAll")))
        {
            game.Tap("CollectAll");
            game.WaitFor(() => !ScreenLoader.HasOverlay && !VueBoutiqueGems.HasFX, 30);
        }
        game.Wait(1);
        return ModelJoueur.jetons - before;
    }

    /// <summary>Collects each card that friends sent, following it to its puzzle, and returns them.</summary>
    public List<(int Puzzle, int Card)> CollectCardGifts()
    {
        ShowTab("CardsTab", PopUpEchanges.CardsPage);
        List<(int, int)> cards = [];
        while (game.Tappable().Find(node => node.Name == "CollectGift") is { } gift)
        {
            int waiting = ModelCollections.liste_dons_de_cartes.Count;
            game.Tap(gift);
            game.WaitFor(() => ModelCollections.liste_dons_de_cartes.Count < waiting, 30);
            var card = FromServicesCollections.CarteRecueDon!;
            cards.Add((card.no_puzzle, card.no_carte));
            game.Wait(2);
            game.Shot("voyage-card-reveal");
            game.Tap("KeepCard", patience: 30);
            // A new card flies into its puzzle, whose page is then closed; a copy only fades away.
            if (game.TryWaitFor(() => Collections.CollectionActu != null, 4))
            {
                game.Wait(3);
                game.Shot("voyage-gift-card");
                game.Tap("Close");
            }
            game.WaitFor(() => World.Find<PopUpEchanges>() is { } popup && PopUpManager.PopupActu == popup, 30);
            game.WaitFor(
                () => !ScreenLoader.HasOverlay && World.Find<AnimeGainCarteDon>() is not { Node.ActiveInTree: true },
                30
            );
            game.Wait(1);
        }
        return cards;
    }

    /// <summary>
    /// Gives up to that many spare cards to the first friend that the cards tab offers, and returns that friend's name
    /// and the cards.
    /// </summary>
    public (string Friend, List<(int Puzzle, int Card)> Cards) GiveSpareCards(int most)
    {
        ShowTab("CardsTab", PopUpEchanges.CardsPage);
        if (game.Tappable().Exists(node => node.Name == "GiveCards"))
            game.Tap("GiveCards");
        game.WaitFor(() => game.Tappable().Exists(IsChoice), 10, "a friend to give cards to");
        Node choice = game.Tappable().Find(IsChoice)!;
        string friend = choice.GetAbove<EchangesJetonsItem>()!.NomAmi;
        game.Tap(choice);
        game.Wait(1);
        List<(int, int)> given = [];
        foreach (var cell in World.Root.AllBelow<EchangesCartesItemCarte>().Take(most).ToList())
        {
            game.Tap(cell.Bouton);
            given.Add((cell.Card.no_puzzle, cell.Card.no_carte));
        }
        game.Shot("voyage-give-cards");
        game.Tap("SendCards");
        game.WaitFor(() => !ScreenLoader.HasOverlay, 30);
        game.Wait(1);
        return (friend, given);

        static bool IsChoice(Node node) => node.Name == "ChooseFriend";
    }

    /// <summary>Closes the exchanges, and leaves the slot machine for the menu.</summary>
    public void CloseExchanges()
    {
        game.Tap(CloseOf(game.WaitFor<PopUpEchanges>().Node));
        game.WaitFor(() => World.Find<PopUpEchanges>() == null, 10);
        GoHome();
    }

    private void ShowTab(string tab, int page)
    {
        var exchanges = game.WaitFor<PopUpEchanges>();
        if (exchanges.PageActu != page)
        {
            game.Tap(tab);
            game.WaitFor(() => exchanges.PageActu == page && !ScreenLoader.HasOverlay, 30);
            game.Wait(0.5f);
        }
    }

    private static T TabOf<T>()
        where T : Component => World.Find<PopUpEchanges>()!.Node.AllBelow<T>().First();

    /// <summary>Follows the menu's guides wherever they lead, and closes the daily bonus when one opened it.</summary>
    public void HearMenuGuides()
    {
        for (int calm = 0; calm < 3; )
        {
            game.ClosePopups();
            if (game.FollowGuide())
            {
                calm = 0;
                game.Wait(1);
            }
            else if (DailyBonus is { } bonus)
            {
                CloseDailyBonus(bonus);
                calm = 0;
            }
            else
            {
                calm++;
                game.Wait(1);
            }
        }
    }

    /// <summary>Opens the daily bonus from the menu's shortcut, collects what is won, and returns how many.</summary>
    public int CollectDailyBonus()
    {
        // Once its objective is met, the bonus shows itself.
        if (DailyBonus == null)
        {
            game.ClosePopups();
            game.Tap("DailyBonus");
        }
        game.WaitFor(() => DailyBonus is { } shown && !ScreenLoader.HasOverlay && game.CanTap(CloseOf(shown.Node)), 30);
        game.Wait(2);
        int won = 0;
        // The day of a game whose gauge is full; the sibling games' days only offer to open those games.
        while (
            DailyBonus!
                .Node.AllBelow<PopupMultibonusUGCItem>()
                .FirstOrDefault(item =>
                    item.etat == EtatItemMultibonus.EN_COURS
                    && item.infojeu is { etat_recolte: ModelInfoMultibonus.ReadyToCollect } day
                    && day.objectif_actu >= day.objectif_a_faire
                )
                is { } item
        )
        {
            won++;
            game.Tap(item.Node.Subtree().First(node => node.Name == "Collect"));
            game.WaitFor(() => !ScreenLoader.HasOverlay && !VueBoutiqueGems.HasFX, 30);
            game.Wait(2);
        }
        game.Shot("voyage-daily-bonus");
        CloseDailyBonus(DailyBonus!);
        return won;
    }

    private static PopupsMultibonusUGCNew? DailyBonus =>
        World.Find<PopupsMultibonusUGCNew>() is { Node.ActiveInTree: true } bonus ? bonus : null;

    private void CloseDailyBonus(PopupsMultibonusUGCNew bonus)
    {
        game.Tap(CloseOf(bonus.Node), patience: 30);
        game.WaitFor(() => DailyBonus == null, 10);
        game.Wait(0.5f);
    }

    private static Node CloseOf(Node popup) => popup.Subtree().First(node => node.Name == "Close");

    private static IEnumerable<string> TextsOf(Node node) =>
        node.AllBelow<Label>()
            .Where(label => label.IsRunning && label.Alpha > 0)
            .Select(label => Regex.Replace(label.Text, "<[^<>]+>", ""))
            .Where(text => text != "");
}
