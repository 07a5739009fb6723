namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelHistoInvite
{
    public static void AddClicAmi(int ugcid) { }

    public static void FromList(List<object?>? list) { }
}
