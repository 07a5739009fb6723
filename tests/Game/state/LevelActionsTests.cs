/*
 * Checks how the progress of a level is saved to the service, and how extra moves are bought.
 * Every test but the last begins with OpenLevel, which loads a level and marks its screens as
 * present. ActionsZindo.Sauve then either sends at once or parks a save until later, and the tests
 * move time with Play to see which. A sent save is completed by Answer, usually with the Saved
 * reply.
 */
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class LevelActionsTests
{
    /// <summary>
    /// The reply to an ordinary save; further fields can be appended to it, as the purchase test
    /// does.
    /// </summary>
    private const string Saved = "'service_demande':2,'cas':'en_cours','pts_par_case':2";

    private static void OpenLevel(ScriptedService service)
    {
        ActionsZindo.Affiche(null);
        service.Expect("service_demande=1");
        // These values feed the tests: level 2 plus the offset 10 is sent as niv=12, the player's
        // 30 gems are too few for the price of 40, and the rum gained, 60, exceeds its goal of 50.
        service.Answer(
            "zindo",
            """
            'service_demande':1,'data_joueur':{'gem':30},'data_zindo':{'zindo_niv':2,'zindo_offset_niveau_affichage':10,
            'pts_par_case':2,'gain_rhum_objectif_valeur':50,'gain_rhum_objectif_accompli':60,'param_achat_coup':{'prix':40}}
            """
        );
        ModelTableaux.ValiderPiecesNiveau();
        // No real screen exists in this run, so the flags that say one does are set by reflection.
        foreach (var screen in new[] { typeof(vue_Zindo), typeof(Tableau) })
            screen.GetProperty(nameof(Tableau.HasInstance))!.SetValue(null, true);
    }

    [Fact]
    public void TurnSavesAreThrottledToTheLatestOne() =>
        Run(static service =>
        {
            OpenLevel(service);
            // Two saves are asked for at 4 and 8 on the clock after opening. Nothing leaves up to
            // 14.5, then a single request goes out by 15.5 with the moves of the later call, 8.
            foreach (var moves in new[] { 9, 8 })
            {
                service.Play(4);
                ModelTableaux.NbCoups = moves;
                ActionsZindo.Sauve();
            }
            service.Play(6.5f);
            service.ExpectSilence();
            service.Play(1);
            service.Expect("cas=en_cours", "niv=12", "coups=8");
            service.Answer("zindo", Saved);

            // A save has just gone out, so this one is held back at 399 points. Adding the 2
            // points per cell makes 401, and the next save is sent without waiting.
            ModelZindo.concours_points = 399;
            ActionsZindo.Sauve();
            service.ExpectSilence();
            ModelZindo.AddDeltaConcours();
            ActionsZindo.Sauve();
            service.Expect("delta_concours=401");
        });

    [Fact]
    public void AParkedSaveOfAnotherLevelIsDropped() =>
        Run(static service =>
        {
            OpenLevel(service);
            ActionsZindo.Sauve();
            Assert.True(ActionsZindo.HasSauveEnAttente);
            // The reset means that the parked save no longer matches the current level, so sending
            // it must discard it silently.
            ModelTableaux.ResetModelTableaux();
            ActionsZindo.SendSauveWaiting();
            Assert.False(ActionsZindo.HasSauveEnAttente);
            service.ExpectSilence();
        });

    [Fact]
    public void ARumStepIsSentAtOnceAndConsumed() =>
        Run(static service =>
        {
            OpenLevel(service);
            var answered = false;
            ActionsZindo.Sauve(() => answered = true, force: true, nextStepRhum: true);
            service.Expect("gain_rhum_objectif=60", "gain_objectif_possible=1");
            // The goal of 50 is taken off the 60 as soon as the request leaves, giving 10, while
            // the callback waits for the reply.
            Assert.Equal((10, false), (ModelZindo.gain_rhum_objectif_accompli, answered));
            service.Answer("zindo", Saved);
            Assert.True(answered);
        });

    [Fact]
    public void AnEndedLevelIsNotSavedUntilItIsPlayedAgain() =>
        Run(static service =>
        {
            OpenLevel(service);
            ActionsZindo.Sauve();
            ActionsZindo.Perdu(null);
            service.Expect("cas=perdu");
            service.Answer("zindo", "'service_demande':2,'cas':'perdu','data_zindo':{}");

            var answered = false;
            // Even a forced save sends nothing after the loss, yet its callback still runs, so a
            // caller waiting for it is not left hanging.
            ActionsZindo.Sauve(() => answered = true, force: true);
            service.Play(20);
            service.ExpectSilence();
            Assert.True(answered);

            // Validating the level again is what allows saves once more.
            ActionsZindo.ValiderNouveauNiv(12);
            ActionsZindo.Sauve();
            service.Expect("cas=en_cours");
        });

    [Fact]
    public void MovesAreOnlyBoughtWithEnoughGems() =>
        Run(static service =>
        {
            OpenLevel(service);
            List<int?> granted = [];
            // With 30 gems the callback runs without a request, and achat_coup_ok is still null.
            // Holding exactly the price of 40 is enough.
            ActionsZindo.AchatCoup(() => granted.Add(ActionsZindo.achat_coup_ok?.coups));
            service.ExpectSilence();

            ModelJoueur.gem = 40;
            ActionsZindo.AchatCoup(() => granted.Add(ActionsZindo.achat_coup_ok?.coups));
            service.Expect("achat_coup=1", "coups=0");
            service.Answer(
                "zindo",
                Saved + ",'autorisation_achat':1,'zindo_achat_coups':{'coup':5},'zindo_achat_coups_next':{}"
            );
            Assert.Equal([null, 5], granted);
        });

    /// <summary>
    /// The offer holds 2 colours, 3 stars, 1 bomb and 4 rockets, and cells are given out in that
    /// order. With 7 free cells, 2 + 3 + 1 leaves room for one rocket; with 20, the full ten are
    /// placed and the rest stay free.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(4, 2, 2, 0, 0)]
    [InlineData(7, 2, 3, 1, 1)]
    [InlineData(20, 2, 3, 1, 4)]
    public void TheStrongestBoostersTakeTheFreeCells(int free, int colours, int stars, int bombs, int rockets) =>
        Assert.Equal(
            new(5, 40, rockets, stars, bombs, colours),
            new ModelAchatCoup(5, 40, 4, 3, 1, 2).LimiteCaseDispo(free)
        );
}
