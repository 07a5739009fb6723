namespace MarvoZindo.Game.Protocol;

/// <summary>Starts the countdown of a boat offer.</summary>
public sealed class PHP_Boutique_ActiverOffreBateau() : PHP_Base(ParamServeur.ActionsServeur.BOUTIQUE)
{
    public int offre { get; set; }

    protected override RequestField[] Fields => [Service(8), new("num_offre", offre)];
}
