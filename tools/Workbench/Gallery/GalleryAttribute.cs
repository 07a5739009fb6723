using System.Collections.Concurrent;
using System.Reflection;

namespace MarvoZindo.Workbench;

/// <summary>Marks a static method that takes a <see cref="Driver"/>, reaches some screens and calls <c>Shot</c> on each.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(SeedStage stage = SeedStage.Fresh) : Attribute
{
    public SeedStage Stage => stage;

    /// <summary>Starts on an empty world instead of the splash screen.</summary>
    public bool Empty { get; init; }

    /// <summary>
    /// Plays an entry on a phone of its stage: its shots go to <paramref name="folder"/>, or nowhere when it is null, and
    /// what the checks find at each shot to their queues in <paramref name="checks"/>.
    /// </summary>
    public static void Play(
        MethodInfo entry,
        string language,
        (int, int) screen,
        string? folder,
        GalleryChecks? checks = null
    )
    {
        GalleryAttribute settings = entry.GetCustomAttribute<GalleryAttribute>()!;
        using var phone = new Phone(settings.Stage)
        {
            ShotFolder = folder,
            Language = language,
            ScreenSize = screen,
            LabelSpills = checks?.Labels,
            TapOverlaps = checks?.Overlaps,
            DeadTapAreas = checks?.DeadAreas,
        };
        var play = entry.CreateDelegate<Action<Driver>>();
        if (settings.Empty)
            phone.LaunchEmpty(play);
        else
            phone.Launch(play);
    }
}

/// <summary>
/// Where a play of the gallery puts what it finds at each shot, a queue for each kind: labels that spill, tappable faces
/// that cover each other, and hit areas that leave part of their face dead. A kind without a queue is not measured.
/// </summary>
public sealed record GalleryChecks(
    ConcurrentQueue<string>? Labels = null,
    ConcurrentQueue<string>? Overlaps = null,
    ConcurrentQueue<string>? DeadAreas = null
)
{
    /// <summary>Every kind measured, each into a queue of its own.</summary>
    public static GalleryChecks All() => new([], [], []);

    public bool FoundNothing => Labels?.IsEmpty != false && Overlaps?.IsEmpty != false && DeadAreas?.IsEmpty != false;
}
