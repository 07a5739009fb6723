namespace MarvoZindo.Tests.Match3;

public class LevelWidgetTests
{
    [Fact]
    public void Every_level_sound_plays_and_restarts_unless_asked_to_overlap() =>
        Phone.Sandbox(game =>
        {
            World.Add(new SFXZindoManager());
            List<Speaker> speakers = [];
            Speaker.Played += (speaker, _) => speakers.Add(speaker);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner, nonMultiple: false);
            Assert.Equal(2, speakers.Distinct().Count());
            SFXZindoManager.StopSFX(SFXZindoManager.ZindoSFX.Gagner);
            Assert.DoesNotContain(speakers, speaker => speaker.IsPlaying);

            speakers.Clear();
            foreach (var id in Enum.GetValues<SFXZindoManager.ZindoSFX>())
                SFXZindoManager.PlayFX(id);
            Assert.Equal(96, speakers.Count);
        });

    [Fact]
    public void The_piggy_bank_takes_turns_with_the_players_currency() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                (ModelJoueur.Devise, ModelJoueur.TauxDeChange) = ("EUR", 2);
                CochonTirelire piggy = World.Add(new CochonTirelire());
                piggy.SetTirelire(1234);
                foreach (
                    var (seconds, amount) in ((float, string)[])
                        [(9.9f, "$12.34"), (0.2f, "6.17"), (5, "$12.34"), (12, "6.17")]
                )
                {
                    game.Wait(seconds);
                    Assert.Contains(amount, piggy.TxtTirelire.Text, StringComparison.Ordinal);
                }
            }
        );

    [Fact]
    public void The_carousel_snaps_after_a_drag_then_returns_and_a_wheel_stops_on_the_drawn_sector() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                ModelZindo.gain_rhum_num = 3;
                var wheels = new ListeRoues();
                World.Add(Group(wheels).OnLayer(Layers.MegaTop));
                game.Wait(1);
                Assert.Equal([1, 2, 3], Enumerable.Range(0, 8).Where(i => wheels.GetSpin(i).Node.ActiveSelf));

                game.Drag(new(2.5f, 3.7f), new(-1, 3.7f), seconds: 1);
                game.Wait(1.3f);
                Assert.Equal(3, wheels.indexGlobal);
                Assert.Equal(0, wheels.SpinActu.Node.X, 0.01f);
                game.Wait(1);
                Assert.Equal(2, wheels.indexGlobal);

                SpinController wheel = wheels.SpinActu;
                for (int sector = 0; sector < 6; sector++)
                {
                    wheel.PlaySpin();
                    wheel.IndexPos(sector);
                    game.Wait(6.5f);
                    Assert.Equal(sector, wheel.LastIcoIco);
                }
            }
        );
}
