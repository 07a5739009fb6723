/*
 * Checks the content build from outside: a test writes small source files into a scratch folder,
 * builds them, and looks at the errors, the built files or the count of things made. Faulty
 * sources must give a single error that names the file, the line and the reason. Other tests build
 * repeatedly, to see that unchanged results are reused and orphaned ones removed. xUnit creates
 * the class anew for each test case, so each has scratch content of its own.
 */
using System.Text.Json;
using MarvoZindo.ContentBuilder.Audio;

namespace MarvoZindo.Tests.ContentBuilder;

public sealed class ContentPipelineTests : IDisposable
{
    private const string Open = "<svg viewBox='0 0 10 10'>\n";
    private const string Square = Open + "<rect width='9' height='9'/></svg>";

    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("art/A/x.svg", Open + "<rect></svg>", 2, "rect")]
    [InlineData("art/A/x.svg", Open + "<rect fill='url(#none)'/></svg>", 2, "unknown reference \"#none\"")]
    [InlineData("art/A/x.svg", Open + "<use href='B/none'/></svg>", 2, "unknown reference \"B/none\"")]
    [InlineData("art/A/x.svg", Open + "<use href='A/x'/></svg>", 2, "refers to itself")]
    [InlineData("art/A/x.svg", Open + "<rect class='none'/></svg>", 2, "unknown class")]
    [InlineData("art/A/x.svg", Open + "</svg>", 1, "shows nothing")]
    [InlineData(
        "art/A/x.svg",
        Open + "<path d='M1 1 Q 2 2 3'/></svg>",
        2,
        "'Q' takes 4 numbers, and \"2 2 3\" follows"
    )]
    [InlineData("art/A/x.svg", Open + "<path d='L1 1 z'/></svg>", 2, "must begin with a move")]
    [InlineData("art/A/x.svg", Open + "<path d='M1 1 X 2'/></svg>", 2, "unknown command 'X'")]
    [InlineData("art/A/x.svg", "<svg viewBox='0 0 9 9' data-slice='5 0 5 0'/>", 1, "no middle")]
    [InlineData("art/A/x.svg", "<svg viewBox='0 0 9 9' data-pivot='1 a'/>", 1, "data-pivot needs 2")]
    [InlineData("art/A/x.svg", "<svg>\n<symbol id='a'/></svg>", 2, "needs a viewBox")]
    [InlineData("art/x.svg", Square, 1, "folder of an atlas")]
    [InlineData("texts/a.txt", "\n7\nen: a\nes: c", 2, "text 7 has no 'fr'")]
    [InlineData("texts/a.txt", "7\nen: {nb}\nfr: {nb}\nes: {n}", 1, "[{n}] in 'es'")]
    [InlineData("texts/a.txt", "7\nen: a\nen: b", 3, "'en' twice")]
    [InlineData("texts/a.txt", "7\nde: a", 2, "expected a text id")]
    public void A_bad_source_is_named_with_its_line_and_the_reason(string path, string source, int line, string reason)
    {
        content.Write(path, source);

        // Single also fails on a second error, so one mistake may not be reported twice.
        string error = Assert.Single(content.Build());

        Assert.StartsWith($"{content.Source(path)}({line}): error : ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Terse_path_data_is_well_formed()
    {
        // Numbers run together where the grammar allows it: 014 is the two arc flags 0 and 1 and
        // then 4, and -.5.5-1e-1 2 is the four numbers -.5, .5, -1e-1 and 2.
        content.Write("art/A/x.svg", Open + "<path d='M1 1a4 4 0 014 4l-.5.5-1e-1 2zm0 0h1v1,1H2'/></svg>");
        Assert.Empty(content.Build());
    }

    [Fact]
    public void Sounds_without_their_shared_voices_fail_in_one_line()
    {
        content.Write("sounds/a.sfx", "a: sine");
        content.Write("music/1.score", "A: [C] C8\nplay A: marimba");

        string error = Assert.Single(content.Build(new SoundStep(), new MusicStep()));

        Assert.StartsWith($"{content.Source("sounds/shared.voices")}(1): error : ", error);
        Assert.Contains("shared voices are missing", error);
    }

    [Fact]
    public void Texts_are_joined_by_language_and_a_duplicate_names_both_files()
    {
        content.Write("texts/a.txt", "# Shop\n12\nen: {nb}\nfr: Été : #1\\n{nb}\\u0020\nes: c {nb}");
        content.Write("texts/b.txt", "3 # title\nen: a\nfr: \"b\"\nes: c");
        Assert.Empty(content.Build());
        Assert.Equal(
            new Dictionary<string, string> { ["3"] = "\"b\"", ["12"] = "Été : #1\n{nb} " },
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(content.Built("texts/fr.json")))
        );

        content.Write("texts/c.txt", "3\nen: a\nfr: b\nes: c");
        Assert.Matches(@"c\.txt\(1\).*b\.txt\(1\)", Assert.Single(content.Build()));
    }

    [Fact]
    public void Only_what_a_change_reaches_is_made_again()
    {
        static string Shared(int used, int unused) =>
            $"<svg><circle id='used' r='{used}'/><circle id='unused' r='{unused}'/></svg>";
        content.Write("art/shared/shapes.svg", Shared(5, 5));
        content.Write("art/A/x.svg", Open + "<use href='#used'/></svg>");
        content.Write("art/AtlasPuzzle1/y.svg", Square);
        Assert.Empty(content.Build());
        var packWritten = File.GetLastWriteTimeUtc(content.Built("packs/low.pack"));

        // The circle that no sprite uses is the one that changes, so nothing may be made although
        // the file differs.
        content.Write("art/shared/shapes.svg", Shared(5, 6));
        Assert.Empty(content.Build());
        Assert.Equal(0, content.Made);

        content.Write("art/shared/shapes.svg", Shared(6, 6));
        Assert.Empty(content.Build());
        Assert.Equal(2, content.Made); // The sprite and its page.
        Assert.Equal(packWritten, File.GetLastWriteTimeUtc(content.Built("packs/low.pack")));

        // With the built folder gone, both sprites must still come back without being made, so
        // their results have to be kept elsewhere.
        Directory.Delete(content.Built(""), recursive: true);
        Assert.Equal(2, content.BuildAtlases().Sprites.Count);
        Assert.Equal(0, content.Made);
    }

    [Fact]
    public void The_service_gets_its_files_and_loses_those_whose_source_is_gone()
    {
        content.Write("service/economy.json", "{}");
        content.Write(
            "service/pictures/gifts.svg",
            "<svg data-viewbox='0 0 10 5' data-pixels='64'><symbol id='a'><circle r='4'/></symbol></svg>"
        );
        Assert.Empty(content.Build());
        using var picture = Picture.Decode(File.ReadAllBytes(content.Built("service/pictures/gifts/a.png")));
        // The picture is 64 pixels wide, and its 10 by 5 view box gives the height: 64 * 5 / 10 =
        // 32.
        Assert.Equal(new Vector2(64, 32), picture?.Size);
        Assert.Equal("{}", File.ReadAllText(content.Built("service/economy.json")));

        File.Delete(content.Source("service/economy.json"));
        Assert.Empty(content.Build());
        Assert.False(File.Exists(content.Built("service/economy.json")));
    }
}
