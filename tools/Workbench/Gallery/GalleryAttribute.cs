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
    /// the labels that spill to <paramref name="spills"/> when it is given.
    /// </summary>
    public static void Play(
        MethodInfo entry,
        string language,
        (int, int) screen,
        string? folder,
        ConcurrentQueue<string>? spills
    )
    {
        GalleryAttribute settings = entry.GetCustomAttribute<GalleryAttribute>()!;
        using var phone = new Phone(settings.Stage)
        {
            ShotFolder = folder,
            Language = language,
            ScreenSize = screen,
            LabelSpills = spills,
        };
        var play = entry.CreateDelegate<Action<Driver>>();
        if (settings.Empty)
            phone.LaunchEmpty(play);
        else
            phone.Launch(play);
    }
}
