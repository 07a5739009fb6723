/*
 * Runs a wheel's spin, from payment to reported result. LancerLaRoue takes the gems, and
 * DoLancerSpin asks ActionsRoues for a draw while the disc turns; SetPositionArret stores the
 * answer in fields that AnimeRotationSpin polls each frame. Once the answer is there the disc
 * brakes onto the drawn segment, and LancerAnimeDeGain sends out the rum. The callback given to
 * LancerLaRoue gets false for too few gems or a failed draw, and true once the rum effect has
 * ended.
 */
using static MarvoZindo.Game.Spin.SFXSpinManager;

namespace MarvoZindo.Game.Spin;

public sealed partial class Roue
{
    private const float StepSize = 45;
    private const float OffsetPosition = -74;
    private const float TaquetMax = 9.35f;
    private const float DemiBitoniau = 2.05f;
    private const float TopSpeed = 720;
    private const float spinrapidestop = 0.15f;
    private const float spinrapidemult = 2;

    // Where the disc stands between two pegs, as fractions of a segment.
    private const float bmin = 0.1f;
    private const float dmax = 0.1f;
    private const float bmed = 0.85f;
    private const float bmax = 0.9f;

    private static readonly SpinSFX[] Ticks = [SpinSFX.tac1, SpinSFX.tac2, SpinSFX.tac3];

    private Action<bool>? OnTirageRoueComplete;
    private bool SpinWaiting;
    private bool SpinWaitingAds;
    /// <summary>
    /// Stays true after a won spin, so that DoLancerSpin refuses another on this wheel; a failed
    /// draw clears it.
    /// </summary>
    private bool SpinEnCours;
    private bool SpinRapide;
    private bool IndexEnvoye;
    private bool IsMaxPos;
    private int IndexPosFinal = -1;
    private int bitAvant = -1;
    private double lastTic;

    /// <summary>Spins, and tells whether the spin was paid for. A spin that a video has paid needs no gems.</summary>
    public void LancerLaRoue(Action<bool> OnComplete, bool fromAds)
    {
        int price = fromAds ? 0 : ModelRoue.CoutTirage;
        if (ModelJoueur.gem < price)
        {
            OnComplete(false);
            return;
        }
        ModelJoueur.gem -= price;
        GameController.UpdateViewApresAchat();
        OnTirageRoueComplete = OnComplete;
        DoLancerSpin(fromAds);
    }

    public void SetRotationSpin(float value) => Spin.Angle = value;

    /// <summary>An angle of the disc at which the flapper rests in that segment, clear of both pegs.</summary>
    public static float DefinirPositionArret(int position) =>
        360 - StepSize * position + OffsetPosition + Rng.Range(DemiBitoniau - StepSize, -TaquetMax);

    /// <summary>The flapper follows the disc: each peg lifts it, and it falls back between them.</summary>
    protected override void OnUpdate()
    {
        float pegs = (Wrap(Spin.Angle) + 30) / StepSize;
        int peg = (int)pegs;
        float between = pegs - peg;
        Node flapper = TaquetTransform.Node;
        // The disc's angle falls during a spin, so between runs from 1 down to 0. On a slow disc
        // the flapper rises from 0 to 15 degrees below 0.1, goes on from 15 to 40 as the next
        // segment begins at 1, and drops once between reaches 0.85.
        if (between is > 0 and < bmin)
        {
            flapper.Angle = SpinRapide ? (between - bmin) * spinrapidemult / dmax + 30 : 15 * (bmin - between) / dmax;
            if (!SpinRapide && Clock.RealTime - lastTic > 0.4)
            {
                lastTic = Clock.RealTime;
                PlayFXRandom(Ticks, 0);
            }
        }
        else if (between >= bmax)
            flapper.Angle = SpinRapide ? 40 : 40 - 25 * (between - bmax) / dmax;
        else if (SpinRapide && peg != bitAvant)
            flapper.Angle = 40;
        else if (between is >= bmin and <= bmed)
            flapper.Angle = Math.Max(0, flapper.Angle - (SpinRapide ? 50 : 300) * Clock.Delta);
        // A fast disc can jump a peg's whole zone: 720 degrees a second is 12 degrees in a
        // sixtieth of a second, and the zone spans 9. The change of peg number then stands for the
        // contact.
        bitAvant = peg;
    }

