/*
 * Offers a card position that is null and a start call that does nothing.
 */
namespace MarvoZindo.Game.Social;

// TODO
public partial class AnimeGainCarteDon
{
    public static Node? PositionCarte => null;

    public static void StartAnimeCarteDon() { }
}
