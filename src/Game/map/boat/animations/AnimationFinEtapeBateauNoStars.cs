namespace MarvoZindo.Game.Map;

/// <summary>The banner of a step that is one purchase. The second layout does not number its steps.</summary>
public sealed class AnimationFinEtapeBateauNoStars : StageBanner
{
    private const string Numbered = "animation_etape_complete_nostars";
    private const string Unnumbered = "animation_etape_complete_nostars_nostep";
    private const float StarAt = 0.6f;

    public AnimationFinEtapeBateauNoStars()
        : base("animation_etape_complete_idle_nostars") =>
        Anim.Add(Celebration(Numbered, StarAt)).Add(Celebration(Unnumbered, StarAt).Alpha(StageNumber, (0, 0)));

    protected override (string Clip, float StarY) Show =>
        ModelTresor.IsBateauV2 ? (Unnumbered, -2.5f) : (Numbered, -0.01f);
}
