namespace MarvoZindo.Game.Match3;

/// <summary>The key, or a faint copy that trails it, on its way from the board to the padlock.</summary>
public sealed class CleAnime : Component
{
    public CleAnime(float alpha) => this.With(Picture = new SpriteView("AtlasZindoEcran/lock/key").Faded(alpha));

    public SpriteView Picture { get; }

    /// <param name="desactive">Whether it stays in view for the last stretch, into the lock.</param>
    public void PlayAnimCle(Vector3 pos, float delay, bool desactive)
    {
        Node.Position = pos - Vector3.UnitY;
        this.ScaleTo(1, 0.5f).After(delay);
        this.RotateTo(0, 0.8f).After(delay);
        this.LocalMoveTo(new(-0.57f, 0.28f, 0), 0.6f)
            .After(delay)
            .Then(() =>
            {
                this.SetActive(desactive);
                // The next round's door may still be rising; the padlock waits where its lock will come to rest.
                this.LocalMoveTo(Vector3.Zero, 0.2f);
            });
    }
}
