namespace MarvoZindo.Game.Protocol;

/// <summary>Keeps the session alive.</summary>
public sealed class PHP_RefreshSession() : PHP_Base(ParamServeur.ActionsServeur.PING);
