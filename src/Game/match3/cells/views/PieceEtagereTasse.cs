namespace MarvoZindo.Game.Match3;

/// <summary>A dresser of two cells by two that holds up to nine cups.</summary>
public sealed class PieceEtagereTasse()
    : ShelfView(
        rest: new Vector2(0.33f, -0.35f),
        centre: new Vector2(Piece.Width / 2, -Piece.Height / 2),
        "AtlasZindoTableau/shelf/dresser",
        "AtlasZindoTableau/shelf/cup",
        Enumerable.Range(0, 9).Select(i => new Vector2((i % 3 - 1) * 0.36f, (i / 3 - 1) * 0.35f))
    )
{
    public void AffichageTasses(int count, bool destruction) => ShowItems(count, destruction);

    public Vector3 positionTasse(int count) => SlotOf(count);

    protected override Component NewBreakEffect() => Shards(Color.Hex(0xE8F4FF));
}
