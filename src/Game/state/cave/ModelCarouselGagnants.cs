namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelCarouselGagnants
{
    public static void FromPHPDatas(Dictionary<string, object?>? dico) { }

    public const int NB_GAGNANTS_PER_CALL = 60;
}
