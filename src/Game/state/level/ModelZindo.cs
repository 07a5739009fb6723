namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelZindo
{
    public static int zindo_niv,
        zindo_chapitre,
        zindo_coups,
        mode_pirate_codesecu;
    public static bool ModePirateEnCours;
    public static string zindo_tableau = "",
        zindo_objectif = "";
}
