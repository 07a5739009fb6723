namespace MarvoZindo.Game.State;

/// <summary>What the readers and writers of the parameter blocks have in common.</summary>
internal static class ParamBlock
{
    /// <summary>The version reported for a block that came without one, and so was not applied.</summary>
    public const int Refused = -1;

    public static bool HasVersion(this Dictionary<string, object?>? block) => block?.ContainsKey("version") == true;
}
