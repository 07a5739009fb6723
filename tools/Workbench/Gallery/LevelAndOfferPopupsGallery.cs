/*
 * Opens popups one after another, each from its own request data, and pictures them. Show handles
 * the ordinary case and names the picture after the request's type; a popup wanted in a second
 * state is opened by hand under a longer name. The model values a popup displays are written
 * before it is opened. LevelPopups starts a level first, while the other entries need only a
 * logged-in player.
 */
using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Workbench;

/// <summary>The popups of a level, the offers, the notices and the report form.</summary>
internal static class LevelAndOfferPopupsGallery
{
    [Gallery(SeedStage.Map)]
    private static void LevelPopups(Driver game)
    {
        game.StartLevel(12);
        ModelZindo.RewardedAddRhum = 12;
        Show(game, new Data_RachatCoupGems(), new AbsPopupData(typePopUps.RachatCoups));
        // One kind of booster shares the row with the moves.
        ModelZindo.param_achat_coup = ModelZindo.param_achat_coup! with
        {
            bonus_fusee = 0,
            bonus_etoile = 0,
            bonus_bombe = 2,
            bonus_couleur = 0,
        };
        // Not passed through Show, which would name the picture by type alone and could not tell
        // this variant from the first.
        game.Open<Abs_PopUp>(new Data_RachatCoupGems());
        game.Wait(3);
        game.Shot("popup-RachatCoups_Gems-one-booster");
        vue_Zindo.DisplayObjectifRestant(false);
        Show(
            game,
            new Data_LivraisonRhumDebut(null),
            new Data_LivraisonRhum(12, null, doubleRhum: false),
            new Data_LivraisonRhum(12, null, doubleRhum: true),
            new Data_GainCashMode(Texte.FormatCentDollar(24), 8, Texte.FormatCentDollar(3), null)
        );
    }

    [Gallery(SeedStage.Map)]
    private static void OffersAndNotices(Driver game)
    {
        game.LogIn();
        // The offer runs until 9000 after the current timestamp, so it is still open when its
        // popups are pictured. A group that gives no offer would fail below, where its first offer
        // is read.
        ModelOffrePromo welcome = ModelOffrePromo.FromGroupe(
            ModelOffrePromo.WelcomeType,
            ModelPrincipal.GetTimeStamp() + 9000
        )!;
        (ModelCaverne.MigrationRedonneRhum, ModelCaverne.MigrationRedonneTirelire) = (1200, 350);
        // One gift at position 0, with position 0 selected, gives the popup about cancelling a
        // gift a gift to refer to.
        ModelCaverne.FromPHPDatas(
            new()
            {
                ["position_select"] = 0,
                ["liste_cadeaux"] = new List<object?>
                {
                    new Dictionary<string, object?> { ["nom"] = "Golden spyglass", ["position"] = 0 },
                },
            }
        );
        Show(
            game,
            new Data_Promos(welcome, null),
            new Data_SpecialOffer(welcome.offres[0], null),
            new AbsPopupData(typePopUps.TokenAds),
            new Data_AmeliorationDispo(force: false, null, null),
            new AbsPopupData(typePopUps.DecouverteBateau),
            new AbsPopupData(typePopUps.PuzzleDispo),
            new AbsPopupData(typePopUps.MigrationCaverne),
            new Data_AnnulerCadeauValidation(null)
        );

        // At the cave, a step with no wording of its own, the rum notice says what it comes with.
        ModelTresor.etape_scenario = EtapeScenario.Caverne;
        // Opened by hand because the same type was already pictured above; the suffix keeps both
        // pictures.
        game.Open<Abs_PopUp>(new Data_AmeliorationDispo(force: false, null, null));
        game.Wait(3);
        game.Shot("popup-AmeliorationDispo-cave");
    }

    [Gallery(SeedStage.Social)]
    private static void Report(Driver game)
    {
        game.LogIn();
        PopUpSignalerJoueur.Afficher(null, "Salty Meg", 2, 2, 1840);
        game.Wait(1.5f);
        game.Shot("popup-report");
    }

    /// <summary>
    /// Opening as Abs_PopUp lets one loop take requests for different popups. Each gets 3 s to
    /// finish its entrance before the shot.
    /// </summary>
    private static void Show(Driver game, params AbsPopupData[] requests)
    {
        foreach (AbsPopupData request in requests)
        {
            game.Open<Abs_PopUp>(request);
            game.Wait(3);
            game.Shot($"popup-{request.type}");
        }
    }
}
