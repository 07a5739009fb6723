using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

/// <summary>A shelf with a row of slots, whose items break one by one from the last.</summary>
public abstract class ShelfView : PieceSpeciale
{
    private static readonly ZindoSFX[] SonsBouteilleRandom =
    [
        ZindoSFX.CasseBouteille1,
        ZindoSFX.CasseBouteille2,
        ZindoSFX.CasseBouteille3,
    ];

    private readonly SpriteView[] items;

    protected ShelfView(Vector2 rest, Vector2 centre, string frame, string item, IEnumerable<Vector2> slots)
    {
        items = [.. slots.Select(slot => new SpriteView(item).At(slot.WithZ()))];
        Compose(rest, centre, new SpriteView(frame), Group(items));
    }

    public override void SetDatas(ModelPiece datas)
    {
        base.SetDatas(datas);
        ShowItems(datas.count, destruction: false);
    }

    /// <summary>Shows the first items; with <paramref name="destruction"/>, the next one is seen breaking.</summary>
    public void ShowItems(int count, bool destruction)
    {
        if (destruction)
        {
            if (count < items.Length)
                Break(items[count]).Node.Destroy(after: 0.8f);
            PlayFX(Rng.Pick(SonsBouteilleRandom));
        }
        for (int i = 0; i < items.Length; i++)
            items[i].SetActive(i < count);
    }

    /// <summary>The world position of the last of that many items.</summary>
    protected Vector3 SlotOf(int count) => items[Math.Clamp(count, 1, items.Length) - 1].Node.Position;

    private Component Break(SpriteView item)
    {
        Component effect = NewBreakEffect().At(item.Node.LocalPosition).Ordered(Piece.BaseOrder(-3));
        item.Node.Parent?.Add(effect);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>An effect that plays by itself once shown.</summary>
    protected abstract Component NewBreakEffect();

    protected static Emitter Shards(Color tint)
    {
        Emitter shards = Droplets("AtlasFXCommons/shard", 12, tint);
        shards.PlayOnEnable = true;
        return shards;
    }
}
