namespace MarvoZindo.Service;

/// <summary>Refuses a request that no honest client sends. Nothing that it changed is kept.</summary>
public sealed class BadRequestException(string message) : Exception(message)
{
    /// <summary>The error number that the client shows for it.</summary>
    public const int Id = 109;
}
