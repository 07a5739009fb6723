namespace MarvoZindo.Game.Protocol;

/// <summary>Collects the reward of a finished puzzle.</summary>
public sealed class PHP_Collections_CollecterPuzzle() : PHP_Base(ParamServeur.ActionsServeur.COLLECTIONS)
{
    public int id_puzzle { get; set; }

    protected override RequestField[] Fields => [Service(6), new("num_puzzle", id_puzzle)];
}
