namespace MarvoZindo.Tests.Journeys;

public sealed class TapFitJourneys
{
    [Fact]
    public void TappableFacesThatCoverEachOtherAreFound()
    {
        Phone.Sandbox(game =>
        {
            // Two buttons whose corners meet; two that meet only at the top of one's pulse; a count badge that takes taps
            // on its button's corner; a cross on a card that takes taps; buttons on a dimmer that takes taps.
            BoutonSprite left = Kit.Button(Hue.Blue, 1.2f).Named("Left").At(-1, 3);
            BoutonSprite right = Kit.Button(Hue.Green, 1.2f).Named("Right").At(0.1f, 3.3f);
            BoutonSprite steady = Kit.Button(Hue.Blue, 1.2f).Named("Steady").At(-1.2f, 1);
            BoutonSprite pulsing = Kit.Button(Hue.Orange, 2).Named("Pulsing").At(0.42f, 1);
            BoutonSprite badged = Kit.Button(Hue.Green, 1.6f).Named("Badged").At(-1.2f, -1);
            BoutonSprite card = Kit.Button(Hue.Blue, 2.4f, 1.6f).Named("Card").At(1.2f, -1.2f);
            World.Add(
                Group(
                    left,
                    right,
                    steady,
                    pulsing,
                    badged.With(Kit.CloseButton().Named("Badge").At(0.8f, 0.3f).Scaled(0.6f)),
                    card,
                    Kit.CloseButton().Named("Cross").At(2.3f, -0.5f).Scaled(0.7f),
                    new Plate(4, 1.6f, Color.Hex(0x06122A).WithAlpha(0.5f))
                        .Having(new HitBox(4, 1.6f), new BoutonSprite())
                        .Named("Shade")
                        .At(0, -3.5f),
                    Kit.Button(Hue.Green, 1.4f).Named("OnTheShade").At(0, -3.5f)
                )
            );
            game.Frames();
            pulsing.StartScaleAnim();
            game.Frames();

            Assert.Collection(
                game.TapOverlaps(),
                overlap => Assert.Matches("^'Group/Left' and 'Group/Right' cover each other by .* at rest$", overlap),
                overlap =>
                    Assert.Matches(
                        "^'Group/Steady' and 'Group/Pulsing' cover each other by .* at the top of their pulse$",
                        overlap
                    )
            );

            right.Node.LocalX = 0.4f;
            pulsing.Node.LocalX = 0.6f;
            Assert.Empty(game.TapOverlaps());

            // A cross that shows on its card while the card takes the taps there is not set on it.
            HitBox cardBox = card.Node.Get<HitBox>()!;
            cardBox.Center = cardBox.Center with { Z = -1 };
            Assert.Matches(
                "^'Group/Card' and 'Group/Cross' cover each other by .* at rest$",
                Assert.Single(game.TapOverlaps())
            );
        });
    }

    [Fact]
    public void AHitAreaThatLeavesPartOfItsFaceDeadIsFound()
    {
        Phone.Sandbox(game =>
        {
            // A button whose hit box is half its picture; a switch whose knob takes taps only on itself, and one whose knob
            // takes them over its whole track.
            BoutonSprite narrow = Kit.Button(Hue.Blue, 2).Named("Narrow").At(0, 3);
            SpriteView deadTrack = new("AtlasPopupCommon/account/switch-off");
            SpriteView liveTrack = new("AtlasPopupCommon/account/switch-off");
            World.Add(
                Group(
                    narrow,
                    Group(
                            deadTrack,
                            Kit.Hotspot(1.6f, 1.1f)
                                .Named("Knob")
                                .With(Kit.Icon("AtlasCommon/button/round-orange", 1.05f))
                                .At(-0.77f, 0)
                        )
                        .At(0, 1),
                    Group(
                            liveTrack,
                            Kit.Hotspot(1.6f, 1.1f)
                                .Named("Whole")
                                .With(Kit.Icon("AtlasCommon/button/round-orange", 1.05f))
                                .Having(new HitOver(liveTrack))
                                .At(0.87f, 0)
                        )
                        .At(0, -1)
                )
            );
            narrow.Node.Get<HitBox>()!.Size = new(1, 0.9f, 0);
            game.Frames();

            Assert.Collection(
                game.DeadTapAreas(),
                dead =>
                    Assert.Matches(
                        "^'Group/Narrow' takes no tap on 'Group/Narrow' past its hit area by .* left, .* right$",
                        dead
                    ),
                dead =>
                    Assert.Matches("^'Group/Group/Knob' takes no tap on 'Group/Group/SpriteView' past .* right$", dead)
            );

            narrow.Node.Get<HitBox>()!.Size = new(2, 0.9f, 0);
            deadTrack.Node.Parent!.Child("Knob")!.Having(new HitOver(deadTrack));
            game.Frames();
            Assert.Empty(game.DeadTapAreas());

            // A backdrop that fills the view, beside a tappable with a large hit area, as a lesson's bubble over a
            // screen: the bubble is not set in it.
            World.Add(new SpriteView("AtlasLoading/voyage/horizon").At(0, 1));
            World.Add(Kit.Hotspot(4, 5.5f).Named("Bubble").With(Kit.Icon("AtlasCommon/icon/star", 1)).At(0, -2));
            game.Frames();
            Assert.Empty(game.DeadTapAreas());
        });
    }

