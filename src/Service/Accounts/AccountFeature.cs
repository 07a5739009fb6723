/*
 * Answers the account's basic requests and describes the player's own data. Login is the widest
 * path: it takes the language, adds any rule blocks the client lacks, lets each feature add its
 * own keys, then shows the registered sections. Welcome, Seed and CatchUp are hooks that change
 * the player outside these routes, by filling the wallet or counting days and playing time.
 */
namespace MarvoZindo.Service.Accounts;

/// <summary>Logging in, the keep-alive, the language, and the player's own data object.</summary>
public sealed class AccountFeature : Feature
{
    private const int Retargeting = 11;

    public override void Declare(Routes routes)
    {
        routes.On(Api.Login, Enter);
        routes.On(Api.Ping, _ => []);
        routes.On(Api.Texts, call => Lobby.Texts(call.World.Content, call.Fields));
        routes.On(Api.Language, ChangeLanguage);
        routes.On(Api.Tracking, 1, _ => []);
        routes.On(Api.Social, Retargeting, _ => []);
        routes.On(Api.AfterProfile, 1, _ => Money());
        routes.Section(Sections.Player, Describe);
    }

    public override void Welcome(Call call) => call.Wallet.Add(call.Load<AccountEconomy>().Welcome);

    public override void Seed(Call call, SeedStage stage) => call.Wallet.Add(call.Load<AccountEconomy>().Seeds[stage]);

    public override void CatchUp(Call call)
    {
        Player player = call.Player;
        // Days are compared, not elapsed hours, so two visits around midnight count as two days
        // and several visits in one day as one. LastSeen must still hold the previous visit at
        // this point.
        if (call.Today > Calendar.DayOf(player.LastSeen))
            player.DaysPlayed++;

        // The client counts from zero again each time it is told that its count was taken.
        int played = Math.Clamp(call.Fields.Int("temps_de_jeu", 0), 0, Calendar.Hour);
        // A negative report has become 0 and a report above Calendar.Hour has been cut to it, so
        // one call cannot add more than that.
        player.SecondsPlayed += played;
        call.Envelope["maj_temps_jeu"] = played > 0;
    }

    private static Reply Enter(Call call)
    {
        // Done first, so that the player section shown at the end already reports the new
        // language.
        ChangeLanguage(call);
        var login = new Reply
        {
            ["idj"] = call.Player.Number,
            ["idj_public"] = call.Player.PublicId,
            ["no_base"] = Credentials.Base,
        };
        if (ParameterBlocks.Missing(call) is { } blocks)
            login["data_param"] = blocks;
        // The features run before the sections are shown because LogIn may change state that a
        // section describes; the cave, for one, restarts its tutorial there.
        foreach (Feature feature in call.World.Features.All)
            feature.LogIn(call, login);
        return login.With(call.Show(call.World.Features.Routes.SectionNames));
    }

    /// <summary>
    /// A language that is missing or not offered leaves the player's current one in place, without
    /// an error.
    /// </summary>
    private static Reply ChangeLanguage(Call call)
    {
        string language = call.Fields.Text("langue", "");
        if (ServiceContent.Languages.Contains(language))
            call.Player.Language = language;
        return [];
    }

    private static Reply Describe(Call call)
    {
        Player player = call.Player;
        string standing = player.Suspended ? "suspendu" : "actif";
        return Money()
            .With(
                new()
                {
                    ["etat"] = standing,
                    ["etat_joueur"] = standing,
                    ["gem"] = player.Wallet.Gems,
                    ["rhum"] = player.Wallet.Rum,
                    ["jetons"] = player.Wallet.Tokens,
                    ["tirelire"] = player.Wallet.Cents,
                    ["langue"] = player.Language,
                    ["partie_gagne"] = player.LevelsWon,
                    ["jour_joue"] = player.DaysPlayed,
                    ["niv_zindo_max"] = player.HighestLevel,
                    ["temps_jeu_total"] = player.SecondsPlayed,
                }
            );
    }

    /// <summary>
    /// The currency and its rate are fixed, and are shared by the player section and the reply
    /// after a profile.
    /// </summary>
    private static Reply Money() => new() { ["devise"] = "USD", ["taux_change"] = 1 };
}
