namespace MarvoZindo.Game.Protocol;

/// <summary>Sends a batch of cave moves and the grid they lead to.</summary>
public sealed class PHP_Caverne_Merge() : PHP_Base(ParamServeur.ActionsServeur.TRESOR)
{
    public string liste_merge { get; set; } = "";
    public string grille_cadeau { get; set; } = "";

    protected override RequestField[] Fields =>
        [Service(5), new("liste_merge", liste_merge), new("grille_cadeau", grille_cadeau)];
}
