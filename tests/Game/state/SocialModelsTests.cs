/*
 * Checks the models built around friends: names, rankings, attack history, invitations, gifts,
 * buy-back offers and token exchanges. WithFriends sets up the player with id 1 and four known
 * people before most tests, and the lists loaded afterwards are matched against them by id. Id 99
 * belongs to nobody and shows how strangers are treated. The inbox test uses the scripted service
 * instead, because it depends on when replies arrive.
 */
namespace MarvoZindo.Tests.State;

public class SocialModelsTests
{
    private static void WithFriends(Action test) =>
        Phone.Sandbox(_ =>
        {
            ModelProfilSocial.MajProfilSocial(Array("""[1, 3, "Me", 1, 0]"""));
            // In each row the third value is the id and the fourth is the number GetInfoFromUGCID
            // returns with the name. Drake's 0 in fifth place makes him known but no friend, and
            // Bart's leading 0 puts him among the inactive even when he has a score.
            ModelAmis.FromListAmis(
                Array(
                    """[[20, 1, 2, 5, 1, "Anne"], [0, 1, 3, 1, 1, "Bart"], [40, 1, 4, 1, 1, "Cora"], [50, 1, 5, 7, 0, "Drake"]]"""
                )
            );
            test();
        });

    private static List<object?>? Array(string json) => ExtensionsDico.GetList(JsonReader.Parse(json));

    /// <summary>
    /// Writes a ranking as "position:name" pairs, so order and numbering are checked in one
    /// comparison.
    /// </summary>
    private static string Ranks(List<JoueurConcours> ranking) =>
        string.Join(' ', ranking.Select(joueur => $"{joueur.position}:{joueur.ugc_pseudo}"));

    [Fact]
    public void FriendsOfOtherGamesAreNamedButAreNoFriendsHere() =>
        WithFriends(() =>
        {
            Assert.Equal((7, "Drake"), ModelAmis.GetInfoFromUGCID(5));
            Assert.False(ModelAmis.IsAmi(5));
            // The player's own id is answered from the social profile, since it is not in the
            // friends list; an unknown id gives -1 and an empty name.
            Assert.Equal((3, "Me"), ModelAmis.GetInfoFromUGCID(1));
            Assert.Equal((-1, ""), ModelAmis.GetInfoFromUGCID(99));
        });

    [Fact]
    public void ThePlayerKeepsTheServersRankUntilOvertakingSomeone() =>
        WithFriends(() =>
        {
            ModelRanking.MondialFromList(
                Array("""[[0, 0, "", "A", 50], [0, 0, "", "B", 80], [1, 3, "", "Me", 10, 812]]""")
            );
            // Rows arrive unsorted and are ranked by points, but the player's row brings its own
            // rank, 812, which stays although only two others are listed.
            Assert.Equal("1:B 2:A 812:Me", Ranks(ModelRanking.ClassementMondial));

            ModelZindo.concours_points = 90;
            // With 90 points the player passes B's 80, so the server's rank is dropped and the
            // list is numbered afresh.
            ModelRanking.MajRankingMondialWithMyScore();
            Assert.Equal("1:Me 2:B 3:A", Ranks(ModelRanking.ClassementMondial));
        });

    [Fact]
    public void FriendsWithoutAScoreOrAnAccountAreListedLast() =>
        WithFriends(() =>
        {
            ModelRanking.AmisFromList(Array("[[1, 900], [3, 80], [99, 70], [4, 60]]"));
            // Positions are places in the server's list: Bart at 2 and stranger 99 at 3 are not
            // shown but still count, so Cora stays fourth.
            Assert.Equal("1:Me 4:Cora", Ranks(ModelRanking.ClassementAmis));
            // Anne has no score and Bart no account, so they continue the numbering after the four
            // rows received.
            Assert.Equal("5:Anne 6:Bart", Ranks(ModelRanking.ClassementAmisInactifs));

            ModelRanking.MajRankingAmiWithMyScore();
            // Recomputing locally numbers only the people shown: the player and Cora take 1 and 2,
            // so the inactive friends start at 3.
            Assert.Equal("3:Anne 4:Bart", Ranks(ModelRanking.ClassementAmisInactifs));
        });

    [Fact]
    public void OnlyReceivedAttacksThatCostGoldAreAnnouncedOldestFirst() =>
        WithFriends(() =>
        {
            ModelHistoAttaque.FromList(null, add: false);
            ModelHistoAttaque.FromList(
                Array(
                    """
                    [["recue", 0, 0, 2, 0, "", "late", 0, 5, 300, 1], ["recue", 0, 0, 3, 0, "", "free", 0, 0, 50],
                     ["envoyee", 0, 0, 4, 0, "", "mine", 0, 5, 200], ["recue", 0, 0, 3, 0, "", "early", 0, 5, 100, 2]]
                    """
                ),
                add: true
            );

            // The history runs from newest to oldest by the tenth value. "free", with 0 in ninth
            // place, is left out of it altogether.
            Assert.Equal(["late", "mine", "early"], ModelHistoAttaque.Attaques.Select(attaque => attaque.atk_nom));
            // Each call consumes one notification, starting from the oldest; "mine" is skipped
            // because the player sent it.
            Assert.Equal("early", ModelHistoAttaque.GetNextNotification()?.atk_nom);
            Assert.Equal("late", ModelHistoAttaque.GetNextNotification()?.atk_nom);
            Assert.Null(ModelHistoAttaque.GetNextNotification());
        });

