/*
 * Gives callers a component whose Init does nothing.
 */
namespace MarvoZindo.Game.Shop;

// TODO
public sealed class FreeGemsAdsOffer : Component
{
    public void Init() { }
}
