namespace MarvoZindo.Game.Match3;

/// <summary>The key of a round, shining so that the player sees what must reach the bottom.</summary>
public sealed class KeyView : Component
{
    public KeyView()
    {
        var rays = new SpriteView("AtlasFXCommons/rays").Wide(0.95f).Tinted(Color.Hex(0xFFE766)).Faded(0.7f);
        var icon = new SpriteView("AtlasZindoTableau/obstacle/key");
        this.With(rays, icon)
            .Having(
                new ClipPlayer(
                    new Clip("Idle", 12)
                        .Looping()
                        .Angle(rays, (0, 0), (12, 360, Linear))
                        .Swing(icon, 7, 6)
                        .Bob(icon, 0.015f, 8)
                )
            );
    }
}
