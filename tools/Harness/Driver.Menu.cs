namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>Goes through the start-up as far as the menu's sign-in choice.</summary>
    public void ReachSignIn() =>
        WaitThrough(
            () => IsUncovered && Tappable().Exists(button => button.Name == "Guest"),
            "the sign-in choice",
            ["Accept", .. Refusals],
            calmSeconds: 1
        );

    public void OpenSideMenu()
    {
        Drag(new(2, 1), new(-1, 1));
        Wait(1.5f);
    }
}
