namespace MarvoZindo.Game.Social;

// TODO
public partial class PopUpDetailJoueur
{
    public static void Afficher(string? image, string? nom, int no_joueur, int ugc_id, int score) { }
}
