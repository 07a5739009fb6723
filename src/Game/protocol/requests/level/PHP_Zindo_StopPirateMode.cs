namespace MarvoZindo.Game.Protocol;

/// <summary>Reports the coins collected in the pirate cash mode.</summary>
public sealed class PHP_Zindo_StopPirateMode() : PHP_Base(ParamServeur.ActionsServeur.ZINDO)
{
    protected override RequestField[] Fields =>
        [
            Service(4),
            new("codesecu", ModelZindo.mode_pirate_codesecu),
            new("coffres_casses", Text(ModelZindo.ModePirateNBPieces)),
        ];
}
