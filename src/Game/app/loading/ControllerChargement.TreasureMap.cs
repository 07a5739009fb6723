/*
 * Loads the six pictures that show the treasure map at its current step and at the next, then
 * hands them to a callback. ChargerImagesBombeur clears the done flag and starts the
 * LoadTreasureMap routine. That routine turns the scenario state into a row of
 * NumImagesEtapesTresor, loads the names missing from the static ImagesBombeurs cache, and sets
 * the flag once the callback has returned.
 */
namespace MarvoZindo.Game.App;

public partial class ControllerChargement
{
    /// <summary>The numbers of the lower, middle and upper picture at each treasure step.</summary>
    private static readonly (int Bas, int Milieu, int Haut)[] NumImagesEtapesTresor =
    [
        (1, 1, 1),
        (2, 1, 1),
        (3, 1, 1),
        (4, 1, 1),
        (5, 2, 1),
        (6, 3, 1),
        (6, 4, 1),
        (6, 5, 2),
        (6, 6, 3),
        (6, 7, 4),
        (6, 7, 5),
    ];

    /// <summary>
    /// Keeps a failed load as null too, so a name that once gave no picture is not asked for again.
    /// </summary>
    private static readonly Dictionary<string, Sprite?> ImagesBombeurs = [];

    public static bool ChargerImagesBombeurDone { get; private set; }
    public static float ChargerImagesBombeurProgress { get; private set; }

    /// <summary>Loads the treasure map's lower, middle and upper picture for the current step, then for the next.</summary>
    public static void ChargerImagesBombeur(Action<Sprite?, Sprite?, Sprite?, Sprite?, Sprite?, Sprite?>? OnComplete)
    {
        Atlases.ReleaseUnused();
        ChargerImagesBombeurDone = false;
        Instance.StartRoutine(LoadTreasureMap(OnComplete));
    }

    private static IEnumerator<Wait> LoadTreasureMap(
        Action<Sprite?, Sprite?, Sprite?, Sprite?, Sprite?, Sprite?>? OnComplete
    )
    {
        int lastRow = NumImagesEtapesTresor.Length - 1;
        int row = ModelTresor.etape_scenario switch
        {
            < EtapeScenario.Ile => 0,
            EtapeScenario.Ile => Math.Clamp(ModelTresor.num_etape_scenario, 0, lastRow),
            _ => lastRow,
        };
        // The six names keep the order of the callback's arguments, while repeats are dropped
        // before loading. Row 0 gives Bas1, Milieu1, Haut1, Bas2, Milieu1, Haut1, so four loads at
        // most; the last row is paired with itself and needs three.
        string[] names = [.. NamesOf(row), .. NamesOf(Math.Min(row + 1, lastRow))];
        string[] distinct = [.. names.Distinct()];
        var pictures = new Dictionary<string, Sprite?>();
        foreach (string name in distinct)
        {
            if (!ImagesBombeurs.TryGetValue(name, out Sprite? picture))
            {
                var request = AtlasLoader.LoadImageBombeurs(name);
                while (!request.IsDone)
                {
                    // Counts the running load as half done: with four distinct names the values
                    // are 0.125, 0.375, 0.625 and 0.875.
                    ChargerImagesBombeurProgress = (pictures.Count + 0.5f) / distinct.Length;
                    yield return Wait.Frame;
                }
                picture = ImagesBombeurs[name] = request.asset;
            }
            pictures[name] = picture;
            if (picture != null)
                ImagesLoaded.Add(picture);
        }
        Sprite?[] all = [.. names.Select(name => pictures[name])];
        OnComplete?.Invoke(all[0], all[1], all[2], all[3], all[4], all[5]);
        ChargerImagesBombeurDone = true;
    }

    private static string[] NamesOf(int row)
    {
        var (bas, milieu, haut) = NumImagesEtapesTresor[row];
        return [$"Carte/Bas{bas}", $"Carte/Milieu{milieu}", $"Carte/Haut{haut}"];
    }
}
