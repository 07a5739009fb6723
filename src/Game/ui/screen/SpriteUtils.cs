namespace MarvoZindo.Game.Ui;

/// <summary>Sprites from downloaded pictures.</summary>
public static class SpriteUtils
{
    private const float PortraitWidth = 3;

    public static Sprite Create(Picture tex) => Sprite.FromPicture(tex);

    /// <summary>A profile picture, which is equally wide whatever its resolution.</summary>
    public static Sprite CreateFBImg(Picture tex) => Sprite.FromPicture(tex, tex.Width / PortraitWidth);
}
