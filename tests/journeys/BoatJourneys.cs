/*
 * Builds the boat in the running game and checks that the shipyard on screen and the player kept
 * by the service agree. Scripts open the shipyard with a layout and an amount of rum, buy with
 * BuyBoatPart, and call AwaitShipyard before the next purchase. ReadPlayer and EditPlayer reach
 * the service's player, while ModelJoueur holds the client's view. Setting the two apart, or
 * delaying a reply with an injected fault, brings about the refusals and slow answers under test.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Treasure;

namespace MarvoZindo.Tests.Journeys;

public sealed class BoatJourneys
{
    [Theory]
    [InlineData(1, 28)]
    [InlineData(2, 10)]
    public void The_boat_is_built_part_by_part_and_sails_to_the_map(int layout, int parts) =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout, rum: 100_000);
                int bought = 0;
                // The loop counts purchases until the congratulations appear, so layout 1 must end
                // after 28 and layout 2 after 10. The client's rum is compared with the service's
                // after each one.
                for (; !FilleBravo.isShown; bought++)
                {
                    game.BuyBoatPart();
                    game.AwaitShipyard();
                    Assert.Equal(game.ReadPlayer().Wallet.Rum, ModelJoueur.rhum);
                }
                Assert.Equal((parts, 1), (bought, Clock.Scale));
                // The parts have no prices any more.
                Assert.True(VueBateau.Instance!.OnResize());
                game.Tap("Bravo");
                game.WaitFor<VueMap>();
            }
        );

    [Fact]
    public void A_refused_part_leaves_the_shipyard_as_it_was() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 100_000);
                // Only the service's wallet is emptied. The client still believes it has 100,000
                // rum and sends the order, so the refusal comes from the service.
                game.EditPlayer(player => player.Wallet.Rum = 0);
                game.BuyBoatPart();
                game.Wait(3);
                game.ClosePopups();
                // The client has taken over the service's balance, and the stored road has not
                // moved.
                Assert.Equal((0, 0), (ModelJoueur.rhum, game.ReadPlayer().State<RoadState>().Stage));
                Assert.DoesNotContain(
                    World.FindAll<Speaker>(),
                    speaker => speaker.IsPlaying && speaker.Clip == (Sound)"boat/construction-scie"
                );
                Assert.DoesNotContain(World.FindAll<WorkAnimation>(), work => work.IsPlaying);
                Assert.True(game.CanTap(World.Find<AvancementEtapesBateau>()!.BoutonClose));
            }
        );

    [Fact]
    public void A_crew_refused_late_leaves_nothing_behind_and_can_be_hired_again() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 100_000);
                // Layout 2 has ten parts, so nine purchases leave only the crew to hire.
                for (int part = 0; part < 9; part++)
                {
                    game.BuyBoatPart();
                    game.AwaitShipyard();
                }
                game.EditPlayer(player => player.Wallet.Rum = 0);
                // The delay of 2 seconds lets the work animations start before the refusal
                // arrives; the check after 1 second catches them still running.
                game.Service.Faults.Inject(Fault.Delay(TimeSpan.FromSeconds(2)), Api.Treasure);
                game.BuyBoatPart();
                game.Wait(1);
                Assert.Equal(6, World.FindAll<WorkAnimation>().Count(work => work.IsPlaying));
                game.AwaitShipyard();
                Assert.Single(World.FindAll<AnimationApparitionPersoBateau>());

                // The chained assignment gives the client and the service the same 1000 rum.
                // Raising one side alone would let the other stop the purchase.
                game.EditPlayer(player => player.Wallet.Rum = ModelJoueur.rhum = 1000);
                game.BuyBoatPart();
                game.AwaitShipyard();
                Assert.True(FilleBravo.isShown);
            }
        );

    [Fact]
    public void The_first_part_waits_for_a_slow_reply_then_ticks_the_header_and_explains_the_road() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 1000);
                var header = World.Find<AvancementEtapesBateau>()!;
                var firstStep = header.GetIconTransform(0).Get<ItemAvancementEtapesBateau>()!;
                Assert.False(game.CanTap(header.BoutonClose));

                // The reply takes 4 seconds, so the upgrade must still be under way after 2.5.
                game.Service.Faults.Inject(Fault.Delay(TimeSpan.FromSeconds(4)), Api.Treasure);
                game.BuyBoatPart();
                game.Wait(2.5f);
                Assert.True(VueBateau.Instance!.UpgradeEnCours);

                game.WaitFor(() => !VueBateau.Instance.UpgradeEnCours);
                // The tick belongs to the explanation: the step is still unticked when the upgrade
                // ends, and ticked once the popup is up. The close button works only after the
                // popup has been closed.
                Assert.False(firstStep.IsChecked);
                game.WaitForPopup<PopUpDecouverteBateau>();
                Assert.True(firstStep.IsChecked);
                game.ClosePopups();
                Assert.True(game.CanTap(header.BoutonClose));
            }
        );

    [Fact]
    public void A_locked_part_only_says_why_and_one_too_dear_is_not_ordered() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 1000);
                // Three purchases leave part 4 as the next one on offer and part 5 still locked.
                for (int part = 0; part < 3; part++)
                {
                    game.BuyBoatPart();
                    game.AwaitShipyard();
                }
                int rum = ModelJoueur.rhum;
                game.Tap("Part5");
                game.WaitFor(() => game.Shows(ModelTexte.GetTexte(1454)));

                // Only the client's rum is set to zero. The service could still pay, so an order
                // sent by mistake would lower the stored wallet and fail the last assertion.
                ModelJoueur.rhum = 0;
                game.Tap("Part4");
                game.WaitForPopup<Abs_PopUp>();
                Assert.False(VueBateau.Instance!.UpgradeEnCours);
                Assert.Equal(rum, game.ReadPlayer().Wallet.Rum);
            }
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_part_whose_price_a_reply_left_out_is_not_ordered(int layout) =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout, rum: 100_000);
                game.BuyBoatPart();
                game.AwaitShipyard();
                int rum = game.ReadPlayer().Wallet.Rum;
                // What a reply whose list holds a single price leaves.
                ModelTresor.cout_upgrade_bateau = [ModelTresor.cout_upgrade_bateau[0]];
                // Layout 1 shows its choices only after the build button is tapped.
                if (layout == 1)
                    game.Tap("Build");
                // Waiting until such a part can be tapped also ensures that the search on the next
                // step finds one.
                game.WaitFor(() => game.Tappable().Exists(IsUnpriced));
                game.Tap(game.Tappable().Find(IsUnpriced)!);
                game.Wait(2);
                Assert.False(VueBateau.Instance!.UpgradeEnCours);
                Assert.Equal(rum, game.ReadPlayer().Wallet.Rum);
            }
        );

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_build_button_is_its_label_with_a_margin_and_the_info_button_hangs_under_it(string language)
    {
        // The language is set before the launch, because the label's text, and so the width of the
        // button, depends on it.
        using var phone = new Phone(SeedStage.Boat) { Language = language };
        phone.Launch(game =>
        {
            game.OpenShipyard(layout: 1, rum: 1000);
            game.BuyBoatPart();
            game.AwaitShipyard();
            Node build = World.Find("Build")!;
            Node info = build.Parent!.Child("Info")!;
            Label label = build.GetBelow<Label>()!;
            Assert.True(info.ActiveSelf);
            // The button grows with its label rather than the label shrinking into it.
            Assert.Equal(label.FontSize, label.FittedFontSize);
            SizedTo(label.RenderedSize);
            Assert.True(game.CanTap(build));

            // Doubling the text forces a wider label, so the next check fails if the button keeps
            // its former size.
            string shown = label.Text;
            float width = build.Get<HitBox>()!.Size.X;
            label.Text = shown + " " + shown;
            game.Frames(1);
            Vector2 wider = label.RenderedSize;
            Assert.True(wider.X + 0.5f > width);
            SizedTo(wider);

            // A label with nothing to lay out leaves the buttons as they were.
            label.Text = "";
            game.Frames(1);
            SizedTo(wider);

            // A text far too long shrinks at the widest the quay allows.
            label.Text = string.Join(' ', Enumerable.Repeat(shown, 8));
            game.Frames(1);
            Assert.True(label.FittedFontSize < label.FontSize);
            SizedTo(label.RenderedSize);
            Rect area = build.Get<HitBox>()!.WorldArea;
            // The view is centred on 0, so the button must reach across the middle without passing
            // either edge of the screen.
            float halfView = ResolutionUtils.SpriteViewWidth / 2;
            Assert.InRange(area.Left, -halfView, 0);
            Assert.InRange(area.Right, 0, halfView);

            // The build button adds 0.5 to the text in both directions: a text of 2 by 0.5 gives a
            // box of 2.5 by 1. The info button takes the same width, and its position lies 0.45
            // below the build button's lower edge, so here 0.95 below build.LocalY.
            void SizedTo(Vector2 text)
            {
                Rect buildBox = build.Get<HitBox>()!.Area;
                Rect infoBox = info.Get<HitBox>()!.Area;
                Assert.Equal(text.X + 0.5f, buildBox.Width, 4);
                Assert.Equal(text.Y + 0.5f, buildBox.Height, 4);
                Assert.Equal(buildBox.Width, infoBox.Width, 4);
                Assert.Equal(0.675f, infoBox.Height, 4);
                // The build button stands in front of what lies around it.
                Assert.Equal((1f, 0f), (build.Get<HitBox>()!.Size.Z, info.Get<HitBox>()!.Size.Z));
                Assert.Equal(build.LocalY - buildBox.Height / 2 - 0.45f, info.LocalY, 4);
                foreach (var (node, box) in ((Node, Rect)[])[(build, buildBox), (info, infoBox)])
                {
                    // The drawn background must match the touch area edge by edge, or a tap could
                    // miss a button that is visible there.
                    Rect face = node.Get<BoutonSprite>()!.fondBouton!.Bounds;
                    Assert.Equal(
                        [box.Left, box.Bottom, box.Right, box.Top],
                        [face.Left, face.Bottom, face.Right, face.Top],
                        Near
                    );
                }
            }
        });
    }

    /// <summary>
    /// Treats floats less than 0.0001 apart as equal. The constant hash is needed because values
    /// that count as equal must share a hash, which a hash of the exact number would not guarantee.
    /// </summary>
    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create(
        (a, b) => Math.Abs(a - b) < 1e-4f,
        _ => 0
    );

    /// <summary>
    /// The price list keeps only index 0, so an unlocked choice with a higher ID has no price to
    /// read.
    /// </summary>
    private static bool IsUnpriced(Node node) => node.Get<ItemChoixUpgradeBateau>() is { IsLock: false, ID: > 0 };

    [Fact]
    public void Taps_hurry_every_banner_but_the_first() =>
        Phone.Play(
            SeedStage.Boat,
            game =>
            {
                game.OpenShipyard(layout: 2, rum: 1000);
                // Each pace is the clock scale expected after a tap: the first banner ignores the
                // tap and stays at 1, the second runs at 2.
                foreach (float pace in (float[])[1, 2])
                {
                    game.BuyBoatPart();
                    // The tap has to come after the upgrade has ended but before the shipyard is
                    // ready again, while the banner is up.
                    game.WaitFor(() => !VueBateau.Instance!.UpgradeEnCours);
                    game.TapAt(new(0, 1));
                    Assert.Equal(pace, Clock.Scale);
                    game.AwaitShipyard();
                    // The faster pace must not outlast its banner, or the rest of the game would
                    // run at double speed.
                    Assert.Equal(1, Clock.Scale);
                }
            }
        );
}
