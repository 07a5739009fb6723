/*
 * Counts how many of an offer's four amounts are positive and shows the layout made for that
 * number. The constructor makes all four layouts hidden; Show activates one and passes it the
 * offer.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>Shows an offer's goods, in the layout that suits how many kinds it delivers. It is about 1.6 high.</summary>
public sealed class OfferGoods : Component
{
    private readonly GainPromoX1 GainX1;
    private readonly GainPromoMultiple GainX2;
    private readonly GainPromoMultiple GainX3;
    private readonly GainPromoMultiple GainX4;

    public OfferGoods(float width) =>
        this.With(
            GainX1 = new GainPromoX1().Hidden(),
            GainX2 = new GainPromoMultiple(2, 0.85f * width).Hidden(),
            GainX3 = new GainPromoMultiple(3, width).Hidden(),
            GainX4 = new GainPromoMultiple(4, width).Hidden()
        );

    public void Show(ModelOffre offre)
    {
        // Uses the same test as the SetGain methods, so the chosen row has exactly the places it
        // fills. An offer of 500 gems and 20 rum counts 2, which selects index 1, GainX2.
        int kinds = new[] { offre.gems, offre.rhum, offre.jetons, offre.gold }.Count(amount => amount > 0);
        // Without this, kinds - 1 would index the array at -1. The layouts are left as they were.
        if (kinds == 0)
            return;
        Component[] layouts = [GainX1, GainX2, GainX3, GainX4];
        foreach (var (index, layout) in layouts.Index())
            layout.SetActive(index == kinds - 1);
        if (layouts[kinds - 1] is GainPromoMultiple several)
            several.SetGain(offre);
        else
            GainX1.SetGain(offre);
    }
}
