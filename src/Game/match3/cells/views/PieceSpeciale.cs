namespace MarvoZindo.Game.Match3;

/// <summary>The view of a special object on a cell: its layers, its resting place and its effects.</summary>
public abstract class PieceSpeciale : Component
{
    private Element[] layers = [];

    /// <summary>Where it stands in its parent, and returns after being thrown off.</summary>
    public Vector2 RestPosition { get; private set; }

    /// <summary>The parts that outlive the object, which the cell keeps among its own effects.</summary>
    public Element[] Effects { get; protected init; } = [];

    /// <summary>Sorts the layers into the band of the cell's row and puts the view back in its place.</summary>
    public virtual void SetDatas(ModelPiece datas)
    {
        int order = Piece.BaseOrder((int)datas.pos.Y);
        foreach (Element layer in layers)
            layer.Ordered(++order);
        this.At(RestPosition.WithZ());
    }

    /// <summary>Lays out up to six layers, back to front, around the point <paramref name="centre"/> of the parent.</summary>
    protected void Compose(Vector2 rest, Vector2 centre, params Element[] backToFront)
    {
        (RestPosition, layers) = (rest, backToFront);
        this.With(Group(backToFront).At((centre - rest).WithZ()));
    }

    protected static SpriteView Part(string sprite) => SpriteView.Piece(Sprite.Get(sprite));

    protected static Emitter Droplets(string sprite, int count, Color tint) =>
        new Emitter(Sprite.Get(sprite))
        {
            PlayOnEnable = false,
            Burst = count,
            Direction = (20, 160),
            Speed = (1, 2.8f),
            Gravity = 7,
            Size = (0.08f, 0.18f),
            Spin = (-300, 300),
        }.Tinted(tint);

    /// <summary>A ring and a flash that swell and fade, hidden until played.</summary>
    protected static ClipPlayer Flash(string clip, Color tint, float size = 1)
    {
        var ring = new SpriteView("AtlasFXCommons/ring").Wide(size).Tinted(tint);
        var star = new SpriteView("AtlasFXCommons/sparkle").Wide(size);
        return new ClipPlayer(
            new Clip(clip, 0.4f)
                .Scale(ring, (0, 0.3f), (0.4f, 1.2f, OutCubic))
                .Alpha(ring, (0.1f, 1), (0.4f, 0))
                .Scale(star, (0, 0.2f), (0.1f, 1), (0.3f, 0))
                .Angle(star, (0, 0), (0.3f, 60))
        )
            .With(ring, star)
            .Hidden();
    }
}
