namespace MarvoZindo.Game.Match3;

/// <summary>The flash of a wheel that lands for a draw. It plays when shown, then hides itself.</summary>
public sealed class FxApparitionRoue : Component
{
    private readonly SpriteView Glow;

    public FxApparitionRoue() => this.With(Glow = Kit.Icon("AtlasFXCommons/glow", 5).Tinted(Color.Hex(0xFFE766)));

    protected override void OnEnable()
    {
        Glow.KillTweens();
        Glow.KillFades();
        Glow.Faded(1).FadeTo(0, 0.3f).After(0.1f);
        Glow.Scaled(1).ScaleTo(5, 1).Then(() => SetActive(false));
    }
}
