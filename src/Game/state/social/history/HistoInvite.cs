namespace MarvoZindo.Game.State;

/// <summary>A friend who joined through the player's invitation, or only followed its link.</summary>
public sealed class HistoInvite : AbsChargementUserInfos
{
    private HistoInvite(int ugcid)
    {
        ugc_id_ami = ugcid;
        MajInfoFromAmi();
    }

    public int ugc_id_ami { get; }
    public int ugc_version { get; private set; }
    public string? ugc_pseudo { get; private set; }
    public int gain_invite_gem { get; private init; }
    public int gain_invite_jeton { get; private init; }
    public int heure { get; private init; }
    public bool inscrit { get; private init; }

    public override int UGC_ID => ugc_id_ami;
    public override int UGC_VERSION => ugc_version;
    public override string? UGC_PSEUDO => ugc_pseudo;

    public static HistoInvite FromDictionary(Dictionary<string, object?> dico) =>
        new(dico.GetInt("ugc_id_ami"))
        {
            gain_invite_gem = dico.GetInt("gain_invite_gem"),
            gain_invite_jeton = dico.GetInt("gain_invite_jeton"),
            heure = dico.GetInt("heure"),
            inscrit = true,
        };

    /// <summary>Null for a player who is not among the friends.</summary>
    public static HistoInvite? FromUGC_ID(int ugcid) =>
        new HistoInvite(ugcid) is { ugc_version: >= 0 } invite ? invite : null;

    public void MajInfoFromAmi() => (ugc_version, ugc_pseudo) = ModelAmis.GetInfoFromUGCID(ugc_id_ami);

    public override string ToString() =>
        $"ugc_id_ami: {ugc_id_ami}, ugc_version: {ugc_version}, ugc_pseudo: {ugc_pseudo}, gain_invite_gem: {gain_invite_gem}, "
        + $"gain_invite_jeton: {gain_invite_jeton}, heure: {heure}, inscrit: {inscrit}";

    // A log-in applies the invitations before the friend list that names them.
    protected override void OnBeforeLoadInfos() => MajInfoFromAmi();
}
