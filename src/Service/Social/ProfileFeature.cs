/*
 * Builds the social rows that other features put in their replies, fills the social part of a
 * log-in and serves player pictures over the web. The friend list is stored in ProfileState as
 * bare numbers, and Friends turns them into rivals through the Roster for both FriendRows and
 * ProfileRow. Photo works from a Visit rather than a Call, so it finds the player by the number
 * enciphered in the file name.
 */
using MarvoZindo.Service.Rivals;

namespace MarvoZindo.Service.Social;

/// <summary>The social profile, the friend list and the profile pictures.</summary>
public sealed class ProfileFeature : Feature
{
    /// <summary>The name under which the store keeps a player's own picture.</summary>
    public const string PictureFile = "portrait";

    private const string StockPortrait = "player";

    public override void Declare(Routes routes)
    {
        routes.Section(Sections.Profile, Describe);
        routes.Web("photos", Photo);
    }

    public override void Seed(Call call, SeedStage stage)
    {
        if (stage != SeedStage.Social)
            return;
        var profile = call.State<ProfileState>();
        // A sign-in identifier and a picture version above 0 together make IsSocial true. No
        // picture is stored here, so Photo falls back to a portrait until one is saved.
        profile.GoogleId = $"seeded-{call.Player.Number}";
        profile.Name = "Captain Marvo";
        profile.PictureVersion = 1;
        // Except takes in the current friends before it yields its first number, so AddRange can
        // extend the very list being compared, and friends already present are not added twice.
        profile.Friends.AddRange(call.Load<Roster>().FirstFriends.Except(profile.Friends));
    }

    public override void LogIn(Call call, Reply login)
    {
        var profile = call.State<ProfileState>();
        login["id_fb"] = "";
        login["id_apple"] = profile.AppleId;
        login["id_google"] = profile.GoogleId;
        login["ugc_social_ok"] = profile.IsFilled;
        // Card gifts are read before the list inside "login", and those of unknown senders are dropped.
        login["liste_amis"] = call.Envelope["liste_amis"] = FriendRows(call);
    }

    /// <summary>
    /// A number that the roster does not find gives null, which OfType drops, so the result can be
    /// shorter than the stored list. It keeps the stored order.
    /// </summary>
    public static Rival[] Friends(Call call) =>
        [.. call.State<ProfileState>().Friends.Select(call.Load<Roster>().Find).OfType<Rival>()];

    /// <summary>The list "liste_amis".</summary>
    public static object[][] FriendRows(Call call) =>
        [
            .. Friends(call)
                .Select(
                    object[] (friend) =>
                        [friend.Number, Credentials.Base, friend.Number, Rival.PictureVersion, 1, friend.Name]
                ),
        ];

    /// <summary>The row "profil_social".</summary>
    public static object[] ProfileRow(Call call)
    {
        const int Editable = 1,
            Accepted = 0;
        var profile = call.State<ProfileState>();
        object[][] friends =
        [
            .. Friends(call)
                .Select(object[] (friend) => [friend.Number, Rival.PictureVersion, friend.Name, 1, call.Now, 0]),
        ];
        return [call.Player.Number, profile.PictureVersion, profile.Name, Editable, Accepted, friends];
    }

    private static Reply Describe(Call call) =>
        new()
        {
            ["url_photos"] = call.World.Url("photos/"),
            ["assoc"] = new Reply
            {
                ["ugc_id"] = call.Player.Number,
                ["droit_de_signalement"] = 1,
                ["email"] = call.State<ProfileState>().Email,
                ["num_joueurs"] = new[] { 0, call.Player.Number, 0 },
            },
            ["profil_social"] = ProfileRow(call),
        };

    private static Resource? Photo(Visit visit)
    {
        World world = visit.World;
        string id = world.Settings.Short.Decipher(
            Path.GetFileNameWithoutExtension(visit.Path),
            world.Settings.PictureKey
        );
        // A name that does not decipher to a whole number names no player, and null is returned in
        // place of a picture.
        if (!int.TryParse(id, out int number))
            return null;
        // An uploaded picture wins over a roster portrait. Its type is given as plain bytes
        // because the upload may be JPEG or PNG and the store is not told which.
        if (world.Store.ReadFile(number, PictureFile) is { } own)
            return new Resource(own, "application/octet-stream");
        string portrait = world.Content.Load<Roster>().Find(number)?.Portrait ?? StockPortrait;
        return (visit with { Path = portrait }).File("pictures/portraits", ".png", "image/png");
    }
}
