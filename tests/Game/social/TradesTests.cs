/*
 * Checks the trade screens for cards and tokens: how far lists scroll, where the invitation
 * stands, how button labels are lettered, and whether the popup's title fits the screen. Most
 * tests fill the static models first, then add the screen to a sandboxed world and look up its
 * nodes by type or name, because the screens read those models when they are filled. The friend
 * lists of tokens and of cards share one check, AssertFriendList. Renaming a node such as
 * CollectAll or SendCards breaks these look-ups.
 */
namespace MarvoZindo.Tests.Social;

public class TradesTests
{
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 0.24f)]
    public void Eight_gifts_show_whole_and_a_ninth_scrolls_the_list_by_a_little(int gifts, float overflow) =>
        Phone.Sandbox(_ =>
        {
            for (int don = 1; don <= gifts; don++)
                ModelCollections.liste_dons_de_cartes.Add(new ModelDonDeCarte([don, 0, 0, null, "", "Anne"]));
            var tab = World.Add(new EchangesCartesRecues(World.Add(new AnimeGainCarteDon())));
            tab.Init(() => { });

            ScrollList list = tab.Node.AllBelow<ScrollList>().Single();
            float[] rows = [.. tab.Node.AllBelow<EchangesCartesItemDon>().Select(row => row.Node.LocalY)];
            // The distance between two neighbouring rows includes any scale applied to the list.
            // Dividing by it, and the expected overflow by ItemHeight, compares both as numbers of
            // rows.
            float pitch = rows[0] - rows[1];
            Assert.Equal(gifts, rows.Length);
            Assert.Equal(overflow / PlayerRow.ItemHeight, list.contentOverflowYMax / pitch, 0.005f);
        });

    [Fact]
    public void The_collect_all_label_is_grey_while_there_is_nothing_to_collect_or_send() =>
        Phone.Sandbox(_ =>
        {
            var tab = World.Add(new EchangesJetons());
            Label label = tab
                .Node.AllBelow<BoutonSprite>()
                .Single(button => button.Node.Name == "CollectAll")
                .Node.AllBelow<Label>()
                .Single();
            string words = ModelTexte.GetTexte(635);

            tab.MajItems();
            // The material is chosen by a tag inside the text itself, so comparing the whole text
            // checks wording and colour together.
            Assert.Equal("<material=BubCyrilic SDF BoutonGris>" + words, label.Text);

            // One friend in the model is enough to light the label, but only once MajItems runs
            // again.
            ModelEchangesJetons.dico_amis[12] = new AmiEchangeJeton { ugc_id = 12 };
            tab.MajItems();
            Assert.Equal("<material=BubCyrilic SDF Boutique_Prix_Gold>" + words, label.Text);
        });

    /// <summary>
    /// Each mode shows a button of its own with its own material and text. Mode 3 is the row used
    /// for choosing a friend, and is filled through SetDatasPuzzle instead of SetDatasJeton.
    /// </summary>
    [Theory]
    [InlineData(AmiEchangeJeton.ToCollect, "CollectTokens", "Boutique_Prix_Gold", 636)]
    [InlineData(AmiEchangeJeton.ToSend, "SendTokens", "BoutonBleu", 637)]
    [InlineData(AmiEchangeJeton.AlreadySent, "TokensSent", "BoutonGris", 35)]
    [InlineData(3, "ChooseFriend", "NomJoueurItem", 1357)]
    public void A_friend_rows_button_letters_its_label_in_the_material_of_its_mode(
        int mode,
        string button,
        string material,
        int text
    ) =>
        Phone.Sandbox(_ =>
        {
            var row = World.Add(new EchangesJetonsItem());
            var friend = new AmiEchangeJeton
            {
                ugc_id = 12,
                ugc_pseudo = "Anne",
                type = mode,
            };
            if (mode == 3)
                row.SetDatasPuzzle(friend, _ => { });
            else
                row.SetDatasJeton(friend, _ => { }, _ => { });

            Label label = row
                .Node.AllBelow<BoutonSprite>()
                .Single(found => found.Node.Name == button)
                .Node.AllBelow<Label>()
                .Single();
            // Labels inside a row use the Masked variant of the material, unlike the collect-all
            // label, which has no such suffix.
            Assert.Equal($"<material=BubCyrilic SDF {material} Masked>{ModelTexte.GetTexte(text)}", label.Text);
        });

    [Fact]
    public void The_send_label_is_grey_while_no_card_is_ticked() =>
        Phone.Sandbox(_ =>
        {
            // At least two copies are needed to offer a card. The puzzle below holds 2, 3 and 1,
            // so two of those counts reach the minimum, enough for the two cards that the test
            // ticks.
            ParamsCollections.FromDictionary(
                new()
                {
                    ["version"] = 1,
                    ["hist_don_carte_max"] = 5,
                    ["minimum_pour_offrir"] = 2,
                    ["quant_piece_par_puzzle"] = 12,
                    ["liste_des_puzzles"] = new List<object?> { new Dictionary<string, object?>() },
                }
            );
            ModelCollections.liste_puzzle.Add(new ModelPuzzle([new List<object?> { 2, 3, 1 }, 0, 0]));
            var grid = World.Add(new EchangesCartesCartes());
            grid.Init(_ => { });
            BoutonSprite send = grid.Node.AllBelow<BoutonSprite>().Single(button => button.Node.Name == "SendCards");
            BoutonSprite[] cards =
            [
                .. grid.Node.AllBelow<BoutonSprite>().Where(button => button.Node.Name == "SpareCard"),
            ];
            string words = ModelTexte.GetTexte(647);
            string grey = "<material=BubCyrilic SDF BoutonGris>" + words;

            var seen = new List<(string, bool)> { (send.Node.AllBelow<Label>().Single().Text, send.isActive) };
            // Ticks the first card, then the second, then unticks them in the same order. After
            // the third press one card is still ticked, so the label must stay lit; only the
            // fourth press empties the selection and turns it grey.
            foreach (BoutonSprite card in (BoutonSprite[])[cards[0], cards[1], cards[0], cards[1]])
            {
                card.action!();
                seen.Add((send.Node.AllBelow<Label>().Single().Text, send.isActive));
            }
            Assert.Equal([(grey, false), (words, true), (words, true), (words, true), (grey, false)], seen);
        });

    // In the list's own units: where the invitation stands (null when hidden), the first friend shown, and the
    // scroll. A search of "o|" types an o and then clears it.
    [Theory]
    [InlineData(5, -1.75f, 3.5f, 0)]
    [InlineData(6, 3.15f, 0.98f, 0.42f)]
    public void The_token_list_puts_the_invitation_first_and_scrolls_from_six_friends(
        int friends,
        float invite,
        float firstRow,
        float overflow
    ) =>
        Phone.Sandbox(game =>
        {
            for (int id = 1; id <= friends; id++)
                ModelEchangesJetons.dico_amis[id] = new AmiEchangeJeton { ugc_id = id, ugc_pseudo = $"Mate {id}" };
            var tab = World.Add(new EchangesJetons());
            tab.Init();
            game.Frames(2);
            AssertFriendList(tab.Node, invite, firstRow, overflow);
        });

    /// <summary>
    /// With three friends the invitation follows the rows; with none, or from four, it stands at
    /// the top at 3.62. A search hides it, and the first match takes the top place at 3.97, as in a
    /// short list. "AN" is found in Anne, Morgan and Nana only if case is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, "", 3.62f, null, 0)]
    [InlineData(3, "", 0.68f, 3.97f, 0)]
    [InlineData(4, "", 3.62f, 1.45f, 0)]
    [InlineData(8, "", 3.62f, 1.45f, 1.44f)]
    [InlineData(8, "AN", null, 3.97f, 0)]
    [InlineData(8, "o|", 3.62f, 1.45f, 2.42f)]
    public void The_friend_picker_puts_the_invitation_first_from_four_friends_and_a_search_closes_up_its_rows(
        int friends,
        string typed,
        float? invite,
        float? firstRow,
        float overflow
    ) =>
        Phone.Sandbox(game =>
        {
            string[] names = ["Anne", "Bo", "Morgan", "Jade", "Pip", "Kelo", "Nana", "Rosco"];
            for (int i = 0; i < friends; i++)
                ModelAmis.liste_amis_externes.Add(new ModelAmi { ugc_id = i + 1, ugc_pseudo = names[i] });
            var picker = World.Add(new EchangesCartesAmis());
            picker.Init(_ => { });
            game.Frames(2);
            // An empty string splits into one empty search, so the cases without a search still
            // set the field once. For "o|" the second pass clears the field. The frames after each
            // entry let the list lay itself out again.
            foreach (string search in typed.Split('|'))
            {
                picker.Node.AllBelow<TextField>(includeInactive: true).Single().Text = search;
                game.Frames(2);
            }
            AssertFriendList(picker.Node, invite, firstRow, overflow);
        });

    private static void AssertFriendList(Node tab, float? invite, float? firstRow, float overflow)
    {
        FriendList list = tab.AllBelow<FriendList>().Single();
        EchangesJetonsItemInvite invitation = list
            .Node.AllBelow<EchangesJetonsItemInvite>(includeInactive: true)
            .Single();
        // Dividing positions by this scale gives the list's own units, so the expected numbers
        // don't depend on how large the screen draws it.
        float unit = invitation.Node.Scale.Y;
        EchangesJetonsItem? first = list.Node.AllBelow<EchangesJetonsItem>().FirstOrDefault();
        // Comparing one tuple reports all three values when any differs. Null stands for a hidden
        // invitation or for a list without friends.
        Assert.Equal(
            (invite, firstRow, overflow),
            (
                invitation.Node.ActiveInTree ? MathF.Round(invitation.Node.LocalY / unit, 3) : null,
                first == null ? null : MathF.Round(first.Node.LocalY / unit, 3),
                MathF.Round(list.Node.AllBelow<SpriteScrollController>().Single().contentOverflowYMax / unit, 3)
            )
        );
    }

    /// <summary>
    /// One tall, narrow screen and one much squarer screen: the first presses on the ribbon's
    /// sides, the second on its top.
    /// </summary>
    [Theory]
    [InlineData(1093, 2560)]
    [InlineData(1440, 1800)]
    public void The_title_ribbon_stays_whole_and_clear_of_the_top_of_the_screen(int width, int height)
    {
        using var phone = new Phone { ScreenSize = (width, height) };
        phone.LaunchEmpty(_ =>
        {
            var popup = World.Add(new PopUpEchanges());
            popup.Node.LocalPosition = new(0, 1, 0);
            // The ribbon is measured only after the popup has been scaled for the screen size
            // given to the phone before launch.
            popup.GestionScale();

            Rect ribbon = popup
                .Node.AllBelow<SpriteView>(includeInactive: true)
                .First(view => view.Node.Parent?.Name == "Ribbon")
                .WorldBounds;
            float halfWidth = ResolutionUtils.SpriteViewWidth / 2;
            // Each end must lie on its own side of the centre and at least 0.02 inside the edge,
            // so a ribbon pushed off to one side fails as well.
            Assert.InRange(ribbon.Left, -halfWidth + 0.02f, 0);
            Assert.InRange(ribbon.Right, 0, halfWidth - 0.02f);
            Assert.True(ribbon.Top < ResolutionUtils.SpriteTopSafe - 0.2f, $"the ribbon reaches {ribbon.Top}");
        });
    }
}
