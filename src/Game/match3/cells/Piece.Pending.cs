/*
 * Holds members of Piece whose bodies are empty or return a constant, so calling them changes no
 * state.
 */
namespace MarvoZindo.Game.Match3;

// TODO
public sealed partial class Piece
{
    public void ExpulserSurCotes(Node go, bool aDroite, Vector2 posInit, bool objectifok) { }

    /// <summary>
    /// Null makes ViewOf go on to MakeView for every family.
    /// </summary>
    private static Component? MakeEnemyView(ModelPiece.Type kind) => null;

    private void GestionCasesPirate(bool isSetData) { }

    private void ShowWizardCharge() { }

    /// <summary>
    /// The result is -1 whatever the cell holds.
    /// </summary>
    public float HasActionCase() => -1;

    public void AfficheOverlayPirate() { }

    public void EnableSortingGroupForActionPirate() { }

    public void ExpulserEnnemis(Node go, bool aDroite, Vector2 posInit, SFXZindoManager.ZindoSFX son) { }

    public void EnleverOverlayPirate() { }

    public static void PlaySonCanibal() { }

    public static void PlaySonCrabe() { }
}
