/*
 * Fills the shared notice with the two amounts held in ModelCaverne, then sets them to zero. Its
 * button simply closes the popup, as the amounts are only shown here.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Tells the player, once, of the rum and money given back after the cave's gifts have changed.</summary>
[Template("Popups/PopUpMigrationCaverne")]
public sealed class PopUpMigrationCaverne()
    : GiftNotice(PopupArt.Bust("PersosCommuns/cook/whole"), "AtlasPopupCommon/reward/refund", closable: false)
{
    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.MigrationCaverne, y: 0);
        string text = ModelTexte
            .GetTexte(1062)
            .Replace("{nb_rhum}", ModelCaverne.MigrationRedonneRhum.ToSpacedString() + "\u2009<sprite=5>")
            .Replace(
                "{nb_dollar}",
                ModelPrincipal.FormatCentTirelire(ModelCaverne.MigrationRedonneTirelire, true) + "\u2009<sprite=4>"
            );
        Fill(1061, text, 1063);
        // Must follow the building of the text, which reads these same values; cleared sooner, the
        // notice would announce zero for both.
        ModelCaverne.MigrationRedonneRhum = ModelCaverne.MigrationRedonneTirelire = 0;
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(5.6f);

    protected override void OnClickBouton() => CloseMe();
}
