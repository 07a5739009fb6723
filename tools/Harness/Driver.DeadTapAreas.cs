namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// The tappable objects in reach whose hit area leaves part of their face dead: the button's own picture, or for an
    /// unseen button what it holds and the plain picture that it is set in, as a switch's knob is in its track.
    /// </summary>
    public List<string> DeadTapAreas()
    {
        List<string> found = [];
        foreach (TapFace face in TapFaces())
        {
            if (face.Hit is not { } hit)
                continue;
            foreach ((Visual visual, Rect area) in face.Parts)
            {
                if (Outside(area, hit) is { } by)
                {
                    found.Add($"'{face.Target.Path}' takes no tap on '{visual.Node.Path}' {by}");
                    break;
                }
            }
        }
        return found;
    }

    /// <summary>How far a part of a face reaches past the hit area on each side that it does by more than the tolerance.</summary>
    private static string? Outside(Rect part, Rect hit) =>
        Beyond(part, hit, TapTolerance) is { } by ? "past its hit area by " + by : null;
}
