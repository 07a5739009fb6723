/*
 * Sends service 2 of ROUES with the fromAds flag, which is false unless the caller sets it.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Spins the current reward wheel.</summary>
public sealed class PHP_Roues_Lancer() : PHP_Base(ParamServeur.ActionsServeur.ROUES)
{
    public bool fromAds { get; set; }

    protected override RequestField[] Fields => [Service(2), new("fromAds", fromAds)];
}
