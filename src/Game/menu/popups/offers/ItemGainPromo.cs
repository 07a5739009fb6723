namespace MarvoZindo.Game.Menu;

/// <summary>An amount of one currency: under its picture or, when alone, beside it.</summary>
public sealed class ItemGainPromo : Component
{
    /// <summary>The label's rest scale, which the recentring counts on.</summary>
    private const float TextScale = 0.3f;

    private readonly Label txtGain;
    private readonly float DecalageBase;

    public ItemGainPromo(Sprite picture, float size, bool beside = false)
    {
        SpriteView icon = Kit.Icon(picture, size).Floating(0.03f);
        if (beside)
        {
            DecalageBase = size;
            txtGain = new Label("", Lettering.Gold, 42 * size / TextScale)
            {
                Align = TextAlign.Left,
                Pivot = new(0, 0.5f),
            };
            this.With(Group(icon).At(size / 2, 0), txtGain.At(size, 0).Scaled(TextScale));
        }
        else
            this.With(
                Group(icon).At(0, 0.16f * size),
                txtGain = Kit.Caption(36 * size, 1.1f * size).At(0, -0.43f * size)
            );
    }

    /// <param name="tirelire">The amount is in cents, and shown as money.</param>
    public void SetGain(int gain, bool recentresolo = false, bool tirelire = false)
    {
        txtGain.Text = tirelire ? Texte.FormatCentDollar(gain) : gain.ToSpacedString();
        if (recentresolo && DecalageBase != 0)
            Recentrer();
    }

    public void Recentrer() => Node.LocalX = -(DecalageBase + TextScale * txtGain.RenderedSize.X) / 2;
}
