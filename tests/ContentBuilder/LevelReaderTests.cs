/*
 * Feeds LevelReader small level files written to a temporary folder and checks what comes back.
 * One sound source must become the expected board, objectives and move count. The theory then
 * spoils that same source by one text replacement per case and expects a ContentException naming
 * the place and the reason. Both go through Read, which writes the legend and the level file
 * before reading, so no test depends on real content.
 */
using MarvoZindo.ContentBuilder;
using MarvoZindo.ContentBuilder.Levels;

namespace MarvoZindo.Tests.ContentBuilder;

/// <summary>Level sources, good and bad.</summary>
public sealed class LevelReaderTests : IDisposable
{
    private const string Source = """
        level Sample
        moves 12
        sky   red, blue 4, fish 0/2
        goals 1 key, all beer, 5 red
        where S cups 3
              K.~------ SSqqqq---
              r-------- SS-------
              --------- ---------
              --------- ---------
              --------- ---------
              --------- ---------
              --------- ---------
              --------- ---------
              --------- ---------
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("marvo-levels").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ADrawingBecomesALevelString()
    {
        Level level = Read(Source);

        Assert.Equal(
            ",7;-1,1;-1,1,2;;;;;;;1,1n,46,0,3;,48;,20;,36;,36;,18;;;;,48;,48i4s0,1,10;0,2,4;1,31,[0|2]a0",
            level.Board(4)
        );
        Assert.Equal(("1,7,1;2,2,-1;0,1,5", 12), (level.Objectives, level.Moves));
    }

    /// <summary>
    /// Each case depends on its first text occurring in Source: were it missing, Replace would
    /// change nothing, the level would read well and Throws would fail.
    /// </summary>
    [Theory]
    [InlineData("K.~", "..~", "one key")]
    [InlineData("r--", "J--", "way down")]
    [InlineData("K.~", "K.?", "not in the legend")]
    [InlineData("SS--", "S.--", "2 wide and 2 high")]
    [InlineData("K.~-", "K.~", "9 rows of 9")]
    [InlineData("blue 4", "blue 4/0", "round 2 needs two colours")]
    [InlineData("5 red", "5 green", "cannot be met")]
    [InlineData("5 red", "all red", "cannot be met")]
    [InlineData("cups 3", "red cups 3", "has no colour")]
    [InlineData("moves", "mvoes", "unknown line")]
    public void AFaultIsReportedAtItsLevel(string good, string bad, string complaint)
    {
        string message = Assert
            .Throws<ContentException>(() => Read("// Chapter\n" + Source.Replace(good, bad)))
            .Message;

        Assert.Contains("sample.levels(2)", message);
        Assert.Contains(complaint, message);
    }

    private Level Read(string source)
    {
        string legend = Path.Combine(folder, "legend.txt");
        string file = Path.Combine(folder, "sample.levels");
        // S is left out because Source defines it in its "where" line.
        File.WriteAllText(legend, "- hole\n. piece\nr red\n~ beer\nK key\nJ guitar\nq octopus");
        File.WriteAllText(file, source);
        return Assert.Single(new LevelReader(legend).Read(file, LevelRules.CheckLevel));
    }
}
