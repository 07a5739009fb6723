namespace MarvoZindo.Game.State;

// TODO
public static partial class ActionsRoues
{
    public static bool IsMaxPos { get; set; }

    public static int LastGainRoue { get; set; }

    public static int LastPosRoue { get; set; }

    public static bool LastStatusRoue { get; set; }
}
