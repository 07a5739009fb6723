using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The sky is what falls into emptied cells. Each round has a pool, drawn from like a bag.
public static partial class ModelTableaux
{
    private const int PoolCount = 4;

    /// <summary>The most times one entry goes into a round's pool; a level gives ten at most.</summary>
    private const int MostOfAnEntry = 1000;

    private static readonly int[] DEFAULT_NB = [1, 1, 1, 1];
    private static readonly List<Queue<ModelPiece>> SkyRand = [];
    private static readonly List<Queue<ModelPiece>> SkyColorRand = [];

    public static List<List<ModelPiece>> Sky { get; private set; } = [];
    public static List<List<ModelPiece>> SkyCashMode { get; private set; } = [];

    public static void ParseSkysServeur(string input)
    {
        SkyRand.Clear();
        SkyColorRand.Clear();
        Sky = ReadPools(input);
    }

    public static void ParseSkysServeurCashMode(string input) => SkyCashMode = ReadPools(input);

    /// <summary>Reads "kind,value,counts", where the counts are one number or one a round, as in [2|0|1].</summary>
    public static (IReadOnlyList<int> Counts, ModelPiece Piece) InfoSkyFromString(string datas)
    {
        var fields = datas.Split(',');
        int[] counts =
            fields.Length <= 2 ? DEFAULT_NB
            : fields[2].StartsWith('[') ? ReadCounts(fields[2])
            : [.. Enumerable.Repeat(Field(fields, 2), PoolCount)];
        return (counts, PieceNamedBy(fields));
    }

    public static ModelPiece PickPieceRandom() => Draw(SkyRand, _ => true);

    public static ModelPiece PickPieceCouleurRandom() => Draw(SkyColorRand, piece => piece.type == Type.normal);

    /// <summary>The next piece of a refill.</summary>
    public static (Couleur couleur, Type type) GetPieceSkyRandom() =>
        ModelZindo.ModePirateEnCours ? GetPieceSkyRandomCashMode() : Coloured(PickPieceRandom(), GetCouleurSkyRandom);

    /// <summary>The next piece of a refill that takes plain pieces only.</summary>
    public static (Couleur couleur, Type type) GetPieceCouleurSkyRandom() => (GetCouleurSkyRandom(), Type.normal);

    public static Couleur GetCouleurSkyRandom() =>
        ModelZindo.ModePirateEnCours ? GetColorRandomCashMode() : PickPieceCouleurRandom().couleur;

    public static (Couleur couleur, Type type) GetPieceSkyRandomCashMode() =>
        SkyCashMode is [{ Count: > 0 } pool, ..]
            ? Coloured(Rng.Pick(pool), GetColorRandomCashMode)
            : (GetColorRandomCashMode(), Type.normal);

    public static Couleur GetColorRandomCashMode()
    {
        if (SkyCashMode is not [var pool, ..] || !pool.Exists(piece => piece.isNormal))
            return AnyColourFrom(Couleur.bleu);

        ModelPiece drawn;
        do drawn = Rng.Pick(pool);
        while (!drawn.isNormal);
        return drawn.couleur;
    }

    public static bool IsInSky(ModelPiece piece) => IsInSky(piece, IDTableauActu);

    public static bool IsInSky(ModelPiece piece, int idRound) => PoolOf(idRound)?.Exists(piece.IsSameAs) == true;

    /// <summary>Whether the piece can still come; boosters always can, since the player makes them.</summary>
    public static bool IsInSkyForThisRoundAndTheNexts(ModelPiece piece) =>
        piece.isSoloClick || Sky.Skip(IDTableauActu).Any(pool => pool.Exists(piece.IsSameAs));

    public static bool PloufableInSky() => PoolOf(IDTableauActu)?.Exists(piece => piece.Ploufable) == true;

    private static List<ModelPiece>? PoolOf(int round) => Sky.ElementAtOrDefault(round);

    private static (Couleur, Type) Coloured(ModelPiece piece, Func<Couleur> drawColour) =>
        (piece.type == Type.Couleur ? drawColour() : piece.couleur, piece.type);

    private static Couleur AnyColourFrom(Couleur first) => (Couleur)Rng.Range((int)first, (int)Couleur.vert + 1);

    private static ModelPiece Draw(List<Queue<ModelPiece>> bags, Func<ModelPiece, bool> belongs)
    {
        if (PoolOf(IDTableauActu) is { Count: > 0 } pool)
        {
            while (bags.Count < Sky.Count)
                bags.Add([]);
            var bag = bags[IDTableauActu];
            if (bag.Count == 0)
            {
                pool.ShuffleSecure();
                foreach (var entry in pool.Where(belongs))
                    bag.Enqueue(entry.Clone());
            }
            if (bag.TryDequeue(out var piece))
                return piece;
        }
        return new(AnyColourFrom(Couleur.rouge), Type.normal);
    }

    private static List<List<ModelPiece>> ReadPools(string input)
    {
        List<List<ModelPiece>> pools = [.. Enumerable.Range(0, PoolCount).Select(_ => new List<ModelPiece>())];
        // An entry that names nothing would refill cells with emptiness, and a level without a sky is saved with one.
        foreach (var (counts, piece) in Entries(input).Select(InfoSkyFromString).Where(entry => !entry.Piece.isVide))
        {
            foreach (var (pool, count) in pools.Zip(counts))
                pool.AddRange(Enumerable.Repeat(piece, Math.Clamp(count, 0, MostOfAnEntry)));
        }
        pools.ForEach(pool => pool.ShuffleSecure());
        return pools;
    }

    private static int[] ReadCounts(string list) =>
        ExtensionsDico.GetListInt(JsonReader.Parse(list.Replace('|', ',')))?.ToArray() ?? DEFAULT_NB;
}
