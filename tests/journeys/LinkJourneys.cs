/*
 * Follows links into the game and addresses out of it. Incoming links arrive at launch through
 * Phone.Link, while playing through Inbox.Drop, or by direct calls to DeepLinking and the
 * attribution provider. Outgoing ones are checked in the list of addresses the browser opened, in
 * the clipboard and in the embedded pages. Most tests log in, feed one link, wait for its visible
 * result, and then check that nothing was paid twice or left waiting.
 */
using System.Text;
using MarvoZindo.Device;
using MarvoZindo.Service;
using MarvoZindo.Service.Messages;

namespace MarvoZindo.Tests.Journeys;

public sealed class LinkJourneys
{
    /// <summary>
    /// The same reward link comes once bare and once percent-encoded inside the adjust_deeplink
    /// parameter of a web address. Both forms must pay the same.
    /// </summary>
    [Theory]
    [InlineData("mz://recompense_externe/?id_recompense=gems")]
    [InlineData("https://example.org/?adjust_deeplink=mz%3A%2F%2Frecompense_externe%2F%3Fid_recompense%3Dgems")]
    public void A_reward_link_waits_for_the_menu_and_pays_once(string link)
    {
        using var phone = new Phone(SeedStage.Map);
        int before = 0;
        // This launch has no link yet and only measures the gems, so the later balance has a fixed
        // point to be compared with.
        phone.Launch(game =>
        {
            game.LogIn();
            before = ModelJoueur.gem;
        });

        phone.Link = link;
        // Two launches follow the one assignment of the link. The balance must be 50 above the
        // start after both of them, not 100 above after the second.
        for (int launch = 0; launch < 2; launch++)
        {
            phone.Launch(game =>
            {
                game.LogIn();
                Assert.Equal(before + 50, ModelJoueur.gem);
                Assert.Null(DeepLinking.DeepLinkWaiting);
            });
        }
    }

    [Fact]
    public void An_install_referrer_brings_its_friend_and_is_used_once() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                const string Referrer = "utm_source=friend_request&utm_medium=MZ103";
                // The referrer is dropped before the login, since the friend is expected as soon
                // as LogIn returns. The 103 in MZ103 is the number by which that friend is looked
                // up.
                Inbox.Drop("store.referrer", Referrer);
                game.LogIn();
                Assert.Equal("Old Barnacle", ModelAmis.GetInfoFromUGCID(103).Item2);
                Assert.True(DeepLinking.GetInstallReferrerLinkUsed(Referrer));

