/*
 * Plays an effect at a given position in two halves: LancerAnime swells the glow and halo, and
 * FinAnimation bursts the glow and swaps it for a puff. All the pieces hang under TrFx, so
 * scaling, moving or hiding that node handles them together. The puff replays when shown, so it
 * stays inactive until Flash.
 */
namespace MarvoZindo.Game.Map;

/// <summary>A member of the crew comes aboard, in a glow and a flash.</summary>
public sealed class AnimationApparitionPersoBateau : WorkAnimation
{
    private const int Sparkles = 6;

    private readonly Node Glow = Group(Kit.Icon("AtlasFXCommons/glow", 1.8f).Tinted(Color.Hex(0xFFE066)));
    private readonly Node FxBoucle = Group(Kit.Halo(4.4f));
    private readonly Node Final = Group(BoatSmoke.Puff().Scaled(0.6f));
    private readonly Node TrFx;

    /// <summary>
    /// Steps of 130 degrees scatter the sparkles around the circle: 0, 130, 260, then 390, which is
    /// 30, 160 and 290.
    /// </summary>
    public AnimationApparitionPersoBateau()
        : this([
            .. Enumerable
                .Range(0, Sparkles)
                .Select(i => Group(Kit.Icon("AtlasFXCommons/sparkle", 0.5f).At(0, 0.5f)).Turned(130 * i)),
        ]) { }

    private AnimationApparitionPersoBateau(Node[] BlingBling)
        : base(BlingBling, pictureSeconds: 0.2f) =>
        this.With(TrFx = Group(FxBoucle, Glow, Group(BlingBling), Final).Hidden());

    public void LancerAnime(Vector3 position, bool overlay, Action? OnMinComplete)
    {
        Begin(overlay, minimumSeconds: ModelTresor.IsBateauV2 ? 1 : 1.5f, OnMinComplete);
        TrFx.Scaled(0).SetActive(true);
        TrFx.Position = position;
        TrFx.ScaleTo(1, 0.1f);
        Glow.Scaled(0).ScaleTo(1, 0.1f);
        FxBoucle.SetScale(0.5f);
        Final.SetActive(false);
    }

    public void FinAnimation(bool DetroyAfterEnds)
    {
        Glow.ScaleTo(5, 0.1f).Then(Flash);
        FxBoucle.ScaleTo(0, 0.2f);
        End(new(1, 0.8f, 0.6f, 0.8f), linger: 0.05f, fade: 0.1f, () => Tween.Pause(0.4f, this).Unscaled().Then(Clear));

        void Flash()
        {
            Glow.ScaleTo(0, 0.2f);
            Final.SetActive(true);
        }

        // A new run may have begun during the 0.4 pause; IsPlaying keeps this late call from
        // hiding it.
        void Clear()
        {
            if (DetroyAfterEnds)
                Node.Destroy();
            else if (!IsPlaying)
                StopAnims();
        }
    }

    protected override void StopAnims()
    {
        base.StopAnims();
        TrFx.SetActive(false);
    }
}
