namespace MarvoZindo.Game.Protocol;

/// <summary>The server's error ids that have a rule of their own.</summary>
public static class ServerErrors
{
    public const int None = -1;
    public const int LogInAgain = 101;
    public const int Suspended = 103;
    public const int Busy = (int)ListeErreurs.PHP__REDIS_FAIL;
    public const int UnknownPlayer = 1002;
    public const int WrongPassword = 3004;
    public const int DeletedPlayer = 3006;
}
