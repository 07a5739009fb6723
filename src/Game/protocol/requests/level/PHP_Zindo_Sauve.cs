/*
 * Sends service 2 of ZINDO, mixing values set by the caller with counters read from ModelZindo
 * when the fields are built. BoardInPlay appends the board's state, but only for a level still in
 * progress.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Saves a level: won, lost or still being played.</summary>
public sealed class PHP_Zindo_Sauve() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    /// <summary>
    /// The member names themselves are sent, through cas.ToString(), so renaming one changes what
    /// the server receives.
    /// </summary>
    public enum CAS_SAUVE
    {
        gagne,
        perdu,
        en_cours,
        perdu_force,
    }

    public CAS_SAUVE cas { get; set; }
    public int niv { get; set; }
    public int coups { get; set; }
    public int coups_gagne { get; set; }
    public int gain_rhum_objectif { get; set; }
    public string? tableau { get; set; }
    public string? objectif { get; set; }
    public bool achat_coup { get; set; }
    public bool GainObjectifPossible { get; set; }

    protected override RequestField[] Fields =>
        [
            Service(2),
            new("cas", cas.ToString()),
            new("niv", Text(niv)),
            new("gain_rhum_objectif", Text(gain_rhum_objectif)),
            new("concours_points", Text(ModelZindo.concours_points)),
            new("cases_casses", Text(ModelZindo.cases_casses)),
            new("coups", Text(coups)),
            new("coups_gagne", Text(coups_gagne)),
            new("gain_objectif_possible", GainObjectifPossible),
            new("delta_concours", ModelZindo.delta_concours),
            new("pts_par_case", Text(ModelZindo.zindo_multiplicateur_de_point)),
            .. BoardInPlay(),
        ];

    /// <summary>
    /// Yields nothing for gagne, perdu and perdu_force. For en_cours it yields tableau and
    /// objectif, then achat_coup only when true: the field is left out rather than sent as false.
    /// </summary>
    private IEnumerable<RequestField> BoardInPlay()
    {
        if (cas != CAS_SAUVE.en_cours)
            yield break;
        yield return new("tableau", tableau);
        yield return new("objectif", objectif);
        if (achat_coup)
            yield return new("achat_coup", true);
    }
}
