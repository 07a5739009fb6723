namespace MarvoZindo.Game.State;

/// <summary>An offer of extra moves: how many, their price in gems and the boosters that come with them.</summary>
public sealed record ModelAchatCoup(
    int coups,
    int prix,
    int bonus_fusee,
    int bonus_etoile,
    int bonus_bombe,
    int bonus_couleur
)
{
    public static ModelAchatCoup? FromDico(Dictionary<string, object?>? dic) =>
        dic is null
            ? null
            : new(
                dic.GetInt("coup"),
                dic.GetInt("prix"),
                dic.GetInt("bonus_fusee"),
                dic.GetInt("bonus_etoile"),
                dic.GetInt("bonus_bombe"),
                dic.GetInt("bonus_couleur")
            );

    /// <summary>The same offer with only the boosters that fit in the free cells, the strongest first.</summary>
    public ModelAchatCoup LimiteCaseDispo(int nbCaseDispo)
    {
        return this with
        {
            bonus_couleur = Place(bonus_couleur),
            bonus_etoile = Place(bonus_etoile),
            bonus_bombe = Place(bonus_bombe),
            bonus_fusee = Place(bonus_fusee),
        };

        int Place(int wanted)
        {
            var placed = Math.Min(wanted, nbCaseDispo);
            nbCaseDispo -= placed;
            return placed;
        }
    }
}
