/*
 * Accepts a call to ReleaseAtlasloaded and does nothing in answer.
 */
namespace MarvoZindo.Game.Social;

// TODO
public static partial class ChargementImagesPuzzle
{
    public static void ReleaseAtlasloaded() { }
}
