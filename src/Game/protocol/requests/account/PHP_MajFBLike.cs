namespace MarvoZindo.Game.Protocol;

/// <summary>Reports that the player went to the game's social page.</summary>
public sealed class PHP_MajFBLike() : PHP_Base(ParamServeur.ActionsServeur.MAJ_APRES_PROFIL)
{
    protected override RequestField[] Fields => [Service(2)];
}
