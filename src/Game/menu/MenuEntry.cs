namespace MarvoZindo.Game.Menu;

/// <summary>A row of the side menu: an icon, a caption and perhaps a badge.</summary>
public sealed class MenuEntry : BoutonSprite
{
    public const float RestScale = 0.3f;

    private const float Width = 3.9f;
    private const float Height = 0.74f;
    private const float Middle = 0.45f;
    private const float PlateWidth = Width + 0.2f;
    private const float PlateHeight = 0.9f;
    private const float PlateY = -0.04f;
    private const float CaptionLeft = -0.445f;
    private const float CaptionWidth = 2.45f;
    private const float BadgeX = 2.2f;

    /// <summary>How far left of its centre the badge reaches at its largest, with a little air.</summary>
    private const float BadgeReach = 0.36f;

    private const float CaptionSize = 36;

    private readonly Label caption;

    /// <param name="plate">Makes the row stand out as a button of that colour.</param>
    public MenuEntry(string name, Element icon, PastilleNotif? badge = null, Hue? plate = null)
    {
        this.Named(name).ShownAt(RestScale);
        if (plate is { } hue)
        {
            // A row drawn as a button takes taps on the whole of its plate.
            Node.Add(new HitBox(PlateWidth, PlateHeight).At(Middle, PlateY));
            Node.Add(
                new SpriteView($"AtlasCommon/button/{hue.ToString().ToLowerInvariant()}")
                    .Sized(PlateWidth, PlateHeight)
                    .At(Middle, PlateY)
            );
        }
        else
            Node.Add(new HitBox(Width, Height).At(Middle, 0));
        // The caption keeps clear of the badge, which swells as it beats.
        float captionWidth = badge == null ? CaptionWidth : BadgeX - BadgeReach - CaptionLeft;
        this.With(
            icon.At(-1, 0),
            caption = Kit.Caption(CaptionSize, captionWidth)
                .Aligned(TextAlign.Left)
                .At(CaptionLeft + captionWidth / 2, 0)
        );
        if (badge != null)
            Node.Add(badge.At(BadgeX, 0));
    }

    public Label Caption => caption;

    public void Bind(int text, Action onClick) => (caption.Text, action) = (ModelTexte.GetTexte(text), onClick);

    /// <summary>
    /// Writes the captions of one list at one size, the largest at which each fits its own box: a caption kept clear
    /// of a badge has less room than one without.
    /// </summary>
    public static void ShareCaptionSize(IReadOnlyCollection<MenuEntry> entries)
    {
        if (entries.Count == 0)
            return;
        foreach (MenuEntry entry in entries)
            entry.caption.MaxFontSize = null;
        float size = entries.Min(entry => entry.caption.FittedFontSize);
        // Each still shrinks to its box should its text change before the next fit.
        foreach (MenuEntry entry in entries)
            entry.caption.MaxFontSize = size;
    }
}
