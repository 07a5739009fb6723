/*
 * Stacks one item per currency in the same spot and keeps a single one active. The public setters
 * each pass their item to Show, which hides the other three, so a place can be given another
 * currency later.
 */
namespace MarvoZindo.Game.Menu;

/// <summary>One place of a goods layout, which shows whichever currency it is given.</summary>
public sealed class ItemsGainPromo : Component
{
    private readonly ItemGainPromo GainGem;
    private readonly ItemGainPromo GainRhum;
    private readonly ItemGainPromo GainJeton;
    private readonly ItemGainPromo GainGold;

    public ItemsGainPromo(float size, bool beside = false) =>
        this.With(
            GainGem = new(Icons.Gem, size, beside),
            GainRhum = new(Icons.Rum, size, beside),
            GainJeton = new(Icons.Token, size, beside),
            GainGold = new(Icons.Gold, size, beside)
        );

    public void SetGainGem(int nb, bool recentresolo) => Show(GainGem, nb, recentresolo);

    public void SetGainRhum(int nb, bool recentresolo) => Show(GainRhum, nb, recentresolo);

    public void SetGainJeton(int nb, bool recentresolo) => Show(GainJeton, nb, recentresolo);

    public void SetGainGold(int nb, bool recentresolo) => Show(GainGold, nb, recentresolo);

    /// <summary>
    /// The recentring acts only on items built with beside, which shift left by half their total
    /// width: a picture of 1.5 and a text of 2.1 give x -1.8.
    /// </summary>
    private void Show(ItemGainPromo shown, int nb, bool recentresolo)
    {
        foreach (ItemGainPromo item in (ItemGainPromo[])[GainGem, GainRhum, GainJeton, GainGold])
            item.SetActive(item == shown);
        shown.SetGain(nb, recentresolo);
    }
}
