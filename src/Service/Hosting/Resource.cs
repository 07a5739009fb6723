/*
 * Pairs a body with its media type and sends it with an exact length, counted in encoded bytes
 * rather than characters: "é" counts as 2. A status code must be set before Send, since writing
 * the body starts the response.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace MarvoZindo.Service;

/// <summary>The body of a response.</summary>
public sealed record Resource(byte[] Bytes, string MediaType)
{
    public static Resource Text(string text, string mediaType = "text/plain") =>
        new(Encoding.UTF8.GetBytes(text), $"{mediaType}; charset=utf-8");

    internal async Task Send(HttpContext http)
    {
        http.Response.ContentType = MediaType;
        http.Response.ContentLength = Bytes.Length;
        await http.Response.Body.WriteAsync(Bytes);
    }
}
