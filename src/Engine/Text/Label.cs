namespace MarvoZindo.Engine;

/// <summary>A rich text in a box. It is laid out when first needed, and shrinks to fit unless told not to.</summary>
public sealed partial class Label(string text, TextStyle style, float fontSize, Vector2 box = default) : Visual
{
    public const float PointsPerUnit = 100;

    /// <summary>The text with its tags; outside text goes through <see cref="RichText.Literal"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (string before, field) = (field, value);
            ChangeText(before, value);
        }
    } = text;

    public TextStyle Style
    {
        get;
        set => Set(ref field, value);
    } = style;

    /// <summary>The size asked for, in points; <see cref="FittedFontSize"/> is the size shown.</summary>
    public float FontSize
    {
        get;
        set => Set(ref field, value);
    } = fontSize;

    /// <summary>The room for the text, in units; zero leaves an axis unbounded.</summary>
    public Vector2 Box
    {
        get;
        set => Set(ref field, value);
    } = box;

    /// <summary>The point of the box that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = new(0.5f);

    public TextAlign Align
    {
        get;
        set => Set(ref field, value);
    }

    public TextMargins Margins
    {
        get;
        set => Set(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Set(ref field, value);
    } = true;

    public bool AutoSize
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>The smallest size that fitting may choose; a quarter of the largest when not set.</summary>
    public float? MinFontSize
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The largest size that fitting may choose; <see cref="FontSize"/> when not set.</summary>
    public float? MaxFontSize
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Hides the characters from this index on, without moving the others.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set
        {
            if (field != value)
            {
                bitmap.Invalidate();
                DropSpare();
            }
            field = value;
        }
    } = int.MaxValue;

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Rebuild();
    }
}
