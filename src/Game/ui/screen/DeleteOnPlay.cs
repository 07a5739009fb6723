namespace MarvoZindo.Game.Ui;

/// <summary>Removes a layout aid as soon as its scene runs.</summary>
public sealed class DeleteOnPlay : Component
{
    protected override void OnCreate() => Node.Destroy();
}
