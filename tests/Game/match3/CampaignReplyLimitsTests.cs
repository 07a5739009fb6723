/*
 * Holds the checks used on a level reply against the levels that ship with the game, so that
 * tightening a limit cannot shut out a real level unnoticed. The first test runs the whole
 * campaign through the limits; the second gives NamesKnownKinds single objective strings on both
 * sides of the line.
 */
using MarvoZindo.Service;
using MarvoZindo.Service.Zindo;

namespace MarvoZindo.Tests.Match3;

/// <summary>The limits that a level reply is held to let every shipped level through.</summary>
public class CampaignReplyLimitsTests
{
    private static readonly Campaign campaign = new ServiceContent(BuiltContent.Root).Load<Campaign>();

    [Fact]
    public void EveryShippedLevelIsOfAChapterOfRoundsAndOfObjectivesThatTheGameCanShow() =>
        Assert.All(
            campaign.Levels,
            level =>
            {
                Assert.InRange(level.Chapter, 1, ModelZindo.ChapterCount);
                Assert.InRange(ModelTableaux.RoundsOf(level.Board), 1, ModelTableaux.MostRounds);
                Assert.True(ModelTableaux.NamesKnownKinds(level.Objectives), level.Objectives);
            }
        );

    /// <summary>
    /// The first number picks the family: 1 for a kind, 2 for an overlay, both of which must be
    /// known. A colour, family 0, passes even as 999, and so does an empty string.
    /// </summary>
    [Theory]
    [InlineData("0,2,25;1,15,3;2,1,-1", true)]
    [InlineData("", true)]
    [InlineData("0,999,5", true)]
    [InlineData("1,999,5", false)]
    [InlineData("1,-1,5", false)]
    [InlineData("2,3,1", false)]
    [InlineData("2,-1,1", false)]
    public void AnObjectiveOfAKindOrAnOverlayThatTheGameHasNoWordsForIsOneItCannotShow(string objectives, bool known) =>
        Assert.Equal(known, ModelTableaux.NamesKnownKinds(objectives));
}
