namespace MarvoZindo.Game.Menu;

/// <summary>Tells the player that gifts from friends are waiting, and leads to them.</summary>
[Template("Popups/PopUpCadeauRecu")]
public sealed class PopupCadeauRecu()
    : GiftNotice(
        new SpriteView("PersosCommuns/lookout/whole").At(0, -1).Floating(),
        "AtlasPopupCommon/notice/parcels",
        closable: true
    )
{
    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.CadeauRecu, y: 0);
        Fill(766, ModelTexte.GetTexte(767), 768);
        return base.InitialiserPopup();
    }

    protected override void OnClickBouton()
    {
        Datas?.OnClickBouton?.Invoke();
        CloseWithoutCallback();
    }
}
