using static MarvoZindo.Game.Match3.ModelPiece;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// A level string reads "<board>n<board>...i<background>s<sky>a<current round>".
public static partial class ModelTableaux
{
    private const int ColourKind = 0;
    private const int TypeKind = 1;
    private const int OverlayKind = 2;

    /// <summary>The sky part of the last level string read, which is written back unchanged.</summary>
    public static string SKYSTR { get; private set; } = "";

    /// <summary>A piggy bank was met in the level string.</summary>
    public static bool HasItemModePirate { get; private set; }

    public static void ParseTableauxServeur(string input)
    {
        HasItemModePirate = false;
        var (boards, sky, round) = SplitLevel(input);
        if (sky is not null)
        {
            SKYSTR = sky;
            ParseSkysServeur(sky);
        }

        Hey.LogSTD("ParseTableauxServeur idTableauActu=0");
        Tableaux.Clear();
        // The index follows the reading, so that random colours come from the pool of their own round.
        for (IDTableauActu = 0; IDTableauActu < boards.Length; IDTableauActu++)
        {
            var tableau = new ModelTableau();
            Tableaux.Add(tableau);
            ParseTableauServeur(boards[IDTableauActu], tableau, false);
        }

        // A round that names no board of the level starts it from the first.
        IDTableauActu = round >= 0 && round < boards.Length ? round : 0;
        Hey.LogSTD($"ParseTableauxServeur FIN idTableauActu={IDTableauActu}");
    }

    public static void ParseTableauServeur(string input, ModelTableau tableau, bool forpiratemode)
    {
        var cells = Entries(input);
        for (var i = 0; i < tableau.pieces.Length; i++)
            tableau.pieces[i] = ModelPieceFromString(i < cells.Length ? cells[i] : "", forpiratemode);
    }

    /// <summary>Reads "colour,type,overlay,count", where a negative colour is drawn at random.</summary>
    public static ModelPiece ModelPieceFromString(string datas, bool forpiratemode)
    {
        Couleur DrawColour() => forpiratemode ? GetColorRandomCashMode() : GetCouleurSkyRandom();

        var fields = datas.Split(',');
        var number = Field(fields, 0);
        // A colour that the game does not have is drawn, as a negative one is.
        var colour = number < 0 || !Enum.IsDefined((Couleur)number) ? DrawColour() : (Couleur)number;
        if (fields.Length == 1)
            return new(colour, number > 0 ? Type.normal : Type.trou);

        var piece = new ModelPiece(colour, (Type)Field(fields, 1), (Overlay)Field(fields, 2), Field(fields, 3));
        if (piece.type == Type.Piece1)
        {
            if (ModelZindo.mode_pirate_codesecu <= 0 || forpiratemode || HasItemModePirate)
                (piece.couleur, piece.type) = (DrawColour(), Type.normal);
            HasItemModePirate = true;
        }
        else if (piece.type == Type.fiole || (piece.isPiece && !forpiratemode))
            (piece.couleur, piece.type) = (GetCouleurSkyRandom(), Type.normal);
        else if (piece.comptable)
            piece.count = Math.Max(piece.count, 1);
        return piece;
    }

    public static void ParseObjectifsServeur(string input)
    {
        mesObjectis.Clear();
        mesObjectis.AddRange(Entries(input).Select(ModelObjectifFromServerString));
    }

    /// <summary>Reads "kind,value,count".</summary>
    public static ModelObjectif ModelObjectifFromServerString(string datas)
    {
        var fields = datas.Split(',');
        var target = PieceNamedBy(fields);
        if (Field(fields, 0) == OverlayKind)
            target.overlay = (Overlay)Field(fields, 1);
        // One objective stands for both rockets, for every rock and for every octopus.
        target.type = target.type switch
        {
            Type.FuseeV => Type.FuseeH,
            Type.rocher1 or Type.rocher2 => Type.rocher3,
            Type.poulpe2 or Type.poulpe3 => Type.poulpe1,
            var other => other,
        };
        return new(Field(fields, 2), target);
    }

    /// <summary>
    /// The most rounds that the game holds in a level: each is 81 cells in the model, read at every start of the level
    /// and written at every save, about 12 KB a round once the level is open. A level of ten thousand opens in a few
    /// seconds more than one of a thousand, with a tenth of a gigabyte more; ten times as many would come near the
    /// two gigabytes past which a run counts as leaking. Rounds past the sky's pools refill with plain pieces.
    /// </summary>
    public const int MostRounds = 10_000;

    /// <summary>The rounds of a level string, each a board of its own.</summary>
    public static int RoundsOf(string level) => SplitLevel(level).Boards.Length;

    /// <summary>
    /// Whether every objective of a list names a kind of cell and an overlay that the objectives panel has words for;
    /// a colour that the game lacks names nothing, and passes.
    /// </summary>
    public static bool NamesKnownKinds(string objectives) =>
        Entries(objectives)
            .Select(ModelObjectifFromServerString)
            .All(goal =>
                IsWithin((int)goal.objectif.type, TypeTexts) && IsWithin((int)goal.objectif.overlay, OverlayTexts)
            );

    private static int TypeTexts =>
        Math.Min(
            ModelTexte.TEXTES_OBJECTIFS_TYPE.Length,
            Math.Min(ModelTexte.TEXTES_OBJECTIFS_TYPES.Length, ModelTexte.TEXTES_OBJECTIFS_TYPE_ALL.Length)
        );

    private static int OverlayTexts =>
        Math.Min(
            ModelTexte.TEXTES_OBJECTIFS_OVERLAY.Length,
            Math.Min(ModelTexte.TEXTES_OBJECTIFS_OVERLAYS.Length, ModelTexte.TEXTES_OBJECTIFS_OVERLAY_ALL.Length)
        );

    private static bool IsWithin(int index, int count) => index >= 0 && index < count;

    private static ModelPiece PieceNamedBy(string[] fields) =>
        Field(fields, 0) switch
        {
            // A colour that the game lacks names nothing, so that a sky drops it and an objective matches nothing.
            ColourKind => new(
                Enum.IsDefined((Couleur)Field(fields, 1)) ? (Couleur)Field(fields, 1) : Couleur.vide,
                Type.normal
            ),
            TypeKind when fields.Length > 1 => new(Couleur.vide, (Type)Field(fields, 1)),
            _ => new(Couleur.vide, Type.normal),
        };

    private static (string[] Boards, string? Sky, int Round) SplitLevel(string input)
    {
        var aroundRound = TrimSeparator(input).Split('a');
        var aroundSky = aroundRound[0].Split('s');
        return (aroundSky[0].Split('i')[0].Split('n'), aroundSky.ElementAtOrDefault(1), Field(aroundRound, 1));
    }

    private static string TrimSeparator(string text) => text.EndsWith(';') ? text[..^1] : text;

    private static string[] Entries(string text) => TrimSeparator(text).Split(';');

    private static int Field(string[] fields, int index) =>
        index < fields.Length ? TypeFromServer.GetInt(fields[index], 0) : 0;
}
