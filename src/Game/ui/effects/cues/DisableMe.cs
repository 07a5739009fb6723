namespace MarvoZindo.Game.Ui;

/// <summary>Lets a clip's event switch its object off.</summary>
public sealed class DisableMe : Component
{
    public void desactiveObjet() => SetActive(false);
}
