namespace MarvoZindo.Game.Ui;

/// <summary>Bobs its node between two local heights.</summary>
public sealed class MonterDescendre(float min, float max, float speed = 0.01f) : Shuttle(min, max, speed)
{
    private float mPosX;

    protected override void OnCreate() => mPosX = Node.LocalX;

    protected override void OnUpdate() => this.At(mPosX, Advance(Node.LocalY));
}
