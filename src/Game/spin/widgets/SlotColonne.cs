/*
 * Runs one reel as a small state machine stepped by OnUpdate: a start delay, a speed-up, free
 * spinning, then an eased stop. StartRotating resets the state, and StopAtposition picks the
 * target and waits until Settle reports the end. Symbols are shuffled once in OnCreate, so a
 * symbol id must pass through SlotsRemap before it can serve as an index in slots. PositionSlots
 * grows without wrapping during a spin, while PosActu holds the same place within one turn.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>One reel: it gathers speed, spins freely, then settles on the symbol that it is given.</summary>
public sealed class SlotColonne : Component
{
    public const int WhereItIs = -1;

    private const float Spacing = 3.5f;
    private const float vitesse_min = 1;
    private const float vitesse_max = 20;
    private const float acceleration = 1.5f;
    private const float DiviseurStop = 12;
    private const int MinTourStop = 2;
    private const int MaxTourStop = 6;

    private readonly SpriteView[] slots = [.. ReelSymbols.Sprites.Select(symbol => Kit.Icon(symbol, 3.6f))];
    /// <summary>
    /// Index in slots for each symbol id; empty until OnCreate has run.
    /// </summary>
    private int[] SlotsRemap = [];
    private float PosActu;
    private float RotateDelay;
    /// <summary>
    /// An index in slots, not a symbol id. It is negative before the first stop and again from each
    /// start to the next stop, and GetSlotPosition and DisplaySlot throw during that time.
    /// </summary>
    private int IndexPosFinal = WhereItIs;
    private bool accelerating;
    private bool decelerating;
    private float vitesse;
    private float StartStop;
    private float DeltaStop;
    private float DebutStop;
    private float DureeStop;

    public SlotColonne() => this.With(slots).Scaled(0.31f);

    public bool Rotate { get; private set; }
    public bool RotateComplete { get; private set; }

    /// <summary>The symbol that the reel last stopped on.</summary>
    public SpriteView GetSlotPosition => slots[IndexPosFinal];

    /// <summary>In slots, unwrapped; slot i is centred at position i.</summary>
    public float PositionSlots
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < NbPos; i++)
                slots[i].Node.LocalY = SlotsPosToLocalPos(i);
        }
    }

    private int NbPos => slots.Length;

    public int GetPosRemap(int pos) => SlotsRemap[pos];

    public float SlotsPosToLocalPos(int idslot)
    {
        // Brings each slot to the nearer side of the window. At position 4.5, slot 4 has offset
        // 0.5 and sits at 1.75; slot 0 has 4.5, which wraps to -0.5, and sits at -1.75.
        float offset = PositionSlots % NbPos - idslot;
        return Spacing
            * (
                offset <= -3 ? offset + NbPos
                : offset >= 3 ? offset - NbPos
                : offset
            );
    }

    public void DisplaySlot(bool active) => GetSlotPosition.SetActive(active);

    /// <param name="delay">In milliseconds.</param>
    public void StartRotating(int delay)
    {
        (Rotate, RotateComplete, accelerating, decelerating) = (true, false, true, false);
        RotateDelay = delay / 1000f;
        vitesse = vitesse_min;
        IndexPosFinal = WhereItIs;
    }

    /// <summary>Stops on a symbol id, or <see cref="WhereItIs"/>; false when the reel was destroyed first.</summary>
    public async Task<bool> StopAtposition(int pos)
    {
        // Without a symbol, the target is the slot whose number is the whole part of the position:
        // 3 for a reel at 3.7.
        IndexPosFinal = pos >= 0 ? GetPosRemap(pos) : (int)PosActu;
        int turns = pos >= 0 ? Rng.Range(MinTourStop, MaxTourStop) : 0;
        (StartStop, DebutStop) = (PositionSlots, Clock.Time);
        DeltaStop = IndexPosFinal - StartStop;
        // Adds whole turns until the way is forward and long enough. From 12.4 to slot 1 with 2
        // turns, -11.4 grows by fives to 13.6, so the reel ends at 26, which is slot 1, after 13.6
        // / 12 = 1.13 s.
        while (DeltaStop < turns * NbPos)
            DeltaStop += NbPos;
        decelerating = true;
        DureeStop = DeltaStop / DiviseurStop;
        // Needs a reel set off by StartRotating, since Settle runs only while Rotate is true.
        await Delay.Until(() => RotateComplete || !IsAlive);
        return RotateComplete;
    }

    protected override void OnCreate()
    {
        // The copy keeps the order of the ids, which the shuffle of slots destroys. If the shield
        // lands first, SlotsRemap[4] becomes 0.
        SpriteView[] authored = [.. slots];
        slots.ShuffleSecure();
        SlotsRemap = [.. authored.Select(slot => Array.IndexOf(slots, slot))];
        PositionSlots = PosActu = Rng.Range(0, NbPos);
    }

    protected override void OnUpdate()
    {
        if (!Rotate)
        {
            PositionSlots = PosActu;
            return;
        }
        if ((RotateDelay -= Clock.Delta) > 0)
            return;

        // Speed grows by frame, not by second: from 1, times 1.5 each frame, it reaches 17.1 on
        // the seventh and is capped at 20 on the eighth.
        if (accelerating && (vitesse *= acceleration) > vitesse_max)
            (vitesse, accelerating) = (vitesse_max, false);
        if (decelerating)
            Settle();
        else
            PosActu = (PositionSlots += Clock.Delta * vitesse) % NbPos;
    }

    private void Settle()
    {
        float elapsed = Clock.Time - DebutStop;
        if (elapsed < DureeStop)
        {
            PositionSlots = StartStop + EasingFunctions.OutBack(elapsed / DureeStop, 0.15f) * DeltaStop;
            return;
        }
        // Drops the whole turns, which moves nothing on screen because positions are wrapped
        // before drawing. A stop of zero length comes straight here and so never divides by
        // DureeStop.
        PositionSlots = PosActu = IndexPosFinal;
        (RotateComplete, Rotate) = (true, false);
    }
}
