/*
 * Reads the fields of a request, then picks its way: a POST to a known endpoint goes through the
 * fault injector to the dispatcher, and other requests go to the feature that serves the top
 * folder. What neither takes becomes a 404. Refusals are turned into error replies here, while
 * other failures are reported and thrown on to the server.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace MarvoZindo.Service;

/// <summary>Sorts HTTP requests into game actions and visits to the site, and turns their outcome into a response.</summary>
internal sealed class FrontDesk(World world, FaultInjector faults)
{
    private const int LongestField = 256 << 10;

    private readonly Dispatcher dispatcher = new(world);

    public async Task Serve(HttpContext http)
    {
        try
        {
            Fields fields = await ReadFields(http.Request);
            string path = http.Request.Path.Value ?? "/";
            // The answer is passed as a function, because the injector decides whether it runs at
            // all: a dropped request must leave the player unchanged.
            if (HttpMethods.IsPost(http.Request.Method) && Endpoint.At(path) is { } endpoint)
                await faults.Pass(http, endpoint.Api, () => dispatcher.Answer(endpoint, fields));
            else if (Browse(path, fields, HttpMethods.IsPost(http.Request.Method)) is { } resource)
                await resource.Send(http);
            else
                http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
        catch (BadRequestException refusal)
        {
            // The status code is not touched, so a refusal goes out as 200 and the client must
            // read the error from the body.
            await Resource.Text(Reply.Error(BadRequestException.Id, refusal.Message).ToJson()).Send(http);
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            // A client that hung up also causes exceptions, such as a cancelled wait; the filter
            // above keeps those from being reported.
            world.Options.OnError?.Invoke(failure);
            throw;
        }
    }

    private Resource? Browse(string path, Fields fields, bool posted) =>
        path.Split('/', 3) is [_, var folder, var rest] && world.Features.Routes.Folder(folder) is { } serve
            ? world.Store.Transact(() => serve(new Visit(world, rest, fields, posted)))
            : null;

    private static async Task<Fields> ReadFields(HttpRequest request)
    {
        // A key repeated in the query becomes one value, joined with commas.
        var values = request.Query.ToDictionary(field => field.Key, field => field.Value.ToString());
        if (!request.HasFormContentType)
            return new Fields(values);
        try
        {
            IFormCollection form = await request.ReadFormAsync(
                new FormOptions { ValueLengthLimit = LongestField, ValueCountLimit = 128 }
            );
            foreach (var (name, value) in form)
                values[name] = value.ToString();
            var files = new Dictionary<string, byte[]>();
            foreach (IFormFile file in form.Files)
            {
                using var bytes = new MemoryStream();
                await file.CopyToAsync(bytes);
                // When two files share a field name, the later one wins.
                files[file.Name] = bytes.ToArray();
            }
            return new Fields(values, files);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            // Exceeding the form limits raises InvalidDataException, which thus reaches the client
            // as a refusal instead of a server failure.
            throw new BadRequestException("The form is malformed or too large.");
        }
    }
}
