namespace MarvoZindo.Game.Session;

/// <summary>Marks an object that only a browser build needs: here it removes itself at once.</summary>
public sealed class Fonctions_WebGL : Component
{
    protected override void OnCreate() => Node.Destroy();
}
