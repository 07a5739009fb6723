namespace MarvoZindo.Game.Treasure;

// TODO
public partial class WelcomeGagnants
{
    public static void AfficheWelcome(Node Parent, Action? OnNext, Action? OnDisclaimer) => OnNext?.Invoke();
}
