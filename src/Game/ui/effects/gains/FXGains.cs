/*
 * Turns one StartFXGain call into a burst: it settles the tunings, packs them into one GainFlight,
 * and hands that to DoStartFXGain. There an optional amount label is made first, then the sound is
 * played, then the pieces are created under this node and started with their rank. From then on
 * each piece runs itself, and nothing here keeps track of it. The default_ properties are read at
 * the time of the call, so changing them affects later bursts.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Bursts of rewards that spring from a point and fly into their counter.</summary>
public sealed class FXGains : Component
{
    private static FXGains? _instance;

    /// <summary>
    /// A new kind needs a Template attribute on both FXGain and FXGainTxt and a case in
    /// DoStartFXGain. It also needs an icon in FXGain, whose fallback is the piggy bank.
    /// </summary>
    public enum TypeGain
    {
        RHUM,
        GEM,
        GOLD,
        JETON,
        TIRELIRE,
    }

    /// <summary>
    /// Fetches the spawner again once the cached one is no longer alive.
    /// </summary>
    public static FXGains Instance =>
        _instance is { IsAlive: true } ? _instance : _instance = MonoInstance.Get<FXGains>();

    /// <summary>
    /// Used in place of default_amplitude when the burst is given an offset.
    /// </summary>
    public float default_amplitude_dec { get; set; } = 1.25f;
    public float default_amplitude { get; set; } = 2;
    public float default_delaiDepartMin { get; set; } = 0.0015f;
    public float default_delaiDepartMax { get; set; } = 0.015f;
    public float default_vitesse { get; set; } = 6;

    /// <summary>Sends <paramref name="nb"/> pieces, with a label when <paramref name="cnt"/> is positive. Negative tunings take the defaults.</summary>
    public static void StartFXGain(
        TypeGain type,
        int nb,
        Vector2 from,
        Element? to,
        Vector2? decalageEcartement = null,
        float amplitude = -1,
        float delaiDepartMin = -1,
        float delaiDepartMax = -1,
        float vitesse = -1,
        bool scaleOnHit = true,
        bool ecarteAvantDestination = true,
        Action? OnStepComplete = null,
        string? sortingLayer = null,
        int sortingOrder = -1,
        int cnt = 0,
        float targetScale = -1,
        float dureeEcartement = 1,
        string? NbFormat = null
    )
    {
        FXGains spawner = Instance;
        // A dead element is treated like none: the pieces take a scale of 1 unless one is given,
        // and fly to the world's origin.
        Node? counter = to is { IsAlive: true } ? NodeOf(to) : null;
        Vector2 offset = decalageEcartement ?? default;
        // The squared length is compared, so an offset shorter than 0.00001 counts as no offset.
        float usualAmplitude =
            offset.LengthSquared() < 1e-10f ? spawner.default_amplitude : spawner.default_amplitude_dec;
        var flight = new GainFlight
        {
            From = from,
            To = counter,
            TargetScale = targetScale > 0 ? targetScale : counter?.WorldScale.X ?? 1,
            Offset = offset,
            Amplitude = Or(amplitude, usualAmplitude),
            DelayPerRank = (
                Or(delaiDepartMin, spawner.default_delaiDepartMin),
                Or(delaiDepartMax, spawner.default_delaiDepartMax)
            ),
            Vitesse = Or(vitesse, spawner.default_vitesse),
            DureeEcartement = dureeEcartement,
            ScaleOnHit = scaleOnHit,
            EcarteAvantGoToTarget = ecarteAvantDestination,
            OnComplete = OnStepComplete,
        };
        spawner.DoStartFXGain(type, nb, flight, sortingLayer, sortingOrder, cnt, NbFormat);

        // Zero is kept as a real value, so an amplitude of 0 means no spread at all.
        static float Or(float value, float usual) => value < 0 ? usual : value;
    }

    /// <summary>The layer to fly on: over the popups unless one is named.</summary>
    internal static SortLayer LayerOf(string? name) => name.IsNullOrEmpty() ? Layers.SurPopUp : Layers.Named(name);

    private void DoStartFXGain(
        TypeGain type,
        int nb,
        GainFlight flight,
        string? layer,
        int order,
        int cnt,
        string? format
    )
    {
        // These names must match the Template attributes on FXGain, and with "Txt" added, those on
        // FXGainTxt. A value outside the enum throws before anything is made.
        string template = type switch
        {
            TypeGain.RHUM => "FX/FXGain_Rhum",
            TypeGain.GEM => "FX/FXGain_Gem",
            TypeGain.GOLD => "FX/FXGain_Gold",
            TypeGain.JETON => "FX/FXGain_Jeton",
            TypeGain.TIRELIRE => "FX/FXGain_Tirelire",
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (cnt > 0 && Templates.Make<FXGainTxt>(template + "Txt") is { } label)
        {
            // One order above the pieces, so the amount stays readable over them. TIRELIRE amounts
            // go through the cent and dollar format.
            Node.Add(label).SetSortingOrderAndCount(layer, order + 1, cnt, type == TypeGain.TIRELIRE, format);
            // Placed at the middle of the disc over which the pieces spread, not at the source
            // itself.
            label.StartFX((flight.From + flight.Offset).WithZ());
        }

        // Played once per burst, even when nb is zero.
        SFXManager.PlayFX(SFXManager.CommonSFX.GenerationItem, onlyOne: false);
        // Ends early if the template yields nothing. The rank passed to StartFX staggers the
        // departures.
        for (int rank = 0; rank < nb && Templates.Make<FXGain>(template) is { } piece; rank++)
        {
            Node.Add(piece).SetSortingOrder(layer, order);
            piece.StartFX(rank, flight);
        }
    }
}
