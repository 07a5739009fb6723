/*
 * Keeps a running Height that each added row extends, and places the row just below the ones
 * before it. AddText and AddField build their element, work out its height and go through Add. The
 * owner reads Height at the end to size and centre the whole.
 */
namespace MarvoZindo.Device;

/// <summary>Stacks rows downwards from its node.</summary>
public sealed class Column(float width) : Component
{
    public float Width => width;
    public float Height { get; private set; }

    /// <param name="row">An element centred on its own origin.</param>
    /// <param name="gap">The room above it, unless it is the first.</param>
    public T Add<T>(T row, float height, float gap = 0.24f)
        where T : Element
    {
        if (Height > 0)
            Height += gap;
        // The origin is the top edge and rows are centred on theirs, hence the half height. A
        // first row 0.72 high sits at -0.36; a second, 1 high with a gap of 0.24, sits at -1.46
        // and leaves Height at 1.96.
        this.With(row.At(0, -Height - height / 2));
        Height += height;
        return row;
    }

    public Label AddText(string text, Color color, float size, TextAlign align = TextAlign.Center, float gap = 0.24f)
    {
        Label label = DeviceLook.Write(text, color, size, width);
        label.Align = align;
        return Add(label, label.RenderedSize.Y, gap);
    }

    public TextField AddField(string placeholder, int limit, int lines = 1, float gap = 0.24f)
    {
        // One line gives 0.72, three give 1.32.
        float height = 0.42f + 0.3f * lines;
        var box = new Vector2(width - 0.4f, height - 0.26f);
        var field = new TextField(new TextStyle { Face = DeviceLook.Ink }, 24, box, multiLine: lines > 1)
        {
            Placeholder = placeholder,
            Limit = limit,
        };
        Add(Group(new Plate(width, height, DeviceLook.Well, 0.16f), field), height, gap);
        return field;
    }
}