    private void DoLancerSpin(bool fromAds)
    {
        if (!Started)
        {
            (SpinWaiting, SpinWaitingAds) = (true, fromAds);
            return;
        }
        if (SpinEnCours)
            return;
        ParentSpin.KillTweens(complete: true);
        Spin.KillTweens();
        (SpinEnCours, IndexEnvoye, IndexPosFinal) = (true, false, -1);
        // Asked after the fields are reset, so that an answer given at once would not be wiped.
        ActionsRoues.Lancer(NumRoue, SetPositionArret, fromAds);
        StartRoutine(AnimeRotationSpin());
    }

    private void SetPositionArret() =>
        (IndexPosFinal, IsMaxPos, IndexEnvoye) = (ActionsRoues.LastPosRoue, ActionsRoues.IsMaxPos, true);

    private IEnumerator<Wait> AnimeRotationSpin()
    {
        PlayFXLoop(SpinSFX.SpinLoop);
        SpinRapide = true;
        float startPos = Spin.Angle;
        float parcouru = 0;
        float speed = 50;
        for (bool braking = false; !braking; )
        {
            // The disc makes at least one full turn, and goes on turning until the answer is in.
            braking = IndexEnvoye && parcouru > 360;
            speed = Math.Min(speed * 5, TopSpeed);
            parcouru += speed * Clock.Delta;
            SetRotationSpin(startPos - parcouru);
            yield return Wait.Frame;
        }

        SpinFlou.KillFades();
        SpinFlou.FadeTo(0, 0.2f);
        startPos = Wrap(Spin.Angle);
        float stopPos = DefinirPositionArret(IndexPosFinal);
        // Brakes over one full turn plus the way to the target. From 100 to 250 that is -360 -
        // Wrap(-150) = -570 degrees, and 100 - 570 = -470 is the same direction as 250.
        float deltaPos = -360 - Wrap(startPos - stopPos);
        // Gives between 3 and 6 seconds. The curve's slope starts at 5, so braking begins at 5 *
        // 120 = 600 degrees a second whatever the distance.
        float dureeStop = deltaPos / -120;
        float debutStop = Clock.Time;
        for (bool fini = false; !fini; )
        {
            float progress = (Clock.Time - debutStop) / dureeStop;
            // At 0.85 the curve lacks 0.15 to the fifth power, about 0.00008 of the way, so ending
            // there makes a jump of less than 0.06 degrees.
            fini = progress >= 0.85f;
            if (SpinRapide && progress > spinrapidestop)
            {
                StopLoop(0.8f);
                SpinRapide = false;
            }
            SetRotationSpin(startPos + (fini ? 1 : MathF.Pow(progress - 1, 5) + 1) * deltaPos);
            yield return Wait.Frame;
        }
        SetRotationSpin(stopPos);
        SpinFlou.SetActive(false);
        StartRoutine(LancerAnimeDeGain());
    }

    private IEnumerator<Wait> LancerAnimeDeGain()
    {
        yield return Wait.Seconds(0.5f);
        if (!ActionsRoues.LastStatusRoue)
        {
            // The screen offers this wheel again.
            SpinEnCours = false;
            SpinFlou.Alpha = 1;
            OnTirageRoueComplete?.Invoke(false);
            yield break;
        }
        if (IsMaxPos)
            PlayFX(SpinSFX.WinAttack, true, 0);
        // A segment past those the disc shows has no label for the rum to leave from: it leaves the wheel's centre.
        VueBoutiqueGems.LanceFXMultiple(
            TextesGains.ElementAtOrDefault(IndexPosFinal)?.Node ?? Spin,
            rhum: ActionsRoues.LastGainRoue,
            onComplete: TirageRoueFXOK,
            rhumFormat: IsMaxPos
                ? $"<material=BubCyrilic SDF Boutique_RhumMax>{ModelTexte.GetTexte(MaxText)}<br>{{nb}}"
                : null
        );
    }

    private void TirageRoueFXOK() => OnTirageRoueComplete?.Invoke(true);
}
