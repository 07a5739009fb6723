using System.Text.RegularExpressions;

namespace MarvoZindo.Game.Protocol;

/// <summary>Hides account passwords in the reply bodies that go to the log and the crash report.</summary>
public static partial class Secrets
{
    private const string Hidden = "***";

    public static string Mask(string? text, string password)
    {
        string masked = PasswordValue().Replace(text ?? "", "$1" + Hidden);
        return password.Length > 0 ? masked.Replace(password, Hidden) : masked;
    }

    // No closing quote is asked for: the body may be cut short inside the password.
    [GeneratedRegex("""("(?:mdp|mdp_client|nouveau_mdp)"\s*:\s*")(?:[^"\\]|\\.)*""")]
    private static partial Regex PasswordValue();
}
