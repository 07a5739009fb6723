namespace MarvoZindo.ContentBuilder;

/// <summary>Turns one kind of source into built files. Steps are listed in <see cref="ContentPipeline"/> and run side by side.</summary>
public interface IContentStep
{
    /// <summary>Gives every file of the step to <paramref name="build"/>; a bad source throws <see cref="ContentException"/>.</summary>
    void Run(BuildContext build);
}
