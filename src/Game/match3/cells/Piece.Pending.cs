namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class Piece
{
    private SpriteView glowFxCombo { get; } = new();
    private Emitter DebrisTirelire { get; } = new();

    public void DisplayFxConnection(bool active, int rotateZ) { }

    public void ResetFxCouleur() { }

    public void PlayDestructionCaisse(bool isCombo, int nbPiece) { }

    public void PlayDestructionChope() { }

    public void PlayPlouf() { }

    public void PoseidonDetruitOverlay(ModelPiece.Overlay overlay) { }

    public void GestionFxAInstancier(ModelPiece.Type typ, bool pourFx) { }

    public void LancerAction(int delayMs, Action fn) { }

    public void ChangeOverlay(ModelPiece.Overlay newOverlay, bool testerCasse, bool isObjectif) { }

    public void ExpulserSurCotes(Node go, bool aDroite, Vector2 posInit, bool objectifok) { }

    private void HideCrateBurst() { }

    private void ShowBeerDrip() { }

    private static Component? MakeEnemyView(ModelPiece.Type kind) => null;

    private void GestionCasesPirate(bool isSetData) { }

    private void ShowWizardCharge() { }

    public float HasActionCase() => -1;

    public void AfficheOverlayPirate() { }

    public void EnleverOverlayPirate() { }

    public static void PlaySonCanibal() { }

    public static void PlaySonCrabe() { }

    public void DoMeBoum(bool noadj, bool isCombo, int nbPiece, bool aDroite, bool normalCombo) { }

    public void AfficherFusionDessusOverlay(bool active) { }

    public void ChangeTypeCombo(
        ModelPiece.Type newType,
        bool TesterCasse,
        bool isCombo,
        bool couleur,
        int couleurParticules,
        bool isObjectif,
        bool overlayDetruit
    ) { }
}
