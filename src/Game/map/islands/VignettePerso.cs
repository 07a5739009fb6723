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

    public VignettePerso(Sprite face) =>
        this.ShownAt(FullScale)
            .Having(new HitBox(1.1f, 1.3f) { Center = new(0, 0.65f, 0) })
            .With(
                Glow = Kit.Halo(2.2f).At(0, 0.72f),
                new SpriteView("AtlasMap/road/pin"),
                IconSR = Kit.Icon(face, 1.02f).At(0, 0.74f),
                Fleche = Group(new SpriteView("AtlasMap/road/arrow").Floating(0.07f, 0, 0.8f)).At(0, 1.42f)
            );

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
        Fleche.SetActive(false);
    }

    public void StopPreventShowFleche() => CanShowFleche = true;

    protected override void OnCreate()
    {
        Reverse = IconSR.Node.ScaleX < 0;
        Invite(false);
        this.Scaled(0).Hidden();
    }

    protected override void OnDisable() => SetTimeout.Remove(ShakeMe);

    private void Invite(bool inviting)
    {
        Glow.SetActive(inviting);
        Fleche.SetActive(inviting && CanShowFleche);
        if (inviting)
            SetTimeout.Add(ShakeMe, ShakePeriod);
        else
            SetTimeout.Remove(ShakeMe);
    }
}
