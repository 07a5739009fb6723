using System.Runtime.InteropServices;

namespace MarvoZindo.Game.Protocol;

/// <summary>How the client describes its device and its installation to the web service.</summary>
public static class DeviceInfo
{
    public const string Model = "Desktop";
    public const string Name = "Desktop";
    public const string InstallerName = "";
    public const string InstallMode = "";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Each data folder counts as a device of its own.</summary>
    public static string UniqueId => Vigenere.GetHashString(Environment.MachineName + Storage.DataFolder)[..32];
}
