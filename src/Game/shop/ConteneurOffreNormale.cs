namespace MarvoZindo.Game.Shop;

// TODO
public sealed class ConteneurOffreNormale : Component
{
    public int IdOffre { get; init; }
    public Action? OnOpenPopupInfoCoffre { get; set; }
    public Action? OnClosePopupInfoCoffre { get; set; }
    public Action? OnAchatCoffre { get; set; }

    /// <summary>A chest's tile, 2.35 wide and 3.6 high; its picture is <see cref="ChestModel.Picture"/>.</summary>
    public static ConteneurOffreNormale Chest(int index) => new() { IdOffre = index };

    public void MajOffreCoffre() { }
}
