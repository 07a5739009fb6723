/*
 * Shows a booster as a sprite in a holder with a glow behind it, all moved by one ClipPlayer. Show
 * picks the birth, the swivel or no new clip by comparing the new sprite with the one held in
 * Body, and OnDisable empties Body so that the next Show starts afresh.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A booster waiting on its cell, swaying in front of a pulsing glow.</summary>
public sealed class BoosterView : Component
{
    private const string Idle = "Idle";
    private const string Swivel = "Swivel";
    private const string Withering = "Withering";

    public readonly SpriteView Body = new();

    private readonly ClipPlayer player;
    private readonly string birthClip;

    public BoosterView(string birthClip, float sway)
    {
        this.birthClip = birthClip;
        var glow = new SpriteView("AtlasZindoTableau/booster/glow");
        Node holder = Group(Body);
        // The birth and swivel clips bring the holder to -sway and then hand over to Idle.
        // Withering names no next clip and ends with holder and glow at scale 0.
        player = new ClipPlayer(
            new Clip(Idle, 1.6f).Looping().Swing(holder, sway).Scale(glow, (0, 0.9f), (0.8f, 1.1f), (1.6f, 0.9f)),
            new Clip(birthClip, 0.45f)
                .Scale(holder, (0, 0.2f), (0.18f, 1.45f, OutQuad), (0.45f, 1, OutBack))
                .Angle(holder, (0, 25), (0.45f, -sway, OutBack))
                .Scale(glow, (0, 1), (0.15f, 2.4f, OutQuad), (0.45f, 0.9f))
                .Then(Idle),
            new Clip(Withering, 0.3f)
                .Scale(holder, (0, 1), (0.08f, 1.35f), (0.3f, 0, InBack))
                .Angle(holder, (0, 0), (0.3f, 200, InQuad))
                .Scale(glow, (0, 1), (0.3f, 0)),
            new Clip(Swivel, 0.25f).Angle(holder, (0, -90), (0.25f, -sway, OutBack)).Then(Idle)
        );
        this.Having(player).With(glow, holder);
    }

    public void Show(Sprite? sprite, bool isNew)
    {
        // The old sprite must be compared before it is replaced below. An empty body, or the same
        // sprite again, starts no clip.
        if (isNew)
            player.Play(birthClip);
        else if (Body.Sprite != null && Body.Sprite != sprite)
            player.Play(Swivel);
        Body.Sprite = sprite;
    }

    /// <summary>Shrivels away under the sorcerer's bolt.</summary>
    public void Wither() => player.Play(Withering);

    // Only a booster that changes where it stands swivels, not one that falls in after another.
    protected override void OnDisable()
    {
        if (!Node.ActiveSelf)
            Body.Sprite = null;
    }
}
