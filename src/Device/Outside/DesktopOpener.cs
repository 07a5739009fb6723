using System.ComponentModel;
using System.Diagnostics;

namespace MarvoZindo.Device;

/// <summary>Hands an address to the desktop's opener as a single argument, with no shell in between.</summary>
public sealed class DesktopOpener : IAddressOpener
{
    public void Open(Uri address)
    {
        ProcessStartInfo opener =
            OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : OperatingSystem.IsMacOS() ? new("open", [address.AbsoluteUri])
            : new("xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[DesktopOpener] {opener.FileName} did not start: {error.Message}");
        }
    }
}
