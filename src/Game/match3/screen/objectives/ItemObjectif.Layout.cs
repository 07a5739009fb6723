/*
 * Assembles the counter's node tree for both of its uses. The frame lies beside a fixed target
 * node that wraps the movable picture, and a group at the lower right holds the count, padlock,
 * ticks and their stars. Only the in-game version gets a hit box.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class ItemObjectif
{
    private const float FrameHeight = 1.42f;

    private readonly BoutonSprite bouton = new();
    private readonly SortGroup sortingGroupInfobulle = new() { Enabled = false };
    private readonly SpriteView cadre = Kit.Inset(1.52f, FrameHeight);
    private readonly SpriteView icon = Kit.Icon(null, 1.68f);
    /// <summary>
    /// Moves, grows and hides on its own inside posTarget, so the point that flights aim at stays
    /// put.
    /// </summary>
    private readonly Node parentItems;
    private readonly Label nbObj = Kit.Caption(74, 1.7f).Aligned(TextAlign.Right).ShownAt(CountScale);
    private readonly SpriteView Cadenas = Kit.Icon("AtlasCommon/icon/lock", 0.9f).Hidden();
    private readonly SpriteView Tick = Kit.Icon("AtlasCommon/icon/tick", 1.05f).Hidden();
    private readonly Node TickMove = Group(Kit.Icon("AtlasCommon/icon/tick", 1.5f)).Hidden();
    private readonly Emitter fxcomplete = ScreenEffects.Stars(14, 6, 0.6f);
    private readonly Emitter fxNbObj = ScreenEffects.Stars(5, 3, 0.4f);

    public ItemObjectif(bool inGame)
    {
        ItemObjectifInGame = inGame;
        if (inGame)
            bouton.Named("Objective").Having(new HitBox(2.1f, 2.1f));
        this.With(
            bouton
                .Having(sortingGroupInfobulle)
                .With(
                    cadre.Scaled(FrameScale),
                    posTarget = Group(parentItems = Group(icon)).At(0, 0.08f),
                    fxcomplete,
                    Group(nbObj, Cadenas, Tick, fxNbObj, TickMove.OnLayer(Layers.HUD, 210)).At(CountX, -0.56f)
                )
        );
        // A right-hand pivot makes the position set by AdapteCadre the end of the number, so extra
        // digits extend to the left.
        nbObj.Pivot = new(1, 0.5f);
        AdapteCadre(true);
    }

    /// <summary>Where its picture rests.</summary>
    public Node posTarget { get; }
}
