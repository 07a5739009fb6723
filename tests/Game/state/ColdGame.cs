namespace MarvoZindo.Tests.State;

/// <summary>Runs a test on its own copy of the game's statics, with no screen and a service that the test plays.</summary>
internal static class ColdGame
{
    public static void Run(Action<ScriptedService> test) =>
        Isolation.Run(() =>
        {
            using var service = new ScriptedService();
            test(service);
            Assert.Empty(service.Faults);
        });

    public static Dictionary<string, object?> Json(string text) =>
        JsonReader.ParseObject(text.Replace('\'', '"')) ?? throw new FormatException(text);
}
