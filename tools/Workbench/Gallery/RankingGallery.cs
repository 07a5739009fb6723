/*
 * Pictures the weekly contest, the player's profile and the popups about friends, for a player
 * seeded with a social circle. Contest and Profile hand a list of button names to TapThrough,
 * which taps and pictures them one after another. Friends instead builds a list of popup requests
 * from the seeded friends and opens each in turn.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Workbench;

/// <summary>The weekly contest, the profile and the popups about friends.</summary>
internal static class RankingGallery
{
    [Gallery(SeedStage.Social)]
    private static void Contest(Driver game)
    {
        game.LogIn();
        Abs_vue.AfficherRanking();
        game.Wait(4);
        game.Shot("ranking-friends");
        game.Tap("Collect");
        game.Wait(2.5f);
        game.Shot("ranking-crew-bonus-taken");
        // Thirty notches one way reach the end of the list, and the same thirty the other way
        // bring it back before the tabs are tapped.
        game.Scroll(new(0, -1), -30);
        game.Wait(1.5f);
        game.Shot("ranking-friends-end");
        game.Scroll(new(0, -1), 30);
        game.Wait(1);
        TapThrough(game, "ranking", "OtherTab", "History", "Player");
    }

    [Gallery(SeedStage.Social)]
    private static void Profile(Driver game)
    {
        game.LogIn();
        game.Open<PopUpProfilSocial>(new Data_ProfilSocial(null));
        game.Tap("Photo");
        TapThrough(game, "profile", "ChoosePicture", "meg", "Crop");
    }

    [Gallery(SeedStage.Social)]
    private static void Friends(Driver game)
    {
        game.LogIn();
        // Needs at least two seeded external friends: the first stands for a sponsored invitation
        // with its gains, the second for the two sign-up popups.
        HistoInvite friend = HistoInvite.FromDictionary(
            new()
            {
                ["ugc_id_ami"] = ModelAmis.liste_amis_externes[0].ugc_id,
                ["gain_invite_gem"] = ParamsConcours.gain_gem_invite_ami,
                ["gain_invite_jeton"] = ParamsConcours.gain_jeton_invite_ami,
            }
        );
        int known = ModelAmis.liste_amis_externes[1].ugc_id;
        HistoInvite joined = HistoInvite.FromDictionary(new() { ["ugc_id_ami"] = known });
        AbsPopupData[] requests =
        [
            new Data_AmiInscrit(joined),
            new Data_AmiInscrit(HistoInvite.FromUGC_ID(known)!),
            new(typePopUps.InfoBonusParainage),
            new(typePopUps.Plus),
            new(typePopUps.GuestWarning),
            new(typePopUps.Like),
            new Data_AmiInscritParrainage(friend),
        ];
        foreach (AbsPopupData request in requests)
        {
            game.Open<Abs_PopUp>(request);
            game.Wait(1);
            // Two requests are of the class Data_AmiInscrit, so the one whose inscrit is false
            // gets the suffix -known to tell their pictures apart.
            game.Shot($"friends-{request.type}{(request is Data_AmiInscrit { inscrit: false } ? "-known" : "")}");
        }
        game.Tap("Close");
        game.Wait(2);
    }

    /// <summary>
    /// The order of the names matters, since each button is tapped on whatever screen the previous
    /// tap opened. Pictures are named screen-button, as in profile-Crop.
    /// </summary>
    private static void TapThrough(Driver game, string screen, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.Wait(1.5f);
            game.Shot($"{screen}-{button}");
        }
    }
}
