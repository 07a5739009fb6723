/*
 * Pages through the list of gifts won, one request per page. A move works out the first row
 * wanted, stores it in StartActu and sends it, while the old page stays until FromPHPDatas reads
 * the new one. Page numbers are derived from StartActu, Total and NbParPages, so Get comes first
 * to learn the total.
 */
namespace MarvoZindo.Game.State;

/// <summary>The page in hand of the list of all gifts won.</summary>
public static class ModelCadeauxGagnes
{
    private const int PagesPerFastStep = 10;

    private static WinnerList _page = WinnerList.Empty;

    /// <summary>As many as the screen has room for.</summary>
    public static int NbParPages { get; set; } = 6;
    public static int StartActu { get; private set; }
    public static int Total => _page.Total;
    public static float PrixTotal => _page.PrixTotal;
    public static IReadOnlyList<ModelGagnantCaverne> Gagnants => _page.Gagnants;
    public static int NBPages => PagesFor(Total);
    /// <summary>
    /// With 20 gifts and 6 per page, the last page starts at row 14; 14 / 6 rounded up, plus one,
    /// gives page 4 of 4.
    /// </summary>
    public static int PageActu => PagesFor(Math.Max(StartActu, 0)) + 1;

    public static void FromPHPDatas(Dictionary<string, object?>? dico) =>
        _page = WinnerList.Read(dico, nameof(ModelCadeauxGagnes)) ?? _page;

    public static void Get(Action? callback) => Fetch(0, callback);

    /// <summary>
    /// The start stops where the last page is still full, so that page can repeat rows of the one
    /// before.
    /// </summary>
    public static void GetPageNext(Action? callback, bool fast = false) =>
        MoveTo(Math.Min(StartActu + Step(fast), Total - NbParPages), callback);

    public static void GetPagePrevious(Action? callback, bool fast = false) =>
        MoveTo(Math.Max(StartActu - Step(fast), 0), callback);

    private static int Step(bool fast) => fast ? PagesPerFastStep * NbParPages : NbParPages;

    private static int PagesFor(int rows) => (int)MathF.Ceiling((float)rows / NbParPages);

    private static void MoveTo(int start, Action? callback)
    {
        if (start == StartActu)
            callback?.Invoke();
        else
            Fetch(start, callback);
    }

    private static void Fetch(int start, Action? callback)
    {
        StartActu = start;
        new PHP_Caverne_CadeauxGagnes { start = start }.Send(callback);
    }
}
