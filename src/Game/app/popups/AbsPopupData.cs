namespace MarvoZindo.Game.App;

/// <summary>A request for a popup. The caller, the queue and the popup all share the one record.</summary>
public class AbsPopupData(PopUpManager.typePopUps type)
{
    public PopUpManager.typePopUps type { get; set; } = type;

    /// <summary>Stays queued across a scene change.</summary>
    public bool PersisteAuLoading { get; set; }
    public Action? OnClickBouton { get; set; }
    public Action? OnClose { get; set; }
    public bool CloseWithOverlay { get; set; }

    /// <summary>Covers the screen: no overlay, and the view below is hidden.</summary>
    public bool FullScreenPopup { get; set; }
    public bool AfficherParticules { get; set; }
    public bool AfficherCompteurGem { get; set; }
    public bool AfficherCompteurRhum { get; set; }

    /// <summary>False when the popup shows itself later, once its pictures are in.</summary>
    public bool AfficherOnInit { get; set; } = true;
    public bool OnTopOfAll { get; set; }
    public bool ForceAffichage { get; set; }
    public SFXManager.CommonSFX SFXAffichagePopup { get; set; } = SFXManager.CommonSFX.Undefined;
}
