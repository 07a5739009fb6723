/*
 * Builds the visuals of a board cell: background, stick, number tag, effects and clips. The
 * constructor nests them so that separate motions have separate nodes: the clips scale parentItem,
 * while dragging moves and scales parentToDrag around it. The effects and the departing copy hang
 * beside parentToDrag, and so stay behind when the stick is carried off. The clips and bursts wait
 * until the cell's animation methods start them.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class CaseCaverne
{
    private const string MergeClip = "CreationCombo";
    private const string AppearClip = "Appear";

    /// <summary>The sticks, from level 1.</summary>
    private static readonly Sprite[] listeSprite =
    [
        .. Enumerable.Range(1, TableauCaverne.TopLevel).Select(level => (Sprite)$"AtlasCaverne/stick/{level}"),
    ];

    private readonly DragController dragController;
    private readonly HitBox boxCollider = new(3, 3);
    private readonly SortGroup _sortingGroup = TableauCaverne.Lift();
    private readonly SpriteView _spriteRenderer = new();
    private readonly SpriteView _spriteRendererFondRemplie = new("AtlasCaverne/ui/cell-filled");
    /// <summary>
    /// Has no sprite except during the short trip that SendTo gives it.
    /// </summary>
    private readonly SpriteView departing = new();
    private readonly Node aura = Kit.Halo(3.6f);
    private readonly Node parentToDrag;
    private readonly Node parentEtiquette;
    private readonly Label textNum;
    private readonly ClipPlayer animFusion;
    private readonly Emitter particules = Burst("AtlasFXCommons/star", 14, Color.Hex(0xFFD84A));
    private readonly Emitter particulesApparition = Burst("AtlasFXCommons/smoke", 9, Color.Hex(0xFFF1CF));

    public CaseCaverne(DragController controller)
    {
        dragController = controller;
        Node parentItem = Group(aura, _spriteRenderer.Floating(0.04f, 2));
        SpriteView ring = Kit.Icon("AtlasFXCommons/ring", 3).Tinted(Color.Hex(0xFFE872)).Faded(0);
        // The merge shrinks the stick to 0.6 at 0.15 s, just when PlayAnimFusion draws the new
        // level, so the swap happens at the smallest size; the stick then swells to 1.35 and
        // settles at 1. The ring is brightest at that same moment and gone at 0.5 s.
        animFusion = new ClipPlayer(
            new Clip(MergeClip, 0.5f)
                .Scale(parentItem, (0, 1), (0.15f, 0.6f), (0.3f, 1.35f), (0.5f, 1, OutBack))
                .Scale(ring, (0, 0.2f), (0.15f, 0.4f), (0.5f, 1.7f))
                .Drive(ring, (view, alpha) => view.Alpha = alpha, (0, 0), (0.15f, 1), (0.5f, 0)),
            new Clip(AppearClip, 0.3f).Scale(parentItem, (0, 0.2f), (0.3f, 1, OutBack))
        )
        {
            PlayOnEnable = false,
        };
        // The tag's sideways offset sits on an inner group, so the LocalY of parentEtiquette can
        // change without touching it.
        this.Having(boxCollider, _sortingGroup, animFusion)
            .With(
                new SpriteView("AtlasCaverne/ui/cell"),
                _spriteRendererFondRemplie,
                parentToDrag = Group(
                    parentItem,
                    parentEtiquette = Group(
                            Group(new SpriteView("AtlasCaverne/ui/tag"), textNum = Kit.Caption(52, 0.8f))
                                .At(TagX, -1.37f)
                        )
                        .At(0, LabelAtRest)
                ),
                Group(departing, ring, particules, particulesApparition).Ordered(1)
            );
    }

    private static Emitter Burst(Sprite sprite, int count, Color color) =>
        new(sprite)
        {
            Burst = count,
            PlayOnEnable = false,
            Palette = [color, Color.White],
            Lifetime = (0.3f, 0.5f),
            Speed = (4, 7),
            Size = (0.4f, 0.8f),
            Spin = (-200, 200),
            Drag = 3,
        };
}
