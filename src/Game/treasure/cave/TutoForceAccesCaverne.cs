/*
 * Raises one button above a dark overlay, points a finger at it and restricts taps to it until it
 * is pressed. CheckAffichage decides whether to do so, on enabling or when called directly, and
 * Show switches the visuals and the button's state together. While TutoActif is true, OnUpdate
 * keeps the finger on the button. The tutorial ends through EnterCave, on a press, or through
 * ForceCancelTuto.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>When the service asks for it, lets nothing be tapped but the way into the cave.</summary>
public sealed class TutoForceAccesCaverne : Component
{
    private const float OverlayAlpha = 0.8f;
    private const float RaisedDepth = 2;

    private readonly ButtonBase BoutonPastille;
    /// <summary>
    /// Order 2 places the button between the overlay at 1 and the finger at 3.
    /// </summary>
    private readonly SortGroup SGPastille = new(Layers.SurPopUp, 2) { Enabled = false };
    private readonly Plate Overlay = Kit.Dimmer(OverlayAlpha);
    private readonly Node finger = Group(
        Kit.Icon("AtlasCommon/finger", 1.3f).At(0.55f, -0.75f).Floating(0.1f, 4, 0.8f)
    );
    private readonly Node Tuto;
    private readonly bool IsVueCaverne;
    private bool Canceled;

    public TutoForceAccesCaverne(ButtonBase entry, bool isVueCaverne)
    {
        (BoutonPastille, IsVueCaverne) = (entry.Having(SGPastille), isVueCaverne);
        this.With(Tuto = Group(Overlay.OnLayer(Layers.SurPopUp, 1), finger.OnLayer(Layers.SurPopUp, 3)).Hidden());
    }

    public bool TutoActif { get; private set; }

    /// <summary>A player who has only just begun a step of the treasure hunt has its own tutorial to follow.</summary>
    private static bool IsAtStartOfStep =>
        ModelTresor.num_etape_scenario <= 0
        && ModelTresor.etape_scenario switch
        {
            EtapeScenario.Bateau => ModelTresor.GetNbStepBateauComplete() == 0,
            EtapeScenario.Ile => ModelTresor.GetNbCasesTresorCasse() == 0,
            var step => step == EtapeScenario.Monde,
        };

    public void CheckAffichage()
    {
        // A direct call lifts an earlier cancel; OnEnable, by contrast, respects it.
        Canceled = false;
        Show(ModelTresor.ForceClickCaverne && !IsAtStartOfStep && !ModelPrincipal.ReviewMenu);
        if (!TutoActif)
            return;
        BoutonSprite.AutoriseClicOn([BoutonPastille]);
        BoutonPastille.Pressed = EnterCave;
        // Only the darkness fades; taps stay limited to the button.
        Overlay.FadeTo(0, 2).After(IsVueCaverne ? 0 : 2);
    }

    public void ForceCancelTuto()
    {
        Canceled = true;
        Show(false);
        BoutonSprite.ClearAutoriseClic();
    }

    protected override void OnEnable()
    {
        if (!Canceled)
            CheckAffichage();
    }

    protected override void OnUpdate()
    {
        if (!TutoActif)
            return;
        finger.Position = BoutonPastille.Node.Position;
        // SetDepth skips a button without a collider, so repeating it each frame also reaches a
        // box that comes after Show.
        SetDepth(RaisedDepth);
    }

    private void Show(bool shown)
    {
        SGPastille.Enabled = TutoActif = shown;
        Tuto.SetActive(shown);
        BoutonPastille.isActive = true;
        SetDepth(shown ? RaisedDepth : 1);
        Overlay.KillFades();
        Overlay.Alpha = OverlayAlpha;
    }

    private void SetDepth(float depth)
    {
        if (BoutonPastille.leCollider is { } box)
            box.Size = box.Size with { Z = depth };
    }

    private void EnterCave()
    {
        BoutonSprite.ClearAutoriseClic();
        // Show sets isActive back to true, so it must run before the line that turns the button
        // off.
        Show(false);
        (BoutonPastille.Pressed, BoutonPastille.isActive) = (null, false);
        if (IsVueCaverne)
            vue_Caverne.AfficherCaverne();
        else
            Abs_vue.ChangeSceneCave();
    }
}
