/*
 * Sets equal places in a row centred on the origin, then fills them from the first with the
 * offer's positive amounts. There must be as many of those as kinds: one more would run past the
 * array.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The goods of an offer that delivers two to four kinds, in a row.</summary>
public sealed class GainPromoMultiple : Component
{
    private readonly ItemsGainPromo[] Items;

    public GainPromoMultiple(int kinds, float width)
    {
        // For a width of 4.2 and 3 kinds the step is 1.4, the centres are -1.4, 0 and 1.4, and the
        // size 1.26 is capped at 1.25.
        float step = width / kinds;
        Items =
        [
            .. Enumerable
                .Range(0, kinds)
                .Select(i => new ItemsGainPromo(Math.Min(0.9f * step, 1.25f)).At(step * (i + 0.5f) - width / 2, 0)),
        ];
        this.With(Items);
    }

    public void SetGain(ModelOffre offre)
    {
        int next = 0;
        if (offre.gems > 0)
            Items[next++].SetGainGem(offre.gems, false);
        if (offre.rhum > 0)
            Items[next++].SetGainRhum(offre.rhum, false);
        if (offre.gold > 0)
            Items[next++].SetGainGold(offre.gold, false);
        if (offre.jetons > 0)
            Items[next].SetGainJeton(offre.jetons, false);
    }
}
