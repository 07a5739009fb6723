namespace MarvoZindo.Game.Match3;

/// <summary>An objective's picture in flight towards its counter.</summary>
public sealed class ItemObjectifMove : Component
{
    public ItemObjectifMove(ModelPiece kind) => this.With(Kit.Icon(ItemObjectif.IconOf(kind), 0.62f));
}
