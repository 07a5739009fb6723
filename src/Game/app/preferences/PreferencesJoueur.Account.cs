/*
 * Keeps the player's identity, login and notification values as properties over Prefs, with the
 * password apart in the device's protected store. Writes become durable when Save runs. Assign
 * no_joueur before the other account values: moving from one non-zero number to another runs
 * ResetAll, which would wipe those already set.
 */
namespace MarvoZindo.Game.App;

public static partial class PreferencesJoueur
{
    public static int Accepted_CGU
    {
        get => Prefs.GetInt(nameof(Accepted_CGU));
        set => Prefs.SetInt(nameof(Accepted_CGU), value);
    }
    public static string PLAYER_UID
    {
        get => Prefs.GetString(nameof(PLAYER_UID));
        set => Prefs.SetString(nameof(PLAYER_UID), value);
    }

    /// <summary>The player number; switching to another account wipes the preferences first.</summary>
    public static int no_joueur
    {
        get => Prefs.GetInt(nameof(no_joueur));
        set
        {
            // Going from 12 to 40 wipes; going from 0 to 12, from 12 to 0, or writing 12 again
            // does not.
            if (value != 0 && no_joueur != 0 && value != no_joueur)
                ResetAll();
            // Written after the wipe, which would otherwise delete the new number too.
            Prefs.SetInt(nameof(no_joueur), value);
        }
    }

    /// <summary>The account password. Earlier installs kept it under a plain key, which the next write removes.</summary>
    public static string mdp
    {
        // A null from the protected store, for no secret or an unreadable one, falls back to the
        // plain key.
        get => Secrets.Read(nameof(mdp)) ?? Prefs.GetString(nameof(mdp));
        set
        {
            // The secret is stored first: if this throws, the plain copy is still there.
            Secrets.Write(nameof(mdp), value);
            Prefs.Delete(nameof(mdp));
        }
    }

    public static int no_base
    {
        get => Prefs.GetInt(nameof(no_base));
        set => Prefs.SetInt(nameof(no_base), value);
    }
    public static string idj_public
    {
        get => Prefs.GetString(nameof(idj_public));
        set => Prefs.SetString(nameof(idj_public), value);
    }
    public static bool IsVIP
    {
        get => Prefs.GetInt(nameof(IsVIP)) == 1;
        set => Prefs.SetInt(nameof(IsVIP), value ? 1 : 0);
    }

    /// <summary>
    /// The social name wins only when the social space is available and that name is not empty.
    /// </summary>
    public static string nom_joueur =>
        ModelJoueur.EspaceSocialDispo && ModelProfilSocial.Pseudo != ""
            ? ModelProfilSocial.Pseudo
            : Prefs.GetString(nameof(nom_joueur));

    public static string FB_UID => Prefs.GetString(nameof(FB_UID));

    public static string appleID
    {
        set => Prefs.SetString(nameof(appleID), value);
    }

    public static int DemandeNotifs
    {
        get => Prefs.GetInt(nameof(DemandeNotifs));
        set => Prefs.SetInt(nameof(DemandeNotifs), value);
    }
    public static string NotifRegID
    {
        // The key starts with a small letter, unlike the property, so nameof here would lose the
        // stored value.
        get => Prefs.GetString("notifRegID");
        set => Prefs.SetString("notifRegID", value);
    }
    public static int LastTimeNotifRegID
    {
        get => Prefs.GetInt(nameof(LastTimeNotifRegID));
        set => Prefs.SetInt(nameof(LastTimeNotifRegID), value);
    }
    public static int NextTimeNotifRegID
    {
        get => Prefs.GetInt(nameof(NextTimeNotifRegID));
        set => Prefs.SetInt(nameof(NextTimeNotifRegID), value);
    }

    private static IProtectedStore Secrets => Platform.Get<IProtectedStore>();
}
