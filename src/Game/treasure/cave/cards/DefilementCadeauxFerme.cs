namespace MarvoZindo.Game.Treasure;

/// <summary>The carousel of the gifts that wait in the closed cave. It hangs below its origin.</summary>
public sealed class DefilementCadeauxFerme : CardCarousel<CadeauFermee>
{
    private const int NB_PAR_LIGNE = 6;

    public DefilementCadeauxFerme()
        : base(NB_PAR_LIGNE) => Espacement = 3.15f;

    protected override int ItemCount => ModelCaverne.ListeCadeaux.Count;

    protected override float RowY(int row) => -2.1f - 3.5f * row;

    protected override void Fill(CadeauFermee card, int index, int row, bool recycled) =>
        card.SetCadeau(ModelCaverne.ListeCadeaux[index]);
}
