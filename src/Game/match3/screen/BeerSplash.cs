/*
 * Plays one clip in which a tankard pops up, tips, rights itself and vanishes, while an emitter
 * spurts froth. Nothing starts on enabling; Play runs it.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A tankard that tips over a cell as the beer spreads to it.</summary>
public sealed class BeerSplash : Component
{
    private readonly ClipPlayer player;

    public BeerSplash()
    {
        SpriteView tankard = new SpriteView("AtlasZindoEcran/badge/tankard").At(0.5f, 0.75f).Hidden();
        var froth = new Emitter("AtlasFXCommons/drop", "AtlasFXCommons/dot")
        {
            PlayOnEnable = false,
            Rate = 60,
            Duration = 0.8f,
            Direction = (235, 285),
            Speed = (0.6f, 1.8f),
            Gravity = 6,
            Size = (0.1f, 0.22f),
            Lifetime = (0.3f, 0.4f),
            Palette = [Color.Hex(0xFFB62E), Color.Hex(0xFFD84D), Color.White],
        };
        // The froth starts at 0.35, in the middle of the tip, and its duration of 0.8 ends at
        // 1.15, just after the tankard begins to swing back at 1.1.
        Clip pour = new Clip("Pour", 1.6f)
            .Show(tankard, (0, true), (1.55f, false))
            .Scale(tankard, (0, 0), (0.2f, 1, OutBack), (1.35f, 1), (1.55f, 0, InBack))
            .Angle(tankard, (0, -10), (0.2f, -10), (0.45f, 95), (1.1f, 110), (1.35f, 0))
            .Event(0.35f, froth.Play);
        this.With(froth.At(0.08f, 0.55f), tankard).Having(player = new ClipPlayer(pour) { PlayOnEnable = false });
    }

    public void Play() => player.Play("Pour");
}
