/*
 * Lays out the puzzles in one column, with y falling from 0, and hides the sections that are not
 * unlocked. Init fills the rows when asked, then walks them once, changing the spacing at each
 * section's end and recording in shownLength how far the visible rows reach. RefreshLayout repeats
 * only the walk, and SetScrollLimit belongs after it because it reads shownLength.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The scrolling list of the puzzles, in three sections: normal, VIP and the second VIP tier.</summary>
public sealed partial class ListeCollections : Component
{
    private const int VipLockedText = 1059;
    private const int VipText = 1060;
    private const int SecondTierLockedText = 1352;
    private const int SecondTierText = 1353;
    private const float ScrollStart = 3.53f;

    /// <summary>How far under the list's origin its end rests when scrolled all the way.</summary>
    private const float EndRest = 4.35f;
    private const float SeparatorVIPOffsetBefore = -0.6f;
    private const float SeparatorVIPOffsetAfter = -1.8f;
    private const float VIPigItemSpacing = -3.1f;
    private const float VIPigBigItemSpacing = -3.9f;
    private const float VIPigSeparatorsOffset = 0.75f;
    private const float SeparatorVIPigOffsetBefore = -0.3f;
    private const float SeparatorVIPigOffsetAfter = -2.2f;

    private float shownLength;

    /// <summary>
    /// Zero until FitList in Collections sets it; spacings are negative because the list runs
    /// downwards.
    /// </summary>
    public float ItemSpacing { get; set; }
    public float BigItemSpacing { get; set; }
    public float SeparatorsOffset { get; set; }
    public float VIPItemSpacing { get; set; } = -2.7f;
    public float VIPBigItemSpacing { get; set; } = -3.5f;
    public float VIPSeparatorsOffset { get; set; } = 0.45f;

    public void Init(Action<int>? OpenPuzzle, bool forInit)
    {
        var (vip, vipig) = (ModelCollections.HasVIP, ModelCollections.HasVIPIG);
        var (firstVip, firstVipig) = (ParamsCollections.premier_puzzle_vip, ParamsCollections.premier_puzzle_vipig);
        if (forInit)
            Fill(OpenPuzzle);

        float y = 0;
        var section = (Row: ItemSpacing, BigRow: BigItemSpacing, Separator: SeparatorsOffset);
        foreach (var (i, row) in items.Index())
        {
            // Without VIP only the rows before firstVip show, with it those before firstVipig, and
            // with the second tier every row.
            bool shown = vipig || i < firstVip || (vip && i < firstVipig);
            int next = i + 1;
            row.Node.LocalY = y;
            row.SetActive(shown);
            // The step depends on the row just placed: a small one then a big one, at -2.35 and
            // -3.1, put the third row at -5.45.
            y += row.NbRecompenses > 1 ? section.BigRow : section.Row;
            separators[i].LocalY = y + section.Separator;
            // No separator follows the last row of a section or of the list.
            separators[i].SetActive(shown && next != firstVip && next != firstVipig && next != items.Count);
            // Measured before the gap to the next section is added, so that the space past the
            // last visible row does not count.
            if (shown)
                shownLength = -y;

            if (next == firstVip)
            {
                TxtVipLocked.Node.LocalY = SeparatorsOffset + y - 0.4f;
                BandeauVIP.LocalY = y + SeparatorVIPOffsetBefore;
                y += SeparatorVIPOffsetAfter;
                section = (VIPItemSpacing, VIPBigItemSpacing, VIPSeparatorsOffset);
            }
            else if (next == firstVipig)
            {
                TxtViPigLocked.Node.LocalY = SeparatorsOffset + y - 0.1f;
                BandeauVIPig.LocalY = y + SeparatorVIPigOffsetBefore - 0.4f;
                y += SeparatorVIPigOffsetAfter;
                section = (VIPigItemSpacing, VIPigBigItemSpacing, VIPigSeparatorsOffset);
            }
        }
        TxtVipLocked.SetActive(!vip);
        BandeauVIP.SetActive(vip);
        TxtViPigLocked.SetActive(vip && !vipig);
        BandeauVIPig.SetActive(vipig);
    }

    /// <summary>
    /// The null action never reaches the rows, as Fill is skipped.
    /// </summary>
    public void RefreshLayout() => Init(null, false);

    /// <summary>The limit gives way when big rows would leave the last ones out of reach.</summary>
    public void SetScrollLimit(float max) =>
        scroller.SetContentOverflowY(ScrollStart, Math.Max(max, shownLength - EndRest));

    /// <summary>
    /// An id past the last row is ignored, but a negative one would throw, so callers keep it at 0
    /// or more. LocalY is negated because rows lie below 0.
    /// </summary>
    public void ScrollToItem(int id)
    {
        if (id < items.Count)
            scroller.SetScrollPositionYUnit(-items[id].Node.LocalY, 0);
    }

    private void Fill(Action<int>? openPuzzle)
    {
        // Rows are only added, never removed; later calls fill the same ones again.
        while (items.Count < ParamsCollections.liste_des_puzzles.Count)
            AddRow();
        foreach (var (index, row) in items.Index())
            row.Init(index, openPuzzle);
        TxtVipPuzzles.Text = ModelTexte.GetTexte(VipText);
        TxtVipLocked.Text = ModelTexte.GetTexte(VipLockedText);
        TxtViPigPuzzles.Text = ModelTexte.GetTexte(SecondTierText);
        TxtViPigLocked.Text = ModelTexte.GetTexte(SecondTierLockedText);
    }
}
