namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelAmis
{
    public static void FromListAmis(List<object?>? list) { }
}
