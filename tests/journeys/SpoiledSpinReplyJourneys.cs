/*
 * Plays spins, raids and chest openings on the slot machine with replies that lack a needed field
 * or hold a number out of range. A reply that cannot be played must lead to the restart dialog
 * and, after a new log-in, to a machine that works; one that is merely out of bounds must be
 * played to its end. The faults rewrite the reply on its way to the game, so the service's own
 * player record stays the measure that ModelSpin is compared with afterwards.
 */
using System.Text.Json.Nodes;
using MarvoZindo.Service;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

/// <summary>A slot-machine or chest reply that lacks what its outcome is drawn from never leaves the player stuck.</summary>
public sealed class SpoiledSpinReplyJourneys
{
    [Theory]
    [InlineData("no draw")]
    [InlineData("no reels")]
    [InlineData("two reels")]
    [InlineData("unknown symbol")]
    [InlineData("no raid result")]
    public void A_reply_the_machine_cannot_play_ends_in_the_restart_dialog_and_leads_back_in(string spoiled) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(_ => { });
                // Each case maps to one edit of the reply part. The fallback arm serves "no raid
                // result", whose edit belongs to the raid's answer and not to a spin's.
                Action<JsonObject> spoil = spoiled switch
                {
                    "no draw" => part => part.Remove("resultat_tirage"),
                    "no reels" => part => part["resultat_tirage"]!["rouleaux"] = new JsonArray(),
                    "two reels" => part => part["resultat_tirage"]!["rouleaux"] = new JsonArray(0, 0),
                    "unknown symbol" => part => part["resultat_tirage"]!["rouleaux"] = new JsonArray(0, 9, 1),
                    _ => part => part.Remove("resultat_attaque"),
                };
                if (spoiled == "no raid result")
                {
                    // The raid has to be reached with a sound spin, so the fault waits until a
                    // target can be tapped. Set earlier, it would be applied to the spin that
                    // opens the raid.
                    game.SpinFor(Symbol.Attack, Symbol.Attack, Symbol.Attack);
                    game.WaitFor(() => World.Find("Target2") is { } target && game.CanTap(target), 15);
                    game.Service.Faults.Inject(SpoiledReply.Part("CLIENT__spin", spoil), Api.Spin);
                    game.Tap("Target2");
                }
                else
                {
                    game.Service.Faults.Inject(SpoiledReply.Part("CLIENT__spin", spoil), Api.Spin);
                    game.SpinFor(Symbol.Gold, Symbol.Gold, Symbol.Rum);
                }

                game.Tap("Restart", patience: 15);
                game.LogIn();
                game.GoTo(Scene.Spin);
                // The new log-in must bring the game back in step with the service, whatever the
                // broken spin had already changed on either side.
                Assert.Equal(game.ReadPlayer().Wallet.Gold, ModelSpin.pieces_or);
                // A whole spin after the restart shows that the machine is free again, and not
                // just that its scene opens.
                game.SpinFor(Symbol.Rum, Symbol.Rum, Symbol.Rum);
                game.FinishSpin();
            }
        );

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void Gold_drawn_for_a_pirate_out_of_the_five_goes_to_the_first(int pirate) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                // Starting from no gold means that whatever is there at the end was won by this
                // spin.
                game.EnterSlots(player => player.Wallet.Gold = 0);
                game.Service.Faults.Inject(
                    SpoiledReply.Part("CLIENT__spin", part => part["resultat_tirage"]!["pirate_select"] = pirate),
                    Api.Spin
                );
                game.SpinFor(Symbol.Gold, Symbol.Gold, Symbol.Rum);
                game.FinishSpin();
                game.Wait(1);
                Assert.Equal(ModelSpin.pieces_or, game.ReadPlayer().Wallet.Gold);
                // Equality alone would also hold for 0 and 0, if the win had been lost on both
                // sides.
                Assert.True(ModelSpin.pieces_or > 0);
            }
        );

    /// <summary>
    /// The cases are a win far beyond any shield count, a negative surplus, and a surplus of 9 that
    /// is larger than the win of 2 it is part of.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, 0)]
    [InlineData(2, -1)]
    [InlineData(2, 9)]
    public void A_shield_win_out_of_bounds_still_ends_the_spin(int won, int surplus) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.EnterSlots(_ => { });
                game.Service.Faults.Inject(
                    SpoiledReply.Part(
                        "CLIENT__spin",
                        part =>
                        {
                            part["resultat_tirage"]!["gain_bouclier"] = won;
                            part["resultat_tirage"]!["gain_bouclier_perdu"] = surplus;
                        }
                    ),
                    Api.Spin
                );
                game.SpinFor(Symbol.Shield, Symbol.Shield, Symbol.Shield);
                game.WaitFor(() => !game.Slots.Spinning, 15);
                // The count has to be the service's own total; adding up the spoiled win would
                // give a very different number.
                Assert.Equal(game.ReadPlayer().State<SpinState>().Shields, ModelSpin.nb_bouclier);
                game.Wait(1.5f);
                // The shield display has to be gone shortly after the spin, even when the numbers
                // it was given make no sense.
                Assert.Null(World.Find<ParentBouclier>());
            }
        );

    [Theory]
    [InlineData("chest 7")]
    [InlineData("chest -1")]
    [InlineData("card of no puzzle")]
    public void A_chest_reply_out_of_bounds_still_opens_and_closes(string spoiled) =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                // Chest and gold are set on the service's player before the spin scene is opened,
                // so that the scene starts from them.
                game.EditPlayer(player => (player.State<SpinState>().Chest, player.Wallet.Gold) = (1, 8000));
                game.GoTo(Scene.Spin);
                game.ClosePopups();
                game.Service.Faults.Inject(
                    Fault.Rewrite(body =>
                    {
                        var reply = JsonNode.Parse(body)!.AsObject();
                        var part = reply["CLIENT__collection"]!.AsObject();
                        var cards = part["cartes_tirees"]!.AsArray();
                        switch (spoiled)
                        {
                            case "chest 7":
                                part["data_spin"]!["coffre_actuel"] = 7;
                                break;
                            case "chest -1":
                                part["data_spin"]!["coffre_actuel"] = -1;
                                break;
                            default:
                                // One reply tests both ends, with the first card's puzzle number
                                // too high and the second's negative, so the chest must hold at
                                // least two cards.
                                cards[0]!["no_puzzle"] = 999_999_999;
                                cards[1]!["no_puzzle"] = -1;
                                break;
                        }
                        return reply.ToJsonString();
                    }),
                    Api.Collections
                );
                game.Tap("OpenChest");
                game.WaitFor(() => game.CanTap("CollectCard") || game.CanTap("Close"), 30);
                // The number of taps depends on the cards drawn, so the loop runs until the
                // opening is gone. Each pass takes the next card or closes, then waits for another
                // button or for the opening to hide, and clears any popup that could cover the
                // next tap.
                while (OuvertureCoffre.HasInstance)
                {
                    game.Tap(game.CanTap("CollectCard") ? "CollectCard" : "Close", patience: 10);
                    game.WaitFor(
                        () => !OuvertureCoffre.IsShow || game.CanTap("CollectCard") || game.CanTap("Close"),
                        15
                    );
                    game.ClosePopups();
                }

                // Being able to spin again is the proof that the chest has let go of the screen.
                game.WaitFor(() => game.CanTap("Spin"), 10);
                Assert.Equal(game.ReadPlayer().Wallet.Gold, ModelSpin.pieces_or);
            }
        );
}
