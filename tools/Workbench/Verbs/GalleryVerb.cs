/*
 * Finds the methods marked as gallery entries, plays those that match the filter in parallel, and
 * reports how many pictures were taken. The entries share one set of checks, whose queues collect
 * findings from every thread and are printed once all entries have ended. A full run also writes
 * contact sheets of the atlases. The exit code is 0 only if at least one entry ran, none failed
 * and the checks found nothing.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using MarvoZindo.ContentBuilder;

namespace MarvoZindo.Workbench;

/// <summary>Takes a picture of every scene, popup and notable state, each reached in the running game.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT_DIR");
        var filter = new Argument<string>("FILTER")
        {
            Description = "Part of an entry's Class.Method",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
            "en",
            "fr",
            "es"
        );
        var screen = new Option<(int, int)>("--screen")
        {
            Description = "WIDTHxHEIGHT",
            DefaultValueFactory = _ => (1440, 2560),
            CustomParser = result =>
            {
                // Needs exactly two whole numbers above zero around a small x: 1080x2400 passes,
                // while 1080, 0x2400 and 1080x24x1 are refused.
                if (
                    result.Tokens[0].Value.Split('x') is [var w, var h]
                    && int.TryParse(w, out int width)
                    && int.TryParse(h, out int height)
                    && Math.Min(width, height) > 0
                )
                    return (width, height);
                result.AddError("--screen takes a size such as 1080x2400.");
                return default;
            },
        };

        var labels = new Option<bool>("--labels")
        {
            Description =
                "Also lists the labels that leave their box or the surface they sit on, and fails if any does",
        };

        var taps = new Option<bool>("--taps")
        {
            Description =
                "Also lists the tappable objects whose faces cover each other or whose hit area leaves part of their "
                + "face dead, and fails if any does",
        };

        var command = new Command("gallery", "Pictures of every screen")
        {
            folder,
            filter,
            language,
            screen,
            labels,
            taps,
        };
        // A queue is made only for a check that was asked for; null stands for one that is off.
        // The taps option turns on two of them, for overlaps and for dead areas.
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                line.GetRequiredValue(filter),
                line.GetRequiredValue(language),
                line.GetValue(screen),
                new GalleryChecks(
                    line.GetValue(labels) ? [] : null,
                    line.GetValue(taps) ? [] : null,
                    line.GetValue(taps) ? [] : null
                )
            )
        );
        return command;
    }

    private static int Run(string folder, string filter, string language, (int, int) screen, GalleryChecks checks)
    {
        // An empty filter is contained in every name, so the default takes every entry. Case is
        // ignored: "book" finds ToolkitGallery.Book.
        MethodInfo[] entries =
        [
            .. Entries().Where(entry => NameOf(entry).Contains(filter, StringComparison.OrdinalIgnoreCase)),
        ];
        int failed = 0;
        // Uses half the processors, but at least one, since a single processor would halve to 0,
        // which ParallelOptions rejects.
        Parallel.ForEach(
            entries,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            entry =>
            {
                // Caught per entry, because an exception that escaped would keep Parallel.ForEach
                // from starting further entries and lose the summary.
                try
                {
                    GalleryAttribute.Play(entry, language, screen, folder, checks);
                }
                catch (Exception error)
                {
                    // Several threads may fail at once, and a plain increment could lose a count.
                    Interlocked.Increment(ref failed);
                    Console.Error.WriteLine($"{NameOf(entry)} failed: {error}");
                }
            }
        );
        // The sheets cover whole atlases whatever the filter, so a filtered run skips them.
        if (filter == "")
            WriteContactSheets(Path.Combine(folder, "atlases"));
        Console.WriteLine($"gallery: {entries.Length - failed} of {entries.Length} entries taken into {folder}");
        Print("spills", checks.Labels);
        Print("overlaps", checks.Overlaps);
        Print("dead", checks.DeadAreas);
        // Zero entries is a failure too, so a mistyped filter does not pass for success.
        return failed == 0 && entries.Length > 0 && checks.FoundNothing ? 0 : 1;

        static void Print(string kind, ConcurrentQueue<string>? found)
        {
            // Threads add findings in no fixed order; the ordinal sort makes the lists of two runs
            // comparable. A check that is off prints nothing.
            foreach (string each in (found ?? []).Order(StringComparer.Ordinal))
                Console.WriteLine($"{kind}: {each}");
        }
    }

    private static void WriteContactSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var sheets = new ContactSheet(new SourceTree(Repository.Content), new ContentCache(Repository.Cache));
        foreach (string atlas in sheets.AtlasNames)
        {
            // An atlas for which Render gives null gets no file.
            if (sheets.Render([atlas + "/"]) is { } png)
                File.WriteAllBytes(Path.Combine(folder, atlas + ".png"), png);
        }
    }

    /// <summary>
    /// Both public and private static methods are searched, so a new entry needs only the attribute
    /// and no registration. An instance method would be passed over without a word.
    /// </summary>
    private static IEnumerable<MethodInfo> Entries() =>
        typeof(GalleryVerb)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GalleryAttribute)));

    /// <summary>
    /// Serves both the filter and the failure messages, so a name copied from a failure can be used
    /// to run that entry again.
    /// </summary>
    private static string NameOf(MethodInfo entry) => $"{entry.DeclaringType?.Name}.{entry.Name}";
}
