namespace MarvoZindo.Game.Session;

/// <summary>Acts on the service's answer to linking an identity: stay, switch account, or start afresh.</summary>
internal static class AccountSync
{
    private const int Unchanged = 0;
    private const int Linked = 1;
    private const int Switch = 2;
    private const int Conflict = 7;
    private const int SupportText = 1295;
    private const int DismissText = 28;

    /// <summary>Long enough for the linking gift to fly to its counter.</summary>
    private const int SettleMilliseconds = 1500;

    /// <param name="signOut">Run when the identity cannot stay on this account.</param>
    /// <param name="onComplete">Run only when the game goes on in the same account.</param>
    public static async Task Apply(string source, int conflictText, Action? signOut, Action? onComplete)
    {
        int action = FromSyncExternalAccount.action;
        Hey.LogSTD(source + " ConnectComplete => RetourSyncAccount", action, FromSyncExternalAccount.nouveau_no_joueur);
        if (action is not (Unchanged or Linked or Switch))
            signOut?.Invoke();
        if (action is not (Unchanged or Linked or Conflict))
        {
            LeaveAccount(takeNewOne: action == Switch);
            return;
        }

        if (action == Conflict)
            OfferSupport(conflictText);
        FromSyncExternalAccount.Reset();
        await AsyncUtils.Delay(SettleMilliseconds);
        onComplete?.Invoke();
    }

    private static void LeaveAccount(bool takeNewOne)
    {
        PreferencesJoueur.ResetAll();
        if (takeNewOne)
        {
            PreferencesJoueur.no_joueur = FromSyncExternalAccount.nouveau_no_joueur;
            PreferencesJoueur.no_base = FromSyncExternalAccount.nouveau_no_base;
            PreferencesJoueur.mdp = FromSyncExternalAccount.nouveau_mdp ?? "";
        }
        FromSyncExternalAccount.Reset();
        GameController.ResetGame();
    }

    private static void OfferSupport(int text) =>
        NativeDialogs.AfficheDialogueOuiNon(
            "",
            ModelTexte.GetTexte(text),
            ModelTexte.GetTexte(SupportText),
            ModelTexte.GetTexte(DismissText),
            () => ComportementsPlateforme.AfficheIFrame(ParamServeur.URL_CUSTOMER_SERVICE, null),
            null,
            true
        );
}
