using System.Reflection;
using System.Text.Json.Nodes;
using MarvoZindo.Service;

namespace MarvoZindo.Tests.Journeys;

/// <summary>Spoils one part of a reply on its way to the game, plain or enciphered as the slot machine's and the level's are.</summary>
internal static class SpoiledReply
{
    /// <summary>The key of the request in flight, which the sender keeps to itself.</summary>
    private static readonly FieldInfo CurrentKey = typeof(ControllerExternalData).GetField(
        "_xml_id",
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    /// <summary>Every reply that the fault meets has its part of that name spoiled.</summary>
    public static Fault Part(string name, Action<JsonObject> spoil) => Fault.Rewrite(body => Edit(body, name, spoil));

    /// <summary>The reply with its part spoiled, handed on in plain, which the game reads for any action.</summary>
    public static string Edit(string body, string name, Action<JsonObject> spoil)
    {
        string json = body.StartsWith('{')
            ? body
            : Vigenere.DecrypteVigenere(
                body,
                ControllerExternalData.GetSecureKey((string)CurrentKey.GetValue(null)!),
                false
            );
        var reply = JsonNode.Parse(json)!.AsObject();
        spoil(reply[name]!.AsObject());
        return reply.ToJsonString();
    }
}
