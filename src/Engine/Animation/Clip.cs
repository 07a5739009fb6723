namespace MarvoZindo.Engine;

/// <summary>
/// A named keyframe animation for a <see cref="ClipPlayer"/>. Positions and angles are offsets from, and scales factors
/// of, the pose that the element has when the track is declared.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;
    public float Length => length;
    public bool Loops { get; private set; }

    internal string? Next { get; private set; }
    internal string? SpeedParameter { get; private set; }
    internal List<Track> Tracks { get; private init; } = [];
    internal List<(float Time, Action Action)> Events { get; private init; } = [];
    internal List<(string Parameter, bool Value, string Clip)> Exits { get; private init; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The clip that follows. Without one the last pose is held.</summary>
    public Clip Then(string clip)
    {
        Next = clip;
        return this;
    }

    /// <summary>Gives way to another clip as soon as a bool parameter has that value.</summary>
    public Clip When(string parameter, bool value, string clip)
    {
        Exits.Add((parameter, value, clip));
        return this;
    }

    /// <summary>Multiplies this clip's speed by a float parameter, once that is set.</summary>
    public Clip SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Calls an action when the time is reached, also when a long frame jumps past it.</summary>
    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip X(Element target, params Keyframe[] keys)
    {
        float rest = target.Place.LocalX;
        return Add(target, (each, value) => each.Place.LocalX = rest + value, keys, 0);
    }

    public Clip Y(Element target, params Keyframe[] keys)
    {
        float rest = target.Place.LocalY;
        return Add(target, (each, value) => each.Place.LocalY = rest + value, keys, 0);
    }

    public Clip Angle(Element target, params Keyframe[] keys)
    {
        float rest = target.Place.Angle;
        return Add(target, (each, value) => each.Place.Angle = rest + value, keys, 0);
    }

    public Clip ScaleX(Element target, params Keyframe[] keys)
    {
        float rest = target.Place.ScaleX;
        return Add(target, (each, value) => each.Place.ScaleX = rest * value, keys, 1);
    }

    public Clip ScaleY(Element target, params Keyframe[] keys)
    {
        float rest = target.Place.ScaleY;
        return Add(target, (each, value) => each.Place.ScaleY = rest * value, keys, 1);
    }

    public Clip Scale(Element target, params Keyframe[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    /// <summary>The opacity of the element's node and all under it.</summary>
    public Clip Alpha(Element target, params Keyframe[] keys) =>
        Add(target, static (each, value) => each.Place.Alpha = value, keys, target.Place.Alpha);

    /// <summary>Any other number of an element.</summary>
    public Clip Drive<T>(T target, Action<T, float> apply, params Keyframe[] keys)
        where T : Element => Add(target, (each, value) => apply((T)each, value), keys, keys[0].Value);

    public Clip Show(Element target, params (float Time, bool Shown)[] keys) =>
        Add(
            target,
            static (each, value) => each.SetActive(value > 0),
            [.. keys.Select(key => new Keyframe(key.Time, key.Shown ? 1 : 0))],
            target.Place.ActiveSelf ? 1 : 0,
            stepped: true
        );

    /// <summary>Spreads sprites evenly over the clip.</summary>
    public Clip Frames(SpriteView view, params Sprite[] frames)
    {
        Sprite? rest = view.Sprite;
        Keyframe[] keys = [.. frames.Select((_, i) => new Keyframe(length * i / frames.Length, i))];
        return Add(
            view,
            (each, value) => ((SpriteView)each).Sprite = value < 0 ? rest : frames[(int)value],
            keys,
            -1,
            stepped: true
        );
    }

    /// <summary>Rocks to and fro, a whole number of times over the clip.</summary>
    public Clip Swing(Element target, float degrees, int times = 1) => Angle(target, Wave(0, degrees, times));

    public Clip Bob(Element target, float height, int times = 1) => Y(target, Wave(0, height, times));

    public Clip Breathe(Element target, float amount, int times = 1) => ScaleY(target, Wave(1, amount, times));

    /// <summary>Shuts a pair of eyes for a moment, at a fraction of the clip.</summary>
    public Clip Blink(Element eyes, float at = 0.7f) =>
        ScaleY(eyes, (length * at, 1), (length * at + 0.06f, 0.1f), (length * at + 0.14f, 1));

    internal Clip CopyFor(CloneMap map) =>
        new(name, length)
        {
            Loops = Loops,
            Next = Next,
            SpeedParameter = SpeedParameter,
            Exits = Exits,
            Tracks = [.. Tracks.Select(track => track with { Target = map.CopyOf(track.Target) })],
            Events = [.. Events.Select(each => (each.Time, map.Rebind(each.Action)))],
        };

    private Clip Add(Element target, Action<Element, float> apply, Keyframe[] keys, float rest, bool stepped = false)
    {
        Tracks.Add(new Track(target, apply, keys, rest) { Stepped = stepped });
        return this;
    }

    private Keyframe[] Wave(float middle, float amplitude, int times) =>
        [
            .. Enumerable
                .Range(0, 2 * times + 1)
                .Select(i => new Keyframe(length * i / (2 * times), middle + (i % 2 == 0 ? -amplitude : amplitude))),
        ];
}
