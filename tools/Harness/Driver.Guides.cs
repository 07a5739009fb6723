namespace MarvoZindo.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// Does what a guide on screen asks, as a newcomer would: taps its bubble once it has spoken, or else the button
    /// that its finger points at. Returns whether there was anything to do.
    /// </summary>
    public bool FollowGuide()
    {
        if (ReadyBubble() is { } bubble)
        {
            TapAt(ReachablePoint(bubble)!.Value);
            return true;
        }
        if (TutoDoigt.DoigtActu is not { IsAlive: true } || BoutonSprite.CanClicOn(World.Root))
            return false;
        if (Tappable(node => node.Get<BoutonSprite>() != null) is not [var pointed, ..] || !IsReadyForTap(pointed))
            return false;
        TapAt(ReachablePoint(pointed)!.Value);
        return true;
    }

    /// <summary>Waits until the guide's bubble has said all, then taps the bubble, which alone closes it.</summary>
    public void TapBubble(float patience = 10)
    {
        WaitFor(() => ReadyBubble() != null, patience, "a bubble that has said all");
        TapAt(ReachablePoint(ReadyBubble()!)!.Value);
    }

    private Node? ReadyBubble() =>
        Tappable(node => node.Get<SpeechBubble>() is { isActive: true, canClick: true }) is [var bubble, ..]
            ? bubble
            : null;
}
