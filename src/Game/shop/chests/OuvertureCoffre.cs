/*
 * Runs the opening of a chest from its fall to the closing of the screen. AfficherOuvertureCoffre
 * drops the chest, and SetDatasGain, called after it, fills in the figures and starts OuvreCoffre,
 * which waits for the landing before it shows the three gains and then the cards. Collecter closes
 * everything and gives the view back. The steps are asynchronous, so each wait is followed by a
 * test that the screen is still alive. Taps speed the show up through Clock.Scale, which is shared
 * with the rest of the game and so must be put back to 1.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>The full-screen opening of a chest: its three gains, then its cards. It only shows what is already credited.</summary>
[Template(TemplateName)]
public sealed partial class OuvertureCoffre : Component, IPointerTarget
{
    private const string TemplateName = "Popups/OuvertureCoffre";
    private const int OneCardText = 690;
    private const int SeveralCardsText = 691;
    /// <summary>
    /// The time given to one gain: 0.4 s of flight and 1.3 s at the centre.
    /// </summary>
    private const float tempsAttente = 1.7f;
    private const float scaleBoutonClose = 0.25f;

    private static readonly Vector3 centerScreen = new(0, 1.5f, 0);

    private int indexCoffre;
    /// <summary>
    /// True once the chest has landed; OuvreCoffre must not lift the lid before that.
    /// </summary>
    private bool coffreOK;
    /// <summary>
    /// True while taps may speed up the clock.
    /// </summary>
    private bool skippableAnim;

    public static OuvertureCoffre? Instance { get; private set; }
    public static bool HasInstance => Instance != null;
    /// <summary>
    /// False during a harvest, when the screen exists but is hidden; HasInstance stays true then.
    /// </summary>
    public static bool IsShow => Instance is { Node.ActiveSelf: true };

    /// <summary>Set by the opener; runs once, when the screen closes.</summary>
    public static Action? OnCoffreClosed { get; set; }

    /// <summary>Drops the chest, which then waits for <see cref="SetDatasGain"/>.</summary>
    public static void AfficherOuvertureCoffre(int idCoffre)
    {
        // A screen that is still there is used again. If the template gives nothing, the test
        // below ends the call before the view is hidden.
        if (Instance == null && Templates.Make<OuvertureCoffre>(TemplateName) is { } made)
            World.Add(made);
        if (Instance is not { } screen)
            return;
        // Comes before SetActive, because Reset hides the screen.
        screen.Reset();
        screen.SetActive(true);
        // Must lie between 0 and ChestModel.Kinds - 1, as it indexes listeCoffres unchecked.
        screen.indexCoffre = idCoffre;
        GameController.OnPopupShow();
        GameController.HideVue();
        screen.AnimAfficherCoffre().Forget();
    }

    /// <summary>
    /// Does nothing without a screen, so AfficherOuvertureCoffre has to come first. The chest need
    /// not have landed yet.
    /// </summary>
    public static void SetDatasGain(OffreCoffre donneeCoffre, List<ModelCarteOfferte> listeCarte)
    {
        if (Instance is not { } screen)
            return;
        screen.listePuzzles.Clear();
        screen.gainGem.Text = "+" + donneeCoffre.gem.ToSpacedString();
        screen.gainRhum.Text = "+" + donneeCoffre.rhum.ToSpacedString();
        screen.gainTirelire.Text = "+" + Texte.FormatCentDollar(donneeCoffre.tirelire);
        screen.txtBouton.Text = ModelTexte.GetTexte(PuzzleItemSprite.CollectText);
        screen.boutonCollecter.action = Collecter;
        screen.boutonCollecter.SetBaseScale(scaleBoutonClose);
        // Zero cards take the singular text as well. Replacing "{nb}" leaves "{nbChoix}" alone,
        // since the closing brace is part of the match.
        screen.txtChoix.Text = ModelTexte
            .GetTexte(donneeCoffre.nombre_de_cartes <= 1 ? OneCardText : SeveralCardsText)
            .Replace("{nb}", donneeCoffre.nombre_de_cartes.ToSpacedString())
            .Replace("{nbChoix}", donneeCoffre.nombre_de_choix_de_cartes.ToSpacedString());
        // Works on a copy, so the caller may change its list while the show runs.
        screen.OuvreCoffre([.. listeCarte]).Forget();
    }

    /// <summary>Closes the screen and gives the view back.</summary>
    public static void Collecter()
    {
        if (Instance is not { } screen)
            return;
        // Destroyed one by one, since a harvest may have detached cards from the screen, and these
        // would outlive it.
        screen.listePuzzles.ForEach(card => card.Node.Destroy());
        screen.listePuzzles.Clear();
        screen.Reset();
        GameController.OnPopupHide();
        GameController.ShowVue();
        FermerCoffre();
    }

    /// <summary>Removes the screen; the view stays hidden.</summary>
    public static void FermerCoffre()
    {
        if (Instance is not { } screen)
            return;
        // Called while the screen still exists, and cleared afterwards so that the next chest
        // doesn't run it again.
        OnCoffreClosed?.Invoke();
        OnCoffreClosed = null;
        screen.Node.DestroyNow();
        // After the destruction, so that the screen no longer keeps its own atlases in use.
        Atlases.ReleaseUnused();
    }

    /// <summary>
    /// Each tap doubles the speed: three taps during one gain make it 8 times as fast, until the
    /// step ends and sets it back to 1.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (skippableAnim)
            Clock.Scale *= 2;
    }

    /// <summary>
    /// Returns the screen to its state before the fall, hidden and with the chest raised. Every
    /// chest is hidden, so that AnimAfficherCoffre shows just the one asked for.
    /// </summary>
    public void Reset()
    {
        this.SetActive(false);
        foreach (Element part in (Element[])[.. listeCoffres, FxInside, txtChoix, boutonCollecter])
            part.SetActive(false);
        ParentCoffre.LocalY = 1;
        Array.ForEach(Gains, gain => gain.Reset());
        collecteEnCours = false;
        Clock.Scale = 1;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Placed here and not in the constructor's layout, from the size of the view: 0.5 in from
        // the right edge and from the safe top.
        boutonCollecter.At(ResolutionUtils.SpriteViewWidth / 2 - 0.5f, ResolutionUtils.SpriteTopSafe - 0.5f);
    }

    protected override void OnDestroy()
    {
        Instance = null;
        // The clock outlives the screen, and a hurried speed left behind would carry on into the
        // game.
        Clock.Scale = 1;
    }

    /// <summary>Waits on the clock that taps hurry; false when the screen has closed meanwhile.</summary>
    private async Task<bool> Pause(float seconds)
    {
        await Delay.Seconds(seconds);
        return IsAlive;
    }

    private async Task AnimAfficherCoffre()
    {
        // Cleared before the first wait, because OuvreCoffre may start waiting on it at once.
        coffreOK = false;
        if (!await Pause(0.5f))
            return;
        listeCoffres[indexCoffre].SetActive(true);
        ParentCoffre.LocalMoveYTo(-3.5f, 0.25f).Ease(InQuad).Then(Land);
        // The smoke's event comes 0.03 s into its clip, so the dust bursts at 0.23 s, just before
        // the chest lands at 0.25 s.
        if (await Pause(0.2f))
            FxFumee.Play("ExplosionCanon");

        void Land()
        {
            ParentCoffre.ScaleYTo(0.85f, 0.05f).Then(() => ParentCoffre.ScaleYTo(1, 0.05f));
            // The gains must be at the chest's mouth before coffreOK lets OuvreCoffre go on and
            // launch them.
            Array.ForEach(Gains, gain => gain.Node.Position = positionSortiGain.Position);
            coffreOK = true;
        }
    }

    private async Task OuvreCoffre(List<ModelCarteOfferte> listeCartes)
    {
        skippableAnim = true;
        SFXManager.PlayFX(SFXManager.CommonSFX.OuvertureCoffre1);
        // The result isn't needed, since the test after the next wait covers a closing during
        // either.
        await Pause(0.3f);
        // Data may arrive before or after the landing; if the chest is already down, there is
        // nothing to wait for.
        await Delay.Until(() => coffreOK || !IsAlive);
        if (!IsAlive)
            return;
        listeCoffres[indexCoffre].Open();
        SFXManager.PlayFX(SFXManager.CommonSFX.OuvertureCoffre2, delay: 0.3f);
        if (!await Pause(0.7f))
            return;
        FxInside.SetActive(true);
        // Each gain begins only when the one before has returned true, so closing the screen at
        // any point skips the remaining gains and the cards.
        if (
            await Pause(0.5f)
            && await ShowGain(gainGem, SFXManager.CommonSFX.HitGem)
            && await ShowGain(gainRhum, SFXManager.CommonSFX.HitRhum)
            && await ShowGain(gainTirelire, SFXManager.CommonSFX.GainTirelireCoffre)
        )
            await AnimDisplayCartes(listeCartes);
    }

    private async Task<bool> ShowGain(ChestGain gain, SFXManager.CommonSFX sound)
    {
        SFXManager.PlayFX(sound);
        gain.Grow();
        FlyToCentre(gain, gain.Land);
        if (!await Pause(tempsAttente))
            return false;
        // Taps hurry one gain at a time. The shrinking isn't awaited, so the next gain rises while
        // this one goes.
        Clock.Scale = 1;
        gain.Shrink();
        return true;
    }

    /// <summary>
    /// Two legs, 0.25 s up to the summit and 0.15 s to the centre; arrived runs after the second.
    /// The gains and a lone card share it.
    /// </summary>
    private void FlyToCentre(Element prize, Action arrived) =>
        prize
            .MoveTo(posInter.Position, 0.25f)
            .Ease(easeTestDebut)
            .Then(() => prize.MoveTo(centerScreen, 0.15f).Ease(easeTestFin).Then(arrived));
}
