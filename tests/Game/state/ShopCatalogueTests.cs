/*
 * Checks how the shop turns its catalogue and the player's data into offers, promotions and
 * refresh requests. OpenShop loads one small catalogue, then the per-test data that refers to it
 * by index. The first three tests query the resulting models, moving the clock where a deadline
 * matters. The last drives the refresh action against the scripted service.
 */
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class ShopCatalogueTests
{
    private const int Now = ScriptedService.Start;

    private static void OpenShop(string data)
    {
        // Entries point at each other by index and some point nowhere on purpose: pack 4 names
        // goods 9, and promotion group 2 lists pack 77. Pack 0 names no goods and gets goods 0,
        // worth 100 gems.
        ParamsBoutique.FromDictionary(
            Json(
                """
                {'version':1,'pack_PAIEMENT':[{}],
                 'pack_MARCHANDISE':[{'gem':100,'rhum':10},{'gem':300,'rhum':30},{'gem':600,'rhum':60},{'gem':1200,'jeton':5}],
                 'pack_ACHAT':[{},{'pack_MARCHANDISE':1},{'pack_MARCHANDISE':2},{'pack_MARCHANDISE':3},{'pack_MARCHANDISE':9}],
                 'groupe_PROMO':[{'liste_PACK_ACHAT':[0]},{'liste_PACK_ACHAT':[3]},{'liste_PACK_ACHAT':[77]}],
                 'pack_ACHAT_BOUTIQUE_GEM':[1,4,-1,77,0],
                 'pack_ACHAT_INSTANT_GEM_2':1,'pack_ACHAT_INSTANT_GEM_3':2,'pack_ACHAT_INSTANT_GEM_4':3,
                 'pack_ACHAT_INSTANT_RHUM_2':1,'pack_ACHAT_INSTANT_RHUM_3':2}
                """
            )
        );
        ModelBoutique.FromDictionary(Json(data));
    }

    [Fact]
    public void ANeedIsAnsweredByTheFirstOfferThatCoversIt() =>
        Run(static _ =>
        {
            OpenShop("{'offre_instant_autres':1}");
            int[] needs = [1, 500, 5000];
            // The instant offers give 300, 600 and 1200 gems. A need of 500 skips to 600, while
            // 5000 exceeds them all and falls back to the first.
            Assert.Equal([300, 600, 300], needs.Select(need => ModelBoutique.GetOffreBesoinGem(need)?.gems));

            // With 50 rum left for today, a need of 40 has no answer: the 30 pack is too small and
            // the 60 pack passes the limit.
            ModelPrincipal.MaxRhumToday = 50;
            Assert.Equal(30, ModelBoutique.GetOffreAuBesoinRhum(20)?.rhum);
            Assert.Null(ModelBoutique.GetOffreAuBesoinRhum(40));
        });

    [Fact]
    public void PacksThatDoNotExistAreLeftOut() =>
        Run(static _ =>
        {
            OpenShop($"{{'groupe_PROMO_num':2,'groupe_PROMO_echeance':{Now + 500}}}");
            // Of 1, 4, -1, 77 and 0, only packs 1 and 0 lead to existing goods, and their order is
            // kept.
            Assert.Equal([300, 100], ModelBoutique.OffresGems.Select(offre => offre.gems));
            Assert.Null(ModelBoutique.Promos);
        });

    [Fact]
    public void PromotionsFollowTheirDeadlinesAndThePlayersStage() =>
        Run(static service =>
        {
            OpenShop($"{{'promo_welcome':{Now + 11},'groupe_PROMO_num':1,'groupe_PROMO_echeance':{Now + 500}}}");
            // The shop adds 50 seconds to the deadlines it is given: 11 becomes 61 here, and 500
            // becomes 550 below.
            Assert.Equal(Now + 61, ModelBoutique.next_refresh_boutique);
            Assert.Equal(0, ModelBoutique.GetPromoGem()?.TypePromo);

            service.Play(1.5f);
            // The welcome offer has gone by now, and GetPromo returns the group promotion only
            // once the stage is Monde, although GetPromoJeton already finds it.
            Assert.Null(ModelBoutique.GetPromo(autoriseWelcome: true));
            Assert.Equal(1, ModelBoutique.GetPromoJeton()?.TypePromo);
            ModelTresor.etape_scenario = EtapeScenario.Monde;
            Assert.Equal(Now + 550, ModelBoutique.GetPromo(autoriseWelcome: true)?.Echeance);
        });

    [Fact]
    public void OnlyOneRefreshIsInFlight() =>
        Run(static service =>
        {
            List<bool> answers = [];
            ActionsBoutique.MajBoutique(answers.Add);
            ActionsBoutique.MajBoutique(answers.Add, force: true);
            service.Expect("service_demande=2");
            service.Answer("boutique", "'service_demande':2,'data_boutique':{}");
            ActionsBoutique.MajBoutique(answers.Add);
            service.ExpectSilence();
            // The forced second call is refused immediately, before the first one's reply, hence
            // false ahead of true. The third is refused without a request because the data is
            // fresh.
            Assert.Equal([false, true, false], answers);
        });
}
