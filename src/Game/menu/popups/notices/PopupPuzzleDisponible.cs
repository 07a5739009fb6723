namespace MarvoZindo.Game.Menu;

/// <summary>Tells the player that a new puzzle is open, and leads to the collections.</summary>
[Template("Popups/PopUpPuzzleDisponible")]
public sealed class PopupPuzzleDisponible()
    : GiftNotice(PopupArt.Bust("PersosCommuns/gunner/whole"), "AtlasCommon/icon/cards", closable: true)
{
    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.PuzzleDispo, y: 0);
        Fill(830, ModelTexte.GetTexte(831), 832);
        Bouton.StartScaleAnim();
        return base.InitialiserPopup();
    }

    protected override void OnClickBouton()
    {
        Abs_vue.ChangeSceneCollections();
        CloseWithoutCallback();
    }
}
