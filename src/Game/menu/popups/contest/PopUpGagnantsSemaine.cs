/*
 * Shows the last contest's podium or, when it can't be listed, an invitation with a button to the
 * rankings. The constructor builds both groups and the texts that do not depend on the case;
 * InitialiserPopup picks the group, the title and the winners. The close and ranking buttons both
 * go through Acknowledge, so the display is confirmed with ActionsRanking whichever of them is
 * tapped.
 */
using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Last week's winners, or an invitation to the rankings for a player who has no profile.</summary>
[Template("Popups/PopUpGagnantsSemaine")]
public sealed class PopUpGagnantsSemaine : Abs_PopUp
{
    private const int Places = 3;

    private readonly PopupFrame frame = new(5.8f, 6, Kit.Icon("AtlasCommon/icon/trophy", 1.7f).At(0, 0.95f).Floating());
    private readonly LanguetteMondial[] languettes;
    private readonly Node GroupeConnecte;
    private readonly Node GroupeNonConnecte;

    public PopUpGagnantsSemaine()
    {
        // The winners' names are written at one size, that of the longest.
        var names = new RowNames();
        // Rows go down from y 1.3 in steps of 1.08: 1.3, 0.22 and -0.86.
        languettes =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(row =>
                    new LanguetteMondial { Names = names }
                        .Scaled(0.73f)
                        .At(0, 1.3f - 1.08f * row)
                ),
        ];
        Label TexteConecte = Kit.Body(4.8f, 0.9f);
        Label TexteNonConecte = Kit.Body(4.8f, 1.2f);
        BoutonSprite BoutonRanking = Kit.Button(Hue.Green, 3.4f, out Label TexteBoutonRanking);
        (TexteConecte.Text, TexteNonConecte.Text, TexteBoutonRanking.Text) = (
            GetTexte(374),
            GetTexte(1074),
            GetTexte(30)
        );
        BoutonRanking.actionOneTime = OpenRanking;
        ParentPopUp.With(
            frame,
            GroupeConnecte = Group([.. languettes, TexteConecte.At(0, -2.1f)]),
            GroupeNonConnecte = Group(
                PopupArt.Prize(Icons.Rum, 1.9f).At(0, 1.1f),
                TexteNonConecte.At(0, -0.75f),
                BoutonRanking.Named("Ranking").At(0, -2.05f)
            )
        );
        frame.Close.actionOneTime = Acknowledge;
    }

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.GagnantsSemaine);
        // Fewer than three winners counts as no list: with two, the invitation shows even to a
        // player whose social space is available.
        bool listed = ModelJoueur.EspaceSocialDispo && ModelRanking.HistoGainsLast.Count >= Places;
        frame.Title.Text = GetTexte(listed ? 373 : 1073);
        GroupeConnecte.SetActive(listed);
        GroupeNonConnecte.SetActive(!listed);
        // Zip stops at the shorter side, so a fourth winner is ignored, and the count checked
        // above ensures that no row is left unfilled.
        if (listed)
            foreach (var (row, winner) in languettes.Zip(ModelRanking.HistoGainsLast))
                row.SetLanguette(winner);
        return base.InitialiserPopup();
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    private void Acknowledge()
    {
        ActionsRanking.ValiderAffichageGagnants();
        CloseMe();
    }

    private void OpenRanking()
    {
        Acknowledge();
        Abs_vue.AfficherRanking();
    }
}
