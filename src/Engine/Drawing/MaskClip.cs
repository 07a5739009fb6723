namespace MarvoZindo.Engine;

/// <summary>Cuts a subtree to the union of the running <see cref="Mask"/>s inside it.</summary>
public sealed class MaskClip : Clipper
{
    internal List<Mask> Masks { get; } = [];

    internal override Rect WorldArea =>
        Masks.Count == 0
            ? default
            : Masks.Skip(1).Aggregate(Masks[0].WorldArea, (all, mask) => all.Union(mask.WorldArea));

    internal override void Apply(Painter painter) => painter.ClipTo(Masks);

    protected internal override void OnCloned(CloneMap map) => Masks.Clear();

    private protected override bool Contains(Vector2 worldPoint) =>
        Masks.Exists(mask => mask.WorldArea.Contains(worldPoint));
}
