/*
 * Reads one support message from its dictionary, deriving both the read flag and the author from
 * the single "etat" text.
 */
namespace MarvoZindo.Game.State;

/// <summary>One message of the player's conversation with support.</summary>
public sealed class Message(Dictionary<string, object?> dico)
{
    public int no_message { get; } = dico.GetInt("no_message");
    public string? sujet { get; } = dico.GetString("sujet");
    public string? message { get; } = dico.GetString("message");
    public int heure_expedition { get; } = dico.GetInt("heure_expedition");
    /// <summary>
    /// "POUR_CLIENT_lu" gives lu true and moi false, "POUR_AGENT" the reverse, and any other state
    /// leaves both false.
    /// </summary>
    public bool lu { get; set; } = dico.GetString("etat") == "POUR_CLIENT_lu";

    /// <summary>Written by the player.</summary>
    public bool moi { get; } = dico.GetString("etat") == "POUR_AGENT";
    public int note { get; } = dico.GetInt("note");
}
