/*
 * Sets up the board and holds the flags of the round in play. The first OnUpdate that finds no
 * Tableau adds one, prepares it through InitTableau and starts play; InitNextRound later starts
 * play again on the same board. The flags are static, so they belong to the game rather than to
 * one screen and keep their values until code resets them.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public partial class vue_Zindo
{
    public enum typeMessage
    {
        Shuffle,
    }

    public bool aideActive = true;
    public static bool IsInNext { get; set; }
    public static bool HasToDoNextRound { get; set; }
    public static bool iswon { get; set; }
    public static bool TutoEnCours { get; set; }
    public static bool recupeCoup { get; set; }
    public static bool gainRhum { get; set; }
    public static int CoupsCure { get; set; }
    public static bool collecteCashMode { get; set; }
    public static bool PirateModeStarted { get; set; }
    public static bool IsPirateModeStopped { get; set; }
    public static float TRestePirateMode { get; set; }

    private readonly Tableau tableau = new();

    protected override void OnUpdate()
    {
        // Once a board exists, each later frame stops here.
        if (Tableau.HasInstance)
            return;
        HasInstance = true;
        // The board joins the tree before it is prepared and started.
        Node.Add(tableau);
        InitTableau();
        tableau.CommencerZindo();
    }

    public void InitTableau()
    {
        // Init is not awaited, so the caller goes on at its first real wait; nothing after this
        // line may count on Init having finished.
        tableau.Init().Forget();
        // Clears the win and the fallen key, which would otherwise carry over to the new board.
        iswon = isCleTombe = false;
    }

    public void InitNextRound() => tableau.CommencerZindo();

    public static void DoSetObjectifs() { }

    public static void SetFondNiveau() { }

    public static void ForceMajLayoutZindo() { }

    public static void AfficherPlateau(float delay, bool isNext) { }

    public static void ShowViteuf() { }

    public static void CacherPlateau() { }

    public static void UpdateNumTableau(bool changeNivSafe) { }

    /// <summary>
    /// The callback runs before this method returns.
    /// </summary>
    public static void AfficherInfosObjectifs(Action onComplete) => onComplete();

    public static bool CheckerObjectifRempli() => false;

    public static bool CheckTutoSpin() => false;

    public static void CheckFinConcours() { }

    public static void AfficheTutoObjectifs() { }

    public static bool AfficheTutoMultibonus() => false;

    public static bool ChangeNiveau() => false;

    public static void SetChangementNiv() { }

    public static void ActivateNiveau(bool active, Action? onClickOk) { }

    public static void CallWinPartie() { }

    public static void DoDefaite() { }

    public static void StartRachatCoup() { }

    public static void RachatCoupsEffect(Action lancerJeu) { }

    public static void CallAfficherTexteFullScreen(typeMessage mess, float tSpawn) { }

    /// <summary>
    /// Being an iterator, it calls onComplete only once the routine is stepped, not when the method
    /// is called.
    /// </summary>
    public static IEnumerator<Wait> RecupereCoup(List<Piece> listeP, List<Piece> listeBonus, Action onComplete)
    {
        onComplete();
        yield break;
    }

    public static IEnumerator<Wait> PlayAnimEtendreBiere(Vector3 pos, Action OnComplete)
    {
        yield return Wait.Seconds(0.5f);
        OnComplete();
    }

    public static void CallRhumDouble(int prevGainNum, int newGainNum) { }

    public static void FinSequenceOKPourModePirate() { }

    public static void CallStopModePirate() { }

    public static void MajHUDPirateMode() { }
}
