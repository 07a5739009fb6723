namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelCollections
{
    public static void CountFromUGCIdList(List<int>? senders) { }

    public static void FromPHPDatas(Dictionary<string, object?>? dict) { }
}
