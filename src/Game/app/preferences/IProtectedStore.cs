namespace MarvoZindo.Game.App;

/// <summary>The device's store for secrets, which never holds them in the clear.</summary>
public interface IProtectedStore
{
    /// <summary>The secret under the key; null when there is none or it cannot be read.</summary>
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
