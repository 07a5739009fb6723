/*
 * Adds three small stars to the celebration that StageBanner builds and plays. They light up in
 * turn, each with its own sound, then slide to the middle and fade as the big star arrives.
 */
using static MarvoZindo.Game.Map.SFXBateauManager;

namespace MarvoZindo.Game.Map;

/// <summary>The banner of a stage of three parts: their three stars light up, and join into the big one.</summary>
public sealed class AnimationFinEtapeBateau : StageBanner
{
    private const string Complete = "animation_etape_complete";
    private const float JoinAt = 1.6f;

    public AnimationFinEtapeBateau()
        : base("animation_etape_complete_idle")
    {
        Clip clip = Celebration(Complete, JoinAt);
        foreach (var (index, sound) in ((BateauSFX[])[BateauSFX.Etoile1, BateauSFX.Etoile2, BateauSFX.Etoile3]).Index())
        {
            float x = 1.4f * (index - 1);
            // The stars light at 0.4, 0.65 and 0.9; the last is full size at 1.15, just before
            // they start to join at 1.2.
            float litAt = 0.4f + 0.25f * index;
            Node star = Node.Add(Group(Kit.Icon("AtlasCommon/icon/star", 1.1f)).At(x, -0.81f));
            Resting.Alpha(star, (0, 0));
            clip.Alpha(star, (litAt - 0.05f, 0), (litAt, 1), (JoinAt - 0.15f, 1), (JoinAt - 0.1f, 0))
                .Scale(star, (litAt, 0), (litAt + 0.25f, 1, OutBack))
                .X(star, (JoinAt - 0.4f, 0), (JoinAt - 0.1f, -x, InBack))
                .Event(litAt, () => PlayFX(sound));
        }
        Anim.Add(clip);
    }

    /// <summary>
    /// The height equals that of the small stars, so the big one appears where they meet.
    /// </summary>
    protected override (string Clip, float StarY) Show => (Complete, -0.81f);
}
