namespace MarvoZindo.Game.Match3;

/// <summary>A rack, one cell wide and four high, that holds up to four bottles of rum.</summary>
public sealed class PieceEtagereRhum()
    : ShelfView(
        rest: new Vector2(-0.017f, -0.64f),
        centre: new Vector2(0, -1.5f * Piece.Height),
        "AtlasZindoTableau/shelf/rack",
        "AtlasZindoTableau/shelf/bottle",
        Enumerable.Range(0, 4).Select(i => new Vector2(0, (i - 1.5f) * 0.57f))
    )
{
    private static readonly Color amber = Color.Hex(0xFFBE4A);

    public void AffichageBouteille(int count, bool destruction) => ShowItems(count, destruction);

    public Vector3 positionBouteille(int count) => SlotOf(count);

    protected override Component NewBreakEffect() => Flash("CreationCombo", amber).With(Shards(amber));
}
