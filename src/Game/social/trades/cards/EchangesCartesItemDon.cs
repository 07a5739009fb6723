namespace MarvoZindo.Game.Social;

/// <summary>A card that waits to be collected, under its sender's name.</summary>
public sealed class EchangesCartesItemDon : PlayerRow
{
    private const int GiftText = 648;

    public EchangesCartesItemDon(float width = Width)
        : base(width) { }

    public void SetDatasDon(ModelDonDeCarte don, Action<ModelDonDeCarte> Collecter)
    {
        Bind(don, ModelTexte.GetTexte(GiftText));
        SetButton("CollectGift", Hue.Green, CollectText, () => Collecter(don));
    }
}
