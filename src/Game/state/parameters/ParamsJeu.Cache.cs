namespace MarvoZindo.Game.State;

public static partial class ParamsJeu
{
    private const string Separator = "!|!";

    private static string CachePath => Path.Combine(ParamServeur.ParamPath, "params_jeu.af");

    public static void ToLocalFile()
    {
        try
        {
            var text = JsonWriter.Write(ToDictionary());
            var check = Vigenere.GetHashString(text);
            File.WriteAllText(CachePath, Vigenere.CrypteVigenere(text, check, false) + Separator + check);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The cache only spares a download: the next start checks whatever it finds.
        }
    }

    /// <summary>Applies the cache file, or zeroes the versions when it is missing or damaged.</summary>
    public static void FromLocalFile()
    {
        var preventReset = ComportementErreurs.PreventResetGame;
        ComportementErreurs.PreventResetGame = true;
        try
        {
            if (ReadCache() is { } datas)
                FromDictionary(datas, FromLocalDatas: true);
            else
                ResetVersion();
        }
        catch (Exception)
        {
            ResetVersion();
        }
        finally
        {
            ComportementErreurs.PreventResetGame = preventReset;
        }
    }

    private static Dictionary<string, object?>? ReadCache()
    {
        var content = File.ReadAllText(CachePath);

        // The enciphered text may hold the separator too; the check value never does.
        var split = content.LastIndexOf(Separator, StringComparison.Ordinal);
        if (split < 0)
            return null;

        var check = content[(split + Separator.Length)..];
        var text = Vigenere.DecrypteVigenere(content[..split], check, false);
        return Vigenere.GetHashString(text) == check ? JsonReader.ParseObject(text) : null;
    }
}
