namespace MarvoZindo.Game.Ui;

/// <summary>Lays a label's characters along a curve.</summary>
public abstract class TextProOnACurve(Label label) : TextShaper(label)
{
    protected sealed override void Shape(Span<TextCharacter> text)
    {
        var bounds = Label.TextBounds;
        foreach (ref var character in text)
        {
            if (!character.IsVisible)
                continue;
            var foot = new Vector3(character.Quad.Center.X, character.Origin.Y, 0);
            var pose = PoseOf(foot, foot.X - bounds.Center.X, Label.Lines[0].Height * character.Line);
            character.Quad = character.Quad.Moved(-foot).Transformed(pose);
        }
    }

    /// <param name="foot">The middle of the character's baseline, on the straight text.</param>
    /// <param name="along">How far right of the text's middle it stands.</param>
    /// <param name="drop">How far below the first line it stands.</param>
    protected abstract Matrix4x4 PoseOf(Vector3 foot, float along, float drop);
}
