namespace MarvoZindo.Game.Match3;

// TODO: the cash mode and the rum gains.
public sealed partial class vue_Zindo
{
    public static bool IsPirateModeStopped => false;

    public static void CallRhumDouble(int prevGainNum, int newGainNum) { }

    public static void FinSequenceOKPourModePirate() { }

    public static void CallStopModePirate() { }

    public static void MajHUDPirateMode() { }

    public static void CallPiecesFX(Vector3 position) { }

    public static void CallStartModePirate(Vector3 position, bool hasChuted) { }

    public static void CallCasesFX(Vector2 pos, ModelPiece.Couleur couleur) { }

    /// <summary>The template is hidden, and holds its own layer.</summary>
    private void DisplayGainCoup(Label label, Vector3 pos, float montant, Vector3 target) { }

    /// <summary>Hands the hit effects' templates to their pool, when the view starts.</summary>
    private void InitPouleFx() { }

    /// <summary>The cash mode's share of the layout.</summary>
    private void FitPirateMode(float width) { }

    /// <summary>Runs every frame of the cash mode.</summary>
    private void ResumePiggyIdle() { }
}
