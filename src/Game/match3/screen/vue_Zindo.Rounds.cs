/*
 * Writes the level's numbers, moves the board in and out of view, and plays the key that opens the
 * next round. The board is hidden by parking it to the side, after a shrink when the game ends,
 * and ShowViteuf puts it back in the centre. CallClefFrom resets the key scene, then starts three
 * keys, the overlay and ActionOuvertureCadenas, which times the padlock's opening and clears the
 * scene.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

// The level's numbers, the board's comings and goings, and the key between two rounds.
public sealed partial class vue_Zindo
{
    private const float ParkedBoardX = 10;

    /// <summary>The board is moving on to the next round.</summary>
    public static bool IsInNext { get; set; }
    public static bool HasToDoNextRound { get; set; }
    public static bool isCleTombe { get; set; }

    public static void UpdateNumTableau(bool changeNivSafe)
    {
        if (Instance is not { } screen)
            return;
        screen.WriteLevelNumber();
        if (changeNivSafe)
            screen.txtNumSecure.ScaleTo(2.5f, 0.2f).Yoyo(2);
        screen.txtNumSecure.Text = GetTexte(306).Replace("{x}", $"{ModelZindo.zindo_niv_securise}");
        screen.txtNumChapters.Text =
            $"{ModelZindo.zindo_sous_chapitre.ToSpacedString()}/{ModelZindo.zindo_nb_sous_chapitre.ToSpacedString()}";
    }

    public static void AfficherPlateau(float delay, bool isNext) => Instance?.CallAfter(delay, ShowViteuf);

    public static void ShowViteuf()
    {
        // Stops a shrink still running, which would otherwise go on to park the board just shown.
        Instance?.ParentTableauZindo.KillTweens();
        Instance?.ParentTableauZindo.Turned(0).Scaled(1).At(0, 0);
    }

    public static void CacherPlateau() => Instance?.SetTableauOut(true);

    public static void FaisTomberCle()
    {
        if (!HasInstance)
            return;
        Hey.LogSTD("[vue_Zindo] FaisTomberCle");
        // Raised before the sequence is forced to end, so that whatever runs at that end finds it
        // set.
        HasToDoNextRound = true;
        Tableau.ForceFinDeSequencePourNextRound();
    }

    public static void CallClefFrom(Vector3 pos) => Instance?.DoClefFrom(pos);

    public void InitNextRound()
    {
        Hey.LogSTD("[vue_Zindo] InitNextRound");
        UpdateNumTableau(false);
        tableau.CommencerZindo();
        // Saves after CommencerZindo, so that the save comes from the round just started and not
        // the one before.
        ActionsZindo.Sauve(force: true);
        HudZindo.UpdateHUD();
    }

    private void WriteLevelNumber() =>
        txtNumTableau.Text = GetTexte(305).Replace("{x}", ModelZindo.zindo_niv.ToSpacedString());

    private void SetTableauOut(bool finPartie)
    {
        ParentTableauZindo.KillTweens();
        ParentTableauZindo.Turned(0);
        if (finPartie)
            ParentTableauZindo.ScaleTo(0, 0.3f).Ease(InBack).Then(Park);
        else
            Park();

        // Scale goes back to 1 because the shrink ends at 0; the board then waits out of the way
        // at full size.
        void Park() => ParentTableauZindo.At(ParkedBoardX, 0).Scaled(1);
    }

    private void DoClefFrom(Vector3 pos)
    {
        // Must come first: it sets the overlay's alpha to 0 and stops the keys' tweens, which
        // would undo the fade and the flights started below.
        SetDebutClefFrom();
        ParentClef.PlayAnimCle(pos, 0, true);
        ParentClefPersistence1.PlayAnimCle(pos, 0.1f, false);
        ParentClefPersistence2.PlayAnimCle(pos, 0.175f, false);
        FadeOverlay(opacite, 0.35f);
        ParticulesNiveau.SetActive(true);
        StartRoutine(ActionOuvertureCadenas(), nameof(ActionOuvertureCadenas));
    }

    private void SetDebutClefFrom()
    {
        // A routine left from an earlier key would hide the padlock in the middle of the new
        // animation. The name must match the one given to StartRoutine.
        StopRoutine(nameof(ActionOuvertureCadenas));
        foreach (CleAnime key in new[] { ParentClef, ParentClefPersistence1, ParentClefPersistence2 })
        {
            key.KillTweens();
            key.Scaled(0.3f).Turned(95).SetActive(true);
        }
        ParentCadenasEtClef.SetActive(true);
        ClefAnim.Play(PadlockArrives);
        OverlayTirelire.Faded(0);
    }

    /// <summary>
    /// Timeline from the start: the key turns at 0.7 s, the lock sounds at 1.15, bursts at 1.25,
    /// the padlock goes at 1.6 and the overlay starts to fade at 2.1.
    /// </summary>
    private IEnumerator<Wait> ActionOuvertureCadenas()
    {
        yield return Wait.Seconds(0.7f);
        ClefAnim.Play(KeyTurns);
        yield return Wait.Seconds(0.45f);
        PlayFX(ZindoSFX.OuvertureSerrure);
        yield return Wait.Seconds(0.1f);
        if (!FXExplosionSerrure.IsPlaying)
            FXExplosionSerrure.Play();
        yield return Wait.Seconds(0.35f);
        ParentCadenasEtClef.SetActive(false);
        yield return Wait.Seconds(0.5f);
        ParticulesNiveau.SetActive(false);
        FadeOverlay(0, 0.15f);
    }
}
