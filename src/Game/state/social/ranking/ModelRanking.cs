namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelRanking
{
    public static void AmisFromList(List<object?>? list) { }

    public static int BonusGemsAmi { get; set; }

    public static void HistoFromList(List<object?>? list) { }

    public static void HistoLastFromList(List<object?>? list) { }

    public static void MondialFromList(List<object?>? list) { }

    public static int concours_points { get; set; }
}
