/*
 * Builds the curtain's nodes: a click blocker, a pile of 96 coins, and a loading panel with
 * caption and gauge. The constructor has PileCoin place indices 0 to 95, and those places become
 * the resting heights that OnCreate reads.
 */
namespace MarvoZindo.Game.App;

public sealed partial class CoinFall
{
    private const int Rows = 12;
    private const int Columns = 8;
    private const float Pitch = 1.34f;
    private const float CoinWidth = 1.95f;

    private static readonly Sprite[] Faces =
    [
        "AtlasLoading/coin/doubloon",
        "AtlasLoading/coin/naval",
        "AtlasLoading/coin/royal",
        "AtlasLoading/coin/lucky",
    ];

    private readonly HitBox bCollider;
    private readonly Node parent;
    private readonly Node Loading;
    private readonly GaugeBar LoadingBarre;
    private readonly Label txtLoading;

    /// <summary>
    /// The shuffle mixes which coin lies over which; in index order the rows would overlap in
    /// regular layers.
    /// </summary>
    public CoinFall() =>
        this.With(
            bCollider = Kit.Blocker(),
            parent = Group(Enumerable.Range(0, Rows * Columns).Select(PileCoin).OrderBy(_ => Rng.Value)),
            Loading = Group(
                Kit.NavyPanel(4.6f, 1.8f),
                txtLoading = Kit.Caption(36, 3.8f).At(0, 0.3f),
                Kit.Gauge(3.7f, out LoadingBarre).At(0, -0.3f)
            )
        );

    /// <summary>A honeycomb, tight enough to leave no gap however the coins stray.</summary>
    private static SpriteView PileCoin(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Odd rows shift by half a pitch: even rows run from -3.75 to 3.25 pitches and odd ones
        // from -3.25 to 3.75, so together they centre on 0.
        float x = (column - Columns / 2f + 0.25f + row % 2 * 0.5f) * Pitch;
        float y = (row - (Rows - 1) / 2f) * Pitch * 0.8f;
        return new SpriteView(Rng.Pick(Faces))
            .Wide(CoinWidth * Rng.Range(1, 1.15f))
            .At(x + Rng.Range(-0.08f, 0.08f), y + Rng.Range(-0.08f, 0.08f))
            .Turned(Rng.Range(-35f, 35f));
    }
}
