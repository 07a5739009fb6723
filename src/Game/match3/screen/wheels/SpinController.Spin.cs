/*
 * Turns the wheel to the sector that IndexPos gives. PlaySpin clears the last draw and starts
 * AnimeRotationSpin, which cruises until a sector is known, then eases to the angle from
 * DefinirPositionArret. Both phases set the angle through SetRotationSpin, which also swaps the
 * sector icons, while OnUpdate poses the flap from that angle and SpinRapide. IndexPos must come
 * after PlaySpin, which wipes an earlier value.
 */
namespace MarvoZindo.Game.Match3;

// The spin, the flap that ticks over the pegs and the icon of the sector under it.
public sealed partial class SpinController
{
    private const int StepSize = 18;
    private const float TaquetMax = 9.35f;
    private const float DemiBitoniau = 1.95f;
    private const float TopSpeed = 720;

    private bool SpinRapide;
    private int? IndexPosFinal;

    /// <summary>The sector that last passed under the flap, or -1.</summary>
    public int LastIcoIco { get; private set; } = -1;

    public void PlaySpin()
    {
        mSortingGroup.Enabled = true;
        IconeBouton.SetActive(true);
        HideGainIcons();
        (LastIcoIco, IndexPosFinal) = (-1, null);
        StopRoutine(nameof(AnimeRotationSpin));
        StartRoutine(AnimeRotationSpin(), nameof(AnimeRotationSpin));
    }

    /// <summary>Gives the drawn sector, on which the spin then slows down.</summary>
    public void IndexPos(int pos) => IndexPosFinal = pos;

    protected override void OnUpdate()
    {
        float f = Angles.Wrap(Spin.Angle) / StepSize % 1;
        float g = 1 - (f - 0.7f) / 0.3f;
        // The angle falls during a spin, so f runs from 1 down to 0 in each step. At low speed the
        // flap lifts from 25 to 55 by f = 0.7, holds, drops towards 0 from f = 0.5 and is back at
        // 25 as the next step begins. At high speed it only quivers between 45 and 55.
        TaquetTransform.Angle = (f, SpinRapide) switch
        {
            (> 0 and < 0.22f, true) => 55 - (0.22f - f) * 10 / 0.22f,
            (> 0 and < 0.22f, false) => (0.22f - f) * 25 / 0.22f,
            (>= 0.7f, true) => 55 - 10 * g,
            (>= 0.7f, false) => 30 * g + 25,
            (>= 0.22f and <= 0.5f, false) => Math.Max(TaquetTransform.Angle - 300 * Clock.Delta, 0),
            _ => TaquetTransform.Angle,
        };
    }

    private IEnumerator<Wait> AnimeRotationSpin()
    {
        float start = Spin.Angle;
        float speed = 50;
        float turned = 0;
        SpinRapide = true;
        // Even a draw known at once gets more than a full turn, about half a second at top speed.
        while (IndexPosFinal is null || turned <= 360)
        {
            speed = Math.Min(speed * 5, TopSpeed);
            turned += speed * Clock.Delta;
            SetRotationSpin(start - turned);
            yield return Wait.Frame;
        }
        SpinFlou.FadeTo(0, 0.2f);

        start = Angles.Wrap(Spin.Angle);
        float stop = DefinirPositionArret();
        float delta = stop - start;
        // Leaves one to two turns in the same direction, lasting 3 to 6 seconds. OutQuint starts
        // at 5 times the mean 120, so at 600 degrees a second, close to the cruising speed.
        while (delta > -360)
            delta -= 360;
        float duration = delta / -120;
        for (float t = 0; t < 0.85f; t += Clock.Delta / duration)
        {
            SpinRapide = t <= 0.35f;
            SetRotationSpin(start + EasingFunctions.OutQuint(t) * delta);
            yield return Wait.Frame;
        }
        SetRotationSpin(stop);
        SpinFlou.SetActive(false);
        StartRoutine(LancerAnimeDeGain(), nameof(LancerAnimeDeGain));
    }

    /// <summary>The pause after the stop, while the drawn sector's icon grows under the flap.</summary>
    private static IEnumerator<Wait> LancerAnimeDeGain()
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// Keeps the stop clear of both ends of a step. Step 3 has its edge at 306, so the wheel stops
    /// between 289.95 and 296.65, which SetRotationSpin reads back as step 3.
    /// </summary>
    private float DefinirPositionArret()
    {
        if (IndexPosFinal is int sector and >= 0 && sector < Sectors.Length)
        {
            float edge = 360 - StepSize * Rng.Range(Sectors[sector].From, Sectors[sector].To);
            return Rng.Range(edge - TaquetMax, edge - StepSize + DemiBitoniau);
        }
        string message = $"IndexPosFinal Tirage spin impossible: {IndexPosFinal}";
        Log.Exception(new MyException(message));
        ComportementErreurs.ResetGameFromError(message, ListeErreurs.SPIN__INDEX_TIRAGE_INVALIDE);
        return 0;
    }

    private void SetRotationSpin(float value)
    {
        Spin.Angle = Angles.Wrap(value);
        int step = (int)Angles.Wrap(360 - value) % 360 / StepSize;
        // The sectors must cover all 20 steps, as the -1 of a gap cannot index GainsIco.
        int sector = Array.FindIndex(Sectors, each => each.From <= step && step < each.To);
        if (sector == LastIcoIco)
            return;
        if (GainsIco.ElementAtOrDefault(LastIcoIco) is { } previous)
        {
            previous.KillTweens();
            previous.ScaleTo(0, 0.15f).Ease(InBack).Then(() => previous.SetActive(false));
        }
        Node icon = GainsIco[LastIcoIco = sector];
        icon.KillTweens();
        icon.Scaled(0).SetActive(true);
        icon.ScaleTo(1, 0.3f).Ease(OutBack).After(0.1f);
    }

    private void HideGainIcons()
    {
        foreach (Node icon in GainsIco)
        {
            icon.KillTweens();
            icon.Scaled(0).SetActive(false);
        }
    }
}
