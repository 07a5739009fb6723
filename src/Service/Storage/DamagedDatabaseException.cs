namespace MarvoZindo.Service;

/// <summary>The database cannot be read. Its message is meant for the player.</summary>
public sealed class DamagedDatabaseException(string path, Exception? cause = null)
    : Exception(
        $"The saved game in {path} is damaged and has been left as it is. Restore a copy of it, or move it away to start afresh.",
        cause
    );
