/*
 * Builds the fixed nodes that popups appear with: a clear dimmer ordered at -100, a glow with
 * sparkles just above it at -99, and two counters, with the glow and counters starting hidden.
 */
namespace MarvoZindo.Game.App;

public sealed partial class PopUpManager
{
    private readonly Plate overlayPopUp;
    /// <summary>
    /// Has no action until Open assigns CloseWithOverlay for a popup that is not full screen;
    /// EnleverPopUp clears it.
    /// </summary>
    private readonly BoutonSprite overlayPopUpBtn = new() { doFX = false, sfxOnClick = SFXManager.CommonSFX.None };
    private readonly Node fxPopUp;
    /// <summary>
    /// Enabled by OnTopOfAll and disabled whenever a popup opens or is forgotten.
    /// </summary>
    private readonly SortGroup _sortingGroup = new(Layers.MegaTop, 100) { Enabled = false };
    private readonly Label gemDispoText;
    private readonly Label rhumDispoText;

    public PopUpManager() =>
        this.OnLayer(Layers.PopUp)
            .Having(_sortingGroup)
            .With(
                overlayPopUp = Kit.Dimmer(0).Ordered(-100).Having(overlayPopUpBtn),
                fxPopUp = Group(Kit.Halo(13, Color.Hex(0x2F9FE8)).Faded(0.3f), Kit.Sparkles(6.5f, 11, rate: 14))
                    .At(0, 1.5f)
                    .Ordered(-99)
                    .Hidden(),
                // The shop's header stands in for these two counters whenever a popup asks for one.
                Kit.Counter(Icons.Gem, 1.9f, out gemDispoText).Named("ParentGemDispo").At(-1.2f, 6.3f).Hidden(),
                Kit.Counter(Icons.Rum, 1.9f, out rhumDispoText).Named("ParentRhumDispo").At(1.2f, 6.3f).Hidden()
            );
}
