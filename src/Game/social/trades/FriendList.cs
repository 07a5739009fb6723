namespace MarvoZindo.Game.Social;

/// <summary>Scrolling friend rows, with the invitation before them when they are many and after them otherwise.</summary>
public sealed class FriendList : Component
{
    private const float InviteHeight = 3f;
    private const float InviteTop = 0.6f;

    private readonly float height;
    private readonly int longFrom;
    private readonly SpriteScrollController ScrollerListe;
    private readonly Node ParentListe;
    private readonly EchangesJetonsItemInvite ItemInvite;
    private readonly List<EchangesJetonsItem> Items = [];

    public FriendList(float height, int longFrom, EchangesJetonsItemInvite.TypeItemInvite type)
    {
        (this.height, this.longFrom) = (height, longFrom);
        this.With(ScrollerListe = Kit.Scroller(5.6f, height, out ParentListe));
        ItemInvite = ParentListe.Add(new EchangesJetonsItemInvite(type));
    }

    public void Fill<T>(IEnumerable<T> friends, Action<EchangesJetonsItem, T> bind)
    {
        Items.ForEach(row => row.Node.DestroyNow());
        Items.Clear();
        foreach (T friend in friends)
        {
            Items.Add(ParentListe.Add(new EchangesJetonsItem()));
            bind(Items[^1], friend);
        }
        Arrange(_ => true, invite: true);
    }

    public void Arrange(Func<EchangesJetonsItem, bool> shows, bool invite)
    {
        float y = height / 2;
        bool inviteFirst = Items.Count >= longFrom;
        ItemInvite.SetActive(invite);
        if (invite && inviteFirst)
            Place(ItemInvite, InviteTop, InviteHeight);
        foreach (EchangesJetonsItem row in Items)
        {
            row.SetActive(shows(row));
            if (row.Node.ActiveSelf)
                Place(row, PlayerRow.ItemHeight / 2, PlayerRow.ItemHeight);
        }
        if (invite && !inviteFirst)
            Place(ItemInvite, InviteTop, InviteHeight);

        float overflow = Math.Max(0, -y - height / 2);
        if (overflow != ScrollerListe.contentOverflowYMax)
            ScrollerListe.SetContentOverflowY(0, overflow);

        void Place(Component row, float top, float extent)
        {
            row.Node.LocalY = y - top;
            y -= extent;
        }
    }
}
