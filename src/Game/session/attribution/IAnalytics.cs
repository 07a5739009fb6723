namespace MarvoZindo.Game.Session;

/// <summary>The device's analytics service.</summary>
public interface IAnalytics
{
    /// <returns>0 when the service is available.</returns>
    Task<int> CheckDependencies();
    void SetUserId(string? id);
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
