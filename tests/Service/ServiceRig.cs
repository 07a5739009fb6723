using System.Text.Json;
using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Service;

/// <summary>A service on a folder and a clock of its own, and a bare client that talks to it over HTTP.</summary>
public sealed class ServiceRig : IDisposable
{
    private static readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly StoppedClock clock = new();
    private readonly List<Exception> errors = [];
    private readonly ServiceOptions options;
    private int requests;

    public ServiceRig(SeedStage stage = SeedStage.Fresh, bool logIn = true)
    {
        options = new(Directory.CreateTempSubdirectory("marvo-service").FullName, BuiltContent.Root)
        {
            Time = clock,
            Seed = 1,
            StartingStage = stage,
            OnError = errors.Add,
        };
        Service = LocalService.Start(options);
        if (logIn)
            LogIn();
    }

    public static SharedSettings Settings { get; } = SharedSettings.Read(BuiltContent.PathOf("settings.json"));

    public LocalService Service { get; private set; }
    public string DataFolder => options.DataFolder;
    public int Number { get; set; }
    public string Password { get; set; } = "";
    public string Uid { get; set; } = "1";

    /// <summary>The id that the next enciphered request is keyed by.</summary>
    public string Key { get; set; } = "";
    public int Now => (int)clock.Now.ToUnixTimeSeconds();
    public Player Player => Service.Read(Number);

    /// <summary>The top level of the last reply.</summary>
    public JsonNode Envelope { get; private set; } = new JsonObject();

    private string RequestId => $"Request{requests:D9}";

    public void Wait(int seconds) => clock.Now += TimeSpan.FromSeconds(seconds);

    public void Edit(Action<Player> edit) => Service.Edit(Number, edit);

    public void Restart()
    {
        Service.Dispose();
        Service = LocalService.Start(options);
    }

    public JsonNode LogIn(params (string Name, object Value)[] fields)
    {
        Uid = $"{requests + 1}";
        JsonNode login = Ask(Api.Login, 0, fields);
        Number = login.Int("idj");
        Password = (string?)login["mdp_client"] ?? Password;
        return login;
    }

    /// <summary>Sends a request that must be accepted, and gives its action's part of the reply.</summary>
    public JsonNode Ask(Api api, int service = 0, params (string Name, object Value)[] fields) =>
        Accept(api, Post(api, service, fields));

    /// <summary>Sends a request that must be refused as malformed or impossible.</summary>
    public void AssertRejected(Api api, int service, params (string Name, object Value)[] fields) =>
        Assert.Contains($"\"id\":{BadRequestException.Id}", Post(api, service, fields));

    /// <summary>Sends a new request and gives the body as it came.</summary>
    public string Post(Api api, int service = 0, params (string Name, object Value)[] fields)
    {
        requests++;
        return Repost(api, service, fields);
    }

    /// <summary>Sends a request under the ids of the previous one.</summary>
    public string Repost(Api api, int service = 0, params (string Name, object Value)[] fields)
    {
        Dictionary<string, object> form = new()
        {
            ["no_joueur"] = Number,
            ["mdp"] = Password,
            ["uid"] = Uid,
        };
        Dictionary<string, object> whole = new(form)
        {
            ["xml_id"] = RequestId,
            ["lid"] = requests,
            ["service_demande"] = service,
        };
        foreach (var (name, value) in fields)
            whole[name] = value;
        if (Endpoint.Of(api).Enciphered)
            form["cr_datas"] = Settings.Full.Encipher(JsonSerializer.Serialize(whole), Key);
        else
            form = whole;
        return Send(api, new FormUrlEncodedContent(form.ToDictionary(field => field.Key, field => $"{field.Value}")));
    }

    public string Send(Api api, HttpContent content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Service.BaseAddress, Endpoint.Of(api).File))
        {
            Content = content,
        };
        using HttpResponseMessage response = http.Send(request);
        if (errors.Count > 0)
            throw new AggregateException(errors);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    /// <summary>Takes a body as the successful reply to the last request.</summary>
    public JsonNode Accept(Api api, string body)
    {
        Endpoint endpoint = Endpoint.Of(api);
        string json = endpoint.Enciphered && !body.StartsWith('{') ? Settings.Full.Decipher(body, RequestId) : body;
        Assert.True(json.Contains($"\"xml_id\":\"{RequestId}\""), body);
        Envelope = JsonNode.Parse(json) ?? new JsonObject();
        if (api != Api.Texts)
            Key = RequestId;
        return endpoint.Part is null ? Envelope : Envelope.At(endpoint.Part);
    }

    /// <summary>Fetches an address of the site; null when there is nothing there.</summary>
    public byte[]? Download(string address)
    {
        using HttpResponseMessage response = http.Send(new(HttpMethod.Get, new Uri(Service.SiteAddress, address)));
        using var bytes = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(bytes);
        return response.IsSuccessStatusCode ? bytes.ToArray() : null;
    }

    public void Dispose()
    {
        Service.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
