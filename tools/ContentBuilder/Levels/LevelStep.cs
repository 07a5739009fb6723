/*
 * Compiles all chapters and the cash board into one JSON file for the service. Each level file is
 * one chapter, read in parallel through a shared LevelReader with the rules applied on the way.
 */
using System.Text.Json;

namespace MarvoZindo.ContentBuilder.Levels;

/// <summary>Checks the level sources and turns them into the level strings that the service deals out.</summary>
public sealed class LevelStep : IContentStep
{
    private const string Folder = "levels";

    public void Run(BuildContext build)
    {
        // The files come sorted by path, and that order numbers the chapters, so renaming a file
        // can renumber them.
        IReadOnlyList<string> files = build.Sources(Folder, "*.levels");
        if (files.Count == 0)
            return;

        var reader = new LevelReader(build.PathOf($"{Folder}/legend.txt"));
        // A file with a fault is reported and left out of the list, which moves later chapters up;
        // the build has failed by then.
        var chapters = build.Map(files, file => reader.Read(file, LevelRules.CheckLevel));
        string cashFile = build.PathOf($"{Folder}/cash.board");
        if (reader.Read(cashFile, LevelRules.CheckCashBoard) is not [var cash])
            throw new ContentException(cashFile, 1, "there is one cash board");

        // Chapter and Place count from 1, but the board's background is the chapter's index from
        // 0. The web options write the property names in camel case.
        var campaign = new
        {
            CashBoard = cash.Board(0),
            Levels = chapters.SelectMany(
                (levels, chapter) =>
                    levels.Select(
                        (level, place) =>
                            new
                            {
                                level.Name,
                                Chapter = chapter + 1,
                                Place = place + 1,
                                ChapterLength = levels.Count,
                                level.Moves,
                                Board = level.Board(chapter),
                                level.Objectives,
                            }
                    )
            ),
        };
        build.Write("service/levels.json", JsonSerializer.SerializeToUtf8Bytes(campaign, JsonSerializerOptions.Web));
    }
}
