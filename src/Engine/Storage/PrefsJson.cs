using System.Text.Json.Serialization;

namespace MarvoZindo.Engine;

/// <summary>The settings file's reader and writer, generated at build time to keep start-up quick.</summary>
[JsonSerializable(typeof(Prefs.Values))]
internal sealed partial class PrefsJson : JsonSerializerContext;
