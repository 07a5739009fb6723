/*
 * Gives static access to the island pictures through the one live component. OnCreate publishes
 * the instance and OnDestroy withdraws it, so a lookup outside that span logs an error and returns
 * null, as does a number out of range.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The islands' pictures by island number, from 1.</summary>
public sealed class HelperImagesIles : Component
{
    /// <summary>
    /// The null at index 0 lets island numbers index directly: 21 islands make 22 entries, valid
    /// from 1 to 21.
    /// </summary>
    private readonly Sprite?[] IMAGES_ILES =
    [
        null,
        .. Enumerable.Range(0, SeaChart.IslandCount).Select(Islanders.Island),
    ];

    public static HelperImagesIles? Instance { get; private set; }

    public static Sprite? GetSpriteIle(int num_ile)
    {
        if (Instance?.IMAGES_ILES is not { } pictures)
            return Refuse("-> Instance nulle");
        if (num_ile <= 0)
            return Refuse("ile non valide, min = 1");
        return num_ile < pictures.Length ? pictures[num_ile] : Refuse($"ile non valide, max = {pictures.Length}");

        Sprite? Refuse(string reason)
        {
            Hey.LogError($"[HelperImagesIles] GetImageIle({num_ile}) {reason}");
            return null;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;
}
