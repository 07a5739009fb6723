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

    /// <summary>Counts the log-ins and log-outs, so that a step put off across one can tell that it is out of date.</summary>
    private static int Resets;

    private static void OnReset()
    {
        Resets++;
        Instance?.AbandonFlights();
    }
}
