/*
 * Plays the widgets around a level in a running game and checks, over simulated time, what is
 * heard or seen. The sound and defeat banner tests start from an empty game, while the piggy bank
 * and wheel tests start from the map and log in first. Time moves only when a test calls Wait,
 * Frames or Drag, so every check depends on the waits before it. The wheel tests share a helper
 * that opens the carousel and lets it settle before they touch a wheel.
 */
namespace MarvoZindo.Tests.Match3;

public class LevelWidgetTests
{
    [Fact]
    public void Every_level_sound_plays_and_restarts_unless_asked_to_overlap() =>
        Phone.Sandbox(game =>
        {
            World.Add(new SFXZindoManager());
            List<Speaker> speakers = [];
            // Played fires at each play, so a speaker that restarts is listed twice; Distinct
            // below turns plays into speakers.
            Speaker.Played += (speaker, _) => speakers.Add(speaker);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner);
            SFXZindoManager.PlayFX(SFXZindoManager.ZindoSFX.Gagner, nonMultiple: false);
            // Three plays on two speakers: the second call restarts the first speaker, and only
            // the overlapping call takes another.
            Assert.Equal(2, speakers.Distinct().Count());
            SFXZindoManager.StopSFX(SFXZindoManager.ZindoSFX.Gagner);
            // Stopping a sound silences its overlapping speaker too, not just the latest one.
            Assert.DoesNotContain(speakers, speaker => speaker.IsPlaying);

            speakers.Clear();
            foreach (var id in Enum.GetValues<SFXZindoManager.ZindoSFX>())
                SFXZindoManager.PlayFX(id);
            // The count covers plays over the whole enum, so adding a sound that plays calls for a
            // new number here.
            Assert.Equal(96, speakers.Count);
        });

    /// <summary>
    /// One tall, narrow screen and one much wider for its height, since the distance to the bottom
    /// edge depends on the shape.
    /// </summary>
    [Theory]
    [InlineData(1093, 2560)]
    [InlineData(1440, 1800)]
    public void The_defeat_banner_leaves_the_screen_with_its_faint_copies_close_behind(int width, int height)
    {
        using var phone = new Phone { ScreenSize = (width, height) };
        phone.LaunchEmpty(game =>
        {
            var banner = new AnimTexteAppartitionEtRepartEnBas();
            World.Add(Group(banner).Scaled(ResolutionUtils.FitScale(7)).OnLayer(Layers.HUD));
            // The overlay, then the copies, then the banner itself.
            Node text = banner.Node.Children[^1];
            Node[] copies = [banner.Node.Children[^2], banner.Node.Children[^3]];
            // The banner's height in world units. It caps the gap to a copy, and half of it leads
            // from the banner's centre to its top edge.
            float reach = Sprite.Get("AtlasZindoEcran/banner/defeat").Size.Y * text.WorldScale.Y;
            float lowest = float.MaxValue;
            for (int frame = 0; banner.Node.ActiveSelf; frame++)
            {
                // The loop ends only when the banner switches itself off, so this bound keeps a
                // stuck banner from running forever.
                Assert.True(frame < 180, "The banner never left.");
                foreach (Node copy in copies.Where(copy => copy.ActiveSelf))
                    Assert.InRange(copy.Position.Y - text.Position.Y, 0, reach);
                lowest = Math.Min(lowest, text.Position.Y);
                game.Frames(1);
            }
            // The lowest centre plus half the height is the banner's top edge, which must have
            // passed below the screen before it was switched off.
            Assert.True(lowest + reach / 2 < ResolutionUtils.SpriteBottom, $"The banner stopped at {lowest}.");
        });
    }

    [Fact]
    public void The_piggy_bank_takes_turns_with_the_players_currency() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                (ModelJoueur.Devise, ModelJoueur.TauxDeChange) = ("EUR", 2);
                CochonTirelire piggy = World.Add(new CochonTirelire());
                // The amount is in cents and the rate divides: 1234 gives $12.34, and 12.34 / 2
                // gives 6.17 in the player's currency.
                piggy.SetTirelire(1234);
                foreach (
                    var (seconds, amount) in ((float, string)[])
                        [(9.9f, "$12.34"), (0.2f, "6.17"), (5, "$12.34"), (12, "6.17")]
                )
                {
                    // The waits add up, so the text is read at 9.9, 10.1, 15.1 and 27.1 seconds:
                    // the first switch must fall between 9.9 and 10.1.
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
                ListeRoues wheels = ShowCarouselAtTheThirdWheel(game);
                // Only the current wheel, at index 2, and its two neighbours are active.
                Assert.Equal([1, 2, 3], Enumerable.Range(0, 8).Where(i => wheels.GetSpin(i).Node.ActiveSelf));

                // Dragging to the left brings in the next wheel, from index 2 to 3. It is centred
                // 1.3 s later, and after one more second the carousel is back at 2.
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
                    // The wait must outlast the slow-down, because LastIcoIco is read right after
                    // it and the next pass spins the same wheel again.
                    game.Wait(6.5f);
                    Assert.Equal(sector, wheel.LastIcoIco);
                }
            }
        );

    [Fact]
    public void A_wheel_out_for_a_draw_stays_forward_when_the_carousel_goes_back_to_the_current_wheel() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                ListeRoues wheels = ShowCarouselAtTheThirdWheel(game);
                int current = wheels.indexGlobal;
                SpinController wheel = wheels.SpinActu;

                wheel.ModeRouePrete(null);
                game.Wait(1.8f);
                // The place and size reached here, the screen's centre at 1.3 times, are kept to
                // compare with after the carousel has moved.
                Vector3 forward = wheel.ParentSpin.Position;
                Assert.Equal(0, forward.X, 0.05f);
                Assert.Equal(0, forward.Y, 0.05f);
                float size = wheel.ParentSpin.WorldScale.X;
                Assert.Equal(1.3f, size, 0.02f);
                // The carousel goes back to the current wheel once a browse is over, which lays every wheel out again.
                wheels.AfficherListeFromClic(current + 1);
                // Long enough for the browse to end and the return to finish; checked earlier, the
                // wheels might not have been laid out again yet.
                game.Wait(1.6f + 0.4f);
                Assert.Equal(current, wheels.indexGlobal);
                Assert.Equal(forward.X, wheel.ParentSpin.X, 0.05f);
                Assert.Equal(forward.Y, wheel.ParentSpin.Y, 0.05f);
                Assert.Equal(size, wheel.ParentSpin.WorldScale.X, 0.02f);

                (wheel.GainRestant, wheel.GainNB) = (1, 0);
                // With GainRestant at 1, this single call ends the spin, and the wheel shrinks
                // back into its own slot: local position zero, scale 1.
                wheel.AnimeDeGain_HitHUD();
                game.Wait(1.6f + 0.3f);
                Assert.False(wheel.SpinEnCours);
                Assert.Equal(0, wheel.ParentSpin.LocalPosition.Length(), 0.01f);
                Assert.Equal(1, wheel.ParentSpin.Scale.X, 0.01f);
            }
        );

    [Fact]
    public void A_wheels_blur_stays_hidden_through_every_step_of_its_spin() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                ListeRoues wheels = ShowCarouselAtTheThirdWheel(game);
                SpinController wheel = wheels.SpinActu;
                // Inactive nodes are searched because the blur is expected to be hidden. Single
                // fails if no blur is found, so the test cannot pass for want of one.
                Node blur = wheel.Node.Subtree(includeInactive: true).Single(IsBlur);

                wheel.PlaySpin();
                // Speeding up, at full speed, then the drawn sector given and the slow-down onto it.
                foreach (float seconds in (float[])[0.1f, 0.3f, 1])
                {
                    game.Wait(seconds);
                    Assert.False(blur.ActiveInTree, $"The blur shows {seconds} s into the spin.");
                }
                wheel.IndexPos(2);
                // Looks at every frame, since a blur that flashed up briefly would escape a check
                // made only at the end.
                for (int frame = 0; frame < 7 * 60; frame++)
                {
                    game.Frames(1);
                    Assert.False(blur.ActiveInTree, $"The blur shows {frame} frames into the slow-down.");
                }
                Assert.Equal(2, wheel.LastIcoIco);
            }
        );

    /// <summary>
    /// Comparing with true makes a node without a sprite view or a sprite count as no blur.
    /// </summary>
    private static bool IsBlur(Node node) => node.Get<SpriteView>()?.Sprite?.Name.EndsWith("blur") == true;

    private static ListeRoues ShowCarouselAtTheThirdWheel(Driver game)
    {
        game.LogIn();
        // Set before the carousel is built, which then opens on index 2, the third wheel.
        ModelZindo.gain_rhum_num = 3;
        var wheels = new ListeRoues();
        World.Add(Group(wheels).OnLayer(Layers.MegaTop));
        game.Wait(1);
        return wheels;
    }
}
