/*
 * Holds one set of enemy turn counters for the current level and mirrors it in Prefs as a single
 * JSON object that also carries the level number. SetNiv comes first: it fixes the level, then
 * loads or zeroes the counters. The property setters go through Change, which raises HasModif on a
 * real change, and SavePersistantInfos writes only while that flag is up or when it is forced.
 */
using System.Text.Json;

namespace MarvoZindo.Game.Match3;

/// <summary>The enemies' turn counters, which survive leaving and reopening a level.</summary>
public static class PersistantInfoNiv
{
    private const string Key = "PersistantInfoNiv";

    private static int _Niv;
    private static int _CompteurSorcier;
    private static int _CompteurTavernier;
    private static int _CompteurPrisonier;
    private static int _CompteurPapaPoulpe;
    private static int _CompteurCure;

    public static bool HasModif { get; private set; }

    public static int CompteurSorcier
    {
        get => _CompteurSorcier;
        set => Change(ref _CompteurSorcier, value);
    }
    public static int CompteurTavernier
    {
        get => _CompteurTavernier;
        set => Change(ref _CompteurTavernier, value);
    }
    public static int CompteurPrisonier
    {
        get => _CompteurPrisonier;
        set => Change(ref _CompteurPrisonier, value);
    }
    public static int CompteurPapaPoulpe
    {
        get => _CompteurPapaPoulpe;
        set => Change(ref _CompteurPapaPoulpe, value);
    }

    /// <summary>Loads the stored counters when they are this level's, and starts from zero otherwise.</summary>
    public static void SetNiv(int niv)
    {
        _Niv = niv;
        // A null parse and another level's number both lead to a reset: with counters stored under
        // level 12, SetNiv(13) zeroes them and SetNiv(12) restores them.
        if (JsonReader.ParseObject(Prefs.GetString(Key, "")) is not { } stored || stored.GetInt(nameof(_Niv), 0) != niv)
        {
            ResetInfoNiv();
            return;
        }

        _CompteurSorcier = stored.GetInt(nameof(CompteurSorcier), 0);
        _CompteurTavernier = stored.GetInt(nameof(CompteurTavernier), 0);
        _CompteurPrisonier = stored.GetInt(nameof(CompteurPrisonier), 0);
        _CompteurCure = stored.GetInt("CompteurCure", 0);
        _CompteurPapaPoulpe = stored.GetInt(nameof(CompteurPapaPoulpe), 0);
    }

    public static void SavePersistantInfos(bool force)
    {
        if (!HasModif && !force)
            return;

        HasModif = false;
        // Most keys are member names, and SetNiv reads the same ones, so renaming a counter
        // property cuts it off from the values already stored.
        var stored = new Dictionary<string, int>
        {
            [nameof(CompteurSorcier)] = _CompteurSorcier,
            [nameof(CompteurTavernier)] = _CompteurTavernier,
            [nameof(CompteurPrisonier)] = _CompteurPrisonier,
            ["CompteurCure"] = _CompteurCure,
            [nameof(CompteurPapaPoulpe)] = _CompteurPapaPoulpe,
            [nameof(_Niv)] = _Niv,
        };
        Prefs.SetString(Key, JsonSerializer.Serialize(stored));
    }

    /// <summary>Zeroes the counters and stores them, once a level is won or lost.</summary>
    public static void ResetInfos()
    {
        ResetInfoNiv();
        // Forced, because ResetInfoNiv writes the fields directly and leaves HasModif as it was.
        SavePersistantInfos(true);
    }

    public static void ResetInfoNiv() =>
        _CompteurSorcier = _CompteurTavernier = _CompteurPrisonier = _CompteurPapaPoulpe = _CompteurCure = 0;

    private static void Change(ref int counter, int value)
    {
        // The flag accumulates: going from 3 to 4 and back to 3 leaves it raised until the next
        // save.
        HasModif |= counter != value;
        counter = value;
    }
}
