/*
 * Shows a smoke cloud that swings and breathes in a slow loop, restarted whenever the view is
 * enabled.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>The billowing smoke that hides what a cell holds.</summary>
public sealed class SmokeView : Component
{
    private readonly ClipPlayer player;

    public SmokeView()
    {
        var cloud = new SpriteView("AtlasZindoTableau/obstacle/smoke");
        player = new ClipPlayer(new Clip("Idle", 3).Looping().Swing(cloud, 4).Breathe(cloud, 0.035f, 2));
        this.With(cloud).Having(player);
    }

    /// <summary>
    /// A random starting point keeps neighbouring clouds from moving in step.
    /// </summary>
    protected override void OnEnable() => player.Play("Idle", fromFraction: Rng.Value);
}
