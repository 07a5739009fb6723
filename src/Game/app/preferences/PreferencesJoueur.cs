namespace MarvoZindo.Game.App;

/// <summary>The small values kept on the device; they reach the disk at <see cref="Save"/>.</summary>
/// <remarks>Most properties are stored under their own name, so renaming one forgets its value.</remarks>
public static partial class PreferencesJoueur
{
    /// <summary>
    /// A new player hears both at full volume: the settings' switches count only a full volume as on, so any lower
    /// start would show them off while the game plays its sounds.
    /// </summary>
    private const float DefaultVolume = 1;

    private static float? _TempPasse;
    private static bool _TempPasseWaiting;

    /// <summary>The seconds played, kept in memory between saves because they change every frame.</summary>
    public static float TempsPasseInApp
    {
        get => _TempPasse ??= Prefs.GetFloat(nameof(TempsPasseInApp));
        set
        {
            _TempPasse = value;
            _TempPasseWaiting = true;
        }
    }

    public static float Pref_Son
    {
        get => Prefs.GetFloat(nameof(Pref_Son), DefaultVolume);
        set
        {
            Prefs.SetFloat(nameof(Pref_Son), value);
            SFXManager.Volume = value;
        }
    }

    public static float Pref_Music
    {
        get => Prefs.GetFloat(nameof(Pref_Music), DefaultVolume);
        set
        {
            Prefs.SetFloat(nameof(Pref_Music), value);
            MusicManager.Volume = value;
        }
    }

    public static string langue_joueur
    {
        get => Prefs.GetString(nameof(langue_joueur));
        set
        {
            if (value != "en" || langue_joueur != "us")
                Prefs.SetString(nameof(langue_joueur), value);
        }
    }

    public static string LocaleActu_Texte
    {
        get => Prefs.GetString(nameof(LocaleActu_Texte));
        set => Prefs.SetString(nameof(LocaleActu_Texte), value);
    }
    public static string LocaleActu_Langue
    {
        get => Prefs.GetString(nameof(LocaleActu_Langue));
        set => Prefs.SetString(nameof(LocaleActu_Langue), value);
    }
    public static string LocaleActu_URL
    {
        get => Prefs.GetString(nameof(LocaleActu_URL));
        set => Prefs.SetString(nameof(LocaleActu_URL), value);
    }
    public static string LocaleActu_Version
    {
        get => Prefs.GetString(nameof(LocaleActu_Version));
        set => Prefs.SetString(nameof(LocaleActu_Version), value);
    }

    public static void Save()
    {
        if (_TempPasseWaiting)
            Prefs.SetFloat(nameof(TempsPasseInApp), TempsPasseInApp);
        _TempPasseWaiting = false;
        Prefs.Save();
    }

    /// <summary>Forgets the account and every setting but the accepted terms and the device id.</summary>
    public static void ResetAll()
    {
        var (terms, device) = (Accepted_CGU, PLAYER_UID);
        Prefs.DeleteAll();
        Secrets.Delete(nameof(mdp));
        (Accepted_CGU, PLAYER_UID) = (terms, device);

        PopupPromoAffiche = null;
        _TempPasse = 0;
        _TempPasseWaiting = false;
        SavePopupPromoAffiche();
        Save();
    }
}
