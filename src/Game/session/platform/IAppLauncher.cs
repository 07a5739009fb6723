namespace MarvoZindo.Game.Session;

/// <summary>Starts other applications by their package name.</summary>
public interface IAppLauncher
{
    void LaunchApp(string packageName, string? referrer);

    bool LaunchAppIfInstalled(string packageName, string? referrer);
}
