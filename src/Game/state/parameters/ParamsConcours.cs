namespace MarvoZindo.Game.State;

/// <summary>The rewards of the contests, of invitations and of linking an account.</summary>
public static class ParamsConcours
{
    public static int Version { get; private set; }
    public static int gain_gem_connect_fb { get; private set; }
    public static int gain_jeton_connect_fb { get; private set; }
    public static int concours_ami__gain_par_ami { get; private set; }
    public static int concours_ami__gain_max { get; private set; }
    public static IReadOnlyList<int>? concours_mondial_gain { get; private set; }
    public static int gain_gem_invite_ami { get; private set; }
    public static int gain_jeton_invite_ami { get; private set; }
    public static int max_invite_ami { get; private set; }
    public static int temps_max_ami_actif { get; private set; }

    public static int FromDictionary(Dictionary<string, object?>? dico)
    {
        if (!dico.HasVersion())
            return ParamBlock.Refused;

        Version = dico.GetInt("version");
        gain_gem_connect_fb = dico.GetInt("gain_gem_connect_fb");
        gain_jeton_connect_fb = dico.GetInt("gain_jeton_connect_fb");
        concours_ami__gain_par_ami = dico.GetInt("concours_ami__gain_par_ami");
        concours_ami__gain_max = dico.GetInt("concours_ami__gain_max");
        concours_mondial_gain = dico.GetListInt("concours_mondial_gain");
        gain_gem_invite_ami = dico.GetInt("gain_gem_invite_ami");
        gain_jeton_invite_ami = dico.GetInt("gain_jeton_invite_ami");
        max_invite_ami = dico.GetInt("max_invite_ami");
        temps_max_ami_actif = dico.GetInt("temps_max_ami_actif");
        return Version;
    }

    public static Dictionary<string, object?> ToDictionary() =>
        new()
        {
            ["version"] = Version,
            ["gain_gem_connect_fb"] = gain_gem_connect_fb,
            ["gain_jeton_connect_fb"] = gain_jeton_connect_fb,
            ["concours_ami__gain_par_ami"] = concours_ami__gain_par_ami,
            ["concours_ami__gain_max"] = concours_ami__gain_max,
            ["concours_mondial_gain"] = concours_mondial_gain,
            ["gain_gem_invite_ami"] = gain_gem_invite_ami,
            ["gain_jeton_invite_ami"] = gain_jeton_invite_ami,
            ["max_invite_ami"] = max_invite_ami,
            ["temps_max_ami_actif"] = temps_max_ami_actif,
        };
}
