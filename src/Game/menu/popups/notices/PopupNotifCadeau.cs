/*
 * Announces the gem amount held in ModelPrincipal; the click closes the popup, launches the gem
 * effect for that amount and clears it.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Hands over the gems that a reminder promised for coming back.</summary>
[Template("Popups/PopUpNotifCadeau")]
public sealed class PopupNotifCadeau()
    : GiftNotice(new Guide(GuidePose.Cheering).At(0, -1.45f), "AtlasPopupCommon/notice/pouch", closable: false)
{
    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.NotifRelanceCadeau, y: 0);
        Fill(
            803,
            ModelTexte.GetTexte(804).Replace("{nb}", ModelPrincipal.GainGemNotifRelanceCadeau.ToSpacedString()),
            805
        );
        return base.InitialiserPopup();
    }

    protected override void OnClickBouton()
    {
        CloseMe();
        VueBoutiqueGems.LanceFXMultiple(Bouton.Node, ModelPrincipal.GainGemNotifRelanceCadeau);
        // Zeroed last because the effect reads it too; cleared any earlier, LanceFXMultiple would
        // be given 0.
        ModelPrincipal.GainGemNotifRelanceCadeau = 0;
    }
}
