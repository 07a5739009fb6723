/*
 * Answers the requests that save a profile, drop a friend and look up weekly points. SaveProfile
 * and RemoveFriend change the ProfileState held for the call and then rebuild the client's rows
 * through ProfileFeature, so a reply shows the state after the change. Describe reads the contest
 * standings and changes no profile.
 */
using MarvoZindo.Service.Contest;

namespace MarvoZindo.Service.Social;

/// <summary>Editing one's profile, and looking at, reporting and inviting other players.</summary>
public sealed class PlayersFeature : Feature
{
    private const int LongestName = 40;
    private const int LargestPicture = 4 << 20;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Social, 1, SaveProfile);
        routes.On(Api.Social, 3, Describe);
        // The rivals are the service's own: a report or an invitation is acknowledged, and changes nothing.
        routes.On(Api.Social, 4, _ => []);
        routes.On(Api.Social, 5, _ => []);
        routes.On(Api.Spin, 10, RemoveFriend);
    }

    private static Reply RemoveFriend(Call call)
    {
        call.State<ProfileState>().Friends.Remove(call.Fields.Int("ugc_id_ami"));
        return new()
        {
            ["liste_amis"] = ProfileFeature.FriendRows(call),
            ["profil_social"] = ProfileFeature.ProfileRow(call),
        };
    }

    private static Reply SaveProfile(Call call)
    {
        var profile = call.State<ProfileState>();
        string name = call.Fields.Text("pseudo");
        byte[]? picture = call.Fields.File("picture");
        // A null picture is accepted once the profile is filled, which lets a player change the
        // name alone. The first save must bring a picture, because IsFilled depends on
        // PictureVersion.
        if (name.Length > LongestName || (picture == null && !profile.IsFilled))
            throw new BadRequestException("A profile has a short name and a picture.");

        if (picture?.Length > LargestPicture)
            throw new BadRequestException("A profile's picture is too large.");

        if (picture != null && !IsPicture(picture))
            throw new BadRequestException("A profile's picture is a JPEG or PNG file.");

        // This has to run before PictureVersion rises below: from then on IsFilled is true, and
        // the first friends and the recruit's arrival would not be set up.
        if (!profile.IsFilled)
            RecruitFeature.Introduce(call);
        profile.Name = name;
        if (picture != null)
        {
            call.World.Store.WriteFile(call.Player.Number, ProfileFeature.PictureFile, picture);
            profile.PictureVersion++;
        }
        return new()
        {
            ["profil_social"] = ProfileFeature.ProfileRow(call),
            ["ugc_social_ok"] = profile.IsFilled,
            ["liste_amis"] = ProfileFeature.FriendRows(call),
        };
    }

    private static bool IsPicture(byte[] file) => file is [0xFF, 0xD8, 0xFF, ..] or [0x89, 0x50, 0x4E, 0x47, ..];

    private static Reply Describe(Call call)
    {
        // The player may be named by either field. Each standing is tested once against both
        // numbers, so the same number in both fields does not double the score.
        int[] asked = [call.Fields.Int("no_joueur_demande", 0), call.Fields.Int("ugc_id_demande", 0)];
        Standing[] week = Standings.Of(call, call.State<ContestState>().Week);
        return new()
        {
            ["score"] = week.Where(standing => asked.Contains(standing.Number)).Sum(standing => standing.Points),
        };
    }
}
