namespace MarvoZindo.Game.Spin;

/// <summary>The heads of the five pirates who guard a boat's gold.</summary>
public static class CrewIcons
{
    private const int Count = 5;

    public static Sprite Shield => "AtlasCommon/icon/shield";

    public static Sprite Of(int pirate) => $"AtlasCommon/crew/{Math.Clamp(pirate, 0, Count - 1)}";
}
