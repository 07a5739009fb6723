namespace MarvoZindo.Game.App;

/// <summary>The guide sliding in at the foot of the screen with a bubble, which she fills and a tap then closes.</summary>
public abstract partial class SpeechBubble : Component, IPointerTarget
{
    /// <summary>How dark the board goes behind a bubble.</summary>
    public const float DEFAULT_OVERLAY = 0.8f;

    private const int TapToContinue = 277;
    private const float FullWidth = 7.2f;
    private const float Floor = -4.76f;
    private const float Offstage = 11;
    private const float SlideTime = 0.2f;

    private AsyncToken? typing;
    private bool pressedWhenReady;

    public Action? OnClose { get; set; }

    /// <summary>All has been typed, and a tap on the bubble closes it.</summary>
    public bool canClick { get; private set; }
    public bool maGauche { get; private set; } = true;
    public bool isActive { get; private set; }

    /// <summary>The messages to type, in order, and where.</summary>
    protected abstract (Label Line, string Text)[] Messages { get; }
    protected abstract Label ContinueLine { get; }

    /// <summary>1 on the left. On the right everything is mirrored, and what must be read is mirrored back by this.</summary>
    protected float Side => maGauche ? 1 : -1;

    // Waiting off the screen, wide as it may be.
    private float RestX =>
        -Side
        * (
            isActive
                ? ResolutionUtils.SpriteViewWidth / 2
                : Math.Max(Offstage, ResolutionUtils.SpriteViewWidth / 2 + FullWidth + 1)
        );

    public void DisplayTuto(bool active)
    {
        isActive = active;
        canClick = false;
        typing?.StopAction();
        parentMove.KillTweens();
        parentText.KillTweens();
        if (active)
        {
            SFXManager.PlayFX(SFXManager.CommonSFX.ApparitionPopup);
            parentMove.MoveXTo(RestX, SlideTime).OnStart(() => SetActive(true));
            parentText.ScaleTo(1, 0.3f).Ease(Easing.OutBack).After(0.25f).Then(() => Type(0));
        }
        else
        {
            parentMove.MoveXTo(RestX, SlideTime).After(0.2f).Then(Finish);
            parentText.ScaleTo(0, 0.2f).Ease(Easing.InBack);
        }
    }

    public void GestionScale()
    {
        float scale = Math.Min(ResolutionUtils.SpriteViewWidth / FullWidth, 1);
        parentMove.SetScale(Side * scale, scale);
        parentMove.Position = new Vector3(RestX, Floor, 0);
    }

    // The tap that hurries the typing along must not also close the bubble.
    public void OnPointerDown(PointerEvent pointer) => pressedWhenReady = canClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!canClick || !pressedWhenReady)
            return;
        DisplayTuto(false);
        Tableau.CacherOverlay(0.4f);
    }

    protected override void OnCreate()
    {
        ResolutionUtils.OnResolutionChangeSimple += GestionScale;
        GestionScale();
    }

    protected override void OnDestroy()
    {
        ResolutionUtils.OnResolutionChangeSimple -= GestionScale;
        typing?.StopAction();
    }

    protected void Prepare(bool aGauche, bool filleSprite, Action? onClose)
    {
        (maGauche, OnClose, canClick) = (aGauche, onClose, false);
        typing?.StopAction();
        foreach (var (line, _) in Messages)
        {
            line.Text = "";
            line.Node.SetScale(Side * TextScale, TextScale);
        }
        ContinueLine.Text = "";
        filleDoigt.SetActive(filleSprite);
        fille2.SetActive(!filleSprite);
        parentText.SetScale(0);
        GestionScale();
    }

    private void Type(int index)
    {
        typing =
            index < Messages.Length
                ? Texte.ShowTextCharByChar(
                    Messages[index].Line,
                    Messages[index].Text,
                    0.0001f,
                    0,
                    () => Type(index + 1)
                )
                : Texte.ShowTextCharByChar(
                    ContinueLine,
                    ModelTexte.GetTexte(TapToContinue),
                    0.03f,
                    0.05f,
                    () => canClick = true
                );
    }

    private void Finish()
    {
        // The close action may well show the next message in this same bubble.
        (Action? close, OnClose) = (OnClose, null);
        SetActive(false);
        close?.Invoke();
    }
}
