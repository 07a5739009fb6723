/*
 * Checks the models of the cave: the gifts on offer, the naming of winners and the paging of gifts
 * won. Tests run through ColdGame.Run, where the test plays the service: Expect checks the request
 * that was sent, and Answer supplies the reply that completes it. Json lets replies be written
 * with single quotes.
 */
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class CaveModelsTests
{
    [Fact]
    public void GiftsAreSortedCleanedAndPaidFromThePiggyBank() =>
        Run(static service =>
        {
            ModelCaverne.FromPHPDatas(Json("{'position_select':-1}"));
            Assert.Null(ModelCaverne.CadeauSelect);
            ModelCaverne.FromPHPDatas(
                Json(
                    @"{'position_select':-1,'liste_cadeaux':[{'position':1},3,{'position':0,'nom':' <b>Spy</b>\nglass ','cout_de_deblocage':50}]}"
                )
            );
            // The gifts are sorted by position and the stray 3 is dropped. The name loses its
            // tags, its line break and its outer spaces, and a gift without one gets an empty
            // name.
            Assert.Equal(["Spyglass", ""], ModelCaverne.ListeCadeaux.Select(gift => gift.nom));

            List<ResultatChoixCadeau> results = [];
            // The price of 50 is compared with a piggy bank counted in hundredths: 4999 is one
            // short of 50 × 100, and 5000 is just enough.
            ModelJoueur.tirelire = 4999;
            ActionsCaverne.ChoixCadeau(0, results.Add);
            ModelJoueur.tirelire = 5000;
            ActionsCaverne.ChoixCadeau(0, results.Add);
            service.Expect("cadeau_choisi=0");
            service.Answer("tresor", "'service_demande':3,'status':'OK','position_select':0");
            // The reply has recorded gift 0 as chosen, so a second choice is refused whatever the
            // balance.
            ActionsCaverne.ChoixCadeau(1, results.Add);
            Assert.Equal(
                [
                    ResultatChoixCadeau.pas_assez_tirelire,
                    ResultatChoixCadeau.OK,
                    ResultatChoixCadeau.cadeau_deja_choisi,
                ],
                results
            );
        });

    /// <summary>
    /// Spaces are trimmed and the case is normalised; without a surname no initial is added.
    /// </summary>
    [Theory]
    [InlineData("{'prenom':' anne ','nom':'reed'}", "Anne R.")]
    [InlineData("{'prenom':'ANNE'}", "Anne")]
    public void AWinnerIsNamedByFirstNameAndInitial(string row, string name) =>
        Assert.Equal(name, ModelGagnantCaverne.FromPHPDatas(Json(row)).GetName());

    [Fact]
    public void TheLastPageOfGiftsWonIsAFullOne() =>
        Run(static service =>
        {
            ModelCadeauxGagnes.FromPHPDatas(Json("{'total':14}"));
            // Fourteen gifts make three pages of six. The third would start at 12 with only two
            // gifts, so it starts at 8 (14 - 6) to stay full.
            foreach (var start in new[] { 6, 8 })
            {
                ModelCadeauxGagnes.GetPageNext(null);
                service.Expect($"start={start}");
                service.Answer("pre_caverne", "'service_demande':2,'gagnants':{'total':14}");
            }
            // On the last page, going further sends nothing and leaves the page number at 3.
            ModelCadeauxGagnes.GetPageNext(null, fast: true);
            service.ExpectSilence();
            Assert.Equal((3, 3), (ModelCadeauxGagnes.PageActu, ModelCadeauxGagnes.NBPages));
        });
}
