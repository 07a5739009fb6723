namespace MarvoZindo.Game.Protocol;

/// <summary>Takes a step forward (service 2) or cancels the chosen cave gift (service 4).</summary>
public sealed class PHP_Ile_Std() : PHP_Base(ParamServeur.ActionsServeur.TRESOR)
{
    public int demande { get; set; }
    public int choix { get; set; }
    public int nb_clic { get; set; }

    protected override RequestField[] Fields => [Service(demande), new("choix_etape", choix), new("nb_clic", nb_clic)];
}
