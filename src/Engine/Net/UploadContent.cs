/*
 * Copies another content's bytes up front, then writes them in chunks so that the polling side can
 * read progress while the upload runs.
 */
using System.Net;

namespace MarvoZindo.Engine;

/// <summary>A request body that counts how much of it has been sent.</summary>
internal sealed class UploadContent : HttpContent
{
    private const int ChunkSize = 16 * 1024;

    private readonly byte[] bytes;
    /// <summary>
    /// Volatile because the sending thread writes it while another reads it.
    /// </summary>
    private volatile int sent;

    public UploadContent(HttpContent source)
    {
        using var buffer = new MemoryStream();
        source.CopyTo(buffer, null, default);
        bytes = buffer.ToArray();
        // For multipart this header carries the boundary, without which the body cannot be parsed.
        Headers.ContentType = source.Headers.ContentType;
    }

    public int Sent => sent;
    public float Progress => bytes.Length == 0 ? 1 : (float)sent / bytes.Length;

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        // Starts from zero each time the body is written. 40,000 bytes go out as 16,384, 16,384
        // and 7,232.
        for (sent = 0; sent < bytes.Length; )
        {
            int size = Math.Min(ChunkSize, bytes.Length - sent);
            await stream.WriteAsync(bytes.AsMemory(sent, size)).ConfigureAwait(false);
            sent += size;
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = bytes.Length;
        return true;
    }
}
