/*
 * Plays the main menu, its side menu and the settings popup, from a first launch to signing out
 * and deleting an account. Tests that need one session use Phone.Play; those about restarts, the
 * clock, the language or the screen size build a Phone and launch on it, and what one launch saves
 * is there for the next. Most steps go through OpenSettings, which logs in and opens the side menu
 * if needed, and Entries, which names the side menu entries that can be tapped at that moment. An
 * empty set from Entries therefore stands for a closed or locked menu.
 */
namespace MarvoZindo.Tests.Journeys;

public sealed class MenuJourneys
{
    /// <summary>
    /// Built from the enum, so a newly added stage joins the test by itself and is expected to
    /// offer SignIn unless the test is told otherwise.
    /// </summary>
    public static TheoryData<SeedStage> Stages => [.. Enum.GetValues<SeedStage>()];

    [Fact]
    public void A_first_launch_passes_the_terms_and_the_guest_choice_and_drags_the_side_menu() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                // The order matters: the terms come before the sign-in choice, and the menu is
                // ready for popups only after Guest has been chosen.
                game.WaitForPopup<PopUpCGU>();
                game.Tap("Accept");
                game.ReachSignIn();
                game.Tap("Guest");
                game.WaitFor(() => Abs_vue.ReadyToShowPopups);

                // Short and slow, and begun on Play: it springs back and clicks nothing.
                game.Drag(new(1, -2.5f), new(0.5f, -2.5f), seconds: 0.5f);
                game.Wait(2);
                Assert.Equal(Scene.Menu, GameController.curScene);
                // No entry can be tapped, so the side menu went back, and the scene check before
                // it shows that Play was not clicked.
                Assert.Empty(Entries(game));