    [Fact]
    public void A_face_whose_taps_a_neighbour_s_hit_area_takes_is_found_where_it_shows()
    {
        Phone.Sandbox(game =>
        {
            // A wide button under a cross's oversized second hit area; a small button that a neighbour's wide hit area
            // covers whole. Let through: a cross on its card, whose area runs a little past its face; a small button
            // in the notch of a larger tappable laid over it, as a lesson's guide and bubble; a field whose hit area
            // lies in the well it is set in, on a pane that takes taps; a button that only the one it holds keeps in
            // reach, a box that blocks laid over the rest of it.
            BoutonSprite rate = Kit.Button(Hue.Green, 3.4f).Named("Rate").At(-0.5f, 4.4f);
            BoutonSprite cross = Kit.CloseButton().Named("Cross").At(1.9f, 5.3f);
            BoutonSprite flag = Kit.Button(Hue.Blue, 0.8f).Named("Flag").At(-2, 2.4f);
            BoutonSprite neighbour = Kit.Button(Hue.Orange, 1.2f).Named("Neighbour").At(0, 2.4f);
            BoutonSprite small = Kit.Button(Hue.Green, 0.9f, 0.7f).Named("Small").At(2.6f, 0.3f);
            BoutonSprite large = Kit.Hotspot(2.6f, 2.2f)
                .Named("Large")
                .With(Kit.Panel(1, 2.2f).At(-0.8f, 0), Kit.Panel(1.6f, 1).At(0.5f, -0.6f))
                .At(1.8f, -0.3f);
            BoutonSprite field = Kit.Hotspot(2, 0.5f).Named("Field").With(Kit.Icon("AtlasCommon/icon/star", 0.4f));
            World.Add(
                Group(
                    rate,
                    cross.Having(new HitBox(4, 5)),
                    flag,
                    neighbour,
                    Kit.Button(Hue.Blue, 2.4f, 1.6f)
                        .Named("Card")
                        .With(Kit.CloseButton().Named("OnTheCard").At(0.85f, 0.3f).Scaled(1.5f))
                        .At(-1.6f, -0.4f),
                    Kit.Button(Hue.Blue, 1.4f)
                        .Named("Isle")
                        .With(Kit.Button(Hue.Orange, 0.5f, 0.4f).Named("Dweller").At(0.7f, 0))
                        .At(1.9f, -4.2f),
                    Group().Having(new HitBox(1.15f, 1.2f)).At(1.9f - 0.125f, -4.2f),
                    small,
                    large,
                    Kit.Hotspot(3, 1.4f)
                        .Named("Pane")
                        .With(Group(new Plate(2.4f, 0.8f, Color.Hex(0x2A3550)), field))
                        .At(-0.8f, -3.2f)
                )
            );
            neighbour.Node.Get<HitBox>()!.Size = new(5.5f, 1.5f, 0);
            game.Frames();
            Assert.DoesNotContain(flag.Node, game.Tappable());

            Assert.Collection(
                game.DeadTapAreas(),
                dead =>
                    Assert.Matches(
                        "^'Group/Rate' takes no tap on 'Group/Rate' over .*: a tap there reaches 'Group/Cross', whose "
                            + "face does not show there$",
                        dead
                    ),
                dead =>
                    Assert.Matches("^'Group/Flag' takes no tap on 'Group/Flag' over .* reaches 'Group/Neighbour'", dead)
            );

            // With the cross's own area alone and the neighbour's at its face, nothing is dead.
            cross.Node.AllBelow<HitBox>().Last().Enabled = false;
            neighbour.Node.Get<HitBox>()!.Size = new(1.2f, 0.9f, 0);
            game.Frames();
            Assert.Empty(game.DeadTapAreas());

            // A tappable over the whole screen, that takes the next tap anywhere, keeps everything under it out of reach.
            World.Add(Kit.Hotspot(40, 40).Named("Catcher"));
            game.Frames();
            Assert.Empty(game.DeadTapAreas());
        });
    }

