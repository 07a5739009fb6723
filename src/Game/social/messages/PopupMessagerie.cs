/*
 * Loads the support thread, stacks its messages as bubbles and makes the player read the new ones
 * in turn. InitialiserPopup requests the messages, and InitListeMessages turns the reply into
 * bubbles and queues the unread ones. NextMsgLu then starts one reading timer at a time; it is
 * also the callback handed to each bubble, which is how the queue advances. When the queue is
 * empty, the close button may appear. Returning from the writing page fetches the messages again
 * and rebuilds the list.
 */
namespace MarvoZindo.Game.Social;

/// <summary>The player's thread with customer support. It can be closed only once every new message has been read.</summary>
[Template("Popups/PopUpMessagerie")]
public sealed partial class PopupMessagerie : Abs_PopUp
{
    private const int TitleText = 611;
    private const int EmptyText = 612;
    private const int WriteText = 613;
    private const string LoadingKey = "messageload";
    private const float posStartMessage = 1;
    private const float posScrollMin = -5;
    /// <summary>
    /// Upper bound of the first scroll limit that PlaceMessages hands to the scroller.
    /// </summary>
    private const float ShortestScroll = 3.15f;
    private const float itemSpacing = 0.2f;
    private const float itemMargin = 0.2f;
    private const float BubbleShare = 0.8f;

    private readonly List<ItemMessagerie> ListeMessages = [];
    /// <summary>
    /// Unread bubbles in thread order. A bubble leaves the queue when its reading timer starts, not
    /// when it has been read.
    /// </summary>
    private readonly Queue<ItemMessagerie> ListeMessagesNonLu = [];

    public override bool InitialiserPopup()
    {
        Accept(PopUpManager.typePopUps.Messagerie);
        Node.LocalPosition = Vector3.Zero;
        Datas?.FullScreenPopup = true;
        TitrePopUp.Text = ModelTexte.GetTexte(TitleText);
        TxtPasDeMessages.Text = ModelTexte.GetTexte(EmptyText);
        TxtBoutonEcrire.Text = ModelTexte.GetTexte(WriteText);
        ButtonClose.action = CloseMe;
        ButtonEcrire.action = AfficherIframeMsg;

        ScreenLoader.ShowOverlay(LoadingKey);
        // Hidden until the reply arrives, so the player isn't told that the inbox is empty while
        // it is still loading.
        emptyInbox.SetActive(false);
        ActionsMessagerie.GetMessages(InitListeMessages);
        return base.InitialiserPopup();
    }

    /// <summary>
    /// Bubble widths and side positions depend on the screen width, so the messages are placed
    /// again along with the boards.
    /// </summary>
    public override void GestionScale()
    {
        PlancheTitre.LocalY = ResolutionUtils.SpriteTopSafe;
        PlancheBas.LocalY = ResolutionUtils.SpriteBottomSafe;
        ButtonClose.Node.LocalX = ResolutionUtils.SpriteViewWidth / 2 - 0.4f;
        TitrePopUp.Box = TitrePopUp.Box with { X = ResolutionUtils.SpriteViewWidth - 1.8f };
        PlaceMessages();
    }

    private void InitListeMessages()
    {
        // The overlay goes before the IsAlive test, because it must also disappear when the popup
        // was closed during the request.
        ScreenLoader.HideOverlay(LoadingKey);
        if (!IsAlive)
            return;
        // A reload after writing comes through here too, so the old bubbles go first; otherwise
        // the thread would appear twice.
        ListeMessages.ForEach(bubble => bubble.Node.Destroy());
        ListeMessages.Clear();
        ListeMessagesNonLu.Clear();
        ButtonClose.SetActive(false);

        foreach (Message message in ModelMessages.Messages)
        {
            ItemMessagerie bubble = ParentMessages.Add(new ItemMessagerie(message.moi));
            // Attached before SetDatas, so a resize announced while the bubble is being filled is
            // heard as well.
            bubble.MustResizeLayout.AddListener(UpdateMessageLayout);
            bubble.SetDatas(message, BubbleShare * ResolutionUtils.SpriteViewWidth, NextMsgLu);
            ListeMessages.Add(bubble);
            if (bubble.IsUnread)
                ListeMessagesNonLu.Enqueue(bubble);
        }

        scroller.ScrollableY = ListeMessages.Count > 0;
        emptyInbox.SetActive(ListeMessages.Count == 0);
        float firstToRead = PlaceMessages();
        // Starts from the top, then glides to the first unread message, or to the end when there
        // is none.
        scroller.SetScrollPositionY(0);
        scroller.SetScrollPositionYUnit(firstToRead, 0.25f, OutQuart);
        NextMsgLu();
    }

    /// <returns>The scroll position of the first unread message, or else of the last one.</returns>
    private float PlaceMessages()
    {
        float width = ResolutionUtils.SpriteViewWidth;
        // Running height of the bubbles placed so far, gaps included. With heights 2 and 3, the
        // bubbles go at y 1 and -1.2, and the total ends at 5.4.
        float stacked = 0;
        float? firstUnread = null;
        foreach (ItemMessagerie bubble in ListeMessages)
        {
            bubble.SetMaxWidth(BubbleShare * width);
            bubble.At((bubble.Moi ? 1 : -1) * (width / 2 - itemMargin), posStartMessage - stacked);
            stacked += bubble.Height + itemSpacing;
            // Taken after the bubble's own height is added, so the position reaches its lower end.
            // If the second bubble of heights 2 and 3 is the first unread, this gives -5 + 5.4 =
            // 0.4. Later unread bubbles leave the value alone.
            if (bubble.IsUnread)
                firstUnread ??= posScrollMin + stacked;
        }
        float length = posScrollMin + stacked;
        // Both limits are equal until the length passes 3.15: a length of 0.4 gives 0.4 and 0.4, a
        // length of 8 gives 3.15 and 8.
        scroller.SetContentOverflowY(Math.Min(length, ShortestScroll), length);
        return firstUnread ?? length;
    }

    private void NextMsgLu()
    {
        if (ListeMessagesNonLu.TryDequeue(out ItemMessagerie? bubble))
            bubble.StartTimerLecture();
        else
            AfficheClose();
    }

    /// <summary>
    /// Reading everything is not enough: the button stays hidden while the account is not active.
    /// </summary>
    private void AfficheClose() => ButtonClose.SetActive(ModelJoueur.IsCompteActif);

    private void AfficherIframeMsg()
    {
        ScreenLoader.ShowOverlay();
        ActionsMessagerie.AfficherMessagerie(IFrameMsgClosed);
    }

    private void IFrameMsgClosed() => ActionsMessagerie.GetMessages(InitListeMessages);

    /// <summary>
    /// Runs the layout from a zero timeout instead of inside the bubble's own notification, which
    /// can come while the list is still being built.
    /// </summary>
    private void UpdateMessageLayout() => SetTimeout.Add(GestionScale, 0);
}
