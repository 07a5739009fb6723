/*
 * Stores a static volume as given, from 0 at start; Init leaves it alone.
 */
namespace MarvoZindo.Game.App;

// TODO
public partial class MusicManager
{
    public static float Volume { get; set; }

    public static void Init() { }
}