    [Fact]
    public void EachKnownFriendIsInvitedOnce() =>
        WithFriends(() =>
        {
            ModelHistoInvite.FromList(
                Array(
                    """[{"ugc_id_ami": 2, "heure": 9}, {"ugc_id_ami": 3, "heure": 5}, {"ugc_id_ami": 2, "heure": 1}]"""
                )
            );
            foreach (var clicked in new[] { 2, 99, 4 })
                ModelHistoInvite.AddClicAmi(clicked);

            // Anne comes up in two rows and one click but is listed once, and 99 is ignored as
            // unknown. Cora, added only by a click, is not marked inscrit.
            Assert.Equal(
                [("Bart", true), ("Anne", true), ("Cora", false)],
                ModelHistoInvite.Invites.Select(invite => (invite.ugc_pseudo, invite.inscrit))
            );
        });

    [Fact]
    public void TheAlbumDropsGiftsFromStrangers() =>
        WithFriends(() =>
        {
            ParamsCollections.FromDictionary(
                JsonReader.ParseObject(
                    """{"version": 1, "quant_piece_par_puzzle": 12, "liste_des_puzzles": [{}, {}]}"""
                )
            );
            ModelCollections.FromPHPDatas(
                JsonReader.ParseObject(
                    """
                    {"liste_puzzle": [[[2, 0, -1], 1, 1], [[0, 3], 0, 0]],
                     "liste_dons_de_cartes": [[7, 0, 2, {"no_puzzle": 1, "no_carte": 4}], [8, 0, 99, {}]]}
                    """
                )
            );

            // Gift 8 comes from id 99 and is dropped, so only gift 7 from Anne counts as waiting.
            Assert.Equal(7, Assert.Single(ModelCollections.liste_dons_de_cartes).no_don);
            Assert.Equal(1, ModelCollections.don_puzzle_en_attente);
            // The total is 2 + 3: the -1 entry neither adds nor subtracts a piece.
            Assert.Equal(5, ModelCollections.GetTotalPiecePuzzle());
            Assert.False(ModelCollections.HasPuzzleCollectable());

            ResultatRachatPuzzle? result = null;
            ActionsRachatPuzzle.AccepterOffre(
                new ModelOffreRachatPuzzle(Array("[0, 0, 0, 0, 5, 1, 0, [[13, 3]]]") ?? []),
                answer => result = answer
            );
            // The callback has already run when AccepterOffre returns, so this refusal is decided
            // locally without waiting for a server.
            Assert.Equal(ResultatRachatPuzzle.carte_non_possedee, result);
        });

    /// <summary>
    /// The second value is the character, valid from 0 to 7; anything outside falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("[0, 7]", 7)]
    [InlineData("[0, 8]", 0)]
    [InlineData("[0, -1]", 0)]
    public void ABuyBackOfferNamesOneOfTheEightPirates(string row, int character) =>
        Assert.Equal(character, new ModelOffreRachatPuzzle(Array(row) ?? []).id_personnage);

    [Fact]
    public void TokensAreExchangedWithCurrentFriendsOnly() =>
        WithFriends(() =>
        {
            var exchanges = JsonReader.ParseObject(
                """
                {"liste_reception": [{"ugc_id_ami": 2}, {"ugc_id_ami": 3, "recolte": 1}, {"ugc_id_ami": 99}], "liste_envoi": [{"ugc_id_ami": 3}]}
                """
            );
            ModelEchangesJetons.FromDictionary(exchanges);
            // Only Anne's gift can be collected, because Bart's is marked as harvested and 99 is a
            // stranger. Bart is also missing from the recipients since he is already in
            // liste_envoi.
            Assert.Equal(
                ("2", "2,4", 1),
                (
                    ModelEchangesJetons.GetAllCollect(),
                    ModelEchangesJetons.GetAllSend(),
                    ModelEchangesJetons.don_jetons_en_attente
                )
            );

            ModelAmis.FromListAmis(Array("""[[40, 1, 4, 1, 1, "Cora"]]"""));
            // The same exchanges must be loaded again, this time against a friends list holding
            // only Cora; Anne's gift then disappears.
            ModelEchangesJetons.FromDictionary(exchanges);
            Assert.Equal(("", "4"), (ModelEchangesJetons.GetAllCollect(), ModelEchangesJetons.GetAllSend()));
        });

    [Fact]
    public void AnInboxFetchAskedFromTheLastOnesCallbackIsNotLost() =>
        ColdGame.Run(static service =>
        {
            List<string> heard = [];
            ActionsMessagerie.GetMessages(() =>
            {
                heard.Add("first");
                // Runs inside the first reply's handling. Invalidating first makes the nested
                // fetch need a second request, which must go out even though the first is only
                // just finishing.
                ActionsMessagerie.InvaliderMessagerie();
                ActionsMessagerie.GetMessages(() => heard.Add("second"));
            });
            foreach (var _ in new[] { 1, 2 })
            {
                service.Expect("service_demande=1");
                service.Answer("messages", "'service_demande':1,'status':'OK','messages':[]");
            }

            // The inbox is now up to date, so this callback is served from memory and nothing is
            // sent.
            ActionsMessagerie.GetMessages(() => heard.Add("cached"));
            service.ExpectSilence();
            Assert.Equal(["first", "second", "cached"], heard);
        });
}
