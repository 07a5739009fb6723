/*
 * Keeps the letters in posting order and derives the unread count from them on each call.
 */
namespace MarvoZindo.Service.Messages;

/// <summary>A player's thread with the support, oldest first.</summary>
public sealed class MailState
{
    public List<Letter> Letters { get; init; } = [];

    public int Unread => Letters.Count(letter => !letter.FromPlayer && !letter.Read);

    /// <summary>
    /// The number is the new count, so letters must stay in place.
    /// </summary>
    public void Post(string subject, string body, int time, bool fromPlayer = false) =>
        Letters.Add(new Letter(Letters.Count + 1, subject, body, time, fromPlayer));
}
