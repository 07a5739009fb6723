/*
 * Turns one positional row of the profile's friend list into an object, which ModelProfilSocial
 * stores in Amis and finds again by UGCID; only HasInvite can change once it is built.
 */
namespace MarvoZindo.Game.State;

/// <summary>A friend of the social profile, in any of the maker's games.</summary>
public sealed class UGCAmi
{
    public int UGCID { get; init; }
    public string? Pseudo { get; init; }
    public int VersionPic { get; init; }
    public bool JoueAuJeu { get; init; }
    public bool HasInvite { get; set; }
    public int LastConnectAnyJeu { get; init; }

    public static UGCAmi FromListe(List<object?> row) =>
        new()
        {
            UGCID = row.IntAt(0),
            VersionPic = row.IntAt(1),
            Pseudo = row.StringAt(2),
            JoueAuJeu = row.IntBoolAt(3),
            LastConnectAnyJeu = row.IntAt(4),
            HasInvite = row.IntBoolAt(5),
        };
}
