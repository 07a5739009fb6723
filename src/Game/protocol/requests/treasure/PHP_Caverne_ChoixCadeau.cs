namespace MarvoZindo.Game.Protocol;

/// <summary>Chooses the gift to dig for in the cave.</summary>
public sealed class PHP_Caverne_ChoixCadeau() : PHP_Base(ParamServeur.ActionsServeur.TRESOR)
{
    public int position { get; set; }

    protected override RequestField[] Fields => [new("cadeau_choisi", position), Service(3)];
}
