namespace MarvoZindo.Service.Cave;

/// <summary>The invented winners, latest first. The picture of each is pictures/winners/ and its place in the list.</summary>
[ContentFile("winners")]
public sealed record WinnersList(int HoursApart, WinnersList.Winner[] Winners)
{
    /// <summary>Someone who has won the gift at a place of the catalogue.</summary>
    public sealed record Winner(string FirstName, string LastName, int Gift);
}
