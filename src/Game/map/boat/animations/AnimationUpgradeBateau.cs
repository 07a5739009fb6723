/*
 * Covers a boat upgrade with tools, dust and a halo, then reveals the result. LancerAnime starts
 * the work, and FinAnimation swaps dust and halo for a puff and sparkles before End leads to
 * StopAnims. Hiding the puff there matters: it replays only when it is shown again.
 */
namespace MarvoZindo.Game.Map;

/// <summary>Carpentry: tools fly in a cloud of dust, and the part appears in a puff of sparkles.</summary>
public sealed class AnimationUpgradeBateau : WorkAnimation
{
    private const int Sparkles = 10;

    private readonly Node GORosace = Kit.Halo(10).OnLayer(Layers.Front, 30).Hidden();
    private readonly Node GOFumee = Group(
            BoatSmoke.Dust().At(-1.4f, -0.5f),
            BoatSmoke.Dust().At(1.4f, -0.5f),
            BoatSmoke.Dust().Scaled(1.2f)
        )
        .Hidden();
    private readonly Node GOPouf = Group(BoatSmoke.Puff().Scaled(2.2f)).Hidden();
    /// <summary>
    /// The remainder scatters the heights instead of forming a slope: the first five are -0.8, 0.3,
    /// 1.4, -0.25 and 0.85, then they repeat.
    /// </summary>
    private readonly Node[] BlingBling =
    [
        .. Enumerable
            .Range(0, Sparkles)
            .Select(i =>
                Group(Kit.Icon("AtlasFXCommons/sparkle", 0.9f)).At(0.55f * i - 2.5f, i * 7 % 5 * 0.55f - 0.8f).Hidden()
            ),
    ];

    public AnimationUpgradeBateau()
        : this([Tool("hammer", -1.1f, 0.6f), Tool("saw", 1.1f, 0.3f), Tool("brush", 0, 1)]) { }

    private AnimationUpgradeBateau(Node[] Construction)
        : base(Construction, pictureSeconds: 0.5f) =>
        this.With(GORosace, GOFumee, Group(Construction), GOPouf, Group(BlingBling));

    public void LancerAnime(Action OnMinComplete)
    {
        ShowRandomPicture();
        Begin(overlay: true, minimumSeconds: 1, OnMinComplete);
        // Made transparent before it is activated, so the dust fades in even if an earlier run
        // left it opaque.
        GOFumee.Faded(0).SetActive(true);
        GOFumee.FadeTo(1, 0.1f);
        GORosace.SetActive(true);
    }

    public void FinAnimation()
    {
        GOPouf.Faded(0).SetActive(true);
        GOPouf.FadeTo(1, 0.1f);
        GOFumee.FadeTo(0, 0.4f);
        GORosace.SetActive(false);
        LancerBlingBling();
        End(new(1, 1, 1, 0.8f), linger: 0.4f, fade: 0.2f, StopAnims);
    }

    protected override void StopAnims()
    {
        base.StopAnims();
        foreach (Node piece in (Node[])[GORosace, GOFumee, GOPouf, .. BlingBling])
            piece.SetActive(false);
    }

    private static Node Tool(string name, float x, float y) =>
        Group(new SpriteView($"AtlasBateau/work/{name}").Floating(0.1f, 28, 0.25f)).At(x, y);

    private void LancerBlingBling()
    {
        float delay = 0;
        // Sorting on random keys shuffles the sparkles. Each stays for 0.5 seconds while the next
        // follows after roughly 0.1 to 0.25, so several overlap.
        foreach (Node sparkle in BlingBling.OrderBy(_ => Rng.Value))
        {
            sparkle.Turned(Rng.Range(-90f, 90f)).Scaled(Rng.Range(0.6f, 1.2f));
            Tween.Pause(delay, this).Unscaled().Then(() => sparkle.SetActive(true));
            Tween.Pause(delay + 0.5f, this).Unscaled().Then(() => sparkle.SetActive(false));
            delay += Rng.Range(100, 250) / 1000f;
        }
    }
}
