namespace MarvoZindo.Game.Protocol;

/// <summary>Claims the reward of an outside link.</summary>
public sealed class PHP_Recompenses_Recolter() : PHP_Base(ParamServeur.ActionsServeur.RECOMPENSES)
{
    public string? id_recompense { get; set; }

    protected override RequestField[] Fields => [Service(1), new("id_recompense", id_recompense)];
}
