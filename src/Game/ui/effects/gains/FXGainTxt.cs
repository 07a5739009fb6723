namespace MarvoZindo.Game.Ui;

/// <summary>The amount that floats over a burst of rewards.</summary>
[Template("FX/FXGain_RhumTxt", Variant = FXGains.TypeGain.RHUM)]
[Template("FX/FXGain_GemTxt", Variant = FXGains.TypeGain.GEM)]
[Template("FX/FXGain_GoldTxt", Variant = FXGains.TypeGain.GOLD)]
[Template("FX/FXGain_JetonTxt", Variant = FXGains.TypeGain.JETON)]
[Template("FX/FXGain_TirelireTxt", Variant = FXGains.TypeGain.TIRELIRE)]
public sealed class FXGainTxt : Component
{
    private const float PopTime = 0.3f;
    private const float PoppedScale = 2;

    /// <summary>How far in from the screen's edge the popped amount keeps, its shake included, in world units.</summary>
    private const float EdgeMargin = 0.1f;

    private readonly Label texte;

    public FXGainTxt(FXGains.TypeGain type)
    {
        TextStyle style = type switch
        {
            FXGains.TypeGain.RHUM or FXGains.TypeGain.GOLD => Lettering.Gold,
            FXGains.TypeGain.TIRELIRE => Lettering.Green,
            _ => Lettering.White,
        };
        this.Scaled(0).With(texte = Kit.Line(style, 34, 2.6f));
    }

    public void SetSortingOrderAndCount(
        string? layername,
        int order,
        int count,
        bool formatCentDollar = false,
        string? format = null
    )
    {
        this.OnLayer(FXGains.LayerOf(layername), order);
        string amount = "+" + (formatCentDollar ? Texte.FormatCentDollar(count) : count.ToSpacedString());
        texte.Text = format.IsNullOrEmpty() ? amount : format.Replace("{nb}", amount);
    }

    /// <summary>
    /// Pops the amount up over the point that the rewards burst from, moved in just enough to show whole on the screen
    /// when that point is near its edge.
    /// </summary>
    public void StartFX(Vector3 position)
    {
        Rect view = Camera.View;
        Vector2 half = PoppedScale * texte.Bounds.Size / 2 + new Vector2(EdgeMargin);
        Node.Position = position with
        {
            X = Within(position.X, view.Left + half.X, view.Right - half.X),
            Y = Within(position.Y, view.Bottom + half.Y, view.Top - half.Y),
        };
        this.ScaleTo(PoppedScale, PopTime).Ease(OutBack);
        texte.LocalMoveYTo(0.5f, 5);
        this.Shake(2, 0.01f, fadeOut: false).Then(Vanish);
    }

    private static float Within(float at, float low, float high) =>
        low <= high ? Math.Clamp(at, low, high) : (low + high) / 2;

    private void Vanish()
    {
        this.ScaleTo(10, 2);
        texte.FadeTo(0, PopTime).Then(DestroyMe);
    }

    private void DestroyMe() => Node.Destroy();
}
