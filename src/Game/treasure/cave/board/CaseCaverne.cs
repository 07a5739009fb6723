/*
 * Holds one cell's level, draws it and answers touches on it. OnPointerDown hands the cell to the
 * DragController, which then moves the stick through HoldAt and ends with LetGo, followed by
 * SendBack or SendTo. Levels come in through SetCase, which ignores them during a drag and
 * postpones them during a merge; DrawWaitingLevel then brings the postponed one in.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A cell of the cave's board, with the stick of dynamite that it may hold.</summary>
public sealed partial class CaseCaverne : Component, IPointerTarget
{
    /// <summary>
    /// Cannot be 0, since 0 is a real level, that of an empty cell.
    /// </summary>
    private const int NoLevel = -1;
    private const float LabelAtRest = 0.47f;

    /// <summary>The number's tag sits this far right of the cell's middle, inside the outer cells' reach on a narrow phone.</summary>
    private const float TagX = 0.85f;
    private const float LabelHeld = 0.9f;
    private const float QuickTime = 0.1f;

    private bool isDrag;
    private bool AnimeEnCours;
    private int SetCaseWaiting = NoLevel;
    private Tween? TweenScale;

    /// <summary>The stick's level; 0 for none.</summary>
    public int getNumCase { get; private set; }
    public bool HasDynamite => getNumCase != 0;

    /// <summary>Locks the stick in its cell.</summary>
    public bool isNotDrag { get; set; }

    public Vector3 PositionInit => Node.Position;

    public void ActiveSortingGroup(bool active) => _sortingGroup.Enabled = active;

    public void SetSortingGroupOrder(int order) => _sortingGroup.Order = order;

    public void ActiveNumEtiquette(bool shown) => textNum.SetActive(shown);

    public bool Contains(Vector2 worldPoint) => boxCollider.Contains(worldPoint);

    public void SetCase(int etape, bool afficheGrille)
    {
        if (isDrag)
            return;

        if (AnimeEnCours)
        {
            // Only the latest level is kept, as each call overwrites the one before.
            SetCaseWaiting = etape;
            return;
        }

        (SetCaseWaiting, getNumCase) = (NoLevel, etape);
        // Levels count from 1 and the array from 0, so level 3 takes entry 2.
        _spriteRenderer.Sprite = HasDynamite ? listeSprite[etape - 1] : null;
        _spriteRendererFondRemplie.SetActive(HasDynamite);
        textNum.Text = $"{etape}";
        parentEtiquette.SetActive(HasDynamite);
        aura.SetActive(etape == TableauCaverne.TopLevel);
        // With afficheGrille the running fades, moves and position are left alone; otherwise the
        // cell is put at rest at once.
        if (afficheGrille)
            return;

        _spriteRendererFondRemplie.KillFades();
        _spriteRendererFondRemplie.Alpha = HasDynamite ? 1 : 0;
        parentToDrag.KillTweens(complete: true);
        parentToDrag.LocalPosition = default;
    }

    public async Task PlayAnimFusion()
    {
        // Raised before the first await, so a SetCase that comes right after the call is already
        // postponed.
        AnimeEnCours = true;
        animFusion.Play(MergeClip);
        await AsyncUtils.Delay(150);
        if (!IsAlive)
            return;

        particules.Play();
        DrawWaitingLevel();
    }

    public void PlayAnimApparition()
    {
        SFXManager.PlayFX(SFXManager.CommonSFX.AfficheDynamiteCase);
        particulesApparition.Play();
        animFusion.Play(AppearClip);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!HasDynamite || isNotDrag || !dragController.Enabled || dragController.isPointerDown)
            return;

        // Brings in a level still held back by a merge, since the drag must carry the real one and
        // SetCase does nothing once isDrag is set. That level may be 0, hence the second check.
        DrawWaitingLevel();
        if (!HasDynamite)
            return;

        isDrag = true;
        parentToDrag.KillTweens();
        parentToDrag.SetScale(1.16f);
        parentEtiquette.LocalY = LabelHeld;
        _spriteRendererFondRemplie.FadeTo(0, QuickTime);
        dragController.OnStartDrag(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isDrag)
            dragController.OnStopDrag();
    }

    public void OnDragOver()
    {
        if (isDrag)
            return;

        TweenScale?.Kill();
        TweenScale = parentToDrag.ScaleTo(1.1f, 0.2f).Ease(OutBack);
        Vibration.VibrateTouch();
    }

    public void OnDragOut()
    {
        if (isDrag)
            return;

        // A growth still running would write over the scale set here.
        TweenScale?.Kill();
        parentToDrag.SetScale(1);
    }

    public void HoldAt(Vector3 worldPoint) => parentToDrag.Position = worldPoint;

    public void LetGo()
    {
        isDrag = false;
        parentToDrag.SetScale(1);
        parentEtiquette.LocalY = LabelAtRest;
    }

    /// <summary>
    /// Dragging moves parentToDrag and not the cell's node, so PositionInit is still the stick's
    /// home. The filled background returns once the stick arrives.
    /// </summary>
    public void SendBack() =>
        parentToDrag.MoveTo(PositionInit, QuickTime).Then(() => _spriteRendererFondRemplie.FadeTo(1, QuickTime));

    // A copy makes the trip, since this cell is redrawn empty at once.
    public void SendTo(CaseCaverne target)
    {
        departing.Sprite = _spriteRenderer.Sprite;
        departing.Node.Position = parentToDrag.Position;
        departing.MoveTo(target.PositionInit, 0.05f).Then(() => departing.Sprite = null);
    }

    private void DrawWaitingLevel()
    {
        // Lowered first, or SetCase would postpone the level again.
        AnimeEnCours = false;
        if (SetCaseWaiting != NoLevel)
            SetCase(SetCaseWaiting, afficheGrille: false);
    }
}
