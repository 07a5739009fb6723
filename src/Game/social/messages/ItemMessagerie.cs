/*
 * Displays one message and, for an unread one from support, times its reading. SetDatas fills the
 * bubble and has SetMaxWidth lay it out around the measured text. StartTimerLecture then either
 * reports the message as read at once or sets isReading, and OnEnable runs the timer whenever the
 * bubble is active. FinishReading swaps the spinner for the tick, calls back, and records the
 * reading in the message and through ActionsMessagerie.
 */
namespace MarvoZindo.Game.Social;

/// <summary>One bubble of the support thread. Support's are marked read after the time it takes to read them.</summary>
public sealed class ItemMessagerie : Component
{
    private const int PlayerHeaderText = 614;
    private const int SupportHeaderText = 615;
    private const float SecondsPerWord = 0.2f;
    private const float LongestReading = 8;
    private const float Padding = 0.3f;
    private const float MarkRoom = 0.45f;

    private readonly SpriteView Fond;
    private readonly Label Infos;
    private readonly Label Texte;
    private readonly HitBox bCollider = new(0, 0);
    private readonly SpriteView LectureEnCours;
    private readonly SpriteView LectureComplete;
    private Message? Message;
    private string MsgTxt = "";
    private Action? OnMessageLu;
    private bool isReading;

    public ItemMessagerie(bool moi)
    {
        Moi = moi;
        Texte = new Label("", Lettering.Body, 26) { Align = TextAlign.TopLeft, Pivot = new(0.5f, 1) };
        this.With(
            Fond = moi ? Kit.Row(1, 1, gold: true) : Kit.Bubble(1, 1),
            Infos = Kit.Line(new TextStyle { Face = Color.Hex(moi ? 0x8A4A08u : 0x1F6FB0u) }, 20, 1)
                .Aligned(TextAlign.Left)
                .At(0, 0.34f),
            Texte.Having(bCollider, new TexteLinks(Texte)),
            LectureEnCours = Kit.Spinner(0.36f).At(0, 0.38f).Hidden(),
            LectureComplete = Kit.Icon("AtlasCommon/icon/tick", 0.36f).At(0, 0.38f).Hidden()
        );
    }

    public bool Moi { get; }
    public float Height { get; private set; }
    public CustomEvent MustResizeLayout { get; } = new();
    public bool IsUnread => Message is { moi: false, lu: false };

    public void SetDatas(Message message, float maxWidth, Action OnMessagelu)
    {
        (Message, OnMessageLu) = (message, OnMessagelu);
        Infos.Text = ModelTexte
            .GetTexte(Moi ? PlayerHeaderText : SupportHeaderText)
            .Replace("{date}", ModelPrincipal.UnixTimeStampToHumanReadble(message.heure_expedition))
            .Replace("{heure}", ModelPrincipal.UnixTimeStampToHumanReadbleTime(message.heure_expedition));
        MsgTxt = HTML2TMP.FromHtmlToTMPMarkup(message.message, "#0000FC");
        Texte.Text = string.IsNullOrEmpty(message.sujet)
            ? MsgTxt
            : "<size=110%><uppercase>" + message.sujet + "</uppercase></size><br><br>" + MsgTxt;
        // Comes after the text is set, because the layout measures it.
        SetMaxWidth(maxWidth);
        ShowMark(read: message.lu);
    }

    public void SetMaxWidth(float width)
    {
        Texte.Box = new(width - 2 * Padding, 0);
        // The player's bubble extends left of its origin and support's extends right: at width 4
        // they span -4 to 0 and 0 to 4.
        Fond.Node.LocalX = Infos.Node.LocalX = Texte.Node.LocalX = (Moi ? -0.5f : 0.5f) * width;
        // Support's header line leaves room for the reading mark at its end.
        float mark = Moi ? 0 : MarkRoom;
        Infos.Box = Infos.Box with { X = width - 2 * Padding - mark };
        Infos.Node.LocalX -= mark / 2;
        LectureEnCours.Node.LocalX = LectureComplete.Node.LocalX = width - 0.36f;

        float textHeight = GetTextHeight();
        // The first layout, with Height still 0, raises no event; a later one does so when the
        // height changes.
        if (Height > 0 && Height != textHeight + 1.1f)
            MustResizeLayout.Invoke();
        Height = textHeight + 1.1f;
        // Keeps the top edge at 0.7 whatever the height. A text 2 high gives a Height of 3.1 and a
        // centre at -0.85, leaving 0.7 above the text for the header and 0.4 below it.
        Fond.Sized(width, Height).Node.LocalY = 0.7f - Height / 2;
        (bCollider.Center, bCollider.Size) = (new(0, -textHeight / 2, 0), new(width, textHeight, 0));
    }

    public float GetTextHeight() => Texte.RenderedSize.Y;

    public void StartTimerLecture()
    {
        ShowMark(read: !IsUnread);
        isReading = IsUnread;
        // Nothing to time for the player's own or an already read message, so the callback runs at
        // once. An inactive bubble waits for OnEnable.
        if (!IsUnread)
            OnMessageLu?.Invoke();
        else if (IsRunning)
            OnEnable();
    }

    // A thread that is already in memory is filled before the popup shows, so the timer starts with the bubble.
    protected override void OnEnable()
    {
        // Keeps a single timer when this runs twice; a bubble shown again starts its reading time
        // afresh.
        StopAllRoutines();
        // 15 words take 3 seconds, and from 40 words on the limit of 8 applies. The subject is not
        // counted.
        if (isReading)
            CallAfter(Math.Min(SecondsPerWord * MsgTxt.GetNumberOfWords(), LongestReading), FinishReading);
    }

    private void FinishReading()
    {
        isReading = false;
        ShowMark(read: true);
        OnMessageLu?.Invoke();
        if (Message == null)
            return;
        Message.lu = true;
        ActionsMessagerie.ValiderLectureMessage(Message.no_message);
    }

    private void ShowMark(bool read)
    {
        LectureEnCours.SetActive(!Moi && !read);
        LectureComplete.SetActive(!Moi && read);
    }
}
