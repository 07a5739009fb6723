namespace MarvoZindo.Game.App;

/// <summary>The way in: what a host calls once the engine runs and the device services are provided.</summary>
public static class GameBoot
{
    /// <summary>Makes the game's templates and lettering known to the engine.</summary>
    public static void Install()
    {
        Templates.RegisterAll(typeof(GameBoot).Assembly);
        Lettering.Install();
    }

    public static void Start() => Scenes.Load("Loading");
}