    [Fact]
    public void A_badge_takes_the_taps_about_its_face_only_as_far_as_an_even_margin_reaches()
    {
        Phone.Sandbox(game =>
        {
            // Two wide buttons, each with a small badge near its right end whose hit area is twice its face, 1 x 0.5 on
            // 0.5 x 0.5: on one it lies evenly about the badge, reaching past it further sideways than an even margin
            // all round would; on the other it is pushed a quarter towards the caption.
            BoutonSprite Badged(string name, float y, float boxX)
            {
                BoutonSprite button = Kit.Button(Hue.Green, 3.4f, out Label caption).Named(name).At(0, y);
                caption.Text = "Rate the game";
                return button.With(
                    Kit.Hotspot(1, 0.5f, boxX)
                        .Named("Badge")
                        .With(new Plate(0.5f, 0.5f, Color.Hex(0xC8322A)))
                        .At(1.2725f, 0)
                );
            }
            BoutonSprite even = Badged("Even", 2, 0);
            BoutonSprite pushed = Badged("Pushed", 0, -0.25f);
            World.Add(Group(even, pushed));
            game.Frames();

            Assert.Matches(
                "^'Group/Pushed' takes no tap on 'Group/Pushed.*' over .*: a tap there reaches 'Group/Pushed/Badge', "
                    + "whose face does not show there$",
                Assert.Single(game.DeadTapAreas())
            );

            // Laid evenly about the badge, the same box leaves the caption its taps.
            HitBox box = pushed.Node.Child("Badge")!.Get<HitBox>()!;
            box.Center = box.Center with { X = 0 };
            game.Frames();
            Assert.Empty(game.DeadTapAreas());

            // Twice as tall, the even box is larger than the badge may take, and is found past the margin about it.
            box.Size = box.Size with
            {
                Y = 1,
            };
            game.Frames();
            Assert.Matches(
                "^'Group/Pushed' takes no tap on .* reaches 'Group/Pushed/Badge'",
                Assert.Single(game.DeadTapAreas())
            );
        });
    }

    [Fact]
    public void A_neighbour_s_box_that_reaches_a_little_way_over_a_large_face_is_found_between_its_even_points()
    {
        Phone.Sandbox(game =>
        {
            // A 9 x 9 sheet that closes at a tap, as a popup's dimmer, is tapped at points about 1.1 apart; a cross on
            // it whose box is pushed 0.3 off its face takes a strip 0.43 wide that lies wholly between two of them.
            BoutonSprite cross = Kit.Hotspot(1.2f, 0.6f, -0.3f)
                .Named("Cross")
                .With(new Plate(0.6f, 0.6f, Color.Hex(0xC8322A)))
                .At(1, 0.55f);
            World.Add(Group(Kit.Hotspot(9, 9).Named("Sheet").With(new Plate(9, 9, Color.Hex(0x06122A))), cross));
            game.Frames();

            Assert.Matches(
                "^'Group/Sheet' takes no tap on 'Group/Sheet.*' over .*: a tap there reaches 'Group/Cross', whose face does not "
                    + "show there$",
                Assert.Single(game.DeadTapAreas())
            );

            // Laid evenly about the cross, the same box takes only the margin that is its own.
            HitBox box = cross.Node.Get<HitBox>()!;
            box.Center = box.Center with { X = 0 };
            game.Frames();
            Assert.Empty(game.DeadTapAreas());
        });
    }

