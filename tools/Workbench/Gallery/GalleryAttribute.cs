namespace MarvoZindo.Workbench;

/// <summary>Marks a static method that takes a <see cref="Driver"/>, reaches some screens and calls <c>Shot</c> on each.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(SeedStage stage = SeedStage.Fresh) : Attribute
{
    public SeedStage Stage => stage;

    /// <summary>Starts on an empty world instead of the splash screen.</summary>
    public bool Empty { get; init; }
}
