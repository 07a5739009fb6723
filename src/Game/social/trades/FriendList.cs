namespace MarvoZindo.Game.Social;

/// <summary>Scrolling friend rows, with the invitation before them when they are many and after them otherwise.</summary>
/// <remarks>
/// The rows are laid out in the list's own units, a row every 0.98 from <c>top</c> down, in a window that shows
/// from 0.49 above the top to as far below the middle; they are drawn shrunk to fit the window on the screen.
/// </remarks>
public sealed class FriendList : Component
{
    private const float InviteGap = 0.35f;
    private const float BelowInviteFirst = 2.17f;
    private const float BelowInviteLast = 2.2f;
    private const float HalfRow = PlayerRow.ItemHeight / 2;

    private readonly float top;
    private readonly float scale;
    private readonly int longFrom;
    private readonly SpriteScrollController ScrollerListe;
    private readonly Node ParentListe;
    private readonly EchangesJetonsItemInvite ItemInvite;
    private readonly List<EchangesJetonsItem> Items = [];

    /// <param name="height">The window's height on the screen.</param>
    /// <param name="top">Where the first row stands, in the list's units.</param>
    /// <param name="longFrom">The number of friends from which the invitation goes before them.</param>
    public FriendList(float height, float top, int longFrom, EchangesJetonsItemInvite.TypeItemInvite type)
    {
        (this.top, this.longFrom) = (top, longFrom);
        scale = height / (2 * (top + HalfRow));
        this.With(ScrollerListe = Kit.Scroller(5.6f, height, out ParentListe));
        ItemInvite = ParentListe.Add(new EchangesJetonsItemInvite(type, PlayerRow.Width / scale).Scaled(scale));
    }

    public void Fill<T>(IEnumerable<T> friends, Action<EchangesJetonsItem, T> bind)
    {
        Items.ForEach(row => row.Node.DestroyNow());
        Items.Clear();
        foreach (T friend in friends)
        {
            Items.Add(ParentListe.Add(new EchangesJetonsItem(PlayerRow.Width / scale).Scaled(scale)));
            bind(Items[^1], friend);
        }
        Arrange(_ => true, invite: true, rowAfterEnd: true);
    }

    /// <param name="shows">Which rows show.</param>
    /// <param name="invite">Whether the invitation shows.</param>
    /// <param name="rowAfterEnd">Whether the list stops a row short of its end, as when it is built whole.</param>
    public void Arrange(Func<EchangesJetonsItem, bool> shows, bool invite, bool rowAfterEnd)
    {
        float y = top;
        bool inviteFirst = Items.Count >= longFrom;
        ItemInvite.SetActive(invite);
        if (invite && inviteFirst)
        {
            y -= InviteGap;
            Place(ItemInvite, BelowInviteFirst);
        }
        foreach (EchangesJetonsItem row in Items)
        {
            row.SetActive(shows(row));
            if (row.Node.ActiveSelf)
                Place(row, PlayerRow.ItemHeight);
        }
        if (invite && !inviteFirst)
        {
            y -= InviteGap;
            Place(ItemInvite, BelowInviteLast);
        }

        float overflow = scale * Math.Max(0, -top - y - (rowAfterEnd ? PlayerRow.ItemHeight : 0));
        if (overflow != ScrollerListe.contentOverflowYMax)
            ScrollerListe.SetContentOverflowY(0, overflow);

        void Place(Component row, float step)
        {
            row.Node.LocalY = scale * y;
            y -= step;
        }
    }
}
