/*
 * Lays out the rum wheels, keeps track of the centred one and controls when the carousel may move.
 * GestionScale computes the positions from the screen width, and the scrolling code reads them
 * from PosListeRoue. Clicks, paging and MajRoueActu end in AfficherListe. After a click or the
 * release of a drag, a timer brings the carousel back to CurrentWheel unless a press, StartScroll
 * or StopScroll cancels it. Between StopMajRoue and StartMajRoue, scrolling and layout leave the
 * wheels as they are.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The eight rum wheels side by side, in a carousel that snaps to a wheel and drifts back to the current one.</summary>
public sealed partial class ListeRoues : Component
{
    private const int NB_ROUES = 8;
    private const int LastWheel = NB_ROUES - 1;
    private const float decalage = 1.2f;
    private const float MIN_SCALE_ROUE = 0.6f;
    private const float DELTA_SCALE_ROUE = 0.4f;
    private const float ScaleRoueMultiplier = 1.1388888f;

    private readonly SpinController[] Roues = [.. Enumerable.Range(0, NB_ROUES).Select(_ => new SpinController())];

    /// <summary>
    /// One place per wheel along the carousel. The wheel in it is only scaled there, so that a wheel out for a draw
    /// keeps its own pose whenever the carousel is laid out again.
    /// </summary>
    private readonly Node[] ParentRoues;
    /// <summary>
    /// The scroll position that centres each wheel, falling as the index rises; GestionScale
    /// overwrites these starting values.
    /// </summary>
    private readonly float[] PosListeRoue = [-1, -6.4f, -11.85f, -17.3f, -22.75f, -28.2f, -33.65f, -39.1f];
    private readonly SpriteScrollController scroller;
    private bool started;
    private bool CanMajRoue = true;

    public ListeRoues()
    {
        this.With(scroller = Kit.Scroller(12, 5.2f, out Node content, horizontal: true));
        // A wheel that comes forward for a draw leaves the window.
        ParentRoues = [.. Roues.Select(wheel => Group(wheel))];
        content.With(ParentRoues).Unclipped = true;
    }

    public static ListeRoues? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    /// <summary>The centred wheel, or -1 until there is one.</summary>
    public int indexGlobal { get; private set; } = -1;
    public SpinController SpinActu => Roues[Centred];

    /// <summary>
    /// The number in the model counts from 1: 3 gives wheel 2, while 0 and 9 are clamped to wheels
    /// 0 and 7.
    /// </summary>
    private static int CurrentWheel => Math.Clamp(ModelZindo.gain_rhum_num - 1, 0, LastWheel);
    private int Centred => indexGlobal < 0 ? CurrentWheel : indexGlobal;

    public static Vector2 GetPositonRoue(int roue) => new(-Instance?.PosListeRoue[roue] ?? 0, 0);

    /// <summary>
    /// About 1.139 for the centred wheel and 0.683 for the others, as in GestionScale; 1 when there
    /// is no carousel.
    /// </summary>
    public static float GetScaleRoue(int roue) =>
        Instance == null ? 1 : ScaleRoueMultiplier * (roue == Instance.indexGlobal ? 1 : MIN_SCALE_ROUE);

    public SpinController GetSpin(int id) => Roues[id];

    public void MajRoueActu(int num, bool force, bool anim)
    {
        // The positions must be up to date before AfficherListe scrolls to one of them.
        GestionScale();
        num = num < 0 ? CurrentWheel : num;
        if (num != indexGlobal || force)
            AfficherListe(indexGlobal = num, anim);
    }

    public void AfficherListeFromClic(int ID)
    {
        AfficherListe(ID, true);
        RetourRoueActuDelayed();
    }

    public void RetourRoueActuDelayed() => SetTimeout.Add(RetourRoueActu, 1.5f);

    public void CancelRetourRoueActu() => SetTimeout.Remove(RetourRoueActu);

    public void StartScroll()
    {
        CancelRetourRoueActu();
        scroller.Activer();
    }

    public void StopScroll()
    {
        CancelRetourRoueActu();
        scroller.Desactiver();
    }

    public void StartMajRoue()
    {
        // Raised first, since GestionScale and OnScroll skip the wheels while it is false.
        CanMajRoue = true;
        GestionScale();
        SnapingComplete();
    }

    public void StopMajRoue()
    {
        CanMajRoue = false;
        Array.ForEach(Roues, wheel => wheel.Scaled(ScaleRoueMultiplier * MIN_SCALE_ROUE));
    }

    public (bool HasPrevious, bool HasNext) GetInfoPage() => (Centred > 0, Centred < LastWheel);

    public (bool HasPrevious, bool HasNext) PageNext()
    {
        int next = Centred + 1;
        if (next <= LastWheel)
            AfficherListeFromClic(next);
        // Describes the wheel being travelled to, because indexGlobal changes only as that wheel
        // nears the centre: from wheel 6 this returns (true, false).
        return (true, next < LastWheel);
    }

    public (bool HasPrevious, bool HasNext) PagePrev()
    {
        int previous = Centred - 1;
        if (previous >= 0)
            AfficherListeFromClic(previous);
        return (previous > 0, true);
    }

    public void GestionScale()
    {
        if (!started || !CanMajRoue)
            return;
        Node.LocalY = 3.7f;
        // With a view 8 wide the gap is 5.2: wheel 3 sits at x 15.6 and is centred by a scroll of
        // -15.6.
        float gap = ResolutionUtils.SpriteViewWidth / 2 + decalage;
        foreach (var (i, wheel) in Roues.Index())
        {
            PosListeRoue[i] = -i * gap;
            ParentRoues[i].At(i * gap, 0);
            wheel.Scaled(ScaleRoueMultiplier * (i == indexGlobal ? 1 : MIN_SCALE_ROUE));
        }
        scroller.SetContentOverflowY(0, 0);
        scroller.SetContentOverflowX(PosListeRoue[LastWheel], 0);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // GestionScale does nothing until this is set, and the MajRoueActu call below depends on
        // it.
        started = true;
        foreach (var (i, wheel) in Roues.Index())
        {
            (wheel.BoutonListeRoues.ID, wheel.BoutonListeRoues.actionID) = (i, AfficherListeFromClic);
            wheel.SetDatas(i);
            wheel.ModeListeRoue(i);
        }
        scroller.OnScrollX = OnScroll;
        scroller.StopScroll += SnapToClosestAny;
        scroller.StartStopScroll += StartStopScroll;
        scroller.OnRelease = RetourRoueActuDelayed;
        scroller.OnPress = CancelRetourRoueActu;
        MajRoueActu(-1, false, true);
    }

    protected override void OnEnable()
    {
        // The first time, OnStart makes this same call itself, once the wheels have their data.
        if (started)
            MajRoueActu(-1, false, true);
    }

    protected override void OnDestroy()
    {
        // Both timers would otherwise call into a destroyed carousel.
        CancelRetourRoueActu();
        SetTimeout.Remove(SnapingComplete);
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Forced, so that it scrolls back even if indexGlobal already names the current wheel.
    /// </summary>
    private void RetourRoueActu() => MajRoueActu(-1, true, true);
}
