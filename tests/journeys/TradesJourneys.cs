/*
 * Plays journeys through the friends' exchange popup on a simulated phone: each test starts from a
 * seeded save, logs in, opens the popup at a chosen page through Abs_vue.EchangesEntreAmis, then
 * taps, waits and checks. A test that needs special stock writes it with EditPlayer after the
 * login and before the popup opens. Results are read from the static models, the player record and
 * the scene tree. The layout tests measure world rectangles through Ink, Drawn and Overlap, and
 * Offers gives the buy-back cards from top to bottom.
 */
using MarvoZindo.Service.Collections;
using MarvoZindo.Service.Trades;

namespace MarvoZindo.Tests.Journeys;

public sealed class TradesJourneys
{
    [Fact]
    public void A_guest_links_an_account_makes_a_profile_and_lands_on_the_tab_asked_for() =>
        Phone.Play(
            SeedStage.Island,
            game =>
            {
                game.LogIn();
                // The cards page is asked for while the player is still a guest. Sign-in and the
                // profile popup come in between, and the last assertion checks that the request
                // outlived them.
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Tap("Google");
                game.SignIn("Anne");
                game.WaitFor<PopUpProfilSocial>();
                game.Tap("Name");
                game.Type("Bonny");
                foreach (string button in (string[])["Photo", "ChoosePicture", "meg", "Crop", "Save"])
                    game.Tap(button);
                // The empty page's message tells that the cards page is up, so PageActu is read
                // only after it.
                game.WaitFor(() => game.Shows("You have no spare cards"));
                Assert.Equal(PopUpEchanges.CardsPage, World.Find<PopUpEchanges>()?.PageActu);
            }
        );

    [Fact]
    public void Tokens_are_collected_up_to_the_ceiling_and_sent_to_all() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                // Leaves room for two more tokens under the day's ceiling. Range takes a start and
                // a count: with a maximum of 10, say, the list would get 1 to 8.
                game.EditPlayer(player =>
                {
                    player.Wallet.Tokens = 5;
                    player
                        .State<TokenGiftState>()
                        .CollectedToday.AddRange(Enumerable.Range(1, ParamSpin.MAX_JETONS_ECHANGE - 2));
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
                game.Wait(2);
                // Taken before the tap, so that the expected total is relative to what the player
                // holds once the page has opened.
                int tokens = ModelJoueur.jetons;
                game.Tap("CollectAll");
                game.WaitFor(() => ModelEchangesJetons.GetAllSend() == "");
                // Two tokens fill the ceiling and one stays to be collected, so the seed has to
                // offer one more than there is room for.
                Assert.Equal((tokens + 2, 1), (ModelJoueur.jetons, ModelEchangesJetons.nb_a_collecter));
            }
        );

