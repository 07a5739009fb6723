namespace MarvoZindo.Service;

/// <summary>Something that a test makes go wrong with one request.</summary>
public sealed record Fault
{
    private Fault() { }

    /// <summary>The request is never seen, and nothing is answered.</summary>
    public static Fault DropRequest { get; } = new() { Hold = TimeSpan.MaxValue };

    /// <summary>The request is applied, but nothing is answered.</summary>
    public static Fault DropReply { get; } = new() { Applies = true, Hold = TimeSpan.MaxValue };

    /// <summary>The request is applied, and only the first half of the reply is sent.</summary>
    public static Fault CutShort { get; } = new() { Applies = true, Alter = reply => reply[..(reply.Length / 2)] };

    public static Fault ServerError { get; } = Canned("Internal Server Error", 500);

    internal bool Applies { get; private init; }
    internal TimeSpan Hold { get; private init; }
    internal int HttpStatus { get; private init; } = 200;
    internal Func<string, string> Alter { get; private init; } = reply => reply;

    /// <summary>The request is applied, and answered once the service's clock has moved on by that much.</summary>
    public static Fault Delay(TimeSpan delay) => new() { Applies = true, Hold = delay };

    /// <summary>The request is not applied; this body is the answer.</summary>
    public static Fault Canned(string body, int httpStatus = 200) =>
        new() { Alter = _ => body, HttpStatus = httpStatus };

    /// <summary>The request is applied, and its reply is rewritten as it goes on the wire.</summary>
    public static Fault Rewrite(Func<string, string> rewrite) => new() { Applies = true, Alter = rewrite };
}
