namespace MarvoZindo.Game.Ui;

/// <summary>Switches an object off while this node is beside the view.</summary>
public sealed class HideIfNotRendered(Element parentDesactivable) : Component
{
    public float PosXMin { get; set; } = -6;
    public float PosXMax { get; set; } = 6;
    public bool IsVisible { get; private set; } = true;

    protected override void OnUpdate()
    {
        bool visible = PosXMin < Node.X && Node.X < PosXMax;
        if (visible != IsVisible)
            parentDesactivable.SetActive(IsVisible = visible);
    }
}