    [Fact]
    public void A_gift_flies_to_its_puzzle_and_cards_are_given_up_to_the_limit() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.AnyPage);
                game.Tap("CollectGift");
                game.Wait(2);
                game.Tap("KeepCard");
                // Leaves time for the card's flight, after which the album has to be open on its
                // collection.
                game.Wait(4);
                // The seeded gift is card 6 of puzzle 2, counted from none to one copy.
                Assert.Equal(1, ModelCollections.GetNbPiecePuzzle(2, 6));
                Assert.NotNull(Collections.CollectionActu);
                game.Tap("Close");

                game.Tap("GiveCards");
                game.Tap("OpenSearch");
                game.Type("JAD");
                game.Wait(1);
                // The typed capitals match inside "Jade" whatever the case, and Single also proves
                // that the other friends were filtered out.
                Assert.Equal("Coral Jade", Assert.Single(World.Root.AllBelow<EchangesJetonsItem>()).NomAmi);
                game.Tap("ChooseFriend");
                game.Wait(1);
                // Six cells are tapped, one more than the five cards that histo_don shows as
                // given, so the limit itself is exercised. ToList fixes the cells first, as the
                // taps may change the tree being walked.
                foreach (var cell in World.Root.AllBelow<EchangesCartesItemCarte>().Take(6).ToList())
                    game.Tap(cell.Bouton);
                game.Tap("SendCards");
                game.Tap("GiveCards");
                game.WaitFor(() => game.Shows("No gifts to send for now"));
                Assert.Equal(5, ModelCollections.histo_don);
                Assert.True(game.Shows("You can give cards again in"));

                // Moves the clock by just the time left until the next giving, and the second
                // waited after it carries the game past that moment.
                game.SkipTime(
                    TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(ModelCollections.heure_prochain_don))
                );
                game.Wait(1);
                Assert.False(game.Shows("You can give cards again in"));
                game.Tap("GiveCards");
                Assert.True(game.Shows("Choose a friend"));
            }
        );

    [Fact]
    public void Spare_cards_are_sold_for_gems_and_the_offer_leaves() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    // Two copies of each card in the album let one be sold and one kept. The keys
                    // are listed first, so no value is written while they are being walked.
                    var copies = player.State<AlbumState>().Copies;
                    copies.Keys.ToList().ForEach(card => copies[card] = 2);
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                // Both are read before the tap, because the accepted offer leaves and its gain
                // could no longer be looked up at index 0.
                var (gems, offer) = (ModelJoueur.gem, ModelRachatPuzzle.ListeOffres[0]);
                game.Tap("AcceptOffer");
                game.Wait(8);
                Assert.Equal(gems + offer.gain_gem, ModelJoueur.gem);
                // The seed shows four cards, three open and one coming, so one sale leaves three.
                Assert.Equal(3, World.Root.AllBelow<EchangesRachatPuzzleItem>().Count());
            }
        );

    [Fact]
    public void An_ended_offer_leaves_by_itself_and_the_coming_one_opens() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                List<EchangesRachatPuzzleItem> before = Offers();
                // Cards run from top to bottom: three open offers, then the coming one, which is
                // inactive.
                Assert.Equal([false, false, false, true], before.Select(card => card.IsInactif));
                AssertOffersRestInsideTheirWindow(before);

                // One second past the end of the top offer, so that it has surely run out.
                game.SkipTime(TimeSpan.FromSeconds(ModelPrincipal.GetTempsRestantTo(before[0].Offre.heure_fin) + 1));
                game.Wait(1);
                // Without this check the next wait would pass at once if the overlay had never
                // come up.
                Assert.True(ScreenLoader.HasOverlay);
                game.WaitFor(() => !ScreenLoader.HasOverlay);
                game.Wait(1);

                List<EchangesRachatPuzzleItem> after = Offers();
                // With cards A, B, C and the coming D before, the list must now read B, C, D, E: D
                // has opened in its place and E is the new coming offer.
                Assert.Equal(before.Skip(1), after.Take(3));
                Assert.Equal([false, false, false, true], after.Select(card => card.IsInactif));
                Assert.Equal(ModelRachatPuzzle.ListeOffres[^1].heure_debut, after[3].Offre.heure_debut);
            }
        );

    [Fact]
    public void An_offer_for_a_last_copy_is_refused_on_the_spot_with_a_warning() =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var copies = player.State<AlbumState>().Copies;
                    // A single copy of each card makes any sale a sale of the last one, which is
                    // what the refusal depends on.
                    copies.Keys.ToList().ForEach(card => copies[card] = 1);
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
                game.Wait(2);
                int gems = ModelJoueur.gem;
                game.Tap("AcceptOffer");
                game.Wait(0.5f);
                Assert.True(game.Shows("You need more copies"));
                // Three seconds after the tap in all, by which time the warning has to be gone.
                game.Wait(2.5f);
                Assert.False(game.Shows("You need more copies"));
                // The player record is compared with the gems shown before the tap, so a payment
                // made behind the warning would be caught.
                Assert.Equal(gems, game.ReadPlayer().Wallet.Gems);
                Assert.Equal(4, Offers().Count);
            }
        );

    [Theory]
    [InlineData(1, "You have this one", "x2")]
    [InlineData(-1, "A new card for your collection!", "NEW!")]
    public void A_gift_card_that_cannot_fly_to_the_album_fades_away(int copies, string line, string tag) =>
        Phone.Play(
            SeedStage.Social,
            game =>
            {
                game.LogIn();
                game.EditPlayer(player =>
                {
                    var album = player.State<AlbumState>();
                    // Two ways to keep the card from flying: with 1 copy it belongs to puzzle 2
                    // and is already owned; with -1 it belongs to the puzzle after
                    // num_puzzle_debolque, still locked, and no copy is written.
                    int first = copies > 0 ? 2 : ModelCollections.num_puzzle_debolque + 1;
                    // A card's number is its puzzle times CardCount plus its place, here place 6.
                    int card = first * Puzzle.CardCount + 6;
                    // Each gift is given the same card, so it does not matter which one
                    // CollectGift takes. The with expression makes a new record, which has to be
                    // stored back by index.
                    for (int gift = 0; gift < album.Gifts.Count; gift++)
                        album.Gifts[gift] = album.Gifts[gift] with { Card = card };
                    if (copies > 0)
                        album.Copies[card] = copies;
                });
                Abs_vue.EchangesEntreAmis(PopUpEchanges.CardsPage);
                game.Wait(2);
                game.Tap("CollectGift");
                game.Wait(2);
                Assert.True(game.Shows(line) && game.Shows(tag));
                game.Tap("KeepCard");
                game.Wait(1);
                // Checks both ways: the notice has to show for the locked card and must not show
                // for the duplicate.
                Assert.Equal(copies < 0, game.Shows("kept safe until you unlock"));
                // The notice for a locked card stays longer, so that case gets 5 seconds from the
                // tap and the duplicate 2.
                game.Wait(copies > 0 ? 1 : 4);
                Assert.False(game.Shows(line));
                // No collection open means that the album was not entered, and the popup must
                // still be there.
                Assert.Null(Collections.CollectionActu);
                Assert.NotNull(World.Find<PopUpEchanges>());
            }
        );

    /// <summary>
    /// At rest, with the list just opened or with an offer brought to the window's top as accepting it does, the offer
    /// on top shows whole and the next one peeps in under it far enough to show its title, or not at all.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_next_offer_peeps_in_under_the_first_down_to_its_title(string language)
    {
        // Language and screen size are set on the phone before the launch, so the popup is laid
        // out with them from the start.
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (1080, 2529) };
        phone.Launch(game =>
        {
            game.LogIn();
            Abs_vue.EchangesEntreAmis(PopUpEchanges.BuyBackPage);
            game.Wait(2);
            List<EchangesRachatPuzzleItem> offers = Offers();
            // The second check peeps at this third card, which must be an open offer and not the
            // coming one.
            Assert.False(offers[2].IsInactif);
            var list = World.Find<EchangesRachatPuzzles>()!.Node.AllBelow<SpriteScrollController>().First();
            // The clip area brought into world space, to be compared with the world rectangles
            // that Ink gives.
            Rect window = list.Node.Get<RectClip>()!.Area.Transformed(list.Node.Matrix);
            // Turns a length in the cards' units into the list's. A second card at LocalY -8.5
            // with a scale of 0.8 would need a scroll of 6.8; the sign flips because cards further
            // down have lower Y.
            float scale = offers[0].Node.WorldScale.Y / list.Node.WorldScale.Y;

            AssertPeep(offers[0], offers[1], "with the list opened");
            list.SetScrollPositionYUnit(-offers[1].Node.LocalY * scale, 0);
            game.Wait(0.5f);
            AssertPeep(offers[1], offers[2], "with the second offer on top");

            void AssertPeep(EchangesRachatPuzzleItem top, EchangesRachatPuzzleItem next, string when)
            {
                // An intersection equal to the ink itself means that nothing of that part is cut
                // off.
                foreach (var (what, ink) in Drawn(top))
                    Assert.True(
                        window.Intersection(ink) == ink,
                        $"{when}, the top offer's {what} {ink} leaves the window"
                    );
                // Slivers of 0.01 or less are ignored, so rounding at the window's edge does not
                // count as showing.
                List<(string What, Rect Ink)> shown = Drawn(next).FindAll(part => Overlap(part.Ink, window) > 0.01f);
                // The title is looked up by the offer's character in the current language, which
                // singles out its label among the card's texts.
                string titleText = ModelTexte.GetTexte(ModelTexte.RACHAT_PUZZLE_TITRES[next.Offre.id_personnage]);
                Rect title = Ink(next.Node.AllBelow<Label>().Single(label => label.PlainText == titleText));
                Assert.True(
                    shown.Count == 0 || window.Intersection(title) == title,
                    $"{when}, of the next offer {string.Join(", ", shown.Select(part => $"{part.What} by {Overlap(part.Ink, window):0.00}"))} "
                        + $"show above the window's foot at {window.Bottom:0.00}, its title {title} cut"
                );
            }
        });
    }

    /// <summary>
    /// The close button stands in the frame's corner under the title ribbon's end, as on the other popups, clear of the
    /// title and of every tab and badge whichever tab is chosen.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_close_button_keeps_to_the_frame_s_corner_clear_of_the_title_and_the_tabs(string language)
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (1080, 2529) };
        phone.Launch(game =>
        {
            game.LogIn();
            Abs_vue.EchangesEntreAmis(PopUpEchanges.TokensPage);
            game.Wait(2);
            var popup = World.Find<PopUpEchanges>()!;
            Node close = Assert.Single(popup.Node.AllBelow<BoutonSprite>(), button => button.Node.Name == "Close").Node;
            Node ribbon = popup.Node.Subtree().Single(node => node.Name == "Ribbon");
            // The ribbon counts by its painted pixels and the title by its text bounds, so empty
            // margins around either do not matter.
            Rect band = Ink(ribbon.AllBelow<SpriteView>().Single()),
                title = ribbon
                    .AllBelow<Label>()
                    .Single()
                    .TextBounds.Transformed(ribbon.AllBelow<Label>().Single().Node.Matrix);
            foreach (string tab in (string[])["TokensTab", "CardsTab", "BuyBackTab"])
            {
                // The popup was opened on the tokens tab, so only the other two need a tap.
                if (tab != "TokensTab")
                    game.Tap(tab);
                game.Wait(1);
                // The union of the button's visible parts, measured anew for each tab.
                Rect cross = Faces(close).Aggregate((a, b) => a.Union(b));
                // World Y grows upwards, so a middle below the ribbon has a smaller Y than the
                // band's bottom.
                Vector3 middle = close.ToWorld(Vector3.Zero);
                Assert.True(middle.Y < band.Bottom, $"with {tab} chosen the cross {cross} sits on the ribbon {band}");
                Assert.True(middle.X < band.Right, $"the cross {cross} stands past the ribbon's end {band}");
                Assert.False(cross.Overlaps(title), $"the cross {cross} covers the title {title}");
                foreach (
                    var (what, ink) in World
                        .Find<EchangesNavigation>()!
                        .Node.AllBelow<Visual>()
                        .Where(Shown)
                        .Select(v => (Name(v), Ink(v)))
                )
                    Assert.False(
                        cross.Overlaps(ink),
                        $"with {tab} chosen the cross {cross} covers the tabs' {what} {ink}"
                    );
            }

            // Hidden, transparent and empty visuals are left out, since they cover nothing that
            // the player can see.
            static bool Shown(Visual visual) =>
                visual.Alpha > 0 && visual.Node.ActiveInTree && visual is not Label { Text: "" };

            static IEnumerable<Rect> Faces(Node button) => button.AllBelow<Visual>().Where(Shown).Select(Ink);
        });
    }

    // The light a card stands in may spill past the window's edge; its pictures and words may not.
    private static List<(string What, Rect Ink)> Drawn(EchangesRachatPuzzleItem card) =>
        [
            .. card
                .Node.AllBelow<Visual>()
                .Where(visual => visual.Alpha > 0 && (visual is not SpriteView { Sprite.Id: var id } || !IsLight(id)))
                .Select(visual => (Name(visual), Ink(visual))),
        ];

    /// <summary>
    /// The first offer starts half a card unit below the window's top, and at the end of the range the window's top
    /// stands the coming offer's height and three units more, less that half unit, above the list's end, with the last
    /// offer whole in the window.
    /// </summary>
    private static void AssertOffersRestInsideTheirWindow(List<EchangesRachatPuzzleItem> offers)
    {
        var list = World.Find<EchangesRachatPuzzles>()!.Node.AllBelow<SpriteScrollController>().First();
        float half = list.Node.Get<RectClip>()!.Area.Height / 2;
        float Top(EchangesRachatPuzzleItem card) => card.Node.ToWorld(Vector3.Zero).Y;
        // A card's origin is at its top, so its foot lies at negative Y: 6.8 units down for a
        // coming offer, 8.2 for an open one.
        float Bottom(EchangesRachatPuzzleItem card) => card.Node.ToWorld(new(0, card.IsInactif ? -6.8f : -8.2f, 0)).Y;
        // The world length of one card unit. Dividing by it makes the limits below independent of
        // the screen's scale.
        float unit = Top(offers[0]) - offers[0].Node.ToWorld(new(0, -1, 0)).Y;

        // Position 0 is the top of the range and 1 its end.
        list.SetScrollPositionY(0);
        float windowTop = list.Node.ToWorld(new(0, half, 0)).Y;
        Assert.InRange((windowTop - Top(offers[0])) / unit, 0.3f, 0.7f);

        list.SetScrollPositionY(1);
        (windowTop, float windowBottom) = (list.Node.ToWorld(new(0, half, 0)).Y, list.Node.ToWorld(new(0, -half, 0)).Y);
        // The coming card's 6.8 units plus 3, less the half unit, make 9.3, with a tenth of
        // tolerance either way.
        Assert.InRange((windowTop - Bottom(offers[^1])) / unit, 9.2f, 9.4f);
        Assert.True((Bottom(offers[^1]) - windowBottom) / unit >= 0.2f, "the last offer is cut at the end of the list");
        // Scrolls back to the top, so the caller goes on from the list's starting position.
        list.SetScrollPositionY(0);
    }

    /// <summary>
    /// Drawn leaves these sprites out, so a glow crossing the window's edge does not fail the peep
    /// check.
    /// </summary>
    private static bool IsLight(string sprite) => sprite.StartsWith("AtlasFXCommons/", StringComparison.Ordinal);

    /// <summary>
    /// Names a visual for the failure messages: the sprite's name, a label's text in quotes, or
    /// else the type.
    /// </summary>
    private static string Name(Visual visual) =>
        visual switch
        {
            SpriteView { Sprite: { } sprite } => sprite.Name,
            Label label => $"\"{label.PlainText}\"",
            _ => visual.GetType().Name,
        };

    /// <summary>How much of a picture's height stands inside a window it crosses.</summary>
    private static float Overlap(Rect ink, Rect window) => ink.Overlaps(window) ? window.Intersection(ink).Height : 0;

    /// <summary>What a visual covers, a picture by the part of its sprite that holds pixels.</summary>
    private static Rect Ink(Visual visual) =>
        visual is SpriteView view ? view.Painted.Transformed(view.Node.Matrix) : visual.WorldBounds;

    /// <summary>
    /// Sorted by height, highest first, because callers take index 0 as the top card and the last
    /// as the coming offer. Tree order is not relied on.
    /// </summary>
    private static List<EchangesRachatPuzzleItem> Offers() =>
        [.. World.Root.AllBelow<EchangesRachatPuzzleItem>().OrderByDescending(card => card.Node.LocalY)];
}
