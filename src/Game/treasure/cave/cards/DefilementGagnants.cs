namespace MarvoZindo.Game.Treasure;

/// <summary>The carousel of the latest winners: about 12 units high around its origin, made to be shown at half scale.</summary>
public sealed class DefilementGagnants : CardCarousel<GagnantParentRV>
{
    private const int NB_PAR_LIGNE = 7;

    public DefilementGagnants()
        : base(NB_PAR_LIGNE) => Espacement = 3.55f;

    public bool AfficheLigne1 { get; set; } = true;
    public bool AfficheLigne2 { get; set; } = true;
    public bool AfficheLigne3 { get; set; } = true;

    protected override int ItemCount =>
        Math.Min(ModelCarouselGagnants.Gagnants.Count, ModelCarouselGagnants.NB_GAGNANTS_PER_CALL);

    /// <summary>How far from its origin the cards of the outer rows reach, up and down, in its own units.</summary>
    public float Reach => RowY(0) + GagnantParentRV.Height / 2;

    protected override float RowY(int row) => (1 - row) * (ResolutionUtils.SpriteSafeZoneTop > 0 ? 3.9f : 4.1f);

    protected override bool ShowsRow(int row) =>
        row switch
        {
            0 => AfficheLigne1,
            1 => AfficheLigne2,
            _ => AfficheLigne3,
        };

    // Numbered from left to right, row after row.
    protected override string CardName(int row, int k) =>
        base.CardName(row, row * NB_PAR_LIGNE + (row == 1 ? NB_PAR_LIGNE - 1 - k : k));

    protected override void Fill(GagnantParentRV card, int index, int row, bool recycled)
    {
        ModelGagnantCaverne winner = ModelCarouselGagnants.Gagnants[index];
        card.indexActu = index;
        if (!recycled)
            card.SetGagnantGFirst(winner, row);
        else if (row == 0)
            card.SetGagnantG(winner);
        else
            card.SetGagnant(winner);
    }
}
