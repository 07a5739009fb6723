/*
 * Stores a static volume as given, without scaling or limits.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class SFXManager
{
    public static float Volume { get; set; }
}
