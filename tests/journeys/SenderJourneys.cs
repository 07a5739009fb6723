/*
 * Tests how requests travel between the game and a test service whose Faults can drop, delay,
 * rewrite or replace replies. Most requests go through ControllerExternalData.SendAction, with
 * PHP_RefreshSession as the plain one that meets the fault. A test injects its fault first, sends,
 * and then watches the request counts, the dialogs and GameController.IsDeco, which turns true
 * when the session has ended in a dialog. Several tests finish by logging in again, to show that a
 * failure leaves nothing stuck.
 */
using Api = MarvoZindo.Service.Api;
using Fault = MarvoZindo.Service.Fault;

namespace MarvoZindo.Tests.Journeys;

public sealed class SenderJourneys
{
    [Fact]
    public void ARestartLogsInWithItsCachedBlocks_AndADamagedCacheRecovers()
    {
        using var phone = new Phone();
        (int Player, bool GotBlocks) LogIn()
        {
            var (player, gotBlocks) = (0, false);
            phone.Launch(game =>
            {
                // Goes in before the log-in, as the rewrite has to see its reply. It is injected
                // on each launch and hands the reply on unchanged.
                game.Service.Faults.Inject(Fault.Rewrite(Note), Api.Login);
                game.LogIn();
                // Holds on each launch, so when the reply carries no blocks the versions must have
                // come from the cache.
                Assert.True(ParamsJeu.version_spin > 0 && ParamsJeu.version_boutique > 0);
                player = ModelJoueur.IDJoueur;
            });
            return (player, gotBlocks);

            string Note(string reply)
            {
                gotBlocks = reply.Contains("data_param");
                return reply;
            }
        }

        var first = LogIn();
        Assert.True(first.GotBlocks);
        // Same player, but no blocks in the reply, as the cache already has them.
        Assert.Equal((first.Player, false), LogIn());
        File.WriteAllText(
            Directory.GetFiles(phone.DataFolder, "params_jeu.af", SearchOption.AllDirectories).Single(),
            "damaged"
        );
        // The unreadable cache must make the service send the blocks again, without costing the
        // player the account.
        Assert.Equal(first, LogIn());
    }