    [Fact]
    public void An_unseen_button_s_box_that_runs_past_the_picture_it_lies_on_is_found_there()
    {
        Phone.Sandbox(game =>
        {
            // A picture of a dialog on a sheet that closes at a tap, as a popup's dimmer, with an unseen button over its
            // last row whose box runs 0.3 past the picture's foot, between the sheet's own even points.
            BoutonSprite row = Kit.Hotspot(3, 0.9f).Named("Row").At(0, 1.95f);
            World.Add(
                Group(
                    Kit.Hotspot(9, 9).Named("Sheet").With(new Plate(9, 9, Color.Hex(0x06122A))),
                    new Plate(6, 2.7f, Color.Hex(0xF4E6C8)).At(0, 3.15f),
                    row
                )
            );
            game.Frames();

            Assert.Matches(
                "^'Group/Sheet' takes no tap on 'Group/Sheet.*' over .*: a tap there reaches 'Group/Row', whose face does not "
                    + "show there$",
                Assert.Single(game.DeadTapAreas())
            );

            // Within the picture, its square corners on the picture's own take only what shows as the picture.
            row.Node.LocalY = 2.4f;
            game.Frames();
            Assert.Empty(game.DeadTapAreas());
        });
    }

    [Fact]
    public void WhatAPanelHidesAndWhatKeepsTurningAreMeasuredAsTheyShow()
    {
        Phone.Sandbox(game =>
        {
            // A tab whose foot hangs behind the page it opens, which takes no taps, and whose hit box ends at the page,
            // over a button on the page; two round sights that keep turning, close enough that their turned squares
            // would meet but not their rings.
            BoutonSprite tab = Kit.Button(Hue.Blue, 1.6f, 1.2f).Named("Tab").At(0, 3.4f);
            BoutonSprite onThePage = Kit.Button(Hue.Green, 1.2f, 0.6f).Named("OnThePage").At(0, 2.9f);
            BoutonSprite west = Kit.Hotspot(0.7f, 0.7f)
                .Named("West")
                .With(Kit.Icon("AtlasSpin/attack/sight", 0.7f).Spinning(40))
                .At(-0.38f, 0);
            BoutonSprite east = Kit.Hotspot(0.7f, 0.7f)
                .Named("East")
                .With(Kit.Icon("AtlasSpin/attack/sight", 0.7f).Spinning(40))
                .At(0.38f, 0);
            World.Add(Group(tab, Kit.NavyPanel(4, 2).At(0, 2.4f), onThePage, west, east));
            HitBox box = tab.Node.Get<HitBox>()!;
            box.Size = box.Size with { Y = 0.6f };
            box.Center = box.Center with { Y = 0.3f };
            game.Wait(1.1f);

            Assert.Empty(game.DeadTapAreas());
            Assert.Empty(game.TapOverlaps());

            // A foot that still takes the taps behind the page, before the button on it, is not hidden.
            (Vector3 size, Vector3 center) = (box.Size, box.Center);
            (box.Size, box.Center) = (size with { Y = 1.2f }, new(0, 0, -1));
            Assert.Matches(
                "^'Group/Tab' and 'Group/OnThePage' cover each other by .* at rest$",
                Assert.Single(game.TapOverlaps())
            );
            (box.Size, box.Center) = (size, center);

            // Out from behind the page its foot is dead, and nearer, the two rings meet.
            tab.Node.LocalY = 4.6f;
            east.Node.LocalX = 0.05f;
            game.Frames();
            Assert.Matches(
                "^'Group/Tab' takes no tap on 'Group/Tab' past its hit area by .* below$",
                Assert.Single(game.DeadTapAreas())
            );
            Assert.Matches("^'Group/West' and 'Group/East' cover each other by", Assert.Single(game.TapOverlaps()));
        });
    }

