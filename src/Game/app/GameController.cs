/*
 * Gives game-wide static entry points: two plain flags, a shared portrait sprite, the offline
 * texts by language, and view hooks whose bodies are empty.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class GameController
{
    public static bool IsDeco { get; set; }

    public static bool IsLoginOK { get; set; }

    public static Sprite ImgUGCEmpty => Sprite.Get("Common/empty-portrait");

    public static void UpdateView() { }

    public static void ResetGame() { }

    public static void MajGOLD() { }

    public static void AterServerCall() { }

    /// <summary>
    /// Codes other than fr and es, such as "de", read en.json. The file is read again at each call,
    /// and a missing one throws.
    /// </summary>
    public static string GetOfflineTextLang(string lang) =>
        File.ReadAllText(BuiltContent.PathOf("texts", (lang is "fr" or "es" ? lang : "en") + ".json"));

    public static void BoutiqueMaj() { }

    public static void HideVue() { }

    public static void ShowVue() { }

    public static void OnPopupShow() { }

    public static void OnPopupHide() { }
}
