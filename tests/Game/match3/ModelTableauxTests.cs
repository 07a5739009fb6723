/*
 * Feeds short level strings to the static level model and checks what it keeps, what it writes
 * back and what it draws from the sky. In these strings "n" parts the rounds and ";" the cells,
 * "s" opens the sky, and "a" names the round to start on. A sky entry gives a family, a value and
 * a count, where a bracket such as [0|1] gives one count per round. Since the model is static, a
 * test parses its level before it reads or draws anything.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Match3;

/// <summary>Reading and writing level strings, and the draws from the sky.</summary>
[Collection(nameof(ModelTableaux))]
public class ModelTableauxTests
{
    /// <summary>
    /// Both values are static and may have been changed by another test, so they are set again
    /// before each case.
    /// </summary>
    public ModelTableauxTests()
    {
        ModelZindo.zindo_chapitre = 4;
        ModelZindo.mode_pirate_codesecu = 5;
    }

    [Fact]
    public void EveryKindOfCellIsWrittenBackAsItWasRead()
    {
        // The text mixes full, partial and empty cells. The short second round is written back
        // with its defaults filled in: "4" becomes "4,1".
        const string Cells = "1,1;,1;;,,2;2,32;1,1,1;,46,0,3;3,";
        ModelTableaux.ParseTableauxServeur($"{Cells}n4;,47,0,0i9s0,1,2;0,2a1");

        Assert.Equal($"{Cells}{new string(';', 74)}n4,1;,47,0,1i3s0,1,2;0,2a1", ModelTableaux.TableauxToServeur());
    }

    /// <summary>
    /// The sky gives colour 1 to round 0 and colour 7 to round 1, and the cell read is in round 1,
    /// so a drawn colour must be couleur7. Colour 3 is kept as written, while -1, 60 and 999999999
    /// are drawn. Kinds 14 and 34 turn into normal pieces and lose their colour 4 to a drawn one.
    /// </summary>
    [Theory]
    [InlineData("-1,26", Couleur.couleur7, Type.mur)]
    [InlineData("-1", Couleur.couleur7, Type.trou)]
    [InlineData("3", Couleur.jaune, Type.normal)]
    [InlineData("x", Couleur.vide, Type.trou)]
    [InlineData("4,14", Couleur.couleur7, Type.normal)]
    [InlineData("4,34", Couleur.couleur7, Type.normal)]
    [InlineData("60,1", Couleur.couleur7, Type.normal)]
    [InlineData("999999999", Couleur.couleur7, Type.normal)]
    public void RandomColoursComeFromTheCellsOwnRound(string text, Couleur colour, Type type)
    {
        ModelTableaux.ParseTableauxServeur($"1n{text}s0,1,[1];0,7,[0|1]");

        var piece = ModelTableaux.Tableaux[1].pieces[0];
        Assert.Equal((colour, type), (piece.couleur, piece.type));
    }

    /// <summary>
    /// The level has rounds 0 and 1, so 2 and -1 name no round and fall back to 0.
    /// </summary>
    [Theory]
    [InlineData("a1", 1)]
    [InlineData("a2", 0)]
    [InlineData("a-1", 0)]
    public void ALevelStartsOnTheRoundItNamesWhenItHasThatRound(string round, int current)
    {
        ModelTableaux.ParseTableauxServeur($"1n2{round}");

        Assert.Equal(current, ModelTableaux.IDTableauActu);
    }

    /// <summary>
    /// Three piggy banks are spread over two rounds and the sum runs over both, so keeping one per
    /// round would give 2 and fail.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void OnlyTheFirstPiggyBankStaysAndOnlyWithACode(int code, int piggyBanks)
    {
        ModelZindo.mode_pirate_codesecu = code;
        ModelTableaux.ParseTableauxServeur(",33;,33n,33s0,1");

        Assert.Equal(piggyBanks, ModelTableaux.Tableaux.Sum(round => round.pieces.Count(p => p.type == Type.Piece1)));
    }

    /// <summary>
    /// A form is replaced by the one its objective is known by: 2 by 3, 9 by 10, 20 by 18. Entries
    /// with an unknown family (7), too few numbers ("0") or an unknown colour (23) are dropped, and
    /// so is the empty one after a last semicolon.
    /// </summary>
    [Theory]
    [InlineData("1,2,5;1,9,3;1,20,4;0,3,10;2,2,-1;", "1,3,5;1,10,3;1,18,4;0,3,10;2,2,-1")]
    [InlineData("7,1,1;0;0,1,2", "0,1,2")]
    [InlineData("", "")]
    [InlineData("0,23,5;0,2,5", "0,2,5")]
    public void ObjectivesAreNormalisedAndEmptyOnesDropped(string read, string written)
    {
        ModelTableaux.ParseObjectifsServeur(read);

        Assert.Equal(written, ModelTableaux.ObjectifsToServer());
    }

    /// <summary>
    /// A pool hands out its whole content before it repeats, so seeing blue within 1001 draws means
    /// that the red entry of 999999999 was cut down; taken literally, it would also exhaust memory.
    /// </summary>
    [Fact]
    public void AnEntryOfAnyCountFillsAPoolAtOnce()
    {
        ModelTableaux.ParseTableauxServeur("1s0,1,999999999;0,2,1");

        Assert.Equal([Couleur.rouge, Couleur.bleu], Refills(1001).Select(piece => piece.couleur).Distinct().Order());
    }

    [Fact]
    public void ABagHandsOutEveryEntryOnceBeforeAnyComesAgain()
    {
        // The level starts on round 1, where the bag holds two of colour 3 and one each of kinds 7
        // and 6: four pieces. Counts for rounds that do not exist, like the 9, have no effect. The
        // piece of Type.Couleur takes the one colour the bag has.
        ModelTableaux.ParseTableauxServeur("1n1s0,3,2;1,7,[0|1];1,6,[0|1|0|0|9]a1");

        for (var bag = 0; bag < 10; bag++)
            Assert.Equal(
                [
                    (Couleur.vide, Type.LaClhé),
                    (Couleur.jaune, Type.normal),
                    (Couleur.jaune, Type.normal),
                    (Couleur.jaune, Type.Couleur),
                ],
                Refills(4).Order()
            );
    }

    /// <summary>
    /// The pool is empty for a different reason each time: no sky at all, a count of 0 for round 1,
    /// and colours that do not exist.
    /// </summary>
    [Theory]
    [InlineData("1i0sa0")]
    [InlineData("1n1s0,6,[10|0]a1")]
    [InlineData("1s0,40;0,999999999a0")]
    public void ARoundWithoutAPoolIsRefilledWithTheFirstFourColours(string level)
    {
        ModelTableaux.ParseTableauxServeur(level);

        Assert.Equal(
            [Couleur.rouge, Couleur.bleu, Couleur.jaune, Couleur.vert],
            Refills(200).Select(piece => piece.couleur).Distinct().Order()
        );
    }

    [Theory]
    [InlineData("1,26;1,6")]
    [InlineData("")]
    public void ACashSkyWithoutColoursStillGivesOne(string sky)
    {
        // Colour -1 asks for a drawn colour, but neither sky offers one: the first holds kinds
        // alone and the second nothing. The result must still lie between bleu and vert, not vide.
        ModelTableaux.SetTableauCashMode($"-1,1;,34s{sky}");

        var pieces = Assert.IsType<ModelTableau>(ModelTableaux.TableauModePirate).pieces;
        Assert.InRange(pieces[0].couleur, Couleur.bleu, Couleur.vert);
        Assert.True(pieces[1].isPiece);
    }

    [Fact]
    public void TheLevelComesBackUnchangedAfterTheCashMode()
    {
        ModelTableaux.ParseTableauxServeur("1;,7n2;,8s0,1;0,2a1");
        ModelTableaux.ParseObjectifsServeur("1,10,-1");
        ModelTableaux.SetTableauCashMode(",34s0,3");
        // Taken after the cash board is set and before the mode starts, so the comparison covers
        // the swap to the single cash round and back.
        var before = ModelTableaux.TableauxToServeur();

        ModelTableaux.StartPirateMode();
        Assert.True(Assert.Single(ModelTableaux.Tableaux).pieces[0].isPiece);
        ModelTableaux.StopPirateMode();

        Assert.Equal((before, "1,10,-1"), (ModelTableaux.TableauxToServeur(), ModelTableaux.ObjectifsToServer()));
    }

    /// <summary>
    /// The sky gives back colour 1 but not colour 5. An objective on colour 5 therefore protects
    /// the second cell while some are still wanted, and no longer does once its count is 0.
    /// </summary>
    [Theory]
    [InlineData("0,1,3", true)]
    [InlineData("0,5,3", false)]
    [InlineData("0,5,0", true)]
    public void EnemiesSpareOnlyWhatAnOpenObjectiveCannotGetBack(string objective, bool replaceable)
    {
        ModelTableaux.ParseTableauxServeur("1;5s0,1");
        ModelTableaux.ParseObjectifsServeur(objective);

        Assert.Equal(replaceable, ModelTableaux.Tableaux[0].pieces[..2].All(piece => piece.IsRemplacable));
    }

    /// <summary>
    /// Each call takes the next pieces from the current round's pool and so moves it on; two calls
    /// in a row do not start from the same place.
    /// </summary>
    private static (Couleur couleur, Type type)[] Refills(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => ModelTableaux.GetPieceSkyRandom())];
}
