namespace MarvoZindo.Game.Match3;

public sealed partial class Piece
{
    private const int TopRowOrder = 200;
    private const int OrdersPerRow = 10;
    private const int CoverOrder = 8;
    private const int EffectsOrder = 300;

    /// <summary>The visual child: all content is under it, and it is what falls, shakes and scales.</summary>
    public readonly Node enfant;

    /// <summary>Carries the pre-drop and the landing bounce.</summary>
    public readonly Node enfantBas;
    public readonly Node ParentTypes;
    public readonly Node ParentPiecesTypes;
    public readonly Node ParentPirates;
    public readonly Node ParentCannibale;

    /// <summary>Holds effects and projectiles, which must not move with the visual child.</summary>
    public readonly Node ParentFX;
    public readonly Node Parent_fondEtContourDesPieces;
    public readonly SpriteView couleurBrick;

    /// <summary>While enabled, these draw the content, or just the enemy, above the board's dimming.</summary>
    public readonly SortGroup sortingGroupEnfant = new(Layers.SurFX, 10) { Enabled = false };
    public readonly SortGroup sortingPirate = new(Layers.SurFX, 10) { Enabled = false };

    private readonly Mask MaskPiece = new(Width + 0.02f, Height + 0.06f);

    public Piece()
    {
        this.Having(MaskPiece, new HitBox(Width, Height))
            .With(
                enfant = Group(
                        enfantBas = Group(
                            couleurBrick = new SpriteView().Hidden(),
                            ParentTypes = Group(
                                ParentPiecesTypes = Group(),
                                Group(ParentPirates = Group().At(0.33f, -0.35f), ParentCannibale = Group())
                                    .Having(sortingPirate)
                            )
                        )
                    )
                    .Having(sortingGroupEnfant),
                Parent_fondEtContourDesPieces = Group(),
                ParentFX = Group().Ordered(EffectsOrder)
            );
        enfant.Unclipped = Parent_fondEtContourDesPieces.Unclipped = ParentFX.Unclipped = true;
    }

    /// <summary>The first of a row's ten drawing orders. A row is drawn over the rows below it.</summary>
    public static int BaseOrder(int row) => TopRowOrder - OrdersPerRow * row;

    private void SortLayers()
    {
        int order = BaseOrder(posY);
        Node.Order = order;
        ParentTypes.Order = order + 1;
        Parent_fondEtContourDesPieces.Order = order + CoverOrder;
    }
}
