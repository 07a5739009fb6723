/*
 * Shows a sheet of built-in portraits and hands one path to onPath, from a tile or a dropped file,
 * or an empty string when the player cancels. Load and Crop turn files and chosen squares into
 * pictures, both through Cut, which draws a new copy within a size limit. The latest cropper is
 * remembered so that CancelCrop, or the next Crop, can dismiss it.
 */
using SkiaSharp;
using static MarvoZindo.Device.DeviceLook;
using static MarvoZindo.Game.Social.IPicturePicker;

namespace MarvoZindo.Device;

/// <summary>Offers stock portraits, or an image file dropped on the window. There is no camera, so both sources do this.</summary>
public sealed class PicturePicker : IPicturePicker
{
    private const int Columns = 3;
    private const float Cell = 1.5f;
    /// <summary>
    /// 64 MiB, checked before the file is read into memory.
    /// </summary>
    private const long LargestFile = 64 << 20;

    private static readonly string[] Portraits = ["player", "redmane", "meg", "jade", "otto", "zuri"];

    private Cropper? cropper;

    public bool IsAllowed(Source source) => true;

    public bool Request(Source source) => true;

    public void OpenSettings() { }

    public void Pick(Source source, string title, Action<string> onPath)
    {
        var sheet = new Sheet(title);
        if (source == Source.Camera)
            sheet.Text(
                Say(
                    "This computer has no camera.",
                    "Cet ordinateur n'a pas d'appareil photo.",
                    "Este ordenador no tiene cámara."
                )
            );
        // Six portraits in three columns make two rows, 3 units high.
        sheet
            .Row(Group([.. Portraits.Select(Tile)]), Cell * Portraits.Length / Columns)
            .Note(
                Say(
                    "Or drop an image file on the window.",
                    "Ou dépose une image sur la fenêtre.",
                    "O suelta una imagen en la ventana."
                )
            )
            .Cancel(Say("Cancel", "Annuler", "Cancelar"), () => Answer(""))
            .Show();
        // Answer removes this handler again on each way out; otherwise a later drop would answer a
        // pick that is over.
        Input.FileDropped += Answer;

        Element Tile(string name, int index)
        {
            string path = Path.Combine(BuiltContent.Root, "service", "pictures", "portraits", name + ".png");
            var tile = new BoutonSprite { action = () => Answer(path) }
                .Having(new HitBox(Cell, Cell))
                .Named(name);
            // A portrait that cannot be loaded leaves its tile without an image, though still
            // clickable.
            if (Load(path) is { } portrait)
                tile.With(new SpriteView(Sprite.FromPicture(portrait)).Wide(0.92f * Cell));
            // Both divisions work on whole numbers. Index 0 lands at (-1.5, 0.75), top left, and
            // index 4 at (0, -0.75), the middle of the lower row.
            return tile.At(Cell * (index % Columns - 1), Cell * (0.5f - index / Columns));
        }

        void Answer(string path)
        {
            Input.FileDropped -= Answer;
            // Still open after a tile or a drop, already closed after cancel. Close is used
            // because Dismiss would run OnBack and answer a second time with an empty path.
            if (sheet.IsOpen)
                sheet.Close();
            onPath(path);
        }
    }

    public Picture? Load(string path, int largestSide = int.MaxValue)
    {
        try
        {
            if (new FileInfo(path).Length > LargestFile)
                return null;
            using Picture? whole = Picture.Decode(File.ReadAllBytes(path));
            // Null when the data does not decode. Otherwise the result is a separate picture, so
            // it outlives the decoded one, which is disposed on return.
            return whole == null ? null : Cut(whole, SKRect.Create(whole.Width, whole.Height), largestSide);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            return null;
        }
    }

    public void Crop(
        Picture picture,
        int largestSide,
        string cropCaption,
        string cancelCaption,
        Action<Picture?> onComplete
    )
    {
        // An earlier crop that is still open gets its null answer before the new one appears.
        CancelCrop();
        cropper = new Cropper(
            picture,
            cropCaption,
            cancelCaption,
            square => onComplete(square is { } area ? Cut(picture, area, largestSide) : null)
        );
        cropper.Show();
    }

    public void CancelCrop()
    {
        // Goes through OnBack, so the waiting caller receives null; a cropper that has already
        // answered is closed and stays silent.
        cropper?.Dismiss();
        cropper = null;
    }

    /// <summary>A part of a picture, on black, scaled down to that largest side.</summary>
    private static Picture Cut(Picture picture, SKRect area, int largestSide)
    {
        // Never enlarges. An area of 4000 by 3000 with a limit of 1000 gives 0.25, hence 1000 by
        // 750.
        float scale = Math.Min(1, largestSide / Math.Max(area.Width, area.Height));
        // A thin strip could round down to nothing: 5000 by 2 at scale 0.2 would be 0 high, so
        // each side is at least 1.
        var size = new SKImageInfo(Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale)));
        using var surface = SKSurface.Create(size);
        // Transparent parts of the picture come out black.
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawImage(
            picture.Image,
            area,
            size.Rect,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        return new Picture(surface.Snapshot());
    }
}
