/*
 * Gathers text fields and files in the order added, then Encode turns them into a request body.
 * Repeated names are kept as separate entries.
 */
using System.Net.Http.Headers;

namespace MarvoZindo.Engine;

/// <summary>The fields of a form post: URL-encoded, or multipart once it holds a file.</summary>
public sealed class Form
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Name, byte[] Bytes, string FileName, string MediaType)> files = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;
    public bool HasFiles => files.Count > 0;

    public void Add(string name, string? value) => fields.Add(new(name, value ?? ""));

    /// <summary>
    /// The invariant culture keeps the number's text the same whatever the user's locale.
    /// </summary>
    public void Add(string name, long value) =>
        Add(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The array is held by reference, so its contents must not change until the form is encoded.
    /// </summary>
    public void AddFile(string name, byte[] bytes, string fileName, string mediaType = "application/octet-stream") =>
        files.Add((name, bytes, fileName, mediaType));

    /// <summary>
    /// Builds new content from the current entries on each call; a single file switches the whole
    /// form, text fields included, to multipart.
    /// </summary>
    internal HttpContent Encode()
    {
        if (!HasFiles)
            return new FormUrlEncodedContent(fields);

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            content.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName, mediaType) in files)
            content.Add(
                new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } },
                name,
                fileName
            );
        return content;
    }
}
