using static MarvoZindo.Game.Match3.SFXZindoManager;
using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

// The cannibal hunts boosters and the crab turtles and fish; both walk by eating the next cell.
public sealed partial class Piece
{
    private const int SmallestBoosterGroup = 5;

    private static readonly ZindoSFX[] sonCannibal = [ZindoSFX.CanibaleMarche, ZindoSFX.CanibaleMarche2];

    // However many eat in a turn, each kind is heard once.
    private static ZindoSFX sonCanibal = ZindoSFX.None;
    private static ZindoSFX sonCrabe = ZindoSFX.None;

    public static void PlaySonCanibal() => PlayPending(ref sonCanibal);

    public static void PlaySonCrabe() => PlayPending(ref sonCrabe);

    public static int DistPiece(Piece p1, Piece p2) => Math.Abs(p1.posX - p2.posX) + Math.Abs(p1.posY - p2.posY);

    /// <summary>The cannibal's clip for a step, given as its own place less the target's.</summary>
    public static string getAnimFace(int x, int y) =>
        (x, y) switch
        {
            (not 0, _) => "Left",
            (_, > 0) => "Back",
            (_, < 0) => "Face",
            _ => "Idle",
        };

    /// <summary>The neighbour that the eater in this cell steps onto; null when it is hemmed in.</summary>
    public Piece? DetermineCase(bool forcanibal)
    {
        Piece? prey = Nearest(cell => !cell.isBiere && (forcanibal ? cell.soloClick : cell.isTortue || cell.isPoisson));
        if ((prey ?? GetPieceToCombo()) is not { } target)
            return GetRandAutour();
        return Step(Math.Sign(target.posX - posX), 0) ?? Step(0, Math.Sign(target.posY - posY)) ?? GetRandAutour();

        // A step of nothing lands on the eater itself, which it cannot eat.
        Piece? Step(int dx, int dy) =>
            Voisine(dx, dy) is { } cell && (forcanibal ? cell.CanEatCannibale : cell.CanEatCrabe) ? cell : null;
    }

    private Piece? GetPieceToCombo() => Nearest(cell => cell.DetecterTypeNormal() >= SmallestBoosterGroup);

    private Piece? GetRandAutour()
    {
        List<Piece> edible = [.. ByColumns.Where(cell => DistPiece(this, cell) == 1 && cell.CanEat)];
        return edible.Count > 0 ? Rng.Pick(edible) : null;
    }

    private Piece? Nearest(Func<Piece, bool> wanted) =>
        ByColumns.Where(cell => !cell.isLockedByPirate && wanted(cell)).MinBy(cell => DistPiece(this, cell));

    private IEnumerator<Wait> JoueMangeCase(Piece p)
    {
        Enemy.Animation.Play(getAnimFace(posX - p.posX, posY - p.posY));
        Enemy.Node.ScaleX = posX < p.posX ? -0.31f : 0.31f;
        MettreEnValeurBonus();
        yield return Wait.For(Bite(p, ParentCannibale, Chew));
        p.DisplayFxConnection(false, 0);
        EnleverValeurBonus();

        void Chew()
        {
            if (p.soloClick)
                sonCanibal = ZindoSFX.CannibalMange;
            else if (sonCanibal == ZindoSFX.None)
                sonCanibal = Rng.Pick(sonCannibal);
        }
    }

    private IEnumerator<Wait> DoMangerParCrabe(Piece p)
    {
        return Bite(p, P_Type_Crabe.Node, Chew);

        void Chew()
        {
            if (p.isTortue || p.isPoisson)
                sonCrabe = ZindoSFX.CrabeMange;
            else if (sonCrabe == ZindoSFX.None)
                sonCrabe = ZindoSFX.CrabeMarche;
        }
    }

    private IEnumerator<Wait> Bite(Piece meal, Node body, Action onChew)
    {
        meal.EnableSortingGroupForActionPirate();
        meal.isLockedByPirate = meal.ActionFaitePourCeTour = true;
        yield return Wait.Seconds(0.15f);

        NeutraliseCaseParCrabnibal(meal);
        yield return Wait.Seconds(0.05f);

        Vector3 rest = body.LocalPosition;
        body.KillTweens();
        // Or the row above would hide the eater behind its meal.
        sortingPirate.Enabled = true;
        body.MoveTo(body.Position + meal.Node.Position - Node.Position, 0.05f);
        onChew();
        yield return Wait.Seconds(0.15f);

        body.KillTweens();
        body.At(rest);
        Type eater = type;
        // Climbing swaps places with a plain piece; otherwise the eater would just fall back.
        if (meal.posY < posY && meal.isnormal)
        {
            ChangeCouleur(meal.color);
            ChangeType(meal.type, isObjectif: false);
            CacheAllPrevisu();
        }
        else
            ViderCase(false, false);
        meal.Become(eater);
        EndActionOn(meal);
    }

    private static void MettreEnValeurBonus()
    {
        foreach (Piece booster in ByColumns.Where(cell => cell.soloClick))
            booster.EnableSortingGroupForActionPirate();
    }

    private static void EnleverValeurBonus()
    {
        foreach (Piece booster in ByColumns.Where(cell => cell.soloClick))
            booster.sortingGroupEnfant.Enabled = false;
    }

    private static void PlayPending(ref ZindoSFX sound)
    {
        if (sound != ZindoSFX.None)
            PlayFX(sound);
        sound = ZindoSFX.None;
    }
}
