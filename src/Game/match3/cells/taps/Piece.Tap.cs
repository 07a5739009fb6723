/*
 * Passes a tap to Tableau.ExploseEn, unless a popup, the tutorial or beer on the cell blocks it.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class Piece : IPointerTarget
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickedThisFrame)
            return;
        clickedThisFrame = true;
        if (!PopUpManager.HasPopup && !vue_Zindo.TutoEnCours && !isBiere)
            Tableau.ExploseEn(posX, posY);
    }
}
