using System.Text;

namespace MarvoZindo.Engine;

/// <summary>
/// An HTTP exchange to poll. Its outcome appears at the start of a later frame, or during <see cref="Block"/>, never
/// inside the call that sent it. It has no time-out of its own.
/// </summary>
public sealed class Transfer
{
    private const int MaxReplyBytes = 64 << 20;
    private const int BlockBytes = 32 << 10;

    private static readonly List<Transfer> running = [];
    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private readonly CancellationTokenSource cancellation = new();
    private readonly UploadContent? upload;
    private readonly Task<Outcome> exchange;
    private Outcome? outcome;

    private Transfer(string url, Form? form)
    {
        Url = url;
        upload = form == null ? null : new UploadContent(form.Encode());
        exchange = Runtime.Host.Send(Exchange);
        running.Add(this);
    }

    public string Url { get; }
    public bool IsDone => outcome != null;

    /// <summary>Why no complete reply came. A reply with a failing status is no error here: see <see cref="Status"/>.</summary>
    public string? Error => outcome?.Error;
    public int Status => outcome?.Status ?? 0;
    public bool Succeeded => Status is >= 200 and < 300;
    public byte[] Body => outcome?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Body);
    public float UploadProgress => upload?.Progress ?? 1;
    public int UploadedBytes => upload?.Sent ?? 0;

    /// <summary>From 0 to 1; it stays 0 for a reply that does not announce its length.</summary>
    public float DownloadProgress { get; private set; }

    public static Transfer Get(string url) => new(url, null);

    public static Transfer Post(string url, Form form) => new(url, form);

    public void Abort()
    {
        outcome ??= Outcome.Failure("Request aborted");
        cancellation.Cancel();
    }

    /// <summary>
    /// Waits a moment without a frame, for the pause and quit handlers: call it in place of waiting a frame.
    /// <see cref="Clock.RealTime"/> goes on meanwhile.
    /// </summary>
    public void Block()
    {
        Runtime.Host.Idle(exchange);
        Clock.ReadWallClock();
        Poll();
    }

    internal static void PollAll()
    {
        foreach (Transfer transfer in running)
            transfer.Poll();
        running.RemoveAll(static transfer => transfer.IsDone);
    }

    internal static void AbortAll()
    {
        running.ForEach(transfer => transfer.Abort());
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private void Poll()
    {
        if (IsDone)
            return;
        Runtime.Host.BeforePolling(exchange);
        if (exchange.IsCompleted)
            outcome = exchange.Result;
    }

    private async Task<Outcome> Exchange()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return Outcome.Failure("Malformed URL");
        try
        {
            using var request = new HttpRequestMessage(upload == null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = upload;
            using HttpResponseMessage reply = await client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            return new Outcome((int)reply.StatusCode, await ReadBody(reply.Content), null);
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return Outcome.Failure(error.Message);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        long? announced = content.Headers.ContentLength;
        if (announced > MaxReplyBytes)
            throw new IOException("The reply is too long");
        await using Stream stream = await content.ReadAsStreamAsync(cancellation.Token);
        // A reply that announces its length goes straight into an array of that length: grown as it came, a tune of
        // megabytes would leave twice its size behind among the managed heap's large objects.
        using var body = new MemoryStream((int)(announced ?? 0));
        var block = new byte[BlockBytes];
        while (await stream.ReadAsync(block, cancellation.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxReplyBytes)
                throw new IOException("The reply is too long");
            body.Write(block, 0, count);
            DownloadProgress = (float)body.Length / announced ?? 0;
        }
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    private sealed record Outcome(int Status, byte[] Body, string? Error)
    {
        public static Outcome Failure(string reason) => new(0, [], reason);
    }
}
