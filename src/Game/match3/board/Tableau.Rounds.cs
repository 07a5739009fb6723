namespace MarvoZindo.Game.Match3;

// The stack of rounds: its preview, and the way from one round to the next.
public sealed partial class Tableau
{
    private const float RoundSpacing = 7.8f;

    /// <summary>
    /// The most later rounds that the preview scrolls past, a second each. A level of more would keep the player
    /// waiting until the idle disconnect, before a single move; the rounds past these come into view as play reaches
    /// them.
    /// </summary>
    public const int MostRoundsPreviewed = 30;

    private readonly List<PorteVerrouNiveau> PorteNiveau = [];

    public static PorteVerrouNiveau? getPorte(int round) => instance?.DoorOf(round);

    /// <summary>Puts every round at rest, and shows only the one in play.</summary>
    public void PlacementTableaux()
    {
        RestRoundsFrom(0);
        ShowOnlyRound(ModelTableaux.GetIDRound);
    }

    private static float RestingHeight(int round) => (ModelTableaux.GetIDRound - round) * RoundSpacing;

    private void SecuPlacerTableaux() => RestRoundsFrom(ModelTableaux.GetIDRound);

    private void RestRoundsFrom(int first)
    {
        foreach (int round in RoundsFrom(first))
        {
            PiecesRoundParent[round].KillTweens(complete: true);
            PiecesRoundParent[round].LocalY = RestingHeight(round);
        }
    }

    private void ShowOnlyRound(int shown)
    {
        foreach (int round in RoundsFrom(0))
            PiecesRoundParent[round].SetActive(round == shown);
    }

    private IEnumerator<Wait> ShowAllRounds()
    {
        if (ModelTableaux.GetIDRound == 0)
        {
            vue_Zindo.AfficherPlateau(0.15f, false);
            yield return Wait.Seconds(0.5f);
        }

        vue_Zindo.ShowViteuf();
        yield return Wait.For(AnimShowAllTableaux(DoLancement));
        vue_Zindo.IsInNext = false;
    }

    /// <summary>Scrolls the stack past, a second a round: the later ones behind their doors, the current one last.</summary>
    private IEnumerator<Wait> AnimShowAllTableaux(Action onComplete)
    {
        yield return Wait.Seconds(0.5f);

        int current = ModelTableaux.GetIDRound;
        int shown = Math.Min(PiecesRound.Count - current, MostRoundsPreviewed + 1);
        float duration = shown;
        foreach (int round in RoundsFrom(current).Take(shown))
        {
            CellsOfRound(round);
            PiecesRoundParent[round].LocalY = (current + shown - round) * RoundSpacing;
            Tween scroll = SlideRound(round, RestingHeight(round), duration).Ease(OutQuart);
            if (round == current)
                continue;

            PorteVerrouNiveau door = CloseDoorOn(round, isPreview: true);
            scroll.Then(() => PutAway(round, door));
        }
        yield return Wait.Seconds(duration);

        SecuPlacerTableaux();
        vue_Zindo.AfficherInfosObjectifs(onComplete);
    }

    private IEnumerator<Wait> DoEndRound()
    {
        vue_Zindo.HasToDoNextRound = false;
        vue_Zindo.IsInNext = true;
        yield return Wait.For(AnimNextRound());

        SecuPlacerTableaux();
        vue_Zindo.Instance?.InitNextRound();
        vue_Zindo.isCleTombe = vue_Zindo.IsInNext = false;
    }

    private IEnumerator<Wait> AnimNextRound()
    {
        int next = ModelTableaux.GetIDRound;
        Hey.LogSTD("------------------ AnimNextRound", next, ModelZindo.ModePirateEnCours);
        if (next == 0 || next == PiecesRound.Count)
        {
            Hey.LogSTD("AnimNextRound CANCELED");
            yield break;
        }

        CellsOfRound(next);
        SlideRound(next - 1, RoundSpacing, 0.2f).Ease(InOutCirc);
        // Its last rows would still hang in view up there.
        PiecesRoundParent[next - 1].FadeTo(0, 0.2f).After(0.1f);
        SlideRound(next, 0, 0.35f).Ease(InOutCirc);
        PorteVerrouNiveau door = CloseDoorOn(next, isPreview: false);
        yield return Wait.Seconds(1.4f);

        door.DeverrouillerNiveau();
        yield return Wait.Seconds(1);

        PutAway(next - 1, door);
        vue_Zindo.MajObjectifsCount();
        hasExploserBiereTour = false;
        Hey.LogSTD("------------------ AnimNextRound COMPLETE");
    }

    private Tween SlideRound(int round, float height, float duration)
    {
        Node holder = PiecesRoundParent[round];
        holder.KillTweens();
        holder.SetActive(true);
        return holder.LocalMoveYTo(height, duration);
    }

    private void PutAway(int round, PorteVerrouNiveau door)
    {
        PiecesRoundParent[round].SetActive(false);
        Detach(door);
    }

    private PorteVerrouNiveau DoorOf(int round)
    {
        while (PorteNiveau.Count <= round)
            PorteNiveau.Add(Node.Add(new PorteVerrouNiveau().Hidden()));
        return PorteNiveau[round];
    }

    private PorteVerrouNiveau CloseDoorOn(int round, bool isPreview)
    {
        PorteVerrouNiveau door = DoorOf(round);
        door.SetSortingGroup(isPreview);
        door.Node.SetParent(PiecesRoundParent[round], keepWorldPose: false);
        door.At(2.63f, -2.43f).SetActive(true);
        door.SetPorteFermee();
        return door;
    }

    private void ResetPortesNiveau() => PorteNiveau.ForEach(Detach);

    // A hidden door waits at the middle of the board, since the key flies to its lock.
    private void Detach(PorteVerrouNiveau door)
    {
        door.SetActive(false);
        door.Node.SetParent(Node, keepWorldPose: false);
        door.At(0, 0);
    }
}
