/*
 * Holds two flags that start false, and a close call with an empty body.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class SimpleWebView
{
    public static bool LogEnabled { get; set; }

    public static bool ShowWebViewAsCards { get; set; }

    public static void CloseWebView(bool callGlobalHandler) { }
}
