/*
 * Plays a two-second clip in which a rock swells and vanishes behind a growing fireball while
 * smoke and rubble burst out. The constructor does all the work: it builds the two sprites and two
 * emitters, then one clip that drives them. The emitters do not play on enable; the clip's events
 * start them.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A rock of the cave that is blown to pieces each time it is shown.</summary>
public sealed class RockBlast : Component
{
    /// <summary>
    /// Seconds into the clip at which the rock is largest, the fireball starts to grow and both
    /// emitters fire. The rock is hidden 0.05 later, at 0.25. The fireball's next key is fixed at
    /// 0.45, so this has to stay below that.
    /// </summary>
    private const float Bang = 0.2f;

    public RockBlast()
    {
        SpriteView rock = new("AtlasCaverne/ui/boulder");
        SpriteView fireball = new("AtlasCaverne/ui/fireball");
        Emitter smoke = new("AtlasFXCommons/smoke")
        {
            Burst = 16,
            PlayOnEnable = false,
            Palette = [Color.Hex(0xFFC24A), Color.Hex(0xB9A8D0), Color.Hex(0x7D6C9C)],
            Lifetime = (1, 1.8f),
            Speed = (2, 5),
            Size = (1.4f, 2.4f),
            Drag = 2.5f,
        };
        Emitter rubble = new("AtlasCaverne/ui/boulder", "AtlasCaverne/ui/boulder", Icons.Gold)
        {
            Burst = 34,
            PlayOnEnable = false,
            Lifetime = (1.3f, 1.9f),
            Speed = (4, 10),
            Size = (0.3f, 0.85f),
            Spin = (-360, 360),
            Gravity = 10,
        };
        this.With(smoke, rock, fireball, rubble)
            .Having(
                new ClipPlayer(
                    new Clip("Blast", 2)
                        .Scale(rock, (0, 0.5f), (Bang, 1.15f))
                        .Show(rock, (0, true), (Bang + 0.05f, false))
                        .Scale(fireball, (0, 0), (Bang, 0), (0.45f, 1.2f, OutBack), (1.4f, 1.4f))
                        .Alpha(fireball, (0, 1), (1.1f, 1), (1.4f, 0))
                        .Event(Bang, smoke.Play)
                        .Event(Bang, rubble.Play)
                )
            );
    }
}
