namespace MarvoZindo.Engine;

/// <summary>A box to type in, centred on its node. It draws its text and caret, but no background.</summary>
public sealed partial class TextField : Component, IPointerTarget
{
    private const float BlinkSeconds = 0.55f;
    private const float PlaceholderAlpha = 0.45f;
    private const float CaretWidth = 0.07f;
    private const float CaretHeight = 1.05f;

    private static TextField? focused;

    private readonly Label label;
    private readonly Label placeholder;
    private readonly Plate caretBar;
    private string text = "";
    private int caret;
    private double blinkStart;

    public TextField(TextStyle style, float fontSize, Vector2 box, bool multiLine = false)
    {
        MultiLine = multiLine;
        float em = fontSize / Label.PointsPerUnit;
        Node.Attach(new HitBox(box.X, box.Y));
        var window = Node.Add(new RectClip(box.X + 2 * CaretWidth * em, box.Y + 2 * CaretWidth * em)).Node;
        placeholder = window.Add(Line());
        placeholder.Alpha = PlaceholderAlpha;
        label = window.Add(Line());
        label.AutoSize = false;
        caretBar = label.Node.Add(new Plate(CaretWidth * em, CaretHeight * em, style.Face) { Enabled = false });

        Label Line() =>
            new("", style, fontSize, box) { Wrap = multiLine, Align = multiLine ? TextAlign.TopLeft : TextAlign.Left };
    }

    /// <summary>The text changed, by typing or by code. A listener may set <see cref="Text"/> to filter it.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public bool MultiLine { get; }

    /// <summary>The most characters that can be typed; zero is no limit.</summary>
    public int Limit { get; set; }

    public bool ReadOnly { get; set; }

    public bool IsFocused => focused == this;

    public string Text
    {
        get => text;
        // The caret keeps its distance from the end, so that a filter leaves it where the player was typing.
        set => Edit(value, value.Length - (text.Length - caret));
    }

    public string Placeholder
    {
        get => placeholder.Text;
        set => placeholder.Text = value;
    }

    /// <summary>The characters of a text that a field can show, in their order.</summary>
    public static string Drawable(string? text) =>
        string.Concat(
            (text ?? "").EnumerateRunes().Where(rune => rune.Value == '\n' || Font.Default.HasGlyph(rune.Value))
        );

    public void Focus()
    {
        focused = this;
        MoveCaret(text.Length);
    }

    public void Blur()
    {
        if (IsFocused)
            focused = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        if (label.Node.TryProject(pointer.InWorld, out var point))
            MoveCaret(CaretNearest(point));
    }

    protected internal override void OnUpdate()
    {
        if (
            IsFocused
            && Input.MainTouch is { Phase: TouchPhase.Began }
            && PointerRouter.TargetAt(Input.PointerPosition) != Node
        )
            Blur();
        if (IsFocused && !ReadOnly)
            ReadKeyboard();

        caretBar.Enabled = IsFocused && !ReadOnly && (Clock.RealTime - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        FollowCaret();
    }

    protected internal override void OnDisable()
    {
        Blur();
        caretBar.Enabled = false;
    }

    private void Edit(string edited, int newCaret)
    {
        bool differs = edited != text;
        text = edited;
        label.Text = RichText.Literal(text);
        placeholder.Enabled = text == "";
        MoveCaret(newCaret);
        if (differs)
            Changed?.Invoke(text);
    }
}
