namespace MarvoZindo.Game.Menu;

/// <summary>A row of the side menu: an icon, a caption and perhaps a badge.</summary>
public sealed class MenuEntry : BoutonSprite
{
    public const float RestScale = 0.3f;

    private const float Width = 3.9f;
    private const float Height = 0.74f;
    private const float Middle = 0.45f;

    private readonly Label caption;

    /// <param name="plate">Makes the row stand out as a button of that colour.</param>
    public MenuEntry(string name, Element icon, PastilleNotif? badge = null, Hue? plate = null)
    {
        this.Named(name).ShownAt(RestScale);
        Node.Add(new HitBox(Width, Height).At(Middle, 0));
        if (plate is { } hue)
            Node.Add(
                new SpriteView($"AtlasCommon/button/{hue.ToString().ToLowerInvariant()}")
                    .Sized(Width + 0.2f, 0.9f)
                    .At(Middle, -0.04f)
            );
        this.With(icon.At(-1, 0), caption = Kit.Caption(36, 2.45f).Aligned(TextAlign.Left).At(0.78f, 0));
        if (badge != null)
            Node.Add(badge.At(2.2f, 0));
    }

    public void Bind(int text, Action onClick) => (caption.Text, action) = (ModelTexte.GetTexte(text), onClick);
}
