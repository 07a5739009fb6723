namespace MarvoZindo.Game.Shop;

/// <summary>The shop, which outlives the scenes: its page, the currency header it lends, and the gains that fly there.</summary>
public sealed partial class VueBoutiqueGems : Component
{
    public static VueBoutiqueGems? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public static void OnResize() => Instance?.GestionScale(hideHeaderClose: !BoutiqueAffiche);

    protected override void OnCreate()
    {
        Instance = this;
        StaticManager.AddResetStaticAction(OnReset);
    }

    protected override void OnDestroy() => Instance = null;

    private static void OnReset() => Instance?.AbandonFlights();
}
