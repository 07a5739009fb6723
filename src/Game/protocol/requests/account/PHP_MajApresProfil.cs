namespace MarvoZindo.Game.Protocol;

/// <summary>Asks for the display currency once the profile page has closed.</summary>
public sealed class PHP_MajApresProfil() : PHP_Base(ParamServeur.ActionsServeur.MAJ_APRES_PROFIL)
{
    protected override RequestField[] Fields => [Service(1)];
}
