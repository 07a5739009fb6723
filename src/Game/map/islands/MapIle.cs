/*
 * Tracks two states of an island, uncovered and zoomed, and animates the changes. OnCreate records
 * the resting place, scale and parent, which DezoomeMoi needs to put the island back. SetVisible
 * may come before that; the wish then waits in VisibleWaiting. ZoomeMoi moves the island under
 * ParentZoom on the front layer, and OnClickPerso decides whether the island or its character
 * takes the taps.
 */
namespace MarvoZindo.Game.Map;

/// <summary>An island of the road: under a cloud until the boat reaches it, and zoomed on to meet its character.</summary>
public sealed partial class MapIle : BoutonSprite
{
    private const float MoveTime = 0.2f;

    private Node? _BaseParent;
    private Vector3 _BaseScale;
    private bool IsAwakeMap;
    private bool? VisibleWaiting;

    public Vector3 _BasePos { get; private set; }
    public bool IsZoomed { get; private set; }

    /// <summary>Whether the cloud is gone; null until the map has said.</summary>
    public bool? Visible { get; private set; }

    /// <summary>While there is one, the character takes the taps in place of the island.</summary>
    public Action? OnClickPerso
    {
        set
        {
            BoutonPerso.action = value;
            (value == null ? this : BoutonPerso).EnableCollider();
            (value == null ? BoutonPerso : this).DisableCollider();
        }
    }

    public void SetVisible(bool decouvert, bool anim)
    {
        if (!IsAwakeMap)
        {
            VisibleWaiting = decouvert;
            return;
        }
        // Visible starts as null, which equals neither value, so the first call goes through.
        if (decouvert == Visible)
            return;
        Visible = decouvert;
        NuageArea.Enabled = !decouvert;

        // The cloud leaves on the island's own side; covering again is immediate, whatever anim
        // says.
        float away = ADroite ? 20 : -20;
        if (decouvert && anim)
        {
            Nuage.LocalMoveXTo(away, 3.5f);
            Nuage.FadeTo(0, 1.2f);
            SFXMapManager.PlayFX(SFXMapManager.MapSFX.NuageDisparait);
        }
        else
            Nuage.At(decouvert ? away : 0, 0).Faded(decouvert ? 0 : 1);
    }

    public void ZoomeMoi(bool actif)
    {
        // An island still under its cloud, or not yet told, can't be zoomed on.
        if (IsZoomed || Visible != true)
            return;
        IsZoomed = true;
        SFXMapManager.PlayFX(SFXMapManager.MapSFX.ZoomIle);
        this.OnLayer(Layers.Front, 1);
        MoveUnder(ParentZoom);
        this.LocalMoveTo((actif ? PositionZoom : PositionZoomCentre).WithZ(), MoveTime);
        // Growth waits for the 0.2 second move, then eases out slowly.
        this.ScaleTo(0.8f, 3.5f).After(MoveTime).Ease(OutQuint);
        if (actif)
            PoseCharacter(PersoActiveState, Layers.Front, 2);
    }

    public void DezoomeMoi()
    {
        if (!IsZoomed || Visible != true)
            return;
        IsZoomed = false;
        MoveUnder(_BaseParent);
        this.ScaleTo(_BaseScale, MoveTime);
        this.LocalMoveTo(_BasePos, MoveTime)
            .After(0.05f)
            .Then(() =>
            {
                // The layers drop back once the move is over, so the island stays in front on its
                // way home.
                this.OnLayer(Layers.Fond, IslandOrder);
                PoseCharacter(PersoEmptyState, Layers.Fond, CharacterOrder);
            });
    }

    public void AfficheVignette(int ile_actu, int type) => vignettePerso.Show(ile_actu, ID, type);

    public void MasquerVignette() => vignettePerso.Hide();

    public void PreventShowFleche() => vignettePerso.PreventShowFleche();

    public void StopPreventShowFleche() => vignettePerso.StopPreventShowFleche();

    protected override void OnCreate()
    {
        base.OnCreate();
        (_BasePos, _BaseScale, _BaseParent, IsAwakeMap) = (Node.LocalPosition, Node.Scale, Node.Parent, true);
        // IsAwakeMap is already true here, so this call is applied rather than stored again.
        if (VisibleWaiting is { } visible)
            SetVisible(visible, anim: false);
        VisibleWaiting = null;
        // Runs the setter for its effect: the island's collider goes on and the character's off.
        OnClickPerso = null;
    }

    private void MoveUnder(Node? parent)
    {
        // Keeping the world pose avoids a visible jump. KillTweens must come before the callers'
        // new tweens, or it would stop those too.
        Node.SetParent(parent, keepWorldPose: true);
        this.KillTweens();
    }

    private void PoseCharacter(string state, SortLayer layer, int order)
    {
        PersoAnimator.Play(state);
        (PersoSortingGroup.Layer, PersoSortingGroup.Order) = (layer, order);
    }
}
