namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelHistoAttaque
{
    public static void FromList(List<object?>? list, bool add) { }

    public static bool HasNotif { get; set; }
}
