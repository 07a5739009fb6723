/*
 * Represents one ranked player, built from a full service row or from an id and score whose name
 * and picture version come from ModelAmis. The construction paths meet in the seven-argument
 * constructor, which clamps the points, picks the picture address and decides whether a profile
 * must be loaded. Points and position stay settable because ModelRanking raises the player's own
 * score and renumbers its lists afterwards.
 */
namespace MarvoZindo.Game.State;

/// <summary>One player in a ranking of the weekly contest.</summary>
public class JoueurConcours : AbsChargementUserInfos, IComparable<JoueurConcours>
{
    private readonly int _ugc_id_toload;

    /// <summary>
    /// Index 2 serves twice, as fb_id and as the source of the network picture. The gain time and
    /// reward are read only here, so entries built from a friend's id keep 0 for both.
    /// </summary>
    public JoueurConcours(List<object?> row, int defaultPosition)
        : this(
            row.IntAt(0),
            row.IntAt(4),
            row.StringAt(2),
            row.IntAt(1),
            row.StringAt(3) ?? "",
            NetworkPicture(row.StringAt(2)),
            row.IntAt(5, defaultPosition)
        )
    {
        heure_gain = row.IntAt(6);
        recompense = row.IntAt(7);
    }

    /// <summary>A friend who has not scored this week.</summary>
    public JoueurConcours(int ugc_id, int position)
        : this(ugc_id, points: 0, ModelAmis.GetInfoFromUGCID(ugc_id), position) { }

    public JoueurConcours(
        int ugc_id,
        int points,
        string? fb_id,
        int ugc_version,
        string? ugc_pseudo,
        string? url_image,
        int position
    )
    {
        this.ugc_id = ugc_id;
        this.points = Math.Max(0, points);
        this.fb_id = fb_id;
        this.ugc_version = ugc_version;
        this.ugc_pseudo = ugc_pseudo;
        // A positive id takes the UGC picture; the address passed in counts only for an id of 0 or
        // less.
        this.url_image = ugc_id > 0 ? ParamServeur.GetUrlImageUGC(ugc_id, ugc_version) : url_image;
        this.position = position;

        // With both a name and an address there is nothing to look up in the profile.
        _ugc_id_toload = string.IsNullOrEmpty(ugc_pseudo) || string.IsNullOrEmpty(this.url_image) ? ugc_id : 0;
    }

    /// <summary>
    /// For someone ModelAmis does not know, the lookup gives version -1 and an empty name, and the
    /// empty name makes _ugc_id_toload keep the id.
    /// </summary>
    private JoueurConcours(int ugc_id, int points, (int Version, string? Pseudo) ami, int position)
        : this(ugc_id, points, fb_id: null, ami.Version, ami.Pseudo, url_image: null, position) { }

    public int ugc_id { get; }
    public string? fb_id { get; }
    public int ugc_version { get; }
    public string? ugc_pseudo { get; }
    public string? url_image { get; }
    public int points { get; set; }
    public int position { get; set; }
    public int heure_gain { get; }
    public int recompense { get; }

    public bool IsMoi => ugc_id == ModelProfilSocial.UGCID;

    /// <summary>
    /// Gives the id to load, which is 0 when name and address are both known; use ugc_id to
    /// identify the player.
    /// </summary>
    public override int UGC_ID => _ugc_id_toload;
    public override int UGC_VERSION => ugc_version;
    public override string? UGC_PSEUDO => ugc_pseudo;
    public override string? FAKE_NOM => ugc_pseudo;
    public override string? FAKE_IMG => url_image;

    public static JoueurConcours FromAmi(List<object?> row, int position) =>
        new(row.IntAt(0), row.IntAt(1), ModelAmis.GetInfoFromUGCID(row.IntAt(0)), position);

    /// <summary>
    /// Points only rise here: from 300, a value of 250 leaves 300 and a value of 400 gives 400.
    /// </summary>
    public void MajPoints(int p) => points = Math.Max(points, p);

    /// <summary>Higher scores sort first.</summary>
    public virtual int CompareTo(JoueurConcours? other) => other?.points.CompareTo(points) ?? -1;

    public override string ToString() =>
        $"[JoueurConcours]::|ugc_id: {ugc_id}, _ugc_id_toload: {_ugc_id_toload}, ugc_pseudo: {ugc_pseudo}, url_image: {url_image}|";

    private static string? NetworkPicture(string? fb_id) =>
        string.IsNullOrEmpty(fb_id) ? null : ParamServeur.GetUrlImageFacebook(fb_id);
}
