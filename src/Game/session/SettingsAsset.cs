using System.Text.Json;

namespace MarvoZindo.Game.Session;

/// <summary>Reads what the build was configured with for one device service, from its own key of the settings file.</summary>
internal static class SettingsAsset
{
    /// <summary>Null when the build has no such settings.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        using var settings = JsonDocument.Parse(File.ReadAllBytes(BuiltContent.PathOf("settings.json")));
        return settings.RootElement.TryGetProperty(name, out JsonElement section) ? section.Deserialize<T>() : null;
    }
}
