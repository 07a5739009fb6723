namespace MarvoZindo.Game.State;

/// <summary>The slot service's requests: spins and attacks, but also friends, token gifts and outside rewards.</summary>
public static class ActionsSpin
{
    /// <summary>Shown while a friend is fetched as a target; the caller hides it.</summary>
    public const string ChoisirJoueurOverlay = "choisirJoueur";

    public static void Afficher(Action? callback) => new PHP_Spin_Affiche().Send(callback);

    /// <summary>Spins the reels; answers null at once when tokens are short.</summary>
    public static void LancerSpin(int multiplicateur, Action<ResultatTirageSpin?> callback)
    {
        if (ModelJoueur.jetons < multiplicateur)
        {
            callback(null);
            return;
        }

        ModelJoueur.jetons -= multiplicateur;
        new PHP_Spin_Lance { multiplicateur = multiplicateur }.Send(() => callback(FromSpin.ResultatTirage));
    }

    public static void AttaquerJoueur(
        int multiplicateur,
        HistoAttaque joueur,
        int selection,
        Action<ResultatAttaqueSpin?> callback
    ) =>
        new PHP_Spin_Attaque
        {
            multiplicateur = multiplicateur,
            joueur = joueur,
            selection = selection,
        }.Send(() => callback(FromSpin.ResultatAttaque));

    public static void GetInfoJoueurUGCPourAttaque(int ugcId, Action<int, HistoAttaque?> callback)
    {
        ScreenLoader.ShowOverlay(ChoisirJoueurOverlay);
        new PHP_Spin_GetInfoJoueurUGCPourAttaque { ugc_id_ami = ugcId }.Send(() =>
            callback(ugcId, FromSpin.ResultatChangementJoueur)
        );
    }

    public static void ValiderLienInvite(string ami, bool parrain, Action? callback) =>
        new PHP_Spin_AccepterInviteAmi { ami = ami, parrain = parrain }.Send(callback);

    public static void AfficherEchangeJetons(Action? callback) => new PHP_Spin_AfficheEchangeJetons().Send(callback);

    /// <summary>Gives a token to each friend of a comma-separated list of profile ids.</summary>
    public static void EnvoyerJetons(string listeAmis, Action? callback)
    {
        if (listeAmis.Length == 0)
            callback?.Invoke();
        else
            new PHP_Spin_EnvoyerJetons { liste_ami = listeAmis }.Send(callback);
    }

    /// <summary>Collects the tokens given by a comma-separated list of profile ids, unless the gauge is full.</summary>
    public static void CollecterJetons(string listeAmis, Action? callback)
    {
        if (listeAmis.Length > 0 && ModelJoueur.jetons < ParamSpin.MAX_JETONS)
        {
            new PHP_Spin_CollecterJetons { liste_ami = listeAmis }.Send(callback);
            return;
        }

        FromSpin.LastJetonsRecus = 0;
        callback?.Invoke();
    }

    public static void CollectAndSendAll(Action? callback) =>
        CollecterJetons(
            ModelEchangesJetons.GetAllCollect(),
            () => EnvoyerJetons(ModelEchangesJetons.GetAllSend(), callback)
        );

    public static void NettoyerNotifsInvites() => new PHP_Spin_NettoyerHistoInvites().Send();

    public static void DeleteFriend(int ugcId, Action? callback) =>
        new PHP_Spin_DeleteFriend { ugc_id_ami = ugcId }.Send(callback);

    public static void RecupererRecompenseExterne(string idRecompense, Action? callback) =>
        new PHP_Recompenses_Recolter { id_recompense = idRecompense }.Send(callback);
}
