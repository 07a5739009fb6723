/*
 * Answers a request at once: IsDone is true, asset null.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class AtlasLoader
{
    public static AtlasLoaderRequest<Sprite> LoadImageBombeurs(string imageName) => new() { IsDone = true };
}
