/*
 * Leads the player through an explanation panel, then to the spin button, and later to the chest
 * button. GestionTuto picks the step, mainly from ModelSpin.affiche_tuto, and runs again when a
 * spin sequence ends. Each pointing step uses AllowOnly to restrict clicks to one button and
 * ShowMainTuto to bring in the finger; HideMainTuto undoes both.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class vue_Spin
{
    private const int ExplanationStep = 1;
    private const int SpinStep = 2;
    private const int TutorialTitle = 289;
    private const int TutorialIntro = 290;
    private const int TutorialButton = 291;
    private const int FirstTutorialLine = 689;

    private static readonly Vector3 spinButtonBox = new(7.17f, 3.99f, 0.2f);

    public bool IsTuto { get; private set; }
    public bool MainTutoSurSpin { get; private set; }
    public bool MainTutoSurCoffres { get; private set; }

    private void GestionTuto()
    {
        // The order sets the priority: an automatic run or an attack hides the pointer, then the
        // model's step decides, and the chest comes last, only while there are no puzzle pieces
        // and a chest is affordable.
        if (AutoSpin || Attaque_EnCours)
            HideMainTuto();
        else if (ModelSpin.affiche_tuto == SpinStep)
            PointAtSpin();
        else if (ModelSpin.affiche_tuto == ExplanationStep)
            InitTuto();
        else if (ModelCollections.GetTotalPiecePuzzle() > 0 || !CanAffordChest)
            HideMainTuto();
        else
            PointAtChest().Forget();
    }

    private void InitTuto()
    {
        titreTuto.Text = ModelTexte.GetTexte(TutorialTitle);
        txtTuto0.Text = ModelTexte.GetTexte(TutorialIntro);
        txtBoutonTuto.Text = ModelTexte.GetTexte(TutorialButton);
        foreach (var (i, line) in txtTutoLines.Index())
            line.Text = ModelTexte.GetTexte(FirstTutorialLine + i);
        Texte.FitTextsSize(txtTutoLines);

        TutoBackdrop.SetActive(true);
        TutoBackdrop.FadeTo(overlayAlpha, 0.25f).After(0.8f);
        parentTuto.Scaled(0).SetActive(true);
        // Shrinks the panel on narrow views but never enlarges it: a width of 5.12 gives 0.8, and
        // 6.4 or more gives 1.
        parentTuto.ScaleTo(MathF.Min(ResolutionUtils.SpriteViewWidth / 6.4f, 1), 0.25f).Ease(OutBack).After(0.8f);
        boutonTuto.EnableCollider();
        boutonTuto.actionOneTime = () =>
        {
            // The panel shrinks over the spin button that the finger already points at, swelling first: its button,
            // done with, must not take that first tap.
            boutonTuto.DisableCollider();
            TutoBackdrop.FadeTo(0, 0.25f).Then(() => TutoBackdrop.SetActive(false));
            parentTuto.ScaleTo(0, 0.25f).Ease(InBack).Then(() => parentTuto.SetActive(false));
            // A reply that came while the panel was open has put the step back.
            ModelSpin.affiche_tuto = SpinStep;
            GestionTuto();
        };
        // Moves the step on at once, so a later GestionTuto does not open the panel again.
        ModelSpin.affiche_tuto = SpinStep;
        IsTuto = true;
    }

    private void PointAtSpin()
    {
        AllowOnly(BoutonSpin);
        bcBoutonSpin.Size = spinButtonBox with { Z = 2 };
        // Set before ShowMainTuto, because PlaceMainTuto reads the flag to find its target.
        sgBoutonSpin.Enabled = MainTutoSurSpin = true;
        ShowMainTuto(facing: 1);
    }

    private async Task PointAtChest()
    {
        AllowOnly(BoutonOpenCoffre);
        AfficherHeader();
        // A tap or a new spin may have run HideMainTuto during the wait; the cleared IsTuto then
        // keeps the finger away.
        if (!await Outlives(0.25f) || !IsTuto)
            return;
        sgBoutonCoffres.Enabled = MainTutoSurCoffres = true;
        ShowMainTuto(facing: -1);
    }

    private void AllowOnly(BoutonSprite button)
    {
        BoutonSprite.AutoriseClicOn(button);
        button.actionOneTime = HideMainTuto;
        IsTuto = true;
    }

    private void ShowMainTuto(float facing)
    {
        PlaceMainTuto();
        mainTuto.Turned(0).Scaled(facing, 1).SetActive(true);
        overlayTuto.SetActive(true);
        overlayTuto.Faded(0).FadeTo(0.8f, 0.5f);
    }

    private void PlaceMainTuto()
    {
        if (MainTutoSurSpin)
            mainTuto.Position = BoutonSpin.Node.Position + new Vector3(0, 0.6f, 0);
        else if (MainTutoSurCoffres)
            mainTuto.Position = BoutonOpenCoffre.Node.Position;
    }

    /// <summary>
    /// Resets both pointing steps whichever was on, so callers need not know whether anything is
    /// showing.
    /// </summary>
    private void HideMainTuto()
    {
        BoutonSprite.ClearAutoriseClic();
        IsTuto = MainTutoSurSpin = MainTutoSurCoffres = false;
        mainTuto.Turned(0).SetActive(false);
        overlayTuto.SetActive(false);
        sgBoutonSpin.Enabled = sgBoutonCoffres.Enabled = false;
        bcBoutonSpin.Size = spinButtonBox;
    }
}
