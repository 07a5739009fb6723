namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelEchangesJetons
{
    public static void CountFromUGCIdList(List<int>? senders) { }

    public static void FromDictionary(Dictionary<string, object?>? dic) { }

    public static int nb_recu_today { get; set; }

    public static string GetAllCollect() => "";

    public static string GetAllSend() => "";
}
