namespace MarvoZindo.Game.Session;

/// <summary>The platform behind push messages and remote configuration.</summary>
public interface IAppServices
{
    /// <returns>0 when its services can be used, else the reason why not, from 1 to 7.</returns>
    Task<int> CheckAndFixDependencies();
}
