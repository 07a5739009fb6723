namespace MarvoZindo.Game.Ui;

// TODO
public static partial class ExtensionsMethods
{
    public static void ShuffleSecure<T>(this IList<T> list) { }
}