    [Fact]
    public void Only_ink_counts_and_content_that_scrolls_under_a_still_control_is_let_through()
    {
        Phone.Sandbox(game =>
        {
            // Two round faces whose boxes meet at a corner over nothing; a bubble drawn in a sliced picture with a clear
            // margin about it; a ring that spreads from a button and fades, again and again; a button in a scroll view's
            // content under a control that stands still over it.
            BoutonSprite Round(string name, float x, float y) =>
                Kit.Hotspot(1.05f, 1.05f).Named(name).With(Kit.Icon("AtlasCommon/button/round-orange", 1.05f)).At(x, y);
            BoutonSprite near = Round("Near", -1.9f, 4.6f);
            BoutonSprite corner = Round("Corner", -1.9f + 0.9f, 4.6f + 0.9f);
            BoutonSprite bubble = new BoutonSprite()
                .Having(new HitBox(2.56f, 3.4f) { Center = new(0.11f, 0.01f, 0) })
                .Named("Bubble")
                .With(new SpriteView("AtlasCommon/gift-bubble") { Size = new(3.39f, 3.5f) })
                .At(1.2f, 3.6f);
            SpriteView ring = new SpriteView("AtlasMap/road/ripples").Scaled(2.4f);
            ring.Having(new ClipPlayer(new Clip("Spread", 2).Looping().Alpha(ring, (0, 0), (0.4f, 1), (2, 0))));
            BoutonSprite rippling = Round("Rippling", -1.4f, 1.6f).With(ring);
            var scroller = new SpriteScrollController { ScrollableY = true };
            BoutonSprite scrolled = Kit.Button(Hue.Blue, 2).Named("Scrolled").At(0.6f, -2);
            World.Add(
                Group(
                    near,
                    corner,
                    bubble,
                    rippling,
                    scroller.Having(new HitBox(6, 4)).With(Group(scroller.ToScroll.With(scrolled))).At(0, -2.5f),
                    Kit.RoundButton(Hue.Green, "AtlasCommon/icon/slots", 1).Named("Still").At(1.9f, -4.5f)
                )
            );
            game.Frames(3);
            Assert.Equal(new List<string>(), game.TapOverlaps());
            Assert.Equal(new List<string>(), game.DeadTapAreas());

            // Planted: the round faces run into each other's ink, the bubble's hit area leaves its right side dead,
            // the ring holds still at full opacity, and the control scrolls with the content.
            corner.Node.At(-1.9f + 0.6f, 4.6f + 0.6f);
            bubble.Node.Get<HitBox>()!.Size = new(2.2f, 3.4f, 0);
            rippling.Node.AllBelow<ClipPlayer>().Single().Enabled = false;
            ring.Node.Alpha = 1;
            World.Find("Still")!.SetParent(scroller.ToScroll);
            game.Frames(3);
            Assert.Collection(
                game.TapOverlaps(),
                overlap => Assert.Matches("^'Group/Near' and 'Group/Corner' cover each other by .* at rest$", overlap),
                overlap => Assert.Matches("Scrolled' and .*Still' cover|Still' and .*Scrolled' cover", overlap)
            );
            Assert.Collection(
                game.DeadTapAreas(),
                dead => Assert.Matches("^'Group/Bubble' takes no tap on .* right$", dead),
                dead => Assert.Matches("^'Group/Rippling' takes no tap on .*", dead)
            );
        });
    }

    [Fact]
    public void AFaceHiddenAndKeptFromTapsWhereItMeetsAnotherIsNotCounted()
    {
        Phone.Sandbox(game =>
        {
            // A small button half under a large bubble that takes taps, and two like buttons half over each other; a
            // card half under a plank that takes taps, with a button on the plank over the card's hidden part.
            BoutonSprite under = Kit.Button(Hue.Blue, 1.2f).Named("Under").At(-1.6f, 4);
            BoutonSprite bubble = Kit.Hotspot(4, 1.6f).Named("Bubble").With(Kit.Panel(4, 1.6f)).At(0.9f, 4);
            BoutonSprite card = Kit.Hotspot(2, 2).Named("Card").With(Kit.Panel(2, 2)).At(-1, 0.9f);
            Plate plank = new Plate(6, 1, Color.Hex(0x7A4A22)).Having(new HitBox(6, 1)).Named("Plank").At(0, -0.3f);
            World.Add(
                Group(
                    under,
                    bubble,
                    Kit.Button(Hue.Blue, 1.4f).Named("Low").At(-1, 2.6f),
                    Kit.Button(Hue.Green, 1.4f).Named("High").At(-0.2f, 2.7f),
                    card,
                    plank,
                    Kit.Button(Hue.Orange, 1, 0.7f).Named("OnThePlank").At(0, -0.3f)
                )
            );
            game.Frames();

            Assert.Collection(
                game.TapOverlaps(),
                overlap => Assert.Matches("^'Group/Low' and 'Group/High' cover each other by .* at rest$", overlap)
            );

            // Without the plank, the button on it runs into the card; under a bubble no larger than itself, so does the
            // button under it.
            plank.Node.Destroy();
            bubble.Node.SetScale(0.45f);
            bubble.Node.LocalX = -0.3f;
            game.Frames();
            Assert.Equal(3, game.TapOverlaps().Count);
        });
    }

