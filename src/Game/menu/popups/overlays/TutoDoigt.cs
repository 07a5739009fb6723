/*
 * Keeps a tutorial finger on a target node until it is hidden. AfficheDoigt retires the current
 * finger, adds a new one, stores its target and sort group, then calls Init, which sets the clicks
 * and layers before Show and Follow. Follow copies the target's position on each update and
 * resolution change. Hide releases DoigtActu at once but destroys the node after its exit tweens,
 * so an old finger may briefly overlap a new one.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The tutorial finger: follows a target, and can darken the rest and limit the clicks.</summary>
[Template(TemplateName)]
public sealed partial class TutoDoigt : Component
{
    private const string TemplateName = "Popups/TutoDoigt";
    private const float PopTime = 0.2f;

    private Node? position;
    private SortGroup? sg;
    private bool MirrorX;

    public static TutoDoigt? DoigtActu { get; private set; }

    /// <param name="afficheOverlay">Raised above a dark overlay; without it there is no overlay.</param>
    /// <param name="cliquables">Replaces the click whitelist, which outlives the finger.</param>
    public static void AfficheDoigt(
        Element Parent,
        SortGroup? afficheOverlay = null,
        IReadOnlyCollection<Element>? cliquables = null,
        string? layername = null,
        bool mirrorx = false
    )
    {
        // Hide runs as far as its delay before this returns, so the old sort group is disabled
        // before Init enables the new one, even when both are the same group.
        HideDoigt();
        if (Templates.Make<TutoDoigt>(TemplateName) is not { } doigt)
            return;
        DoigtActu = World.Add(doigt);
        (doigt.position, doigt.sg, doigt.MirrorX) = (NodeOf(Parent), afficheOverlay, mirrorx);
        doigt.Init(cliquables, string.IsNullOrEmpty(layername) ? Layers.MegaTop : Layers.Named(layername));
    }

    public static void HideDoigt() => DoigtActu?.Hide().Forget();

    protected override void OnUpdate() => Follow();

    protected override void OnDestroy()
    {
        ResolutionUtils.OnResolutionChangeSimple -= Follow;
        if (DoigtActu == this)
            DoigtActu = null;
    }

    private void Init(IReadOnlyCollection<Element>? cliquables, SortLayer layer)
    {
        // A null or empty list leaves the present whitelist as it is.
        if (cliquables is { Count: > 0 })
        {
            BoutonSprite.ClearAutoriseClic();
            BoutonSprite.AutoriseClicOn(cliquables);
        }

        Node.Layer = layer;
        Overlay.SetActive(sg != null);
        if (sg != null)
            (sg.Enabled, sg.Layer, sg.Order) = (true, layer, 1);
        Show();
        Follow();
        ResolutionUtils.OnResolutionChangeSimple += Follow;
    }

    private void Show()
    {
        Clock.Scale = 1;
        Overlay.FadeTo(0.95f, 0.3f).Ease(OutBack);
        // Begins after 2 s and takes 1.5 s, so the darkness is gone at 3.5 s while the finger
        // stays.
        Overlay.FadeTo(0, 1.5f).After(2);
        // The axes are scaled separately because a mirrored finger ends at -1 in width and 1 in
        // height.
        GroupeScale.ScaleXTo(MirrorX ? -1 : 1, PopTime).Ease(OutBack);
        GroupeScale.ScaleYTo(1, PopTime).Ease(OutBack);
    }

    private void Follow()
    {
        if (position is { IsAlive: true })
            GroupeScale.Position = position.Position;
    }

    private async Task Hide()
    {
        Overlay.KillFades();
        Overlay.FadeTo(0, PopTime).Ease(InBack).After(PopTime);
        GroupeScale.KillTweens();
        GroupeScale.ScaleTo(0, PopTime).Ease(OutBack);
        if (sg is { IsAlive: true })
            sg.Enabled = false;
        DoigtActu = null;

        // The overlay fade ends at 0.2 + 0.2 = 0.4 s, before the node goes.
        await AsyncUtils.Delay(500);
        if (IsAlive)
            Node.Destroy();
    }
}
