namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for a page of the gifts won in the cave.</summary>
public sealed class PHP_Caverne_CadeauxGagnes() : PHP_Base(ParamServeur.ActionsServeur.PRE_CAVERNE)
{
    public int start { get; set; }

    protected override RequestField[] Fields =>
        [Service(2), new("start", Math.Max(start, 0)), new("count", ModelCadeauxGagnes.NbParPages)];
}
