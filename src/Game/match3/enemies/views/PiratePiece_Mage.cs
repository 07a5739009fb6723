namespace MarvoZindo.Game.Match3;

/// <summary>An enemy whose raised emblem glows, flares and sends a bolt.</summary>
public abstract class PiratePiece_Mage : PiratePiece
{
    public readonly SpriteView glow = new SpriteView("AtlasFXCommons/glow").Wide(0.9f);
    public readonly SpriteView halo = new SpriteView("AtlasFXCommons/ring").Wide(0.26f);

    /// <param name="emblem">Where the emblem is, from the shoulder.</param>
    protected PiratePiece_Mage(EnemyLook look, Color tint, Vector2 emblem)
        : base(look, EnemyEffect.Bolt(tint, new(0.73f, -0.087f))) =>
        puppet.Arm.With(Group(EnemyEffect.Light(glow, tint), EnemyEffect.Light(halo, tint)).At(emblem.WithZ()));

    public void Flare(float fadeAfter)
    {
        halo.ScaleTo(5, 0.3f);
        halo.ScaleTo(0, 0.1f).After(0.3f);
        halo.FadeTo(0.75f, 0.05f);
        halo.FadeTo(0, 0.1f).After(fadeAfter);
    }

    public override void Reset()
    {
        base.Reset();
        glow.Faded(0);
        halo.Faded(0).Scaled(0);
    }
}
