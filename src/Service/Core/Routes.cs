namespace MarvoZindo.Service;

/// <summary>The table in which features declare what they answer.</summary>
public sealed class Routes
{
    private readonly Dictionary<(Api, int), Func<Call, Reply>> handlers = [];
    private readonly List<(string Name, Func<Call, Reply> Describe)> sections = [];
    private readonly Dictionary<string, Func<Visit, Resource?>> folders = [];

    internal IEnumerable<string> SectionNames => sections.Select(section => section.Name).Distinct();

    /// <summary>Answers one "service_demande" of an action with that action's part of the reply.</summary>
    public void On(Api api, int service, Func<Call, Reply> handler) => handlers.Add((api, service), handler);

    /// <summary>Answers an action that has no "service_demande".</summary>
    public void On(Api api, Func<Call, Reply> handler) => On(api, 0, handler);

    /// <summary>Fills a data object such as "data_spin". Several features may each give some keys of the same one.</summary>
    public void Section(string name, Func<Call, Reply> describe) => sections.Add((name, describe));

    /// <summary>Serves the addresses below one top folder of the site; null is "not found".</summary>
    public void Web(string folder, Func<Visit, Resource?> serve) => folders.Add(folder, serve);

    internal Func<Call, Reply> Handler(Api api, int service) =>
        handlers.GetValueOrDefault((api, service)) ?? throw new BadRequestException($"{api} has no service {service}.");

    internal Func<Visit, Resource?>? Folder(string folder) => folders.GetValueOrDefault(folder);

    internal Reply Describe(string name, Call call)
    {
        var whole = new Reply();
        foreach (var section in sections.Where(section => section.Name == name))
            whole.With(section.Describe(call));
        return whole;
    }
}
