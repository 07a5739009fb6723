/*
 * Keeps the rum gauge in step with cells that are still flying. PreHitJauge adds the points to
 * ModelZindo at once and counts the cell in ToHit; HitJauge takes it off again on landing, and
 * _MajJauge draws the model's total less what ToHit holds back. ToHit and IsActive are static, so
 * they can be set with no gauge on screen, while calls that need the gauge then do nothing or
 * return zero. OnUpdate swaps the percentage and the points label in turn.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The rum gauge: how far the broken cells have brought the player toward the next, doubled, rum reward.</summary>
public sealed partial class JaugeRoues : Component
{
    private const int NextRewardText = 147;
    private const int LastRewardText = 156;
    private const float offsetY = 0.25f;
    private const float SwapSeconds = 5;

    /// <summary>
    /// Holds the last state asked for through Activer or Desactiver, even with no gauge on screen;
    /// OnCreate applies it.
    /// </summary>
    private static bool IsActive;
    private static int ToHit;

    private bool animChangeTexteJauge = true;
    private float tTime;
    private bool tState = true;

    public static JaugeRoues? Instance { get; private set; }
    public static bool HasInstance => Instance != null;

    public float RemplissageActu => TRJauge.Value;

    /// <summary>The percentage on show.</summary>
    public int TxtActu
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 100);
            if (value == field)
                return;
            txtJauge.Text = $"{field = value}%";
            // Ends a pop that is still running, so two quick changes don't pull the label's scale
            // both ways.
            txtJauge.KillTweens();
            txtJauge.ScaleTo(PercentPopScale, 0.1f).Then(() => txtJauge.Scaled(PercentScale));
        }
    }

    /// <summary>
    /// With CountGainRhum at 5, a gain_rhum_num of 3 still has a next wheel (4 &lt; 5), 4 is the
    /// last one, and at 5 _MajJauge hides the gauge.
    /// </summary>
    private static bool HasNextWheel => ModelZindo.gain_rhum_num + 1 < ParamsZindo.CountGainRhum;

    /// <summary>A cell takes off: its points count at once, and show when it lands.</summary>
    public static void PreHitJauge()
    {
        ToHit++;
        ModelZindo.GainRhum(1);
    }

    public static void HitJauge(ModelPiece.Couleur couleur) => Instance?._HitJauge(couleur);

    /// <summary>The tip of the filled part.</summary>
    public static Vector3 GetPosition() =>
        Instance?.Node.ToWorld(new(Instance.RemplissageActu * BarLength + BarLeft, offsetY, 0)) ?? Vector3.Zero;

    public static Vector3 GetPositionRhum() => Instance?.gainRhum.Node.Position ?? Vector3.Zero;

    public static void PlayGainRhumFx() => Instance?.fxGainRhum.Play();

    public static void MajJauge()
    {
        Instance?._MajJauge();
        Instance?.WriteRewardLabel();
        ToHit = 0;
    }

    public static void Activer() => Show(true);

    public static void Desactiver() => Show(false);

    public static void ChangeSortingGroupAnimReward(bool active) => Instance?.sortingGroupRhum.Enabled = active;

    protected override void OnCreate()
    {
        Instance = this;
        TRJauge.Value = 0.1f;
        WriteGain();
        WriteScore(score = ModelZindo.concours_points);
        WritePtsCase(ModelZindo.zindo_multiplicateur_de_point);
        WriteRewardLabel();
        BoutonInfoRhum.Pressed = () => vue_Zindo.AfficherInfoRhum(SortingGroupBoutonInfoRhum, BoutonInfoRhum);
        BoutonInfoRhum.Released = vue_Zindo.HideInfobulleDelayed;
        ToHit = 0;
        _MajJauge();
        Show(IsActive);
    }

    protected override void OnUpdate()
    {
        // The clock is added in the last test, so it stands still while there is no next wheel or
        // the swap is off.
        if (!HasNextWheel || !animChangeTexteJauge || (tTime += Clock.Delta) < SwapSeconds)
            return;
        // Subtracting keeps the excess: 5.02 s leaves 0.02 s toward the next swap.
        tTime -= SwapSeconds;
        ShowPercentage(tState = !tState);
    }

    protected override void OnDestroy() => (Instance, ToHit, IsActive) = (null, 0, false);

    private static void Show(bool active)
    {
        IsActive = active;
        Instance?.SetActive(active);
    }

    private void _HitJauge(ModelPiece.Couleur couleur)
    {
        // Other values keep the fill sprite already in place.
        if ((int)couleur is >= 1 and <= 8)
            TRJauge.Sprite = $"AtlasHud/fill/{(int)couleur}";
        ToHit = Math.Max(ToHit - 1, 0);
        _MajJauge();
    }

    private void _MajJauge()
    {
        // The score comes first because the early returns below would skip it.
        SetScore();
        if (ModelZindo.gain_rhum_num == ParamsZindo.CountGainRhum)
        {
            GOJauge.SetActive(false);
            return;
        }
        WriteGain();
        if (!HasNextWheel)
        {
            TRJauge.Value = 1;
            ShowPercentage(false);
            return;
        }
        GOJauge.SetActive(true);
        int goal = ModelZindo.gain_rhum_objectif_valeur;
        // With 30 points done, 2 cells in flight and a multiplier of 3, 24 have landed; for a goal
        // of 50 the bar stands at 0.48.
        int landed = ModelZindo.gain_rhum_objectif_accompli - ToHit * ModelZindo.zindo_multiplicateur_de_point;
        TRJauge.Value = goal > 0 ? (float)landed / goal : 0;
        // The long product can't overflow as an int would, and the division drops the remainder:
        // 199 of 200 shows 99%.
        TxtActu = goal > 0 ? (int)(100L * landed / goal) : 0;
    }

    private void ShowPercentage(bool shown)
    {
        txtJauge.SetActive(shown);
        txtNumPts.SetActive(!shown);
    }

    private void WriteGain() => gainRhum.Text = $"+{ModelZindo.gain_rhum_gain.ToSpacedString()}";

    private void WriteRewardLabel() =>
        txtRewardX.Text = ModelTexte.GetTexte(HasNextWheel ? NextRewardText : LastRewardText);
}
