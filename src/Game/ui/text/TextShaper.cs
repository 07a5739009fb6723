namespace MarvoZindo.Game.Ui;

/// <summary>Moves a label's characters after each of its layouts, while enabled.</summary>
public abstract class TextShaper(Label label) : Component
{
    protected Label Label => label;

    public void ForceUpdate() => label.Rebuild();

    protected abstract void Shape(Span<TextCharacter> text);

    protected override void OnEnable()
    {
        // A clone starts with its source's subscription.
        label.LaidOut -= OnLaidOut;
        label.LaidOut += OnLaidOut;
        ForceUpdate();
    }

    protected override void OnDisable() => label.LaidOut -= OnLaidOut;

    protected void Set<T>(ref T parameter, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(parameter, value))
            ForceUpdate();
        parameter = value;
    }

    private void OnLaidOut()
    {
        if (label.RenderedSize.X > 0)
            Shape(label.EditCharacters());
    }
}
