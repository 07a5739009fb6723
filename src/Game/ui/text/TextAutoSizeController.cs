namespace MarvoZindo.Game.Ui;

/// <summary>Gives a group of labels one font size when it is created.</summary>
public sealed class TextAutoSizeController(params Label[] TextObjects) : Component
{
    protected override void OnCreate() => Texte.FitTextsSize(TextObjects);
}
