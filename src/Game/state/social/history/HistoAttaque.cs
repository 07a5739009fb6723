namespace MarvoZindo.Game.State;

// TODO
public sealed class HistoAttaque
{
    public int atk_no_base { get; set; }

    public int atk_no_joueur { get; set; }

    public int atk_ugc_id { get; set; }

    public int atk_ugc_version { get; set; }

    public string? atk_ugc_pseudo { get; set; }

    public string? IMG { get; set; }

    public string? NOM { get; set; }

    public static HistoAttaque? FromDictionary(Dictionary<string, object?>? dico) => null;
}