    [Fact]
    public void ATurningPictureAndACountInItsBurstAreMeasuredAsTheyRest()
    {
        Phone.Sandbox(game =>
        {
            // A rosette that spins inside its button's area, and a count that bursts past it for a moment.
            SpriteView rosette = Kit.Icon("AtlasHud/rosette", 1).Spinning(-90);
            Label count = Kit.Amount(62, 1.1f).ShownAt(0.1f);
            World.Add(
                Group(
                    Kit.Hotspot(1.1f, 1.1f).Named("Rosette").With(rosette).At(-1, 2),
                    Kit.Hotspot(1.4f, 1.3f).Named("Moves").With(count.Scaled(0.1f)).At(1, 2)
                )
            );
            count.Text = "29";
            game.Wait(0.5f);
            Assert.True(Math.Abs(rosette.Node.LocalRotation.Z % 90) > 10);
            count.Node.SetScale(0.25f);
            game.Frames();
            Assert.Empty(game.DeadTapAreas());

            // Still, the rosette set past its button's edge leaves part of it dead.
            rosette.Node.LocalX = 0.3f;
            game.Frames();
            Assert.Collection(
                game.DeadTapAreas(),
                dead =>
                    Assert.Matches("^'Group/Rosette' takes no tap on 'Group/Rosette/SpriteView' past .* right$", dead)
            );
        });
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    public void A_tap_on_a_switch_s_track_away_from_its_knob_turns_it_over(string which) =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                game.LogIn();
                game.OpenSideMenu();
                game.Tap("Settings");
                game.WaitForPopup<PopUpSettings>();
                game.Wait(1);
                Node knob = game.Tappable().Single(node => node.Name == which + "Switch");
                SpriteView track = knob.Parent!.AllBelow<SpriteView>()
                    .Single(view => view.Sprite?.Name.StartsWith("account/switch") == true);
                float Volume() => which == "Music" ? PreferencesJoueur.Pref_Music : PreferencesJoueur.Pref_Son;

                // On at first, the knob at the right: a tap at the track's left end, clear of the knob, turns it off,
                // and then one at its right end, clear of the knob now at the left, turns it on again.
                Assert.Equal(1, Volume());
                foreach (bool on in new[] { false, true })
                {
                    Rect area = track.WorldBounds;
                    var end = new Vector2(on ? area.Right - 0.1f : area.Left + 0.1f, area.Center.Y);
                    Assert.False(knob.GetBelow<SpriteView>()!.WorldBounds.Contains(end));
                    game.TapAt(end);
                    game.Wait(0.5f);
                    Assert.Equal(on, Volume() == 1);
                    Assert.Equal(on ? 0.87f : -0.77f, knob.LocalX, 0.001f);
                }
            }
        );

    [Fact]
    public void A_tap_on_either_side_of_a_seam_between_two_boxes_goes_where_the_check_sends_it()
    {
        // Open on a squat screen, the side menu's tab runs under the page of planks, whose box begins at the middle of
        // the tab's: the check's middle column of taps falls on that seam, where aiming and landing part by a rounding
        // error.
        using var phone = new Phone(SeedStage.Social) { ScreenSize = (1440, 1800) };
        phone.Launch(game =>
        {
            game.LogIn();
            game.OpenSideMenu();
            BoutonSprite tab = World
                .FindAll<BoutonSprite>()
                .Single(each => each.Node.Name == "Menu" && each.Node.ActiveInTree);
            Rect own = tab.leCollider!.WorldArea;
            float seam = HitBox.Under(new(own.Right - 0.05f, own.Center.Y))!.WorldArea.Left;
            Assert.InRange(seam, own.Left + 0.5f, own.Right - 0.5f);
            Assert.DoesNotContain(game.DeadTapAreas(), dead => dead.StartsWith("'Menu/Group/Group/Menu'"));

            int clicks = 0;
            tab.action = () => clicks++;
            List<bool> taken = [];
            float x = seam;
            for (int step = 0; step < 4; step++)
                x = MathF.BitDecrement(x);
            for (int step = 0; step < 9; step++, x = MathF.BitIncrement(x))
            {
                Vector2 point = new(x, own.Center.Y);
                bool sent = Driver.TapLandsOn(point) == tab.Node;
                int before = clicks;
                game.TapAt(point);
                Assert.True(
                    sent == clicks > before,
                    $"at {x:R} the check sends the tap {(sent ? "to" : "past")} the tab"
                );
                taken.Add(sent);
            }
            // Both sides of the seam were tapped.
            Assert.Contains(true, taken);
            Assert.Contains(false, taken);
        });
    }
}
