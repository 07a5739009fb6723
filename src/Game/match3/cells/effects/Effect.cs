/*
 * Builds timed animations from layers, then plays them by clip name. Begin opens a clip, and every
 * layer method goes through Show or Emit, which add a child and write its timing into Timeline,
 * the last clip opened. Times count from the start of that clip, so a layer does not wait for the
 * one chained before it. At least one Begin must come before the first layer and before Play; the
 * constructor with a name does this itself.
 */
namespace MarvoZindo.Game.Match3;

/// <summary>A short show of sprites and particles, hidden until played. Each call adds a layer to the last clip begun.</summary>
public sealed class Effect : Component
{
    /// <summary>
    /// With PlayOnEnable off, activating the effect does not start a clip by itself; Play chooses
    /// which one runs.
    /// </summary>
    private readonly ClipPlayer player = new() { PlayOnEnable = false };

    public Effect() => this.Having(player).Hidden();

    public Effect(string clip, float length)
        : this() => Begin(clip, length);

    /// <summary>
    /// Fails on an effect without clips, as after the parameterless constructor alone.
    /// </summary>
    private Clip Timeline => player.Clips[^1];

    public bool Has(string clip) => player.Find(clip) != null;

    public Effect Begin(string clip, float length)
    {
        player.Add(new Clip(clip, length));
        return this;
    }

    /// <summary>Plays a clip from its start; the first one by default.</summary>
    public void Play(string? clip = null, float fromFraction = 0)
    {
        this.SetActive(true);
        // Without a name the first clip plays, not the last one begun, so the order of the Begin
        // calls sets the default.
        player.Play(clip ?? player.Clips[0].Name, fromFraction);
    }

    /// <summary>Shows an element between two times, with tracks of its own.</summary>
    public Effect Show<T>(T element, float from, float to, Action<Clip, T> animate)
        where T : Element
    {
        this.With(element.Hidden());
        // A layer that starts at 0 gets no hidden key, which would share time 0 with the visible
        // one. From 0.2 to 1 the keys are hidden at 0, shown at 0.2 and hidden at 1.
        animate(
            from > 0
                ? Timeline.Show(element, (0, false), (from, true), (to, false))
                : Timeline.Show(element, (0, true), (to, false)),
            element
        );
        return this;
    }

    public Effect Emit(float at, Emitter particles)
    {
        this.With(particles);
        Timeline.Event(at, particles.Play);
        return this;
    }

    /// <summary>A sprite that bursts to its full size, then fades.</summary>
    public Effect Swell(SpriteView view, float at, float length, float turn = 0) =>
        Show(
            view,
            at,
            at + length,
            (clip, it) =>
                clip.Scale(it, (at, 0.3f), (at + length, 1, OutQuart))
                    .Angle(it, (at, 0), (at + length, turn, OutQuad))
                    .Alpha(it, (at + 0.35f * length, 1), (at + length, 0))
        );

    public Effect Ring(float at, float size, Color tint, float length = 0.35f) =>
        Swell(Fx.Ring(size, tint), at, length);

    public Effect Flash(float at, float size, Color tint, float length = 0.25f) =>
        Swell(Fx.Glow(size, tint), at, length);

    /// <summary>Turning rays, for something that gathers its strength.</summary>
    public Effect Rays(float from, float to, float size, Color tint) =>
        Show(
            Group(Fx.Glow(size, tint), new SpriteView("AtlasFXCommons/rays").Wide(size).Tinted(tint)),
            from,
            to,
            (clip, it) =>
                clip.Scale(it, (from, 0.2f), (to, 1, OutCubic))
                    .Angle(it, (from, 0), (to, -160 * (to - from), Linear))
                    .Alpha(it, (to - 0.12f, 1), (to, 0))
        );

    /// <summary>A ring that closes on the centre.</summary>
    public Effect Implode(float from, float to, float size, Color tint) =>
        Show(
            Fx.Ring(size, tint),
            from,
            to,
            (clip, it) => clip.Scale(it, (from, 1), (to, 0.1f, InQuad)).Alpha(it, (from, 0), (to, 1, OutQuad))
        );

    /// <summary>Smoke, a fireball, a shock wave and sparks, about <paramref name="size"/> wide.</summary>
    public Effect Explosion(float at, float size) =>
        Emit(at, Fx.Smoke(9, size, Fx.Soot))
            .Flash(at, 1.9f * size, Fx.Fire, 0.45f)
            .Swell(new SpriteView("AtlasZindoFX1/blast/fireball").Wide(size), at, 0.45f, 20)
            .Swell(new SpriteView("AtlasZindoFX1/blast/bang").Wide(1.1f * size), at, 0.2f, -15)
            .Ring(at, 1.6f * size, Fx.Cream, 0.4f)
            .Emit(at, Fx.Streaks(14, size, Fx.Gold));

    /// <summary>A bomb that swells and throbs red until it goes off.</summary>
    public Effect Fuse(float until, float swell, int throbs)
    {
        // A silhouette copy grouped with the bomb: fading it in and out gives the red throb
        // without touching the bomb's own sprite.
        SpriteView heat = Fx.Bomb().Shaded(Shade.Silhouette).Tinted(Color.Hex(0xFF4A1C));
        // Two keys per throb, alternating 0 and 0.7. For until = 0.68 and 3 throbs the six keys
        // are 0.136 apart, and the last, at 0.68, is a peak.
        Keyframe[] beat =
        [
            .. Enumerable.Range(0, 2 * throbs).Select(i => new Keyframe(until * i / (2 * throbs - 1), i % 2 * 0.7f)),
        ];
        return Show(
            Group(Fx.Bomb(), heat),
            0,
            until,
            (clip, it) =>
                clip.Scale(it, (0, 0.75f), (0.3f * until, 0.8f * swell, OutBack), (until, swell, InQuad))
                    .Swing(it, 7, 4 * throbs)
                    .Alpha(heat, beat)
        );
    }

    /// <summary>Pieces that fly apart in a fan and tumble down.</summary>
    public Effect Shatter(Sprite piece, int count, float width, float length = 0.48f)
    {
        for (int i = 0; i < count; i++)
        {
            // Spreads the shards evenly from 25 degrees: five of them leave at 25, 97, 169, 241
            // and 313. Their widths cycle through 1, 0.85 and 0.7 of the given width.
            Vector2 way = Angles.Direction(25 + 360f * i / count);
            // A shard sent straight up reaches 0.42 and ends at -0.1; one sent straight down goes
            // from -0.02 to -0.7. Whatever the direction, each ends lower than its height at 0.35
            // of the length.
            Show(
                new SpriteView(piece)
                    .Wide(width * (1 - i % 3 * 0.15f))
                    .At((way * 0.14f).WithZ())
                    .Turned(Angles.Of(way) + 90),
                0,
                length,
                (clip, it) =>
                    clip.X(it, (0, 0), (length, 0.6f * way.X, OutQuad))
                        .Y(
                            it,
                            (0, 0),
                            (0.35f * length, 0.2f + 0.22f * way.Y, OutQuad),
                            (length, 0.3f * way.Y - 0.4f, InQuad)
                        )
                        .Angle(it, (0, 0), (length, -200 * way.X, Linear))
                        .Alpha(it, (0.7f * length, 1), (length, 0))
            );
        }
        return this;
    }
}
