using MarvoZindo.Device;

namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Waits for the pretend ad and closes it, at its end or at once.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        AdPanel ad = WaitFor<AdPanel>();
        if (toTheEnd)
            WaitFor(() => ad.IsWatchedOut);
        Tap("Close");
        Frames(2);
    }

    /// <summary>Fills in the sign-in sheet, which the game must have asked for.</summary>
    public void SignIn(string profileName)
    {
        TextField field = WaitFor<Sheet>().Node.GetBelow<TextField>() ?? throw Stuck("This sheet has no field.");
        while (field.Text != "")
            PressKey(Key.Backspace);
        Type(profileName);
        Tap("Continue");
    }
}
