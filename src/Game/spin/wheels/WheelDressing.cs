namespace MarvoZindo.Game.Spin;

/// <summary>What tells one wheel of the sequence from another: its emblem and the colours of its segments.</summary>
public sealed record WheelDressing(string Name, uint Light, uint Dark, uint Rim, Hue Button)
{
    private static readonly WheelDressing[] All =
    [
        new("anchor", 0x5CC8FF, 0x2277E0, 0xC9813C, Hue.Green),
        new("leaf", 0x93E04E, 0x2FA043, 0xA5652C, Hue.Green),
        new("heart", 0xFF93CE, 0x22BDB8, 0xFFE9D6, Hue.Orange),
        new("star", 0xBC86FF, 0x6A3BD8, 0xD5DEEC, Hue.Orange),
        new("moon", 0x6F8FE8, 0x27358F, 0xB4C6E6, Hue.Blue),
        new("bolt", 0x38D6D0, 0x46587A, 0x8794AA, Hue.Blue),
        new("flame", 0xFF8D33, 0xD62C2C, 0x7A5548, Hue.Orange),
        new("crown", 0xE83A55, 0x8030C0, 0xFFCB38, Hue.Orange),
        new("crossbones", 0x8A96AC, 0x3A4258, 0xF2E6C8, Hue.Blue),
        new("skull", 0xE23A3A, 0x2C3150, 0xFFCB38, Hue.Orange),
    ];

    public Sprite Emblem => $"AtlasRoues/emblem/{Name}";

    /// <summary>Any number dresses a wheel, even one that a spoiled reply made negative.</summary>
    public static WheelDressing Of(int wheel) => All[Math.Abs(wheel % All.Length)];
}
