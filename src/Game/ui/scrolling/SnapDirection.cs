namespace MarvoZindo.Game.Ui;

/// <summary>The axis along which a carousel's pages lie.</summary>
public enum SnapDirection
{
    X,
    Y,
}
