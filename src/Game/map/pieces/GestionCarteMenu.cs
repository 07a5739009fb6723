/*
 * Draws the whole chart with ten numbered tokens on a zigzag and two dots on each leg between
 * them. The constructor builds the tokens and dots once; SetEtatActuel then restyles all of them
 * from a single stage number, so it can be called again with any stage. OnStart applies the stage
 * held by ModelTresor, replacing one set earlier.
 */
namespace MarvoZindo.Game.Map;

/// <summary>The finished treasure map, with a token for each stage and the treasure on the last.</summary>
public sealed class GestionCarteMenu : Component
{
    private const int Treasure = 9;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The numbers of the stages ahead: the setting (219, 218, 218, 1), whose channels a colour caps at 1, so white.</summary>
    private static readonly Color CouleurGrise = Color.FromVector(Vector4.Min(new(219, 218, 218, 1), Vector4.One));

    public GestionCarteMenu()
    {
        // Ten places, alternately left and right while climbing 1.1 each time: (-1.7, -5.2), (1.7,
        // -4.1), up to (1.7, 4.7).
        Vector2[] places =
        [
            .. Enumerable.Range(0, Treasure + 1).Select(i => new Vector2(i % 2 * 3.4f - 1.7f, i * 1.1f - 5.2f)),
        ];
        jetonMap = [.. places.Select((place, i) => new JetonMap(i + 1, place))];
        traitMap = [.. places.Zip(places.Skip(1)).SelectMany(leg => Dots(leg.First, leg.Second))];
        this.With(new SpriteView("AtlasMapChart/chart/whole"), Group(traitMap).With(jetonMap.Reverse()).Scaled(0.55f));
    }

    public JetonMap[] jetonMap { get; }
    public TraitMap[] traitMap { get; }

    /// <summary>The stage being played, from 1.</summary>
    public int EtapeActu { get; private set; }

    public void SetEtatActuel(int etape)
    {
        EtapeActu = etape;
        foreach (var (i, token) in jetonMap.Index())
            Draw(token, i);

        // Counts the dots already sailed, two for each leg. Stages 1 to 4 give 0, 2, 4 and 6,
        // which are whole legs; from stage 5 the leg just sailed keeps its last dot inactive, so 5
        // gives 7 and 10 gives 17 of the 18. Stage 0 gives a negative count and lights none.
        int travelled = 2 * etape - 3 + (etape < 5 ? 1 : 0);
        foreach (var (i, dot) in traitMap.Index())
        {
            if (i < travelled)
                dot.cheminActif();
            else
                dot.cheminInactif();
        }
    }

    protected override void OnStart() => SetEtatActuel(ModelTresor.num_etape_scenario);

    private static TraitMap[] Dots(Vector2 from, Vector2 to) =>
        [
            new TraitMap().At(Vector2.Lerp(from, to, 0.38f).WithZ()),
            new TraitMap().At(Vector2.Lerp(from, to, 0.62f).WithZ()),
        ];

    private void Draw(JetonMap token, int index)
    {
        // Stages count from 1 and tokens from 0. At stage 0 no token is current.
        bool current = index == EtapeActu - 1;
        bool treasure = index == Treasure;
        token.changerSpriteSocle(
            index < EtapeActu ? JetonMap.CurrentBase
            : treasure ? JetonMap.GoldBase
            : JetonMap.LockedBase
        );
        // The current token stays white unless it is the treasure, which is yellow at any stage.
        token.changeCouleurNiveau(treasure || index < EtapeActu - 1 ? Yellow : CouleurGrise);

        token.resetPositionDrapeau();
        token.drapeauSR.Alpha = current ? 1 : 0;
        token.afficheNiveau(!current);
        token.isActive = current;
        if (current)
            token.afficheNiveauDrapeau($"{EtapeActu}");

        token.animeTrait(current || treasure);
        token.animeGlow(current || treasure);
        token.animeEtoile(current || treasure);
        token.animeParticule(current || treasure);
    }
}
