namespace MarvoZindo.Game.Session;

/// <summary>The advertising vendors that the consent form asks about, by their registered number.</summary>
public enum VendorsIds
{
    Google = 755,
    Liftoff = 667,
    AdColony = 458,
}
