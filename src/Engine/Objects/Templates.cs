using System.Reflection;

namespace MarvoZindo.Engine;

/// <summary>Makes layouts by name. A scene is the template "Scenes/" followed by its name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Element>> makers = [];

    public static IEnumerable<string> Names => makers.Keys;

    public static void Register(string name, Func<Element> make) => makers.Add(name, make);

    /// <summary>Registers every class of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly) => RegisterAll(Find(assembly));

    /// <summary>Registers what <see cref="Find"/> found.</summary>
    public static void RegisterAll(IEnumerable<KeyValuePair<string, Func<Element>>> found)
    {
        foreach (var (name, make) in found)
            Register(name, make);
    }

    /// <summary>
    /// The templates of an assembly, by name, registering none: it loads every type of the assembly, which takes a
    /// while, so it may run on any thread.
    /// </summary>
    public static List<KeyValuePair<string, Func<Element>>> Find(Assembly assembly)
    {
        List<KeyValuePair<string, Func<Element>>> found = [];
        foreach (Type type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
        foreach (TemplateAttribute template in type.GetCustomAttributes<TemplateAttribute>())
        {
            object[] arguments = template.Variant is { } variant ? [variant] : [];
            found.Add(new(template.Name, () => (Element)Activator.CreateInstance(type, arguments)!));
        }
        return found;
    }

    public static bool Exists(string name) => makers.ContainsKey(name);

    /// <summary>A detached instance, or null when no template has that name or it is not of that kind.</summary>
    public static T? Make<T>(string name)
        where T : Element
    {
        if (!makers.TryGetValue(name, out var make))
            return null;
        Element made = make();
        made.Place.Name = name[(name.LastIndexOf('/') + 1)..];
        return made as T ?? made.Place as T ?? made.Place.Get<T>();
    }
}
