/*
 * Answers both update prompts with empty bodies, so calling them has no effect.
 */
namespace MarvoZindo.Game.Session;

// TODO
public static partial class ComportementLogin
{
    public static void AndroidUpdateReadyToDownload(float mintime) { }

    public static void AndroidUpdateReadyToInstall(float mintime) { }
}
