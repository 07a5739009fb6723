/*
 * Draws the gems above one step, and lights, enlarges and bounces them while that step is the
 * current one.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>The heap of gems over a free-gem step. The current one is larger, and bounces.</summary>
public sealed class FreeGemAdsContent : Component
{
    private const float RestScale = 0.2f;
    private const float CurrentScale = 0.25f;
    private const int LargestHeap = 3;

    private readonly ScaleUpAndDown scaler = new(CurrentScale, 0.27f, 0.05f) { Anime = false };
    private readonly Node halo = Kit.Halo(1.15f);

    /// <summary>
    /// Steps from 3 upwards share the largest heap's picture.
    /// </summary>
    public FreeGemAdsContent(int step) =>
        this.ShownAt(RestScale)
            .Having(scaler)
            .With(halo, Kit.Icon($"AtlasBoutique/gems/{Math.Min(step, LargestHeap)}", 1.1f));

    /// <summary>
    /// A finished round passes a negative actu, which matches no step, so every heap rests.
    /// </summary>
    public void SetEtat(int num, int actu)
    {
        scaler.Anime = num == actu;
        halo.SetActive(num == actu);
        Node.SetScale(num == actu ? CurrentScale : RestScale);
    }
}
