namespace MarvoZindo.Service.Rivals;

/// <summary>All the rivals, and those of them who befriend a player as soon as a profile is made.</summary>
[ContentFile("rivals")]
public sealed record Roster(Rival[] Rivals, int[] FirstFriends)
{
    public Rival? Find(int number) => Array.Find(Rivals, rival => rival.Number == number);
}
