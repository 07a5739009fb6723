namespace MarvoZindo.Game.Spin;

/// <summary>The symbols of the reels, by the ids that the service draws.</summary>
public static class ReelSymbols
{
    public const int Gold = 0;
    public const int Gems = 1;
    public const int Rum = 2;
    public const int Attack = 3;
    public const int Shield = 4;

    public static Sprite[] Sprites =>
        [
            "AtlasSpin/symbol/gold",
            "AtlasSpin/symbol/gems",
            "AtlasSpin/symbol/rum",
            "AtlasSpin/symbol/attack",
            "AtlasSpin/symbol/shield",
        ];
}
