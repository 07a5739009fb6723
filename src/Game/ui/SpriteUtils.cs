/*
 * Makes sprites from pictures; CreateFBImg also passes a third of the picture's width, so 100 for
 * a width of 300.
 */
namespace MarvoZindo.Game.Ui;

// TODO
public static partial class SpriteUtils
{
    public static Sprite Create(Picture tex) => Sprite.FromPicture(tex);

    public static Sprite CreateFBImg(Picture texture) => Sprite.FromPicture(texture, texture.Width / 3f);
}
