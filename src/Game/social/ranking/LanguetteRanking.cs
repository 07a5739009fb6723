/*
 * Shows a ranked player with a medal or a number, and with points or an inactive notice. SetAmis
 * lets the base row load the photo and name, then sets every part that depends on rank, list or
 * activity, so nothing remains from an earlier call.
 */
namespace MarvoZindo.Game.Social;

/// <summary>A row of this week's ranking. In the world list the first three wear medals instead of numbers.</summary>
public sealed class LanguetteRanking : ContestRow
{
    private const int InactiveText = 354;
    private const int Medals = 3;

    /// <summary>
    /// In rank order: position 1 uses index 0.
    /// </summary>
    private static readonly Color[] MedalTints = [Color.Hex(0xFFE98A), Color.Hex(0xE2EAF8), Color.Hex(0xFFCFA4)];
    private static readonly Color OwnTint = Color.Hex(0xC4F5A4);
    private static readonly Color InactiveTint = Color.Hex(0xBDB6AE);

    private readonly Node GlowOr;
    private readonly Node ParentRhum;
    private readonly SpriteView RangSpriteR;
    private readonly Label NumRang;
    private readonly Label NbRhum;
    private readonly Label InactifText;

    public LanguetteRanking()
        : base(photoX: -1.75f) =>
        this.With(
            GlowOr = Group(Kit.Halo(1.9f), Kit.Sparkles(1, 1)).At(-2.8f, 0).Hidden(),
            RangSpriteR = Kit.Icon(null, 0.95f).At(-2.8f, 0.03f),
            NumRang = Kit.Caption(38, 0.62f).At(-2.8f, 0.05f),
            ParentRhum = Group(Kit.Counter(Icons.Rum, 1.55f, out NbRhum)).At(2.5f, 0.03f),
            InactifText = Kit.Body(1.6f, 0.8f, 25).At(2.45f, 0.03f)
        );

    /// <summary>
    /// Ranks past 3 share the fourth sprite, the backing for a number: rank 2 gives 2, rank 57
    /// gives 4.
    /// </summary>
    public static Sprite Medal(int rank) => $"AtlasRanking/rank/{Math.Clamp(rank, 1, Medals + 1)}";

    public void SetAmis(JoueurConcours ami, bool isAmis, bool isInactif)
    {
        Show(ami);
        bool medal = !isAmis && ami.position is >= 1 and <= Medals;
        // The first match wins, so one's own row keeps its tint even when inactive or on the
        // podium. The medal test guarantees a position from 1 to 3, which keeps the index within
        // the array.
        Background.Color =
            ami.IsMoi ? OwnTint
            : isInactif ? InactiveTint
            : medal ? MedalTints[ami.position - 1]
            : Color.White;
        RangSpriteR.Shaded(isInactif ? Shade.Grey : Shade.Normal).Sprite = Medal(medal ? ami.position : Medals + 1);
        GlowOr.SetActive(medal && ami.position == 1 && !ami.IsMoi);
        (NumRang.Text, NbRhum.Text) = (medal ? "" : $"{ami.position}", ami.points.ToSpacedString());
        ParentRhum.SetActive(!isInactif);
        InactifText.Text = isInactif ? ModelTexte.GetTexte(InactiveText) : "";
    }
}
