namespace MarvoZindo.Game.App;

/// <summary>The way in: what a host calls once the engine runs and the device services are provided.</summary>
public static class GameBoot
{
    /// <summary>Makes the game's templates and lettering known to the engine.</summary>
    public static void Install() => Install(FindTemplates());

    /// <summary>Installs with the templates that <see cref="FindTemplates"/> found.</summary>
    public static void Install(IEnumerable<KeyValuePair<string, Func<Element>>> templates)
    {
        Templates.RegisterAll(templates);
        Lettering.Install();
    }

    /// <summary>Looks through the game's classes for its templates; the slow part of installing, which any thread may do.</summary>
    public static List<KeyValuePair<string, Func<Element>>> FindTemplates() =>
        Templates.Find(typeof(GameBoot).Assembly);

    public static void Start() => Scenes.Load("Loading");
}
