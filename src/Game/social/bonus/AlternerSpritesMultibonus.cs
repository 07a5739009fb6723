/*
 * Stacks one icon per game and, every two seconds, shrinks the current one while the next
 * available one grows above it. Resize acts on the icon that IDActu names, so OnUpdate calls it
 * once before moving IDActu and once after.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Shows the icons of the available games one after the other.</summary>
public sealed class AlternerSpritesMultibonus : Component
{
    private const float DureeAffichage = 2;
    private const float DureeIn = 0.35f;
    private const float DureeOut = 0.25f;
    private const float ScaleIn = 1;
    private const float ScaleOut = 0;
    private const int LayerIn = 1;
    private const int LayerOut = 0;

    private readonly SpriteView[] Sprites;
    private int IDActu;
    private float tActu;

    public AlternerSpritesMultibonus(float size)
    {
        Sprites =
        [
            .. Enumerable
                .Range(0, ModelTexte.MULTIBONUS_NOMS_JEUX.Length)
                .Select(game => Kit.Icon(HelperMultibonus.GameIcon(game), size).Scaled(game == 0 ? ScaleIn : ScaleOut)),
        ];
        this.Having(new SortGroup()).With(Sprites);
    }

    protected override void OnUpdate()
    {
        // The clock stands still while no game is available, because the sum is then not
        // evaluated.
        if (ModelInfosMultibonus.NbJeuDispo() == 0 || (tActu += Clock.Delta) < DureeAffichage)
            return;
        // Keeps the remainder, so 2.1 leaves 0.1 and the rhythm does not drift.
        tActu -= DureeAffichage;
        Resize(ScaleOut, DureeOut, InBack, LayerOut);
        int first = IDActu;
        // From 0 with only games 0 and 2 available, this skips 1 and stops at 2. Coming back to
        // the start ends the search.
        do IDActu = (IDActu + 1) % Sprites.Length;
        while (IDActu != first && !ModelInfosMultibonus.IsJeuDispo(IDActu));
        Resize(ScaleIn, DureeIn, OutBack, LayerIn);
    }

    private void Resize(float scale, float duration, Easing easing, int order)
    {
        SpriteView icon = Sprites[IDActu].Ordered(order);
        icon.KillTweens();
        icon.ScaleTo(scale, duration).Ease(easing);
    }
}
