namespace MarvoZindo.Game.Ui;

/// <summary>Chaser lights: one light in <see cref="Divisor"/> is lit, and the pattern runs along.</summary>
public sealed class Chenillard(params Element[] lightsOn) : Component
{
    private float t;
    private int allumeActu;
    private int cycleActu;
    private int cycleSens = 1;

    public Element[] LightsOn { get; } = lightsOn;

    /// <summary>The unlit look of each light, used with <see cref="EnableLightsOff"/>.</summary>
    public Element[] LightsOff { get; init; } = [];
    public bool EnableLightsOff { get; set; }

    /// <summary>The seconds between two steps.</summary>
    public float Speed { get; set; } = 0.1f;
    public int Divisor { get; set; } = 1;

    /// <summary>The divisors to go through, used with <see cref="EnableCycle"/>.</summary>
    public int[] Cycle { get; set; } = [1];
    public bool EnableCycle { get; set; }
    public bool YoyoCycle { get; set; }

    public void AllumeNext()
    {
        if (++allumeActu > (Divisor == 1 ? 1 : Divisor - 1))
        {
            if (EnableCycle)
                NextCycle();
            allumeActu = 0;
        }
        for (int i = 0; i < LightsOn.Length; i++)
        {
            bool lit = allumeActu == (Divisor == 0 ? i : i % Divisor);
            LightsOn[i].SetActive(lit);
            if (EnableLightsOff)
                LightsOff[i].SetActive(!lit);
        }
    }

    public void NextCycle()
    {
        int last = Cycle.Length - 1;
        if (YoyoCycle && !(cycleActu + cycleSens).IsInRange(0, last))
            cycleSens = -cycleSens;
        cycleActu += cycleSens;
        if (!cycleActu.IsInRange(0, last))
            cycleActu = 0;
        Divisor = Cycle[cycleActu];
    }

    protected override void OnUpdate()
    {
        if ((t += Clock.Delta) <= Speed)
            return;
        t -= Speed;
        AllumeNext();
    }
}
