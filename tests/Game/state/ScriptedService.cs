/*
 * Plays the server for state tests over a real loopback socket while the game runs on a
 * hand-driven clock. The constructor starts the runtime and points every action address at the
 * listener. A test then triggers a request, takes it with Expect and replies with Answer, which
 * also runs the one frame that applies the reply. Only one taken request can be pending, and the
 * id of the last answered one supplies the key for reading the next encrypted request. Play
 * advances the game without any reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace MarvoZindo.Tests.State;

/// <summary>The far end of the real request sender: the test reads each request and chooses when and what to answer.</summary>
internal sealed class ScriptedService : IDisposable
{
    public const int Start = 1_800_000_000;

    /// <summary>
    /// Twenty frames make one game second, so Play(1.5f) runs 30 steps.
    /// </summary>
    private const float FrameSeconds = 0.05f;
    /// <summary>
    /// Measured in real time, unlike everything driven by the clock; it bounds waits on the socket.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private static readonly FrameClock clock = new();
    private readonly SteppedHost host = new()
    {
        DataFolder = Directory.CreateTempSubdirectory("marvo-state-").FullName,
        WallClock = clock,
        Seed = 1,
    };
    /// <summary>
    /// Set by Expect and cleared by Answer; whatever is left at the end is closed by Dispose.
    /// </summary>
    private (TcpClient Client, string Id)? pending;
    /// <summary>
    /// Stays empty until the first Answer, so the first encrypted request is read with the key
    /// derived from an empty id.
    /// </summary>
    private string lastId = "";

    public ScriptedService()
    {
        Log.Written += (level, line) => Faults.AddRange(level == LogLevel.Fault ? [line] : []);
        Runtime.Start(host);
        Platform.Provide<IProtectedStore>(new MarvoZindo.Device.ProtectedStore(host.DataFolder));
        listener.Start();
        // Must follow listener.Start, since the endpoint then carries the real port.
        Array.Fill(ParamServeur.ACTIONS_URLS, $"http://{listener.LocalEndpoint}/");
        ControllerExternalData.LoginReady = true;
    }

    public List<string> Faults { get; } = [];

    public void Play(float seconds)
    {
        // Rounding absorbs float error: a quotient a hair above 30 would otherwise add a 31st
        // frame.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Step();
    }

    public void ExpectSilence() => Assert.True(ControllerExternalData.IsIdle, "A request was sent.");

    /// <summary>Takes the request in flight and checks some of its fields, given as "key=value".</summary>
    public Dictionary<string, object?> Expect(params string[] fields)
    {
        // Fails at once when nothing was sent, instead of waiting out Patience on the socket.
        Assert.False(ControllerExternalData.IsIdle, "No request was sent.");
        var client = listener.AcceptTcpClientAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        var request = ReadForm(client.GetStream());
        // An encrypted request hides its real fields in cr_datas, so the decrypted object replaces
        // the outer form before any check.
        if (request.GetString("cr_datas") is { } secret)
            request = JsonReader.ParseObject(
                Vigenere.DecrypteVigenere(secret, ControllerExternalData.GetSecureKey(lastId), false)
            )!;

        // Stored before the fields are compared, so a failed check still leaves the connection for
        // Dispose to close.
        pending = (client, request.GetString("xml_id")!);
        // Rebuilds each expected text from the actual value, so a mismatch shows both: "nb_clic=4"
        // against "nb_clic=3". A missing field reads as "key=".
        Assert.Equal(
            fields,
            fields.Select(field => field.Split('=')[0]).Select(key => $"{key}={request.GetString(key)}")
        );
        return request;
    }

    /// <summary>Answers the request last taken with the members of one service object, and lets the game apply them.</summary>
    public void Answer(string service, string members)
    {
        (var client, lastId) = pending ?? throw new InvalidOperationException("No request has been taken.");
        pending = null;
        var body = Encoding.UTF8.GetBytes(
            $"{{'status':'OK','xml_id':'{lastId}','CLIENT__{service}':{{{members}}}}}".Replace('\'', '"')
        );
        using (client)
        {
            client
                .GetStream()
                .Write(
                    Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"
                    )
                );
            client.GetStream().Write(body);
        }

        // Raised for just this step, it makes the host wait for the transfer, so the reply is
        // applied in this frame whatever the socket's speed.
        host.AnswerDue = true;
        Step();
        host.AnswerDue = false;
    }

    public void Dispose()
    {
        pending?.Client.Dispose();
        listener.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
    }

    private static void Step()
    {
        // Time moves first, so the frame already sees its new time.
        clock.Advance(FrameSeconds);
        Runtime.Step(FrameSeconds);
    }

    private static Dictionary<string, object?> ReadForm(Stream stream)
    {
        // The stream stays open because Answer writes the reply to the same connection.
        using var reader = new StreamReader(stream, leaveOpen: true);
        var length = 0;
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var value])
                length = int.Parse(value);
        }

        // Counting characters as bytes works because a URL-encoded form is plain ASCII.
        var body = new char[length];
        reader.ReadBlock(body);
        var form = HttpUtility.ParseQueryString(new string(body));
        return form.AllKeys.OfType<string>().ToDictionary(key => key, object? (key) => form[key]);
    }

    /// <summary>Moves by a frame at each step, and so does a handler's blocking wait.</summary>
    private sealed class FrameClock : TimeProvider
    {
        private long ticks = DateTimeOffset.FromUnixTimeSeconds(Start).UtcTicks;

        public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

        /// <summary>
        /// Timestamps are the same ticks as the date, so elapsed times and deadlines advance
        /// together.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(float seconds) => ticks += TimeSpan.FromSeconds(seconds).Ticks;
    }

    private sealed class SteppedHost : Host
    {
        public bool AnswerDue { get; set; }

        public override void BeforePolling(Task transfer)
        {
            if (AnswerDue)
                transfer.Wait(Patience);
        }

        public override void Idle(Task transfer)
        {
            base.Idle(transfer);
            // Without this, a wait measured on the game's clock would see no time pass, since no
            // frame runs meanwhile.
            clock.Advance(FrameSeconds);
        }
    }
}
