/*
 * Lays out the rows of the pop-up and narrows them to the typed name. Present is called once the
 * rows exist: it sets up the search field for the kind of list and stacks everything once. After
 * that OnUpdate stacks the list again each frame while a search is in use. FilterList works from
 * top to bottom with one running y, so the order of its calls is the order on screen.
 */
namespace MarvoZindo.Game.Spin;

public sealed partial class PopUpChoixAttaque
{
    private const float OffsetItems = 4.19f;
    private const float ItemHeight = 0.98f;
    private const float OffsetItemInvite = 0.35f;

    private bool FilterEnabled;
    /// <summary>
    /// Raised by the first change to the search text. Until then Matches accepts rows whose names
    /// have not loaded; afterwards a row without a name stays hidden until its name arrives.
    /// </summary>
    private bool mustChangeFilter;
    private string FilterString = "";

    // Filtering goes on every frame, because names keep arriving.
    protected override void OnUpdate()
    {
        if (FilterEnabled && mustChangeFilter)
            FilterList();
    }

    private void Present(TypeListe list)
    {
        TypeDeListe = list;
        SetFilterInput(list != TypeListe.REVENGE);
        FilterList();
    }

    private void SetFilterInput(bool actif)
    {
        FilterEnabled = actif;
        (filterInput.Placeholder, filterInput.Text, FilterString) = (ModelTexte.GetTexte(990), "", "");
        ZoneRecherche.SetActive(actif);
        // Without the search field the list moves up by 0.24.
        ZoneListe.LocalY = actif ? 0 : 0.24f;
    }

    private void OnChangeFilter(string txt)
    {
        if (FilterEnabled && txt != FilterString)
            (FilterString, mustChangeFilter) = (txt, true);
    }

    private bool Matches(ItemChoixAttaque row) =>
        !mustChangeFilter
        || (
            row.NomDeMonAmi != "" && row.NomDeMonAmi.Contains(FilterString, StringComparison.InvariantCultureIgnoreCase)
        );

    /// <summary>Stacks the rows that match, under their headings when the list manages friends.</summary>
    private void FilterList()
    {
        bool manage = TypeDeListe == TypeListe.MANAGE_FRIENDS;
        bool own = Items.Exists(row => !row.AmiManageExterne && Matches(row));
        bool others = Items.Exists(row => row.AmiManageExterne && Matches(row));
        float y = OffsetItems;

        // When a search matches friends from the other games but none of the player's own, this
        // heading goes away. If nothing matches at all, it stays.
        Place(TexteAmisInternes, manage && (own || !others || !mustChangeFilter));
        PlaceRows(fromOtherGames: false);
        // The dividing line needs a group above it, so it reads the heading's state and must be
        // placed after it. It takes a full row of height.
        Place(TraitAmisFB, others && TexteAmisInternes.Node.ActiveSelf);
        Place(TexteAmisFB, others);
        PlaceRows(fromOtherGames: true);
        if (itemInvite != null)
        {
            itemInvite.At(0, y - OffsetItemInvite);
            // The invite panel is not filtered and takes 0.35 plus three rows, 3.29 in all.
            y -= OffsetItemInvite + 3 * ItemHeight;
        }
        // By now y is the centre of the next free row. After nine lines it is 4.19 - 9 * 0.98 =
        // -4.63, so the overflow is -2.9 + 4.63 - 0.49 = 1.24, the distance from the mask's lower
        // edge to the bottom of the last row.
        ScrollerListe.SetContentOverflowY(0, LimiteMasqueB - y - ItemHeight / 2);

        void PlaceRows(bool fromOtherGames)
        {
            foreach (ItemChoixAttaque row in Items.Where(row => row.AmiManageExterne == fromOtherGames))
                Place(row, Matches(row));
        }

        void Place(Element line, bool shown)
        {
            line.SetActive(shown);
            if (!shown)
                return;
            line.At(0, y);
            y -= ItemHeight;
        }
    }
}
