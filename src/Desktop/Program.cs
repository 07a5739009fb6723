/*
 * Reads the command line and hands the game to Launcher.Play, turning the outcome into the
 * process's exit code. The three options are parsed first, and the action runs only when parsing
 * finds no error, so a rejected --service never reaches the launcher.
 */
using System.CommandLine;
using MarvoZindo.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saves, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var service = new Option<Uri>("--service")
{
    Description = "Play on this game service instead of the built-in one",
    HelpName = "URL",
    CustomParser = result =>
    {
        if (
            Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out Uri? address)
            && address.Scheme is "http" or "https"
        )
            return address;
        result.AddError("--service takes an http or https address.");
        return null;
    },
};
var link = new Option<string>("--link")
{
    Description = "Open a game link (mz://...) once logged in",
    HelpName = "URL",
};

var game = new RootCommand("Marvo Zindo, a pirate puzzle game") { data, service, link };
game.SetAction(line =>
{
    // Only a LaunchException becomes a one-line message and exit code 1; other exceptions are not
    // caught here.
    try
    {
        Launcher.Play(line.GetRequiredValue(data), line.GetValue(service), line.GetValue(link));
        return 0;
    }
    catch (LaunchException refusal)
    {
        Console.Error.WriteLine($"Marvo Zindo cannot start: {refusal.Message}");
        return 1;
    }
});
return game.Parse(args).Invoke();
