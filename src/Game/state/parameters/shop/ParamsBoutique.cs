namespace MarvoZindo.Game.State;

// TODO
public static partial class ParamsBoutique
{
    public static string? TypeBoutique { get; set; }
}
