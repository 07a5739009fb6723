/*
 * Lists the friends with whom tokens are exchanged, with a send or collect action per row and one
 * button for everything. Each action goes through Begin, which notes whether tokens are expected
 * and raises the overlay, and ends in ActionComplete, which rebuilds the list and drops the
 * overlay. If tokens were expected, their flight is shown, or a message when none came. MajItems
 * derives the button and the daily allowance text from the model.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The tab where friends collect and send each other tokens.</summary>
public sealed class EchangesJetons : Component
{
    private const int CollectAllText = 635;
    private const int AllowanceText = 638;
    private const int StockFullText = 641;
    private const int CeilingText = 1370;
    private const string Overlay = "collectandsendjetons";
    private const string GreyLettering = "<material=BubCyrilic SDF BoutonGris>";
    private const string GoldLettering = "<material=BubCyrilic SDF Boutique_Prix_Gold>";

    private readonly FriendList friends = new(
        6,
        top: 3.5f,
        longFrom: 6,
        EchangesJetonsItemInvite.TypeItemInvite.JETONS
    );
    private readonly Label TxtDisclaimer = Kit.LightBody(4.6f, 0.5f, 26);
    private readonly BoutonSprite BoutonCollectAll;
    private readonly Label TxtCollectAll;
    private bool ActionCollecter;

    public EchangesJetons() =>
        this.With(
            Kit.Icon(Icons.Token, 0.6f).At(-2.35f, 3.52f).Floating(),
            TxtDisclaimer.At(0.3f, 3.52f),
            friends.At(0, 0.15f),
            BoutonCollectAll = Kit.Button(Hue.Orange, 4.4f, out TxtCollectAll).Named("CollectAll").At(0, -3.4f)
        );

    public static void AfficheMaxRecolte()
    {
        // The daily ceiling is named only if the player's own stock still has room; when both
        // limits are reached, the message is the one about a full stock.
        bool ceiling = !ModelEchangesJetons.CanReceiveMore && ModelJoueur.jetons < ParamSpin.MAX_JETONS;
        string text = ModelTexte.GetTexte(ceiling ? CeilingText : StockFullText);
        AffichageInfos.AfficheMessageErreur(text.Replace("{nb}", ParamSpin.MAX_JETONS_ECHANGE.ToSpacedString()), 2);
    }

    public void Init()
    {
        TxtCollectAll.Text = ModelTexte.GetTexte(CollectAllText);
        BoutonCollectAll.action = CollectAll;
        InitListe();
    }

    public void MajItems()
    {
        // An empty string from both calls means there is nobody to send to and nothing to collect.
        bool nothingToDo = ModelEchangesJetons.GetAllSend() == "" && ModelEchangesJetons.GetAllCollect() == "";
        if (nothingToDo)
            BoutonCollectAll.DesactiveBouton();
        else
            BoutonCollectAll.ReactiveBouton();
        // Replaces the plain caption set by Init, with a grey or gold material to match the
        // button's state.
        TxtCollectAll.Text = (nothingToDo ? GreyLettering : GoldLettering) + ModelTexte.GetTexte(CollectAllText);
        TxtDisclaimer.Text = ModelTexte
            .GetTexte(AllowanceText)
            .Replace("{actu}", ModelEchangesJetons.nb_recu_today.ToSpacedString())
            .Replace("{max}", ParamSpin.MAX_JETONS_ECHANGE.ToSpacedString());
    }

    private void InitListe()
    {
        // Each friend's type is brought up to date before the list is asked for, so the rows are
        // built from current states.
        foreach (AmiEchangeJeton friend in ModelEchangesJetons.dico_amis.Values)
            friend.MajType();
        friends.Fill(
            ModelEchangesJetons.GetAmisEchangeJetons(),
            (row, friend) => row.SetDatasJeton(friend, SendOne, CollectOne)
        );
        MajItems();
    }

    private void CollectOne(int id) => ActionsSpin.CollecterJetons($"{id}", Begin(collects: true));

    private void SendOne(int id) => ActionsSpin.EnvoyerJetons($"{id}", Begin(collects: false));

    /// <summary>
    /// Sending alone is a valid outcome here, so tokens are expected only if some were waiting
    /// beforehand.
    /// </summary>
    private void CollectAll() => ActionsSpin.CollectAndSendAll(Begin(ModelEchangesJetons.nb_a_collecter > 0));

    /// <summary>
    /// Runs while the request's arguments are evaluated, so the flag and the overlay are set before
    /// the request starts.
    /// </summary>
    private Action Begin(bool collects)
    {
        ActionCollecter = collects;
        ScreenLoader.ShowOverlay(Overlay);
        return ActionComplete;
    }

    private void ActionComplete()
    {
        InitListe();
        ScreenLoader.HideOverlay(Overlay);
        GameController.UpdateView();
        // After a plain send no tokens are due, and without this exit the player would be told
        // that a limit was reached.
        if (!ActionCollecter)
            return;
        // Tokens were expected but none came, so the limit is explained and no flight is launched.
        if (FromSpin.LastJetonsRecus <= 0)
        {
            AfficheMaxRecolte();
            return;
        }
        var flight = new ParamFX
        {
            delai = 0.7f,
            amplitude = 1.2f,
            dureeEcartement = 0.6f,
            startScale = 0.5f,
        };
        VueBoutiqueGems.LanceFXMultiple(null, jetons: FromSpin.LastJetonsRecus, paramjeton: flight);
    }
}
