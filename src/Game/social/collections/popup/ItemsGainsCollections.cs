/*
 * Shows a single reward by holding one view for each kind and switching on the one in use. Fill
 * spreads a puzzle's rewards over a row of slots, in the order gems, rum, piggy bank. The SetGain
 * methods go through Only, which hides the other kinds, so a slot can change kind when it is
 * filled again.
 */
namespace MarvoZindo.Game.Social;

/// <summary>One reward of a puzzle: gems, rum or piggy-bank money.</summary>
public sealed class ItemsGainsCollections : Component
{
    private const float IconSize = 0.56f;
    private const float Pitch = 1.4f;

    private readonly ItemGainPromo GainGem = new(Icons.Gem, IconSize, beside: true);
    private readonly ItemGainPromo GainRhum = new(Icons.Rum, IconSize, beside: true);
    private readonly ItemGainPromo GainTirelire = new(Icons.Piggy, IconSize, beside: true);

    public ItemsGainsCollections() => this.With(GainGem, GainRhum, GainTirelire);

    /// <summary>Shows a puzzle's rewards in a centred line of slots, and says how many there are.</summary>
    public static int Fill(ItemsGainsCollections[] slots, ParamCollection puzzle)
    {
        // Doubles as the index of the next free slot, so rewards fill the array from the front; it
        // needs room for three.
        int count = 0;
        if (puzzle.gem > 0)
            slots[count++].SetGainGem(puzzle.gem, true);
        if (puzzle.rhum > 0)
            slots[count++].SetGainRhum(puzzle.rhum, true);
        if (puzzle.tirelire > 0)
            slots[count++].SetGainTirelire(puzzle.tirelire, true);
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetActive(index < count);
            // Two rewards stand at -0.76 and 0.64, three at -1.46, -0.06 and 1.34.
            slot.Node.LocalX = (index - (count - 1) / 2f) * Pitch - 0.06f;
        }
        return count;
    }

    public void SetGainGem(int nb, bool recentresolo) => Only(GainGem).SetGain(nb, recentresolo);

    public void SetGainRhum(int nb, bool recentresolo) => Only(GainRhum).SetGain(nb, recentresolo);

    public void SetGainTirelire(int nb, bool recentresolo) => Only(GainTirelire).SetGain(nb, recentresolo, true);

    private ItemGainPromo Only(ItemGainPromo shown)
    {
        foreach (ItemGainPromo gain in (ItemGainPromo[])[GainGem, GainRhum, GainTirelire])
            gain.SetActive(gain == shown);
        return shown;
    }
}