                // Tokens are read after the friendship exists, so the second link to the same
                // friend must leave them unchanged.
                int tokens = game.ReadPlayer().Wallet.Tokens;
                Inbox.Drop("again.link", "ami=MZ103");
                game.WaitFor(() => game.Shows("already friends"));
                Assert.Equal(tokens, game.ReadPlayer().Wallet.Tokens);
            }
        );

    [Fact]
    public void A_deferred_link_brings_its_friend_from_its_passthrough_and_is_used_once() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // The friend's code travels in the JSON argument, and the game must read it from
                // there.
                AttributionProvider.Instance!.OnAttributionLinkResolved(new("", """{"ami":"MZ103"}""", true));
                game.WaitFor(() => ModelAmis.GetInfoFromUGCID(103).Item2 == "Old Barnacle");
                // The used mark is looked up with the link that the game itself has remembered, so
                // that link must not be null.
                Assert.True(DeepLinking.GetDeferrerdDeeplinkUsed(DeepLinking.GetDeferrerdDeeplink()!));
            }
        );

    [Fact]
    public void A_push_with_a_link_opens_its_screen() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                // Notifications are allowed first, because the test needs the banner of the push
                // that follows.
                ComportementNotifsMobile.AfficheDemandeNotif(true);
                game.Tap("Allow");
                Inbox.Drop("map.push", """{"title":"Land ho!","body":"Sail on.","dlink":"map"}""");
                var banner = game.WaitFor<NotificationBanner>();
                game.Wait(1);
                game.Tap(banner);
                // The banner must be gone straight after the tap, while the change of scene may
                // take some time.
                Assert.Null(World.Find<NotificationBanner>());
                game.WaitFor(() => GameController.curScene == Scene.Carte);
            }
        );

    /// <summary>
    /// The place is the name of a scene, the type name of a popup, or one of the words store and
    /// site. The varied capitals show that commands are not tied to one spelling style.
    /// </summary>
    [Theory]
    [InlineData("SPIN", "Spin")]
    [InlineData("Wheel", "Roues")]
    [InlineData("map", "Carte")]
    [InlineData("message", nameof(PopupMessagerie))]
    [InlineData("trade2", nameof(PopUpEchanges))]
    [InlineData("boutique_gem", nameof(VueBoutiqueGems))]
    [InlineData("RateMarvoZindo", "store")]
    [InlineData("Fb_Connect.php", "site")]
    public void A_link_command_leads_to_its_place(string command, string place) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Inbox.Drop("go.link", "mz://mzlink/?mzlink=" + command);
                // The order of the arms matters. "Carte" parses as a Scene and is compared with
                // the current scene, whereas PopupMessagerie does not parse and falls through to
                // the popup's type name. VueBoutiqueGems has an arm of its own because it is
                // recognised by a flag.
                Func<bool> arrived = place switch
                {
                    "store" => () =>
                        game.Browser.Opened.Contains(new Uri(ParamServeur.URL_GOOLE_PLAY_STORE).AbsoluteUri),
                    "site" => () => game.Browser.Opened.Contains(ParamServeur.URL_SITE + command),
                    nameof(VueBoutiqueGems) => () => VueBoutiqueGems.BoutiqueAffiche,
                    _ when Enum.TryParse(place, out Scene scene) => () => GameController.curScene == scene,
                    _ => () => PopUpManager.PopupActu?.GetType().Name == place,
                };
                game.WaitFor(arrived, 20);
            }
        );

    [Fact]
    public void Inviting_a_friend_explains_the_bonus_then_shares_the_link_and_the_like_button_opens_the_page() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.Open<PopUpPlus>(new AbsPopupData(PopUpManager.typePopUps.Plus));
                game.Tap("InviteFriend");
                game.WaitForPopup<PopupBonusParainage>();
                game.Tap("Close");
                game.WaitFor<Sheet>();
                Assert.Equal(ComportementsPlateforme.URL_INVITE, Runtime.Host.Clipboard);
                // The token is held for as long as the share sheet is open and must be released
                // after OK. The overlay has to disappear with it.
                Assert.Contains("nativeshare", InactivityChecker.Tokens);
                game.Tap("OK");
                game.Wait(0.5f);
                Assert.DoesNotContain("nativeshare", InactivityChecker.Tokens);
                Assert.False(ScreenLoader.HasOverlay);

                game.Open<PopUpLike>(new AbsPopupData(PopUpManager.typePopUps.Like));
                game.Tap("Like");
                game.WaitFor(() => game.Browser.Opened.Count == 1);
                // Passing the address through Uri gives its normalised form, so the comparison
                // does not depend on how the constant is written.
                Assert.Equal(new Uri(ParamServeur.URL_PAGE_FACEBOOK).AbsoluteUri, game.Browser.Opened[0]);
                Assert.False(ScreenLoader.HasOverlay);
            }
        );

    [Fact]
    public void A_sibling_games_bonus_link_for_another_profile_says_so_and_an_ad_link_is_only_acknowledged() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Inbox.Drop("bonus.link", "mz://multibonus_ugc/?multibonus_ugc=99999&fromgame=marvotressel");
                game.WaitFor(() => World.Find<PopupsMultibonusUGCInfo>() != null && game.Shows("Marvo Tressel"));

                int gems = ModelJoueur.gem;
                // The advert's JSON is encoded as Base64 and then escaped, because Base64 may
                // contain +, / and =, which have meanings of their own in a query.
                string ad = Convert.ToBase64String(Encoding.UTF8.GetBytes("""{"gain":500,"type":"gem"}"""));
                Inbox.Drop("ad.link", "mz://ad/?ad=" + Uri.EscapeDataString(ad));
                // Waits until the request has been counted and then a little longer, so that a
                // payment would have had time to reach the wallet. The 500 gems named in the link
                // must not arrive.
                game.WaitFor(() => game.Service.Faults.CountOf(Api.Videos) == 1);
                game.Wait(1);
                Assert.Null(DeepLinking.DeepLinkWaiting);
                Assert.Equal(gems, game.ReadPlayer().Wallet.Gems);
            }
        );

    [Fact]
    public void The_like_prompt_comes_once_a_week_until_the_player_goes_to_the_page()
    {
        using var phone = new Phone(SeedStage.Cave);
        foreach (
            var (days, due, like) in new[] { (0, true, false), (1, false, false), (7, true, true), (8, false, false) }
        )
        {
            // The days add up from launch to launch, giving days 0, 1, 8 and 16. The prompt is due
            // at first, not a day later, and again on day 8. On day 16 it stays away although more
            // than a week has passed, because the player went to the page on day 8.
            phone.Now += TimeSpan.FromDays(days);
            phone.Launch(game =>
            {
                game.ReachSignIn();
                Assert.Equal(due, ModelJoueur.AffichePopupLike);
                if (!due)
                    return;
                game.Tap("Guest");
                game.WaitForPopupPast<PopUpLike>("OK", "Confirm");
                // The first prompt is closed and the second one is followed, which lets the last
                // launch tell the two answers apart.
                game.Tap(like ? "Like" : "Close");
                if (like)
                    game.WaitFor(() => game.Browser.Opened.Count == 1);
            });
        }
    }

    [Fact]
    public void A_link_waits_while_paused_and_a_push_link_does_not_replace_it() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                DeepLinking.Pause();
                // The first link leads to the settings and the second to the map. After Resume the
                // settings must open with the scene still at the menu, which proves that the first
                // link was kept.
                DeepLinking.SetNotifDeeplink(
                    "https://example.org/?adjust_deeplink=mz%3A%2F%2Fmzlink%2F%3Fmzlink%3DSettings"
                );
                DeepLinking.SetNotifDeeplink("mz://mzlink/?mzlink=map");
                game.Wait(1);
                Assert.False(PopUpManager.HasPopup);

                DeepLinking.Resume();
                game.WaitForPopup<PopUpSettings>();
                Assert.Equal(Scene.Menu, GameController.curScene);
                // An address that the navigation does not know is answered with false.
                Assert.False(DeeplinkNavigation.NavigateDeeplink("mz://unknown"));
            }
        );

    [Fact]
    public void Foreign_links_are_never_fetched_and_only_web_and_mail_addresses_open() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                const string Foreign = "https://example.org/email/check?key=1";
                game.LogIn();
                Assert.True(ComportementLogin.OnDeepLinkReceived(Foreign));
                Assert.True(ComportementLogin.OnDeepLinkReceived(Foreign));
                foreach (string address in (string[])["file:///bin/sh", "/bin/sh", "--help", "mailto:a@example.org"])
                    ComportementsPlateforme.OpenURL(address);
                // The foreign link was received twice in a row, and both calls answered true, yet
                // it is listed once. Of the four other addresses only the mailto one reaches the
                // browser.
                Assert.Equal([Foreign, "mailto:a@example.org"], game.Browser.Opened);

                // After this pause the same link opens again, which takes the list from two
                // entries to three.
                game.Wait(2.1f);
                ComportementLogin.OnDeepLinkReceived(Foreign);
                Assert.Equal(3, game.Browser.Opened.Count);
            }
        );

    [Fact]
    public void Confirming_an_address_from_the_profile_page_pays_the_first_time() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int before = ModelJoueur.gem;
                // Both visits expect the same balance, 20 above the start, so the second
                // confirmation must pay nothing. The model and the stored wallet are checked
                // separately.
                for (int visit = 0; visit < 2; visit++)
                {
                    ComportementsPlateforme.AfficheIFrameProfil();
                    game.Tap("email");
                    game.Type("marvo@example.org");
                    game.Tap("Save");
                    game.Tap("Confirm");
                    game.WaitFor(() => game.Shows("address is confirmed"));
                    game.Wait(8);
                    game.ClosePopups();
                    Assert.Equal(before + 20, ModelJoueur.gem);
                    Assert.Equal(before + 20, game.ReadPlayer().Wallet.Gems);
                    Assert.Empty(InactivityChecker.Tokens);
                }
            }
        );

    [Fact]
    public void The_support_form_needs_the_session_and_closing_it_calls_back_once() =>
        Phone.Play(
            SeedStage.Map,
            game =>
            {
                game.LogIn();
                int closed = 0;
                // A 0 put before the ticket spoils it, so the page must fail to load. This
                // callback adds 10 and the next one adds 1, so a final 1 proves that only the
                // second ran, and only once.
                ComportementsPlateforme.AfficheIFrame(
                    ParamServeur.URL_CUSTOMER_SERVICE.Replace("ticket=", "ticket=0"),
                    () => closed += 10
                );
                game.WaitFor(() => game.Shows("could not be loaded"));

                ComportementsPlateforme.AfficheIFrame(ParamServeur.URL_CUSTOMER_SERVICE, () => closed++);
                game.Tap("message");
                // The angle brackets show whether the text is stored as typed, without being
                // altered as markup.
                game.Type("Where is <my> rum?");
                game.Tap("Send");
                game.WaitFor(() => game.Shows("Sent!"));
                Assert.True(InactivityChecker.IsPaused);
                Assert.Contains(
                    game.ReadPlayer().State<MailState>().Letters,
                    letter => letter is { FromPlayer: true, Body: "Where is <my> rum?" }
                );

                game.PressKey(Key.Escape);
                game.Wait(0.5f);
                // Closing must undo all that the form held: no modal panel remains and the
                // inactivity check runs again.
                Assert.Equal((1, 0, false), (closed, Input.ModalPanels, InactivityChecker.IsPaused));
            }
        );
}
