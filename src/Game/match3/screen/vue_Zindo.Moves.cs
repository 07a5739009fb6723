/*
 * Keeps the moves counter in step with the level and plays the count-up that follows a purchase.
 * The number lives in ModelTableaux; writing it through Moves repaints the label and the gauge by
 * way of UpdateCoups. RachatCoupEnCours suspends that repaint during a purchase, so that EffetCoup
 * can count up from 1 by itself before it clears the flag, repaints and fades the overlay out.
 * BlinkLastMoves reads the same number to flash the label red when few moves are left.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

// The moves counter, and the moves that are bought.
public sealed partial class vue_Zindo
{
    private const int FullGaugeMoves = 5;
    private const int BoughtMoves = 5;
    private const float MovesScale = 0.1f;

    private float tMoveClign;
    private bool bMoveClign;

    public bool RachatCoupEnCours { get; private set; }

    /// <summary>The moves that were left when the enemies last acted.</summary>
    public static int CoupsCure { get; set; }

    /// <summary>The moves left. The cash mode always has one.</summary>
    public static int Moves
    {
        get => PirateMode ? 1 : ModelTableaux.NbCoups;
        set
        {
            // In the cash mode the write is dropped, so a decrement changes neither the stored
            // count nor the label.
            if (PirateMode)
                return;
            ModelTableaux.NbCoups = value;
            UpdateCoups();
        }
    }

    public static void DecrementerCoups()
    {
        if (HasInstance)
            Moves--;
    }

    public static void UpdateCoups()
    {
        if (Instance is not { RachatCoupEnCours: false } screen)
            return;
        screen.WriteMoves(Moves);
        screen.FillMovesGauge(Moves, 0.15f);
    }

    public static Vector3 positionMoves() => Instance?.txtMoves.Node.Position ?? Vector3.Zero;

    public static void textMoves(bool gagneCoup)
    {
        if (Instance?.txtMoves is not { } number)
            return;
        number.Color = gagneCoup ? Color.White : new Color(1, 0, 0);
        number.Flicker(0.05f).ScaleTo(0.3f, 0.2f);
        number.ScaleTo(MovesScale, 0.1f).After(0.15f).Then(() => number.Color = Color.White);
    }

    public static void StartRachatCoup() => Instance?.RachatCoupEnCours = true;

    public static void StopRachatCoup()
    {
        Instance?.RachatCoupEnCours = false;
        ForceMajLayoutZindo();
    }

    public static void AfficherCompteurCoupsParDessus()
    {
        if (Instance?.SortingGroupBoutonInfoCoups is { } group)
            (group.Layer, group.Order, group.Enabled) = (Layers.SurFX, 5, true);
    }

    public static void RemettreCompteurCoupsEnPlace()
    {
        if (Instance?.SortingGroupBoutonInfoCoups is { } group)
            (group.Layer, group.Enabled) = (Layers.HUD, false);
    }

    /// <summary>
    /// Adds no moves itself: the routine counts up to what Moves holds 1.2 seconds later, so the
    /// purchase must be credited by then. Without a screen, lancerJeu is not called.
    /// </summary>
    public static void RachatCoupsEffect(Action? lancerJeu)
    {
        if (Instance is not { } screen)
            return;
        screen.AnimCoups.SetActive(true);
        AfficherCompteurCoupsParDessus();
        screen.FadeOverlay(opacite, 0.1f);
        screen.DisplayGainCoup(screen.NbPointCoup, new(0, -0.85f, 0), BoughtMoves, new(0, -0.65f, 0));
        screen.StartRoutine(screen.EffetCoup(lancerJeu));
    }

    private IEnumerator<Wait> EffetCoup(Action? lancerJeu)
    {
        yield return Wait.Seconds(1.2f);
        AnimCoups.SetActive(false);
        PlayFX(ZindoSFX.RajoutCoups);
        FXElectrique.SetActive(true);
        // Moves is read once, before the first step: 8 moves take 8 × 0.15 = 1.2 s. Max is there
        // because Range throws on a negative count.
        foreach (int count in Enumerable.Range(1, Math.Max(Moves, 0)))
        {
            yield return Wait.Seconds(0.15f);
            txtMoves.Flicker(0.2f).ScaleTo(MovesScale, 0.1f).Then(() => CountUpTo(count));
        }
        FXElectrique.SetActive(false);
        yield return Wait.Seconds(0.87f);
        // The flag must drop before UpdateCoups, which returns early while it is set.
        StopRachatCoup();
        UpdateCoups();
        RemettreCompteurCoupsEnPlace();
        FadeOverlay(0, 0.005f).Then(lancerJeu);
    }

    private void CountUpTo(int moves)
    {
        GlowBlancCoup.FadeTo(1, 0.005f).Then(() => GlowBlancCoup.FadeTo(0, 0.07f));
        FillMovesGauge(moves, 0.1f);
        WriteMoves(moves);
    }

    private void FillMovesGauge(int moves, float duration)
    {
        // The cast avoids an integer division, which would give 0 below 5 moves. 3 moves give a
        // level of 0.6 and put the liquid at 0.71; 8 moves are clamped to 1.
        float level = Maths.Clamp01((float)moves / FullGaugeMoves);
        JaugeTR.ScaleYTo(level, duration).Ease(Linear);
        JaugeLiquide.LocalMoveYTo(moves == 0 ? -0.1f : level + 0.11f, duration);
    }

    private void WriteMoves(int moves, bool red = false)
    {
        txtMoves.Text = $"{(red ? "<material=BubCyrilic SDF NbMovesRed>" : "")}{moves:00}";
        txtMove.Text = (red ? "<material=BubCyrilic SDF NbMovesRedPetit>" : "") + GetTexte(moves < 2 ? 838 : 837);
    }

    private void BlinkLastMoves()
    {
        if (Moves >= FullGaugeMoves || SequenceFinDePartie)
        {
            // Repaints once on leaving the blink, if the label was red: the assignment clears
            // bMoveClign and passes false as the colour.
            if (bMoveClign)
                WriteMoves(Moves, bMoveClign = false);
        }
        else
        {
            if ((tMoveClign += Clock.Delta) >= 0.6f)
                (tMoveClign, bMoveClign) = (0, !bMoveClign);
            // Written every frame, so that a move counted meanwhile shows in the colour of the moment.
            WriteMoves(Moves, bMoveClign);
        }
    }

    private Tween FadeOverlay(float alpha, float duration)
    {
        // Running fades are killed first, so that two of them don't drive the same alpha.
        OverlayTirelire.KillFades();
        return OverlayTirelire.FadeTo(alpha, duration);
    }
}
