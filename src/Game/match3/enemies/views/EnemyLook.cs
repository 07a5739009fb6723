using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>What tells one enemy's view from another's: its sheet of pieces, its place and its action.</summary>
/// <param name="Rest">The view's position in its parent.</param>
/// <param name="Release">Seconds into the action at which the enemy lets go.</param>
public sealed record EnemyLook(string Sheet, Vector2 Rest, float Scale, Gesture Gesture, string Action, float Release)
{
    private static readonly Dictionary<Type, EnemyLook> looks = new()
    {
        [Type.cannibale] = new("cannibal", new(0, -0.36f), 0.3f, Gesture.Bite, "Face", 0.2f)
        {
            Centre = Vector2.Zero,
            Turns = false,
        },
        [Type.ivrogne] = new("innkeeper", new(0, 0.123f), 0.45f, Gesture.Throw, "IvrogneJet", 0.55f),
        [Type.pecheur] = new("fisherman", new(-0.012f, 0.023f), 0.23f, Gesture.Throw, "pecheurPeche", 0.48f)
        {
            Idle = "pecheur_zindo_fronde_idle",
            Turns = false,
        },
        [Type.prisonnier] = new("prisoner", new(-0.028f, -0.02f), 0.43f, Gesture.Throw, "Prisonnier", 0.4f)
        {
            Turns = false,
        },
        [Type.bombeur] = new("bomber", new(0.014f, 0.104f), 0.42f, Gesture.Throw, "DynamiteurLance", 0.33f),
        [Type.pirate1] = new("deckhand", new(-0.32f, 0.35f), 0.26f, Gesture.Taunt, "Taunt", 0.3f)
        {
            Centre = new(-0.33f, 0.35f),
            Turns = false,
        },
        [Type.pirate4] = new("chief", new(0.023f, -0.065f), 0.43f, Gesture.Taunt, "Taunt", 0.4f),
        [Type.macon] = new("porter", new(0, -0.04f), 0.49f, Gesture.Throw, "DemenageurLance", 0.23f),
        [Type.shaman] = new("shaman", new(-0.003f, -0.04f), 0.5f, Gesture.Cast, "ShamanSmoke", 0.75f),
        [Type.tireur] = new("hunter", new(-0.003f, -0.303f), 0.4f, Gesture.Shoot, "TirFusil", 0.1f),
        [Type.sorcier] = new("sorcerer", new(-0.33f, 0.44f), 1, Gesture.Cast, "SorcierAttaque", 0.1f)
        {
            Idle = "SorcierIddle",
            Turns = false,
        },
        [Type.sirene] = new("siren", new(-0.01f, -0.091f), 0.3f, Gesture.Throw, "sirene_move", 0.65f),
        [Type.cure] = new("priest", Vector2.Zero, 0.33f, Gesture.Cast, "cure_move", 0.45f),
        [Type.officier] = new("officer", new(0, -0.08f), 0.42f, Gesture.Drink, "naufrage_uk_move", 0.44f),
        [Type.robinson] = new("castaway", new(0, -0.043f), 0.32f, Gesture.Throw, "robinson_move", 0.38f),
        [Type.vraiIvrogne] = new("drinker", new(0, -0.035f), 0.55f, Gesture.Drink, "ivrogne", 0.9f),
        [Type.MecCrabe] = new("crabber", new(-0.284f, 0), 0.3f, Gesture.Throw, "pince_crabe_move", 0.43f)
        {
            Turns = false,
        },
        [Type.papa_poulpe] = new("octopus", new(0, 0.035f), 0.32f, Gesture.Throw, "move", 0.58f),
        [Type.poseidon] = new("poseidon", new(-0.01f, -0.12f), 0.405f, Gesture.Cast, "move", 0.5f)
        {
            Centre = new(0, -0.25f),
        },
    };

    public string Idle { get; init; } = "Idle";

    /// <summary>The middle of the cells that the enemy covers, in the view's parent.</summary>
    public Vector2 Centre { get; init; } = new(0, 0.05f);

    /// <summary>The enemy stands facing the middle of the board.</summary>
    public bool Turns { get; init; } = true;

    /// <summary>The whole character in one picture.</summary>
    public Sprite Portrait => Sprite.Get(IdOf("portrait"));

    /// <summary>Null for a kind that is no enemy, and for the crab, which is drawn as an obstacle.</summary>
    public static EnemyLook? Of(Type kind) => looks.GetValueOrDefault(kind);

    public string IdOf(string piece) => $"AtlasZindoAutre2/enemy/{Sheet}/{piece}";
}
