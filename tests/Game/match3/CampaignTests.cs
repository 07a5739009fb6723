/*
 * Loads the shipped campaign and passes its levels through the static level model, checking that
 * they read whole, that between them they use the kinds the game has, and that the tutorial
 * lessons find the pieces and groups they point at. Load replaces the boards and objectives held
 * in ModelTableaux, so a test must finish with one level before it loads the next. Group then
 * works out on the loaded pieces which cells would go together.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Zindo;
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Match3;

/// <summary>The shipped levels, as the client's model reads them.</summary>
[Collection(nameof(ModelTableaux))]
public class CampaignTests
{
    private const int Size = ModelTableau.Size;

    private static readonly Campaign campaign = new ServiceContent(BuiltContent.Root).Load<Campaign>();

    /// <summary>
    /// Runs before each test case. With a code of 0 the piggy banks are taken off the boards as
    /// they are read, and the lessons of levels 6 and 9 that look for Type.Piece1 would fail.
    /// </summary>
    public CampaignTests() => ModelZindo.mode_pirate_codesecu = 1;

    [Fact]
    public void EveryLevelReadsWholeAndSurvivesASave()
    {
        Assert.True(campaign.Levels.Count >= 120);
        // Distinct keeps the order of first appearance, so this also requires the chapters to
        // begin in ascending order with none skipped.
        Assert.Equal(Enumerable.Range(1, 23), campaign.Levels.Select(level => level.Chapter).Distinct());
        Assert.All(
            campaign.Levels,
            level =>
            {
                Load(level);
                Assert.InRange(ModelTableaux.GetNbRounds, 1, 4);
                foreach (var (index, round) in ModelTableaux.Tableaux.Index())
                {
                    Assert.Contains(ModelTableaux.Sky[index], piece => piece.isNormal);
                    // The key opens the next round, so a level of three rounds has one key in
                    // rounds 0 and 1 and none in round 2.
                    Assert.Equal(
                        index < ModelTableaux.GetNbRounds - 1 ? 1 : 0,
                        round.pieces.Count(piece => piece.type == Type.LaClhé)
                    );
                    Assert.All(
                        round.pieces,
                        piece =>
                            Assert.Equal(
                                piece.type is Type.normal or Type.prison or Type.Couleur,
                                piece.couleur != Couleur.vide
                            )
                    );
                }
                // Reading normalises objectives, so equality here means that the shipped text is
                // already in its normal form.
                Assert.Equal(level.Objectives, ModelTableaux.ObjectifsToServer());

                // The first save is compared with a second one and not with the level's own text,
                // because reading settles random colours and fills in defaults.
                string saved = ModelTableaux.TableauxToServeur();
                ModelTableaux.ParseTableauxServeur(saved);
                Assert.Equal(saved, ModelTableaux.TableauxToServeur());
            }
        );
    }

    [Fact]
    public void EveryKindIsMetAndEveryKindOfObjectiveIsSet()
    {
        List<ModelPiece> met = [];
        List<ModelPiece> asked = [];
        foreach (var level in campaign.Levels)
        {
            Load(level);
            // The sky's pools count as well as the boards, since a kind may reach the player by
            // falling in without standing on a board at the start.
            met.AddRange(
                ModelTableaux
                    .Tableaux.SelectMany(round => round.pieces)
                    .Concat(ModelTableaux.Sky.SelectMany(pool => pool))
            );
            asked.AddRange(ModelTableaux.mesObjectis.Select(goal => goal.objectif));
        }

        // Except keeps the order of GetValues, so the list must follow the enum's values. A kind
        // newly used by a level, or no longer used by one, makes this fail.
        Assert.Equal(
            [Type.FuseeV, Type.etoile, Type.fiole, Type.Piece2, Type.none],
            Enum.GetValues<Type>().Except(met.Select(piece => piece.type))
        );
        // Objectives on these kinds are written under another form of the same kind, as rocher1
        // and rocher2 are under rocher3, so they do not turn up in the objectives read.
        Type[] otherForms =
        [
            Type.FuseeV,
            Type.rocher1,
            Type.rocher2,
            Type.poulpe2,
            Type.poulpe3,
            Type.coquillageOuvert,
            Type.coquillageFerme,
        ];
        Type[] uncounted =
        [
            Type.none,
            Type.trou,
            Type.fiole,
            Type.Piece1,
            Type.Piece2,
            Type.referent,
            Type.referentEtagere,
            Type.referentPoseidon,
        ];
        // What is left after the two lists must be asked for by some level; a new kind has to be
        // put in an objective or in one of the lists.
        Assert.Empty(
            Enum.GetValues<Type>().Except([.. otherForms, .. uncounted, .. asked.Select(piece => piece.type)])
        );
        Assert.Empty(Enum.GetValues<Couleur>().Except(asked.Select(piece => piece.couleur)));
        Assert.Empty(Enum.GetValues<Overlay>().Except(asked.Select(piece => piece.overlay)));
    }

    /// <summary>
    /// Levels are numbered from 1 here and from 0 in the campaign, and x is the column and y the
    /// row, so the case (18, 4, 0) reads Levels[17] at index 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 4, Type.FuseeH)]
    [InlineData(6, 4, 4, Type.Piece1)]
    [InlineData(7, 3, 4, Type.FuseeH)]
    [InlineData(7, 4, 4, Type.Bombe)]
    [InlineData(9, 2, 5, Type.Piece1)]
    [InlineData(9, 7, 5, Type.Couleur)]
    [InlineData(15, 4, 4, Type.mur)]
    [InlineData(18, 4, 0, Type.LaClhé)]
    public void ALessonFindsItsPiece(int level, int x, int y, Type type) =>
        Assert.Equal(type, Load(campaign.Levels[level - 1])[y * Size + x].type);

    // The last column lists, as "xy", the cells where the lesson looks for the booster that the group leaves.
    [Theory]
    [InlineData(1, 4, 4, Couleur.jaune, 2, "")]
    [InlineData(3, 4, 3, Couleur.couleur5, 1, "")]
    [InlineData(4, 4, 4, Couleur.jaune, 8, "26 35 45 55")]
    [InlineData(9, 7, 3, Couleur.couleur5, 11, "74 85")]
    [InlineData(10, 2, 3, Couleur.bleu, 2, "")]
    [InlineData(10, 2, 4, Couleur.couleur7, 3, "")]
    [InlineData(10, 2, 5, Couleur.jaune, 3, "")]
    [InlineData(15, 2, 4, Couleur.jaune, 2, "")]
    [InlineData(16, 3, 3, Couleur.jaune, 8, "36 45 55")]
    [InlineData(18, 4, 1, Couleur.jaune, 3, "")]
    [InlineData(18, 4, 4, Couleur.rouge, 3, "")]
    [InlineData(18, 4, 7, Couleur.couleur6, 3, "")]
    [InlineData(21, 4, 7, Couleur.bleu, 7, "37 48 57")]
    [InlineData(30, 4, 4, Couleur.bleu, 7, "47")]
    [InlineData(55, 4, 3, Couleur.jaune, 3, "")]
    public void ALessonFindsItsGroupWhateverIsDrawn(int level, int x, int y, Couleur colour, int size, string landings)
    {
        // Cells of random colour are drawn anew at each load, and a neighbour that happened to
        // match would enlarge the group. Forty loads make such a level very likely to show itself.
        for (int draw = 0; draw < 40; draw++)
        {
            var pieces = Load(campaign.Levels[level - 1]);
            var group = Group(pieces, x, y);
            Assert.Equal((colour, size), (pieces[y * Size + x].couleur, group.Count));
            // Y grows downwards, so the largest Y of a column is the group's lowest cell there.
            // For level 30 the group of 7 gives just "47", so it stands in column 4 alone and ends
            // on row 7. The cases must list their cells in sorted order.
            if (landings != "")
                Assert.Equal(
                    landings.Split(' '),
                    group.GroupBy(cell => cell.X).Select(column => $"{column.Key}{column.Max(cell => cell.Y)}").Order()
                );
        }
    }

    [Fact]
    public void TheCashBoardHoldsThreeChestsAndTheGroupOfItsLesson()
    {
        // The cash board is held apart from the level's rounds, so it is read from
        // TableauModePirate and not through Load.
        ModelTableaux.SetTableauCashMode(campaign.CashBoard);

        var pieces = Assert.IsType<ModelTableau>(ModelTableaux.TableauModePirate).pieces;
        Assert.Equal(3, pieces.Count(piece => piece.isPiece));
        Assert.Equal((Couleur.jaune, 3), (pieces[3 * Size + 5].couleur, Group(pieces, 5, 3).Count));
    }

    /// <summary>
    /// Reads the level into the static model and returns the pieces of its first round, the one the
    /// lessons are checked on. Calling it again draws the random colours again.
    /// </summary>
    private static ModelPiece[] Load(Campaign.Level level)
    {
        ModelTableaux.ParseTableauxServeur(level.Board);
        ModelTableaux.ParseObjectifsServeur(level.Objectives);
        return ModelTableaux.Tableaux[0].pieces;
    }

    /// <summary>
    /// Collects the cells joined to the start through their sides, not their corners, that hold a
    /// normal piece of the same colour. A start that is not a normal piece gives an empty set.
    /// </summary>
    private static HashSet<(int X, int Y)> Group(ModelPiece[] pieces, int startX, int startY)
    {
        HashSet<(int X, int Y)> group = [];
        Visit(startX, startY);
        return group;

        void Visit(int x, int y)
        {
            if (x is < 0 or >= Size || y is < 0 or >= Size || pieces[y * Size + x] is not { isNormal: true } piece)
                return;
            // Add returns false for a cell already in the set, which is what ends the recursion.
            if (piece.couleur != pieces[startY * Size + startX].couleur || !group.Add((x, y)))
                return;
            Visit(x - 1, y);
            Visit(x + 1, y);
            Visit(x, y - 1);
            Visit(x, y + 1);
        }
    }
}
