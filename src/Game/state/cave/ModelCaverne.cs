namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelCaverne
{
    public static int CadeauCher { get; set; }

    public static int EtatCaverne { get; set; }

    public static void FromPHPDatas(Dictionary<string, object?>? dico) { }

    public static int MigrationRedonneRhum { get; set; }

    public static int MigrationRedonneTirelire { get; set; }

    public static int PositionSelect { get; set; }
}
