namespace MarvoZindo.Device;

/// <summary>The plain colours and lettering of the device's own panels, and their captions in the player's language.</summary>
public static class DeviceLook
{
    public static readonly Color Scrim = Color.Hex(0x0B1220).WithAlpha(0.62f);
    public static readonly Color Paper = Color.Hex(0xFBFCFE);
    public static readonly Color Well = Color.Hex(0xE9EDF4);
    public static readonly Color Ink = Color.Hex(0x161C28);
    public static readonly Color SoftInk = Color.Hex(0x4A5467);
    public static readonly Color FaintInk = Color.Hex(0x778196);
    public static readonly Color Accent = Color.Hex(0x1F6FEB);

    /// <summary>The game's language once it has one, else the system's.</summary>
    public static string Language =>
        PreferencesJoueur.langue_joueur is { Length: >= 2 } chosen ? chosen[..2] : Runtime.Host.Language;

    public static string Say(string en, string fr, string es) =>
        Language switch
        {
            "fr" => fr,
            "es" => es,
            _ => en,
        };

    /// <summary>A text shown as written, tags included. With no height it grows as it wraps.</summary>
    public static Label Write(string text, Color color, float size, float width, float height = 0) =>
        new(RichText.Literal(text), new TextStyle { Face = color }, size, new Vector2(width, height));
}
