/*
 * Checks the game parameters that the service sends in eight versioned blocks: reading them,
 * caching them on disk and using them for prices, wheels and cards. ParamsJeu.FromDictionary loads
 * the blocks and also writes the cache file, which ParamsJeu.FromLocalFile reads back. A test that
 * needs an older cache must therefore keep the file's text before loading anything else. The
 * parameter classes are static, and ColdGame.Run gives each test its own copy. A version of 0 in
 * all eight marks a cache that was rejected.
 */
using static MarvoZindo.Tests.State.ColdGame;

namespace MarvoZindo.Tests.State;

public class ParametersTests
{
    /// <summary>
    /// The versions run from 1 to 8 in the order of the Versions property, so a mixed-up block
    /// shows at once. The stray 7s stand where an object or a list is expected.
    /// </summary>
    private const string Blocks = """
        {'zindo':{'version':1,'count_gain_rhum':4},
         'boutique':{'version':2,'type_boutique':'é!|!','pack_PAIEMENT':[{'num':1,'id_offre_android':'a','id_offre_ios':'i'}],
           'pack_MARCHANDISE':[{'gem':5}],'pack_ACHAT':[{},7,{'pack_PAIEMENT':3}],'groupe_PROMO':[{'liste_PACK_ACHAT':[1]}]},
         'cave':{'version':3,'param_cadeau':[{'cout_user':9}]},'concours':{'version':4},
         'spin':{'version':5,'pack_COFFRE':[{'cout_gold':70},{},{}]},'ar':{'version':6},
         'collec':{'version':7,'liste_des_puzzles':[{'gem':2}]},
         'roue':{'version':8,'gains_roues':[[10,20,30,40],7],'correspondances_positions':[3,0,1,2]}}
        """;

    private static string CacheFile => Path.Combine(ParamServeur.ParamPath, "params_jeu.af");

    /// <summary>The versions of the eight parameter blocks, in the order the log-in sends them.</summary>
    internal static int[] Versions =>
        [
            ParamsJeu.version_zindo,
            ParamsJeu.version_boutique,
            ParamsJeu.version_cave,
            ParamsJeu.version_concours,
            ParamsJeu.version_spin,
            ParamsJeu.version_ar,
            ParamsJeu.version_collec,
            ParamsJeu.version_roues,
        ];

