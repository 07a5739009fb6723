namespace MarvoZindo.Game.Map;

/// <summary>The face of an island's character, popping up above it to invite a tap.</summary>
public sealed class VignettePerso : Component
{
    /// <summary>The type of the island to open. Type 0 is hidden, and any other grey and still.</summary>
    public const int Inviting = 2;

    private const float FullScale = 2;
    private const float ShakePeriod = 3;
    private const float ShakeTime = 0.6f;

    private readonly SpriteView IconSR;
    private readonly Node Fleche;
    private readonly Node Glow;
    private int TypeActu;
    private bool Reverse;
    private bool CanShowFleche = true;

    /// <summary>How high the pin stands, up to the top of its ring.</summary>
    private const float PinHeight = 1.3f;

    /// <summary>
    /// Where the arrow rests: its tip dips onto the top of the pin's ring as it bobs, so that it points at the face.
    /// </summary>
    private const float ArrowHeight = 1.22f;

    /// <summary>How far the arrow's top stands above its rest, as it bobs to the top.</summary>
    private const float ArrowReach = 0.59f;

    private const float ArrowBob = 0.07f;

    public VignettePerso(Sprite face) =>
        this.ShownAt(FullScale)
            .Having(Area)
            .With(
                Glow = Kit.Halo(2.2f).At(0, 0.72f),
                new SpriteView("AtlasMap/road/pin"),
                IconSR = Kit.Icon(face, 1.02f).At(0, 0.74f),
                Fleche = Group(new SpriteView("AtlasMap/road/arrow").Floating(ArrowBob, 0, 0.8f)).At(0, ArrowHeight)
            );

    /// <summary>The pin, and the arrow over it while it shows: a tap on the arrow opens the island too.</summary>
    private HitBox Area { get; } = new(1.1f, PinHeight);

    public void Show(int ileActu, int numIle, int type)
    {
        TypeActu = type;
        SetActive(type != 0);
        if (type == 0)
            return;
        IconSR.Shade = type == Inviting ? Shade.Normal : Shade.Grey;
        this.KillTweens();
        this.ScaleTo(Math.Min(FullScale / VueMap.ScaleGlobal, FullScale), 0.3f)
            .Ease(OutBack)
            .After(0.8f + 0.1f * Math.Abs(ileActu - numIle))
            .Then(() => Invite(type == Inviting));
    }

    public void Hide()
    {
        Invite(false);
        this.KillTweens();
        this.ScaleTo(0, 0.2f).Ease(InBack).Then(() => SetActive(false));
    }

    public void ShakeMe()
    {
        if (TypeActu != Inviting)
            return;
        var rest = new Vector3(Reverse ? -1 : 1, 1, 1);
        IconSR.ScaleTo(rest * 1.3f, ShakeTime).Ease(InBack).Then(() => IconSR.ScaleTo(rest, ShakeTime).Ease(OutBack));
        SetTimeout.Add(ShakeMe, ShakePeriod);
    }

    public void PreventShowFleche()
    {
        CanShowFleche = false;
        ShowFleche(false);
    }

    public void StopPreventShowFleche() => CanShowFleche = true;

    protected override void OnCreate()
    {
        Reverse = IconSR.Node.ScaleX < 0;
        Invite(false);
        this.Scaled(0).Hidden();
    }

    protected override void OnDisable() => SetTimeout.Remove(ShakeMe);

    private void ShowFleche(bool shown)
    {
        Fleche.SetActive(shown);
        float height = shown ? ArrowHeight + ArrowReach : PinHeight;
        (Area.Center, Area.Size) = (new(0, height / 2, 0), new(Area.Size.X, height, 0));
    }

    private void Invite(bool inviting)
    {
        Glow.SetActive(inviting);
        ShowFleche(inviting && CanShowFleche);
        if (inviting)
            SetTimeout.Add(ShakeMe, ShakePeriod);
        else
            SetTimeout.Remove(ShakeMe);
    }
}
