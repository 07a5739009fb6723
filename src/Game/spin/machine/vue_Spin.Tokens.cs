/*
 * Shows the token gauge, counts down to the next free tokens and holds the spin multiplier.
 * UpdateTextJetons draws the gauge from the model; CountDownToTokens refreshes the time and, when
 * it runs out, asks for an update. MajMultiplicateur lowers a choice that the tokens do not
 * support, then redraws the buttons for the other multipliers; LancerSpin sends the value it
 * settles on.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int NextTokensText = 616;
    private const int NextTokenText = 834;
    private const int StopText = 618;

    private bool x3Dispo;
    private bool x10Dispo;
    private bool callingUpdate;
    private int secondsShown;

    public int multiplicateurActuel { get; private set; }

    private static int SecondsToTokens => ModelPrincipal.GetTempsRestantTo(ModelJoueur.jeton_next_livraison);

    private void UpdateTextJetons()
    {
        int tokens = ModelJoueur.jetons;
        int most = ParamSpin.MAX_JETONS;
        // With a maximum of 50, 60 tokens read "50/50" and "+10", exactly 50 read "MAX", and fewer
        // show the countdown.
        TxtJetons.Text = $"{Math.Min(tokens, most).ToSpacedString()}/{most}";
        JaugeSpin.Value = tokens < most ? (float)tokens / most : 1;
        if (tokens < most)
            ShowCountdown(Math.Max(SecondsToTokens, 0));
        else
            TxtNextJetons.Text = tokens > most ? $"+{(tokens - most).ToSpacedString()}" : "MAX";
    }

    private void ShowCountdown(int seconds)
    {
        secondsShown = seconds;
        TxtNextJetons.Text = ModelTexte
            .GetTexte(ParamSpin.NB_JETONS_OFFERTS < 2 ? NextTokenText : NextTokensText)
            .Replace("{nb}", ParamSpin.NB_JETONS_OFFERTS.ToSpacedString())
            .Replace("{temps}", Texte.ToTime2Points(seconds));
    }

    private void CountDownToTokens()
    {
        if (ModelJoueur.jetons >= ParamSpin.MAX_JETONS)
            return;
        int seconds = SecondsToTokens;
        if (seconds > 0 && seconds != secondsShown)
            ShowCountdown(seconds);
        // A spin from a full gauge has no delivery time until its reply, so there is nothing to ask for yet.
        if (seconds > 0 || callingUpdate || (Spinning && ModelJoueur.jeton_next_livraison == 0))
            return;

        // Blocks further requests until the reply. The callback clears it even when the view is
        // gone, and only then checks IsAlive.
        callingUpdate = true;
        ActionsSpin.Afficher(() =>
        {
            callingUpdate = false;
            if (IsAlive)
                UpdateVue();
        });
    }

    private void SetX1() => MajMultiplicateur(1, fromClic: true);

    private void SetX3() => MajMultiplicateur(3, fromClic: true);

    private void SetX10() => MajMultiplicateur(10, fromClic: true);

    private void MajMultiplicateur(int m, bool fromClic)
    {
        // A click ends the automatic run even during a spin, though the multiplier itself cannot
        // change until the spin is over.
        if (fromClic && AutoSpin)
            StopAutoSpin();
        if (Spinning)
            return;

        int tokens = ModelJoueur.jetons;
        bool x3 = tokens >= ParamSpin.DEBLOCAGE_X3;
        bool x10 = tokens >= ParamSpin.DEBLOCAGE_X10;
        // Lowers in steps: 10 asked with 8 tokens gives 3 if that is unlocked; with 2 tokens it
        // falls on to 1.
        if (m >= 10 && (tokens < 10 || !x10))
            m = 3;
        if (m >= 3 && (tokens < 3 || !x3))
            m = 1;
        // The unlocks are compared too, since they change the buttons even when the multiplier
        // stays the same.
        if ((m, x3, x10) == (multiplicateurActuel, x3Dispo, x10Dispo))
            return;

        (multiplicateurActuel, x3Dispo, x10Dispo) = (m, x3, x10);
        Offer(BoutonXGauche, TxtXGauche, m > 1, m == 10 ? "x3" : "x1", m == 10 ? SetX3 : SetX1);
        Offer(BoutonXDroite, TxtXDroite, m == 1 && x3, "x3", SetX3);
        Offer(BoutonXDroite2, TxtXDroite2, x10 && (m == 3 || (m == 1 && x3)), "x10", SetX10);
        // Reads the label, so it must follow Offer; a hidden button keeps its last text.
        Highlight(BoutonFXDroite, TxtXDroite, growing: true);
        Highlight(BoutonFXDroite2, TxtXDroite2, growing: false);
        MajTxtBoutonSpin();

        static void Offer(BoutonSprite button, Label label, bool shown, string text, Action choose)
        {
            button.SetActive(shown);
            if (shown)
                (label.Text, button.action) = (text, choose);
        }

        static void Highlight(BoutonMultiplicateurSpin effect, Label label, bool growing)
        {
            if (label.Text is "x3" or "x10")
                effect.SetModeSuper(growing);
            else
                effect.SetModeNormal();
        }
    }

    private void MajTxtBoutonSpin() =>
        TxtXActu.Text = AutoSpin
            ? $"{ModelTexte.GetTexte(StopText)}<br><size=30%>x{multiplicateurActuel}"
            : $"x{multiplicateurActuel}";
}
