namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelMessages
{
    public static void FromListMessages(List<object?>? messages) { }

    public static void FromLogin(Dictionary<string, object?>? login) { }

    public static int NbMessagesNonLus { get; set; }
}
