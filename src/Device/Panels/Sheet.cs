namespace MarvoZindo.Device;

/// <summary>The device's modal card, filled from the top: <c>new Sheet(title).Text(..).Button(.., action).Show()</c>.</summary>
public class Sheet : DevicePanel
{
    public const float InnerWidth = 4.6f;

    private const float Padding = 0.4f;
    private const float CornerRadius = 0.36f;

    private readonly Column rows = new(InnerWidth);
    private bool hasButton;

    public Sheet(string title)
    {
        if (title != "")
            rows.AddText(title, DeviceLook.Ink, 34);
    }

    public Sheet Text(string text)
    {
        rows.AddText(text, DeviceLook.SoftInk, 24);
        return this;
    }

    /// <summary>Small print, such as the line that says that the panel is a pretend one.</summary>
    public Sheet Note(string text)
    {
        rows.AddText(text, DeviceLook.FaintInk, 19);
        return this;
    }

    /// <summary>Any content centred on its origin and at most <see cref="InnerWidth"/> wide.</summary>
    public Sheet Row(Element content, float height)
    {
        rows.Add(content, height);
        return this;
    }

    public Sheet Field(out TextField field, string placeholder, int limit)
    {
        field = rows.AddField(placeholder, limit);
        return this;
    }

    /// <summary>A button that runs its action, after closing the sheet unless told not to.</summary>
    public Sheet Button(string caption, Action? action, bool primary = true, bool closes = true, string? name = null)
    {
        rows.Add(
            new DeviceButton(caption, InnerWidth, Press, primary).Named(name ?? caption),
            DeviceButton.Height,
            hasButton ? 0.14f : 0.38f
        );
        hasButton = true;
        return this;

        void Press()
        {
            if (!IsOpen)
                return;
            if (closes)
                Close();
            action?.Invoke();
        }
    }

    /// <summary>A quiet button that the back key presses too.</summary>
    public Sheet Cancel(string caption, Action? action)
    {
        OnBack = () => action?.Invoke();
        return Button(caption, action, primary: false);
    }

    public override void Show()
    {
        var size = new Vector2(InnerWidth + 2 * Padding, rows.Height + 2 * Padding);
        Vector2 room = (Camera.ViewSize - new Vector2(0.4f)) / size;
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        Node card = Group(
            new Plate(size.X + 0.08f, size.Y + 0.08f, Color.Black.WithAlpha(0.18f), CornerRadius + 0.04f).At(0, -0.06f),
            new Plate(size.X, size.Y, DeviceLook.Paper, CornerRadius),
            rows.At(0, rows.Height / 2)
        );
        this.With(card.Scaled(scale * 0.92f));
        base.Show();
        card.ScaleTo(scale, 0.18f).Unscaled();
    }
}
