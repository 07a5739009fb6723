namespace MarvoZindo.Game.Protocol;

/// <summary>Collects a card given by a friend.</summary>
public sealed class PHP_Collections_CollecterDon() : PHP_Base(ParamServeur.ActionsServeur.COLLECTIONS)
{
    public int no_don { get; set; }

    protected override RequestField[] Fields => [Service(5), new("no_don", no_don)];
}