    [Fact]
    public void APingBetweenTwoEncipheredRequestsCostsNoRetry() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int before = game.Service.Faults.RequestCount;
                int answered = 0;
                foreach (
                    PHP_Base request in (PHP_Base[])
                        [new PHP_Spin_Affiche(), new PHP_RefreshSession(), new PHP_Spin_Affiche()]
                )
                {
                    request.callback_empty = () => answered++;
                    ControllerExternalData.SendAction(request);
                }
                game.WaitFor(() => answered == 3, 1);
                // A retry would count as a further request, so exactly three means that each was
                // accepted the first time.
                Assert.Equal(before + 3, game.Service.Faults.RequestCount);
            }
        );

    [Fact]
    public void ADroppedReplyShowsTheOverlayAtSixSeconds_AndTheSpendIsAppliedOnce() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player => player.Wallet.Rum = 100_000);
                game.GoTo(Scene.Carte);
                // Worked out before the spend, from a balance of 100,000 that was written to the
                // store and loaded on entering the map.
                int left = ModelJoueur.rhum - ModelTresor.cout_explosion;
                int sent = game.Service.Faults.CountOf(Api.Treasure);
                ResultatActionTresor? result = null;
                game.Service.Faults.Inject(Fault.DropReply, Api.Treasure);

                ActionsTresor.AvancerMonde(answer => result = answer);
                game.Wait(5.8f);
                Assert.False(ScreenLoader.HasOverlayReseau);
                // Brings the wait to 6.2 seconds, just past the moment when the overlay is due.
                game.Wait(0.4f);
                Assert.True(ScreenLoader.HasOverlayReseau);
                game.WaitFor(() => result != null && !ScreenLoader.HasOverlayReseau, 90);

                // Two sends, the lost one and its repeat, must still take the price only once.
                Assert.Equal(sent + 2, game.Service.Faults.CountOf(Api.Treasure));
                // Rules out a price of zero, with which the balance check below would pass even if
                // nothing had been spent.
                Assert.InRange(left, 0, 99_999);
                Assert.Equal((left, left), (ModelJoueur.rhum, game.ReadPlayer().Wallet.Rum));
            }
        );

    /// <summary>
    /// Each case gives a reply body, its HTTP status and the number of the text that the final
    /// dialog must show. A null body means that the request itself is dropped.
    /// </summary>
    [Theory]
    [InlineData("INVALID VERSION", 200, 17)]
    [InlineData("INVALID SESSION", 200, 6)]
    [InlineData("WRONG DATAS XML", 200, 15)]
    [InlineData("""{"etat_jeu":1}""", 200, 9)]
    [InlineData("""{"etat_jeu":0}""", 200, 12)]
    [InlineData("""{"status":"KO","id":101}""", 200, 6)]
    [InlineData("""{"status":"KO","id":103}""", 200, 24)]
    [InlineData("""{"status":"KO","id":108}""", 200, 6)]
    [InlineData("""{"status":"OK","xml_id":"other"}""", 200, 6)]
    [InlineData("""{"status":"OK","xml""", 200, 6)]
    [InlineData("garbage", 200, 6)]
    [InlineData("", 200, 22)]
    [InlineData("Internal Server Error", 500, 6)]
    [InlineData(null, 0, 22)]
    public void AFailureThatLastsEndsInItsDialog(string? body, int httpStatus, int title) =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                // Fifty times, so that the fault outlasts the retries and the game has to give up.
                game.Service.Faults.Inject(
                    body == null ? Fault.DropRequest : Fault.Canned(body, httpStatus),
                    times: 50
                );
                ControllerExternalData.SendAction(new PHP_RefreshSession());
                // The wait may run to 600 seconds without a touch, and the inactivity check must
                // not be what ends the session.
                InactivityChecker.StopInactivityCheck();
                game.WaitFor(() => GameController.IsDeco, 600);
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(title)), 2);

                Assert.True(ControllerExternalData.IsIdle);
                // The faults go first, or the new log-in would meet them too.
                game.Service.Faults.Clear();
                GameController.ResetGame();
                game.LogIn();
            }
        );

    [Fact]
    public void NoPasswordReachesTheLogOrACrashReport()
    {
        using var phone = new Phone();
        phone.Launch(game =>
        {
            // The sign-up's reply is cut inside its new password, and so is logged as it came.
            string signUp = "";
            game.Service.Faults.Inject(
                Fault.Rewrite(reply =>
                {
                    signUp = reply;
                    // The searched text is 14 characters long, so 18 keeps the first four
                    // characters of the password and leaves JSON that cannot be parsed.
                    return reply[..(reply.IndexOf("\"mdp_client\":\"", StringComparison.Ordinal) + 18)];
                }),
                Api.Login
            );
            game.LogIn();
            string password = PreferencesJoueur.mdp;
            // Shows that the password held by the game is the one the service sent, so the
            // searches below look for the right text.
            Assert.Contains($"\"mdp_client\":\"{password}\"", signUp);

            // A refusal's body goes to the log and to a crash report.
            game.Service.Faults.Inject(
                Fault.Canned($$"""{"status":"KO","id":7,"message":"{{password}}","mdp":"{{password}}"}""")
            );
            ControllerExternalData.SendAction(new PHP_RefreshSession());
            game.WaitFor(() => GameController.IsDeco, 60);

            // Makes sure that the refusal's body was logged at all. Otherwise the absence of the
            // password would mean nothing, and the check that reports exist plays the same part.
            Assert.Contains(game.LogLines, line => line.StartsWith("DATAFAIL RAW DATA: {", StringComparison.Ordinal));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(password, StringComparison.Ordinal));
            string[] reports = Directory.GetFiles(Path.Combine(phone.DataFolder, "crashes"));
            Assert.NotEmpty(reports);
            Assert.All(reports, report => Assert.DoesNotContain(password, File.ReadAllText(report)));
        });
    }

    [Fact]
    public void ALevelSaveQueuedBehindASlowRequestIsSentBeforeTheGameQuits()
    {
        using var phone = new Phone(SeedStage.Map);
        string left = "";
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            // The cell with the largest team is sure to belong to the biggest group on the board,
            // so playing it changes the level and leaves a save waiting.
            var group = game.Board.Cells.MaxBy(cell => cell.maTeam.Count)!;
            game.PlayCell(group.posX, group.posY);
            Assert.True(ActionsZindo.HasSauveEnAttente);
            left = ModelTableaux.TableauxToServeur();

            // The ping holds the queue for five seconds, so the save is still behind it when the
            // game quits.
            game.Service.Faults.Inject(Fault.Delay(TimeSpan.FromSeconds(5)), Api.Ping);
            ControllerExternalData.SendAction(new PHP_RefreshSession());
            Assert.False(ControllerExternalData.IsIdle);
            game.Quit();
            // Quit has to work through the queue before it returns. The second launch then proves
            // that the service received the save.
            Assert.True(ControllerExternalData.IsIdle);
        });
        phone.Launch(game =>
        {
            game.LogIn();
            game.EnterLevel();
            Assert.Equal(left, ModelTableaux.TableauxToServeur());
        });
    }

    [Fact]
    public void ARequestMadeOfflineEndsInTheNoNetworkDialog_AndTheGameComesBackOnline() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                int sent = game.Service.Faults.RequestCount;
                game.Online = false;
                ControllerExternalData.SendAction(new PHP_RefreshSession());
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(20)), 2);

                Assert.True(GameController.IsDeco && ControllerExternalData.IsIdle);
                // Offline, the request must fail before it reaches the service, so the count has
                // not moved.
                Assert.Equal(sent, game.Service.Faults.RequestCount);
                game.Online = true;
                GameController.ResetGame();
                game.LogIn();
            }
        );

    [Fact]
    public void MaintenanceOnlyLetsThePlayerBackInAfterItsWait() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                game.Service.Faults.Inject(Fault.Canned("""{"etat_jeu":1}"""));
                ControllerExternalData.SendAction(new PHP_RefreshSession());
                game.Wait(10);
                // The first tap comes too early and must leave the player shut out. Five seconds
                // later the same button lets the log-in through.
                game.Tap("Try again");
                game.Wait(5);
                Assert.True(GameController.IsDeco);
                game.Tap("Try again");
                game.LogIn();
            }
        );

    [Theory]
    [InlineData("IDJ absent")]
    [InlineData("Erreur : Mot de passe incorrect")]
    [InlineData("""{"status":"KO","id":1002}""")]
    [InlineData("""{"status":"KO","id":3004}""")]
    [InlineData("""{"status":"KO","id":3006}""")]
    public void AnUnknownPlayerOrAWrongPasswordStartsOverWithANewAccount(string body) =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                int player = ModelJoueur.IDJoueur;
                game.Service.Faults.Inject(Fault.Canned(body));
                ControllerExternalData.SendAction(new PHP_RefreshSession());
                // The game drops its log-in by itself here, with no dialog to answer and no reset
                // from the test.
                game.WaitFor(() => !GameController.IsLoginOK);
                game.LogIn();
                Assert.NotEqual(player, ModelJoueur.IDJoueur);
            }
        );
}
