namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the latest winners of the cave.</summary>
public sealed class PHP_Caverne_Gagnants() : PHP_Base(ParamServeur.ActionsServeur.PRE_CAVERNE)
{
    protected override RequestField[] Fields =>
        [Service(1), new("start", -1), new("count", ModelCarouselGagnants.NB_GAGNANTS_PER_CALL)];
}
