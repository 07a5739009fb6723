/*
 * Shows the first positive amount it finds, trying gems, rum, tokens and then gold, and asks for
 * picture and figure to be recentred together. With none positive, the item stays as it was.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>The goods of an offer that delivers one kind.</summary>
public sealed class GainPromoX1 : Component
{
    private readonly ItemsGainPromo Item;

    public GainPromoX1() => this.With(Item = new ItemsGainPromo(1.5f, beside: true));

    public void SetGain(ModelOffre offre)
    {
        if (offre.gems > 0)
            Item.SetGainGem(offre.gems, true);
        else if (offre.rhum > 0)
            Item.SetGainRhum(offre.rhum, true);
        else if (offre.jetons > 0)
            Item.SetGainJeton(offre.jetons, true);
        else if (offre.gold > 0)
            Item.SetGainGold(offre.gold, true);
    }
}
