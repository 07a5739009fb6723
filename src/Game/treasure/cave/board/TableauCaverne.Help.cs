/*
 * Shows an idle player which two sticks can be merged. OnUpdate counts down while the board is
 * playable, then AideAuJoueur starts a routine that repeats the dragging hand until PostponeHelp
 * clears hasHelp. The tutorial uses the same ShowDrag.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class TableauCaverne
{
    private const float timeHelp = 12;
    private const string HandClip = "MainTutoMergeCaverne";

    private float lastClick = timeHelp;

    public bool hasHelp { get; private set; }

    /// <summary>The player has acted, and needs no hint for a while.</summary>
    public void PostponeHelp() => (lastClick, hasHelp) = (timeHelp, false);

    protected override void OnUpdate()
    {
        if (hasHelp || isTuto || !dragController.Enabled || dragController.isPointerDown || !HasMergeable())
            return;

        // Holding a stick or having no pair pauses the countdown without refilling it;
        // PostponeHelp sets it back to 12 seconds.
        if ((lastClick -= Clock.Delta) < 0)
            AideAuJoueur();
    }

    private void AideAuJoueur()
    {
        if (ModelTresor.HasMergable() is not var (from, to))
            return;

        hasHelp = true;
        parentTuto.SetActive(true);
        StartRoutine(AnimMainAide(lesCases[from], lesCases[to]));
    }

    private IEnumerator<Wait> AnimMainAide(CaseCaverne from, CaseCaverne to)
    {
        // hasHelp is read between passes, so the hand may finish its 1.4 seconds after the player
        // has acted.
        while (hasHelp)
            yield return Wait.For(ShowDrag(from, to));
        parentTuto.SetActive(false);
        mainMerge.SetActive(false);
    }

    private IEnumerator<Wait> ShowDrag(CaseCaverne from, CaseCaverne to)
    {
        mainMerge.KillTweens();
        mainMerge.Node.Position = from.PositionInit;
        mainMerge.Play(HandClip);
        // Read once a pass: a change of desactiveMain shows at the next one.
        mainMerge.SetActive(!desactiveMain);
        yield return Wait.Seconds(0.4f);

        mainMerge.MoveTo(to.PositionInit, 0.3f);
        yield return Wait.Seconds(1);
    }
}