                game.OpenSideMenu();
                // Superset lets the menu hold more than these names, so the entries that must be
                // absent at this stage are ruled out separately below.
                Assert.Superset(
                    new HashSet<string> { "Settings", "Messages", "Profile", "Terms", "Privacy", "Shop", "SignIn" },
                    Entries(game)
                );
                Assert.Empty(Entries(game).Intersect(["SlotMachine", "Puzzles", "Contest"]));
                // A tap on the left, away from the entries, and a second's pause come before Play
                // is tapped on the main screen.
                game.TapAt(new(-2.6f, 1));
                game.Wait(1);
                game.Tap("Play");
                game.WaitFor(() => GameController.curScene == Scene.Zindo);
            }
        );

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_entries_follow_the_progress(SeedStage stage) =>
        Phone.Play(
            stage,
            game =>
            {
                game.LogIn();
                game.Tap("Menu");
                game.Wait(1.5f);
                Assert.Contains("Settings", Entries(game));
                // Works both ways: SignIn has to be there for the other stages and has to be gone
                // for Social.
                Assert.Equal(stage != SeedStage.Social, Entries(game).Contains("SignIn"));
                if (stage == SeedStage.Social)
                    Assert.Superset(new HashSet<string> { "Map", "SlotMachine", "Puzzles", "Contest" }, Entries(game));
            }
        );

    [Fact]
    public void An_announcement_then_the_comeback_gift_show_once_each()
    {
        using var phone = new Phone(SeedStage.Fresh);
        phone.Launch(game => game.LogIn());
        // The clock moves between two launches, so the second one finds a player who has been away
        // for four days.
        phone.Now += TimeSpan.FromDays(4);
        phone.Launch(game =>
        {
            game.ReachSignIn();
            game.Tap("Guest");
            game.WaitForPopup<PopUpMessageCRM>();
            game.Tap("Confirm");
            game.WaitForPopup<PopupNotifCadeau>();
            Assert.True(game.Shows("25 gems"));
            // While the gift is up the menu is not ready for another popup; it is once the popups
            // are closed.
            Assert.False(Abs_vue.ReadyToShowPopups);
            game.Tap("Confirm");
            game.ClosePopups();
            Assert.True(Abs_vue.ReadyToShowPopups);
        });
        // The clock has not moved since the last launch, so neither the announcement nor the gift
        // may come back. The two seconds give a popup time to appear before its absence is
        // checked.
        phone.Launch(game =>
        {
            game.ReachSignIn();
            game.Tap("Guest");
            game.Wait(2);
            Assert.False(PopUpManager.HasPopup);
        });
    }

    [Fact]
    public void The_wheel_tutorial_allows_only_the_wheels() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.ReachSignIn();
                // Set while the sign-in choice is still up, so that the menu finds the tutorial
                // pending when Guest opens it.
                ModelRoue.Tuto = true;
                // Only ever raises the step: with a minimum of 5, a step of 3 becomes 5 and a step
                // of 7 stays 7.
                ModelTresor.num_etape_tresor = Math.Max(
                    ModelTresor.num_etape_tresor,
                    ParamsBoutique.etape_tresor_min_offre_besoin_rhum
                );
                game.Tap("Guest");
                game.Wait(5);
                game.TapAt(new(0.5f, -3));
                // The tap above moves the tutorial on: the girl must be gone and the finger
                // showing before the locked controls are tried.
                game.WaitFor(() => TutoDoigt.DoigtActu != null && TutoFille.FilleActu == null);
                game.Wait(1);
                // Aimed at the height where Play lies. The side menu must still open afterwards,
                // so this tap may not change the scene.
                game.TapAt(new(0, -2.5f));
                game.OpenSideMenu();
                // The regular entries are locked, yet Wheels can be tapped next: its button
                // carries no MenuEntry and so is not counted here.
                Assert.Empty(Entries(game));
                game.Tap("Wheels");
                game.WaitFor(() => GameController.curScene == Scene.Roues);
            }
        );

    [Fact]
    public void Volumes_act_at_once_and_the_language_survives_a_restart()
    {
        using var phone = new Phone(SeedStage.Fresh);
        phone.Launch(game =>
        {
            OpenSettings(game);
            // A tap on the slider sets a volume between the ends, which gives the switch a partly
            // raised volume to start from.
            game.Tap("MusicSlider");
            game.Wait(0.5f);
            Assert.InRange(PreferencesJoueur.Pref_Music, 0.1f, 0.9f);
            // From a partial volume the switch goes up to full, not down to silence; the second
            // tap then takes it from 1 to 0.
            game.Tap("MusicSwitch");
            game.Wait(0.5f);
            Assert.Equal(1, PreferencesJoueur.Pref_Music);
            game.Tap("MusicSwitch");
            Assert.Equal(0, PreferencesJoueur.Pref_Music);
            game.Tap("fr");
            game.WaitFor(() => ModelTexte.GetTexte(585) == "Réglages");
            game.LogIn();
        });
        // Same phone, so the language and the muted music must have been saved by the first
        // launch.
        phone.Launch(game =>
        {
            game.LogIn();
            Assert.True(game.Shows("Jouer"));
            Assert.Equal(0, PreferencesJoueur.Pref_Music);
        });
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    public void A_switch_s_whole_track_shows_whether_it_is_on(string which) =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                OpenSettings(game);
                game.Wait(1);
                // The switch is the moving knob; its track is a sibling, found through the parent
                // by the start of its sprite name, which is the same for on and off.
                Node knob = game.Tappable().Single(node => node.Name == which + "Switch");
                SpriteView track = knob.Parent!.AllBelow<SpriteView>()
                    .Single(view => view.Sprite?.Name.StartsWith("account/switch") == true);
                // A local function and not a variable, so that each step reads the preference
                // afresh.
                float Volume() => which == "Music" ? PreferencesJoueur.Pref_Music : PreferencesJoueur.Pref_Son;

                // A fresh data folder, which plays its sounds, then a volume that the slider leaves short of full, then
                // the switch turning it on and off.
                Assert.True(MusicManager.Volume > 0 && SFXManager.Volume > 0);
                // An empty step taps nothing and checks the starting state. The volume then goes
                // from 1 to a partial value, back to 1, and to 0, so on, off, on, off: only a
                // volume of exactly 1 counts as on.
                foreach (
                    var (step, on) in ((string, bool)[])
                        [("", true), ("Slider", false), ("Switch", true), ("Switch", false)]
                )
                {
                    if (step != "")
                        game.Tap(which + step);
                    game.Wait(0.5f);
                    Assert.Equal(on, Volume() == 1);
                    Assert.Equal(on ? "account/switch-on" : "account/switch-off", track.Sprite?.Name);
                    Assert.Equal(on ? 0.87f : -0.77f, knob.LocalX, 0.001f);
                }
            }
        );

    [Fact]
    public void An_account_is_linked_left_found_again_and_deleted() =>
        Phone.Play(
            SeedStage.Fresh,
            game =>
            {
                OpenSettings(game);
                Assert.StartsWith("<material=BubCyrilic SDF Noir>", AccountLine());
                // Kept to tell later whether a sign-in brings back this account or starts another.
                int account = ModelJoueur.IDJoueur;
                game.Tap("Account");
                game.WaitForPopup<PopUpUGCAskConnect>();
                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor(() => ModelJoueur.CompteGoogle);

                OpenSettings(game);
                Assert.StartsWith("<material=BubCyrilic SDF Google>", AccountLine());
                // For a linked account this button signs out and leads to the sign-in choice,
                // whereas for the guest above it opened the offer to connect. The ID changes at
                // once, and the same Google user then gets the first one back.
                game.Tap("Account");
                game.ReachSignIn();
                Assert.NotEqual(account, ModelJoueur.IDJoueur);
                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor(() => ModelJoueur.IDJoueur == account);

                OpenSettings(game);
                game.Tap("DeleteAccount");
                game.Tap("Delete");
                game.ReachSignIn();
                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor(() => ModelJoueur.CompteGoogle);
                // The same Google user now receives another ID, which shows that the deleted
                // account is not found again.
                Assert.NotEqual(account, ModelJoueur.IDJoueur);
            }
        );

    [Theory]
    [InlineData("fr", "Jouer en invité", "$0,00")]
    [InlineData("es", "Jugar como invitado", "$0,00")]
    public void A_player_who_signs_out_starts_afresh_in_the_language_of_the_phone_texts_and_money_alike(
        string language,
        string guest,
        string piggy
    )
    {
        // The phone's language is set before the first launch and not picked in the settings, so
        // what follows sign-out can only match it by falling back to the phone.
        using var phone = new Phone(SeedStage.Fresh) { Language = language };
        phone.Launch(game =>
        {
            OpenSettings(game);
            game.Tap("Account");
            game.WaitForPopup<PopUpUGCAskConnect>();
            game.Tap("Google");
            game.SignIn("Anne");
            game.WaitFor(() => ModelJoueur.CompteGoogle);

            OpenSettings(game);
            game.Tap("Account");
            game.ReachSignIn();
            Assert.Equal(language, ModelJoueur.Langue);
            Assert.True(game.Shows(guest), "the sign-in choice is in the phone's language");
            game.Tap("Guest");
            game.LogIn();
            game.GoTo(Scene.Zindo);
            // The comma in the amount shows that money follows the language too and not just the
            // texts.
            Assert.Equal(piggy, HUDZindo.Instance!.Cochon.TxtTirelire.Text);
        });
    }

    [Theory]
    [InlineData("en", 1093, 2560)]
    [InlineData("fr", 1093, 2560)]
    [InlineData("es", 1093, 2560)]
    [InlineData("fr", 1440, 1800)]
    public void Side_menu_captions_clear_their_badges_and_the_settings_links_stand_on_the_panel(
        string language,
        int width,
        int height
    )
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (width, height) };
        phone.Launch(game =>
        {
            // The popup's single frame has a hit box, whose area serves as the panel's outline.
            OpenSettings(game);
            Rect panel = World
                .Find<PopUpSettings>()!
                .Node.AllBelow<PopupFrame>()
                .Single()
                .Node.Get<HitBox>()!
                .WorldArea;
            Rect[] foot =
            [
                .. new[] { "ManageAds", "DeleteAccount" }.Select(name =>
                    World.Find(name)!.AllBelow<Label>().Single().WorldBounds
                ),
            ];
            Assert.All(foot, link => Assert.True(Inside(link, panel), $"{link} lies outside the panel {panel}"));
            Assert.False(foot[0].Overlaps(foot[1]));
            // A tap between the two links finds only one of them.
            Rect[] taps =
            [
                .. new[] { "ManageAds", "DeleteAccount" }.Select(name => World.Find(name)!.Get<HitBox>()!.WorldArea),
            ];
            Assert.False(taps[0].Overlaps(taps[1]), $"the links' tap areas {taps[0]} and {taps[1]} overlap");
            game.Tap("Close");
            game.Wait(1);

            foreach (MenuEntry entry in World.FindAll<MenuEntry>())
            {
                // Inactive badges count as well, so a caption has to leave room for a badge that
                // is not showing now. Entries without one are skipped.
                if (entry.Node.AllBelow<PastilleNotif>(includeInactive: true).FirstOrDefault() is not { } badge)
                    continue;
                // The badge may hold a label of its own, so the caption is the first label that
                // has no badge above it.
                Label caption = entry
                    .Node.AllBelow<Label>()
                    .First(label => label.Node.GetAbove<PastilleNotif>() == null);
                SpriteView disc = badge.Node.AllBelow<SpriteView>(includeInactive: true).First();
                // Half the disc's width at its largest scale, in world units through the entry's
                // horizontal scale. A width of 0.6, a scaleMax of 1.2 and an M11 of 0.9 give 0.3 *
                // 1.2 * 0.9 = 0.324, so the caption must end more than that left of the badge's
                // centre.
                float reach = disc.Bounds.Width / 2 * badge.scaleMax * entry.Node.Matrix.M11;
                Assert.True(
                    caption.WorldBounds.Right < badge.Node.Position.X - reach,
                    $"\"{caption.Text}\" reaches {caption.WorldBounds.Right}, its badge {badge.Node.Position.X - reach}"
                );
            }
        });

        // Touching edges count as inside.
        static bool Inside(Rect inner, Rect outer) =>
            inner.Left >= outer.Left
            && inner.Right <= outer.Right
            && inner.Bottom >= outer.Bottom
            && inner.Top <= outer.Top;
    }

    /// <summary>
    /// Starts from what can be tapped now, so entries that are hidden or blocked are left out even
    /// though their nodes exist.
    /// </summary>
    private static HashSet<string> Entries(Driver game) =>
        [.. game.Tappable().Where(button => button.Get<MenuEntry>() != null).Select(button => button.Name)];

    /// <summary>
    /// Needs the settings to be open, and exactly one label with text under the account button. The
    /// text comes back with its markup, which the account test reads to tell a guest from a Google
    /// user.
    /// </summary>
    private static string AccountLine() =>
        World.Find("Account")!.AllBelow<Label>().Single(label => label.Text != "").Text;

    /// <summary>
    /// Can be called again within a launch, as the account test does after signing in. The side
    /// menu is opened only when no entry can be tapped, because it may already be out.
    /// </summary>
    private static void OpenSettings(Driver game)
    {
        game.LogIn();
        if (Entries(game).Count == 0)
            game.OpenSideMenu();
        game.Tap("Settings");
        game.WaitForPopup<PopUpSettings>();
    }
}
