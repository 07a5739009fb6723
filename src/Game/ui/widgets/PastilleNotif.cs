namespace MarvoZindo.Game.Ui;

/// <summary>A pulsing red badge that counts pending items, and hides at zero.</summary>
public sealed class PastilleNotif : Component
{
    private readonly float size;
    private bool IsAwake;

    /// <summary>Without its count, the badge shows an exclamation mark.</summary>
    public PastilleNotif(float size = 0.46f, bool showsCount = true)
    {
        Label mark = Kit.Caption(48 * size, 0.56f * size, showsCount ? "" : "!");
        textNb = showsCount ? mark : null;
        this.size = size;
        this.With(Kit.Icon("AtlasCommon/badge", size), mark);
    }

    public int NB { get; private set; }
    public Label? textNb { get; }
    public float scaleMax { get; set; } = 1.1f;
    public float scaleMin { get; set; } = 0.8f;
    public float tempsScale { get; set; } = 0.35f;
    public bool AnimeYoyo { get; set; } = true;
    public bool IsShow { get; private set; }
    public int GetNB => IsAwake && Node.ActiveInTree ? NB : 0;

    public void SetNB(int nb)
    {
        NB = nb;
        textNb?.Text = nb.ToSpacedString();
        if (nb > 0)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        if (IsShow)
            return;
        IsShow = true;
        this.KillTweens();
        this.Scaled(0).SetActive(true);
        AnimScaleIn();
    }

    public void Hide()
    {
        if (!IsShow)
            return;
        IsShow = false;
        this.KillTweens();
        this.ScaleTo(0, 0.1f).Then(() => SetActive(false));
    }

    protected override void OnCreate()
    {
        IsAwake = true;
        // Set on a button's corner, the badge takes a tap for the button, as the rest of the button does.
        if (Node.Get<HitBox>() == null && Node.Parent?.GetAbove<IPointerTarget>() != null)
            this.Having(new HitBox(size, size));
        if (IsShow)
            return;
        this.KillTweens();
        this.Scaled(0).SetActive(false);
    }

    private void AnimScaleIn() => this.ScaleTo(scaleMax, tempsScale).Ease(InBack).Then(AnimScaleOut);

    /// <summary>
    /// After the first swell, the badge beats on one looping timeline (a pause, down, up again), which makes nothing
    /// new at each beat; it stops at full size once it is told not to beat.
    /// </summary>
    private void AnimScaleOut()
    {
        if (!AnimeYoyo)
            return;
        var beats = new Sequence(Node)
            .Append(this.ScaleTo(scaleMin, tempsScale).Ease(OutBack).After(0.1f))
            .Append(this.ScaleTo(scaleMax, tempsScale).Ease(InBack));
        beats
            .Loop()
            .OnLoop(() =>
            {
                if (!AnimeYoyo)
                    beats.Kill();
            });
    }
}
