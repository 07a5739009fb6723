namespace MarvoZindo.Game.Ui;

/// <summary>The game's sorting layers, back to front.</summary>
public static class Layers
{
    public static readonly SortLayer Fond = new(-10);
    public static readonly SortLayer Default = SortLayer.Default;
    public static readonly SortLayer Front = new(10);
    public static readonly SortLayer SurFX = new(20);
    public static readonly SortLayer HUD = new(30);

    /// <summary>The main loading screen: over every scene, yet under the terms popup that opens on it.</summary>
    public static readonly SortLayer MainLoading = new(35);
    public static readonly SortLayer PopUp = new(40);
    public static readonly SortLayer SurPopUp = new(50);
    public static readonly SortLayer MegaTop = new(60);

    /// <summary>Curtains, wait overlays and toasts.</summary>
    public static readonly SortLayer Overlay = new(70);

    public static SortLayer Named(string name) =>
        name switch
        {
            "Fond" => Fond,
            "Front" => Front,
            "SurFX" => SurFX,
            "HUD" => HUD,
            "PopUp" => PopUp,
            "SurPopUp" => SurPopUp,
            "MegaTop" => MegaTop,
            _ => Default,
        };
}
