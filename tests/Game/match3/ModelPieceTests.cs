/*
 * Pins down which kinds answer to each property of a piece and to each objective, using the
 * numbers that are stored in level strings. AssertFamily builds one colourless piece for each
 * value of the enum and compares those that pass with a written list, so a kind too many fails as
 * surely as one missing.
 */
using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Tests.Match3;

/// <summary>The families of cell kinds, by the numbers that level strings use.</summary>
public class ModelPieceTests
{
    [Fact]
    public void EveryKindBelongsToItsFamilies()
    {
        AssertFamily(p => p.isPirate4Cases, "12 16 21 22 24 25 27 28 35 39-44 49");
        AssertFamily(p => p.isObstacleCombos, "8-12 16 18-25 27 28 32 35 36 38-44 49-51");
        AssertFamily(p => p.blockChute, "8-10 12 16 18-22 24 25 27 28 32 35 36 39-51");
        AssertFamily(p => p.chutable, "2-7 11 13-15 17 23 26 29-31 33 37 38");
        AssertFamily(p => p.Ploufable, "7 29 31 50 51");
        AssertFamily(p => p.isRecouvertBiere, "2-10 13-15 17-20 26 29 31 32 34 37 38");
        // Negated because so few kinds pass: the property is false for 2 to 6 alone.
        AssertFamily(p => !p.isPasClick, "2-6");
    }

    [Theory]
    [InlineData(Type.FuseeH, "2 3")]
    [InlineData(Type.rocher3, "8-10")]
    [InlineData(Type.poulpe1, "18-20")]
    [InlineData(Type.coquillage, "15 37 38")]
    [InlineData(Type.tortue, "29")]
    public void AnObjectiveCountsEveryFormOfItsKind(Type target, string kinds) =>
        AssertFamily(new ModelObjectif(1, new(Couleur.vide, target)).Compatible, kinds);

    /// <summary>
    /// The list is split on spaces, then on dashes: "8-10" gives 8, 9, 10, and "29" has the same
    /// first and last end and so gives one number. Only the kinds found are sorted, so the list
    /// must be ascending, and a range must not span a number the enum lacks.
    /// </summary>
    private static void AssertFamily(Func<ModelPiece, bool> belongs, string kinds)
    {
        var expected = kinds
            .Split(' ')
            .Select(run => run.Split('-').Select(int.Parse).ToArray())
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        Assert.Equal(
            expected,
            Enum.GetValues<Type>().Where(type => belongs(new(Couleur.vide, type))).Select(type => (int)type).Order()
        );
    }
}
