using static MarvoZindo.Game.App.ModelTexte;

namespace MarvoZindo.Game.Menu;

/// <summary>Says that the week's draw is under way, and asks the service until the next contest has begun.</summary>
[Template("Popups/PopUpTirageConcours")]
public sealed class PopupTirageConcours : Abs_PopUp
{
    private const string DrawOverlay = "tireconcours";

    public PopupTirageConcours()
    {
        var frame = new PopupFrame(5.6f, 5.8f, closable: false);
        frame.Title.Text = GetTexte(1070);
        Label Texte1 = Kit.Body(4.7f, 0.8f, 32);
        Label Texte2 = Kit.Body(4.7f, 0.6f, 26);
        (Texte1.Text, Texte2.Text) = (GetTexte(1071), GetTexte(1072));
        ParentPopUp.With(
            Group(
                    frame,
                    PopupArt.Prize("AtlasCommon/icon/trophy", 1.9f).At(0, 1.1f),
                    Texte1.At(0, -0.5f),
                    Texte2.At(0, -1.25f),
                    Kit.Spinner(0.8f).At(0, -2.05f)
                )
                .At(0, 1)
        );
    }

    /// <summary>The contest is over, or about to be, and its end has not moved yet.</summary>
    public static bool IsDue => ModelPrincipal.GetTempsRestantTo(ModelRanking.FinConcoursMondial) <= 9;

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.TirageConcours, y: 0);
        bool shown = base.InitialiserPopup();
        TesterFinConcours().Forget();
        return shown;
    }

    public override void GestionScale() => FitWidth(6.4f, cap: 0.92f);

    private static void ShowWinners()
    {
        ScreenLoader.HideOverlay(DrawOverlay);
        PopUpManager.AffichePopup(PopUpManager.typePopUps.GagnantsSemaine, prioritaire: true);
    }

    private async Task TesterFinConcours()
    {
        if (IsDue)
        {
            await AsyncUtils.Delay(Rng.Range(5000, 15000));
            if (IsAlive)
                ActionsRanking.CheckFinConcours(() => TesterFinConcours().Forget());
            return;
        }
        CloseMe();
        if (ModelRanking.HistoGainsLast.Count == 0)
        {
            ShowWinners();
            return;
        }
        bool answered = false;
        ScreenLoader.ShowOverlay(DrawOverlay);
        Abs_vue.ActionSociale(
            _ =>
            {
                answered = true;
                ShowWinners();
            },
            askProfilSocial: true
        );
        // The overlay lies above every popup: held while an account prompt waits for the player, it would cover the
        // prompt's buttons and nothing could answer it. The prompt blocks the screen by itself meanwhile.
        if (!answered)
            ScreenLoader.HideOverlay(DrawOverlay);
    }
}
