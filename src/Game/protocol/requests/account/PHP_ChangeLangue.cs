/*
 * Sends langue as the code that ModelLangue.ServerCode gives for it, converted when the fields are
 * read.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Changes the account's language.</summary>
public sealed class PHP_ChangeLangue() : PHP_Base(ParamServeur.ActionsServeur.CHANGER_LANGUE)
{
    public string? langue { get; set; }

    protected override RequestField[] Fields => [new("langue", ModelLangue.ServerCode(langue))];
}
