namespace MarvoZindo.Game.Map;

/// <summary>Where things stand on the treasure island's picture, which is 8.88 wide and 27.1 high above its origin.</summary>
public static class TreasureIslandPlan
{
    /// <summary>The token of each stage, on the trail.</summary>
    public static readonly Vector2[] Stages =
    [
        new(-0.6f, 2.1f),
        new(1.9f, 3.9f),
        new(-0.9f, 5.7f),
        new(1.5f, 7.6f),
        new(-1.3f, 10.2f),
        new(1.6f, 12.6f),
        new(-1.2f, 15.2f),
        new(1.5f, 18.4f),
        new(-1.4f, 20),
        new(0.6f, 21.7f),
    ];

    public static readonly Vector2 Cave = new(0, 23.6f);
    public static readonly Vector2 Village = new(-2.6f, 7.9f);
    public static readonly Vector2 Volcano = new(2.4f, 17);

    /// <summary>The crate that bars a stage, beside its token on the outer side of the bend.</summary>
    public static Vector2 Crate(int stage) => Stages[stage] + new Vector2(Math.Sign(Stages[stage].X) * 1.15f, 0.25f);
}
