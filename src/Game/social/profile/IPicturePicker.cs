namespace MarvoZindo.Game.Social;

/// <summary>The device's camera and photo gallery, and its cropper.</summary>
public interface IPicturePicker
{
    enum Source
    {
        Camera,
        Gallery,
    }

    bool IsAllowed(Source source);

    /// <summary>Asks for the permission; false too when the source is busy.</summary>
    bool Request(Source source);

    void OpenSettings();

    /// <summary>Answers with the picture's path, which is empty when the player cancels.</summary>
    void Pick(Source source, string title, Action<string> onPath);

    /// <summary>The picture at a path, scaled down to that largest side; null when it is no picture.</summary>
    Picture? Load(string path, int largestSide = int.MaxValue);

    /// <summary>Lets the player choose a square, and answers with it, or with null on a cancel.</summary>
    void Crop(Picture picture, int largestSide, string cropCaption, string cancelCaption, Action<Picture?> onComplete);

    void CancelCrop();
}
