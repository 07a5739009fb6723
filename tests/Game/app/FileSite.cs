/*
 * Serves in-memory files over HTTP on a loopback port that the system picks, so that a test can
 * see what was fetched. The constructor starts the listener and a background thread, which takes
 * one connection at a time, notes its path, looks the file up and answers. Tests fill Files and
 * read Requests from their own thread, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MarvoZindo.Tests.Audio;

/// <summary>A web site of given files that remembers what it was asked for.</summary>
internal sealed class FileSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileSite()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.UnsafeStart();
    }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    public string Url(string path) => $"http://{listener.LocalEndpoint}/{path}";

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        // Dispose makes the waiting accept throw, and the catch below turns that into a quiet end
        // of the thread.
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                // "GET /1.wav?x HTTP/1.1" gives "1.wav": the query is split off and the leading
                // slash cut.
                string path = reader.ReadLine()?.Split(' ', '?')[1][1..] ?? "";
                while (reader.ReadLine() is { Length: > 0 }) { }
                // Noted before the lookup, so that requests answered with 404 count too.
                Requests.Enqueue(path);
                byte[]? body = Files.GetValueOrDefault(path);
                string head =
                    $"HTTP/1.1 {(body == null ? 404 : 200)} -\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n";
                reader.BaseStream.Write([.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
            }
        }
        catch (Exception closed) when (closed is SocketException or IOException or InvalidOperationException) { }
    }
}