    [Fact]
    public void EveryBlockSurvivesTheCacheFile() =>
        Run(static _ =>
        {
            ParamsJeu.FromDictionary(Json(Blocks), false);
            var written = JsonWriter.Write(ParamsJeu.ToDictionary());
            // Keeps the file as written now, because the next load overwrites it.
            var file = File.ReadAllText(CacheFile);

            ParamsJeu.FromDictionary(
                Json("{'zindo':{'version':9},'cave':{'version':9},'boutique':{'version':9,'pack_ACHAT':[]},'roue':{}}"),
                false
            );
            // Blocks that are absent from a load keep their version, and a block without a version
            // gets -1.
            Assert.Equal([9, 9, 9, 4, 5, 6, 7, -1], Versions);
            // A list missing from the new block is emptied in the cave but kept in the shop and
            // for the wheels.
            Assert.Empty(ParamsCave.param_cadeau);
            Assert.Single(ParamsBoutique.PacksMarchandise);
            Assert.Equal(1, ParamsRoues.NB_ROUES);

            File.WriteAllText(CacheFile, file);
            ParamsJeu.FromLocalFile();
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Versions);
            Assert.Equal(written, JsonWriter.Write(ParamsJeu.ToDictionary()));
            // The stray 7 among the packs was dropped, leaving two. The other two values are
            // defaults, as Blocks does not set them.
            Assert.Equal(
                (2, -1, 42),
                (ParamsBoutique.PacksAchat.Count, ParamsBoutique.PackBateau1, ParamsCollections.premier_puzzle_vipig)
            );
        });

    [Fact]
    public void ADamagedOrForeignCacheZeroesTheVersions() =>
        Run(static _ =>
        {
            // In turn: no file, a truncated one, one character lost, a separator with nothing
            // valid around it, and an intact file written under another client version.
            Action[] accidents =
            [
                () => File.Delete(CacheFile),
                () => File.WriteAllText(CacheFile, File.ReadAllText(CacheFile)[..100]),
                () => File.WriteAllText(CacheFile, File.ReadAllText(CacheFile).Remove(50, 1)),
                () => File.WriteAllText(CacheFile, "x!|!"),
                () => ParamClient.VERSION_CLIENT_COMPLETE = "99.0",
            ];
            foreach (var accident in accidents)
            {
                // Loading again restores both the versions and a good cache file, so each accident
                // starts from the same state.
                ParamsJeu.FromDictionary(Json(Blocks), false);
                accident();
                ParamsJeu.FromLocalFile();
                Assert.Equal(new int[8], Versions);
                Assert.False(ComportementErreurs.PreventResetGame);
            }
        });

    [Fact]
    public void AWaitIsPricedBetweenTheTiers() =>
        Run(static _ =>
        {
            // Without tiers a wait costs nothing.
            Assert.Equal(0, ParamsBoutique.GetCoutGem(600));
            ParamsBoutique.FromDictionary(
                Json(
                    "{'version':1,'palier_minute':[{},{'minute':4,'gem':2},{'minute':10,'gem':20},{'minute':20,'gem':30}]}"
                )
            );
            // Seconds are rounded to minutes, then priced on the line between two tiers. 149
            // counts as 2 minutes and costs 1; 150 counts as 3, giving 1.5, rounded to 2. 899
            // counts as 15, halfway from 20 to 30 gems. Negative waits cost 0, and waits beyond
            // the last tier cost its price.
            int[] seconds = [-5, 60, 149, 150, 899, 10_800];
            Assert.Equal([0, 0, 1, 2, 25, 30], seconds.Select(ParamsBoutique.GetCoutGem));
        });

    [Fact]
    public void WheelGainsAreRemappedToTheSegmentsOnScreen() =>
        Run(static _ =>
        {
            ParamsJeu.FromDictionary(Json(Blocks), false);
            ModelRoue.FromPHPDatas(Json("{'gains_roue':[10,20,30,40]}"));
            // Segment i shows the gain at correspondances_positions[i]: the table [3,0,1,2] puts
            // gain 3, worth 40, first. GetPositionCorrespondante goes the other way, so gain 0 is
            // found on segment 1.
            Assert.Equal([40, 10, 20, 30], ModelRoue.GainsRoue);
            Assert.Equal(1, ModelRoue.GetPositionCorrespondante(0));

            // Missing or too few gains only make the wheel unspinnable; the cached block keeps its
            // version.
            foreach (var unusable in new[] { "{}", "{'gains_roue':[1,2,3]}" })
            {
                ModelRoue.FromPHPDatas(Json(unusable));
                Assert.False(ModelRoue.RoueTirable);
                Assert.Equal(8, ParamsJeu.version_roues);
            }

            ComportementErreurs.PreventResetGame = true;
            // Five gains do not fit four positions, and here the wheel block's version is zeroed.
            ModelRoue.FromPHPDatas(Json("{'gains_roue':[1,2,3,4,5]}"));
            Assert.Equal(0, ParamsJeu.version_roues);
        });

    [Fact]
    public void AWheelBlockWithoutPricesOrPositionsLeavesNoListEvenFromTheCacheFile() =>
        Run(static _ =>
        {
            ParamsJeu.FromDictionary(Json("{'roue':{'version':3,'gains_roues':[[1,2,3],[4,5,6],7]}}"), false);
            var file = File.ReadAllText(CacheFile);
            Assert.Contains(
                "\"prix_roues\":null,\"correspondances_positions\":null",
                JsonWriter.Write(ParamsJeu.ToDictionary())
            );

            // Filling both lists first proves that the cache file sets them back to null, rather
            // than them never having been set.
            ParamsJeu.FromDictionary(Json(Blocks), false);
            File.WriteAllText(CacheFile, file);
            ParamsJeu.FromLocalFile();
            Assert.Equal((3, 2, 0), (ParamsJeu.version_roues, ParamsRoues.NB_ROUES, ParamsRoues.NB_POSITIONS));
            Assert.Equal((null, null), (ParamsRoues.prix_roues, ParamsRoues.correspondances_positions));

            ModelRoue.FromPHPDatas(Json("{'gains_roue':[]}"));
            Assert.Empty(ModelRoue.GainsRoue);
            ComportementErreurs.PreventResetGame = true;
            // With no table to search, the position falls back to 0 and the block's version is
            // zeroed.
            Assert.Equal(0, ModelRoue.GetPositionCorrespondante(1));
            Assert.Equal(0, ParamsJeu.version_roues);
        });

    /// <summary>
    /// Only a negative count is refused. A fraction below one, a text or a missing value is read as
    /// 0, which is accepted.
    /// </summary>
    [Theory]
    [InlineData("-1", true, 0)]
    [InlineData("999999999", false, 999999999)]
    [InlineData("13", false, 13)]
    [InlineData("12", false, 12)]
    [InlineData("0.5", false, 0)]
    [InlineData("'x'", false, 0)]
    [InlineData(null, false, 0)]
    public void APuzzleCutIntoFewerThanNoCardsIsRefusedFromTheServiceAndFromTheCache(
        string? cards,
        bool refused,
        int kept
    ) =>
        Run(_ =>
        {
            ParamsJeu.FromDictionary(Json(Blocks), false);
            // Sets a known count of 12 under version 7, so that a refusal can be seen to leave
            // both untouched.
            ParamsJeu.FromDictionary(Json("{'collec':{'version':7,'quant_piece_par_puzzle':12}}"), false);
            var block = cards is null ? "{'version':9}" : $"{{'version':9,'quant_piece_par_puzzle':{cards}}}";
            var parameters = Json($"{{'collec':{block}}}");
            if (!refused)
            {
                ParamsJeu.FromDictionary(parameters, false);
                Assert.Equal((9, kept), (ParamsJeu.version_collec, ParamsCollections.quant_piece_par_puzzle));
                // A page lays out four rows of three; the labels count every card of the puzzles before.
                Assert.Equal(Math.Min(kept, 12), ParamsCollections.CartesParPage);
                // The first card of the second puzzle is numbered after all the cards of the
                // first: with 13 per puzzle it is 14.
                Assert.Equal(Texte.ToSpacedString(kept + 1d, 0) + ".", ModelCollections.GetIDCarte(1, 0));
                return;
            }

            Assert.Throws<RefusedReplyException>(() => ParamsJeu.FromDictionary(parameters, false));
            Assert.Equal((7, 12), (ParamsJeu.version_collec, ParamsCollections.quant_piece_par_puzzle));

            // A cache file is outside input too: its check value is anyone's to compute.
            parameters["version_client"] = ParamClient.VERSION_CLIENT_COMPLETE;
            var text = JsonWriter.Write(parameters);
            var check = Vigenere.GetHashString(text);
            File.WriteAllText(CacheFile, Vigenere.CrypteVigenere(text, check, false) + "!|!" + check);
            ParamsJeu.FromLocalFile();
            // One refused block rejects the entire cache, while the count already in memory stays.
            Assert.Equal(new int[8], Versions);
            Assert.Equal(12, ParamsCollections.quant_piece_par_puzzle);
        });

    [Theory]
    // The screens bound a chest or a segment they lack where they show it: the cache keeps the lists as they came.
    [InlineData("{'spin':{'version':9,'pack_COFFRE':[{},{}]}}", 2)]
    [InlineData("{'spin':{'version':9,'pack_COFFRE':[]}}", 0)]
    [InlineData("{'spin':{'version':9,'pack_COFFRE':[{},{},{},{}]}}", 4)]
    [InlineData("{'roue':{'version':9,'correspondances_positions':[0,1,2,3,4,5,6,7,8]}}", 9)]
    [InlineData("{'roue':{'version':9,'correspondances_positions':[0,1,2,3,4,5,6,7]}}", 8)]
    public void ACachedChestListOrWheelTableIsReadAsItStands(string blocks, int count) =>
        Run(_ =>
        {
            ParamsJeu.FromDictionary(Json(Blocks), false);
            var parameters = Json(blocks);
            // Fills in the seven other blocks, so the hand-made file is complete and differs only
            // in the block under test.
            foreach (var (key, block) in Json(Blocks).Where(entry => !parameters.ContainsKey(entry.Key)))
                parameters[key] = block;
            parameters["version_client"] = ParamClient.VERSION_CLIENT_COMPLETE;
            var text = JsonWriter.Write(parameters);
            var check = Vigenere.GetHashString(text);
            File.WriteAllText(CacheFile, Vigenere.CrypteVigenere(text, check, false) + "!|!" + check);

            ParamsJeu.FromLocalFile();
            bool spin = blocks.StartsWith("{'spin'");
            // Version 9 occurs only in the hand-made file, so it proves that the file was accepted
            // and read.
            Assert.Equal(9, spin ? ParamsJeu.version_spin : ParamsJeu.version_roues);
            Assert.Equal(count, spin ? ParamSpin.ListeCoffres.Count : ParamsRoues.NB_POSITIONS);
        });
}
